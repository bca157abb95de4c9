using Zarvel2d;

namespace ScrumbleDorrin.Scenes;

/// <summary>
/// A track as it stands in its scene: ground, road, scenery and items, but no race. Places count from the start line,
/// as in the track's file.
/// </summary>
public sealed partial class TrackSite : Component
{
    /// <summary>How far above its lowest ground a camera is when the background starts to sink, and when it stops.</summary>
    private const float LOWEST_EYE = -4f, HIGHEST_EYE = 16f;

    /// <summary>Kept small, so that a seed worked out from one never overflows.</summary>
    private const int SHUFFLES = 1 << 20;

    private readonly GroundSurfaces surfaces = new();
    private readonly BezierSpline[] grounds;
    private readonly LocationDecorations dresser;
    private readonly SceneObject things = new("Things");
    private readonly List<(float From, float To, SceneryOrder[] Rows)> clearings = [];

    /// <summary>Makes a loose track. Its ground is built and its items are placed when it starts.</summary>
    public TrackSite(TrackFile track)
    {
        Track = track;
        Layout = new TrackLayout(track.Ground);
        Road = Roadworks.Generator(track.Location);
        dresser = track.Location.Decorations(track.Scenery);
        dresser.roadGenerator = Road;
        grounds = [Piece(Layout.Backstage), Piece(Layout.FirstLapPiece), Piece(Layout.Main).With(surfaces), Piece(Layout.LastLapPiece)];
        Backgrounds = new InitialiseBackgrounds
        {
            backgroundPreset = track.Backdrop.Under(track.Sky),

            // Between lap areas of different heights the horizon would jump.
            useVerticalParallax = track.Ground.Points[^1].Y == 0f,
            minCameraY = Heights.Min() + LOWEST_EYE,
            maxCameraY = Heights.Max() + HIGHEST_EYE,
        };
        this.Named("Track").With([Road.With(dresser), things, Collectables, .. grounds]);
        Finish = new FinishDressing(Road.RoadHeight);
        Add(Finish.Root.At(GroundAt(Layout.Finish)));
        StartDressing = StartArea.Build(this);
        Clear(Layout.Finish - FinishDressing.HALF_WIDTH, Layout.Finish + FinishDressing.HALF_WIDTH, SceneryOrder.Roadside, SceneryOrder.Buildings);
    }

    /// <summary>Raised once the track is whole and can be driven on.</summary>
    public event Action? Built;

    /// <summary>
    /// Off for a scene that shapes, paves and dresses the track itself once it has started: the site then only places the
    /// track's items, and <see cref="Tidy"/> and <see cref="Light"/> are left to that scene.
    /// </summary>
    public bool buildOnStart = true;

    /// <summary>On for a race, which lays the scenery itself once it has drawn its seeds.</summary>
    public bool sceneryLaidByRace;

    /// <summary>The level ground behind the start, the two lap pieces, and the ground between them that is raced.</summary>
    public BezierSpline Backstage => grounds[0];
    public BezierSpline FirstLapPiece => grounds[1];
    public BezierSpline Main => grounds[2];
    public BezierSpline LastLapPiece => grounds[3];

    /// <summary>The objects of the start line and its barrier.</summary>
    public IReadOnlyList<SceneObject> StartDressing { get; }

    public TrackFile Track { get; }

    /// <summary>The boxes and tokens placed on the track, from which the race makes every racer's copies.</summary>
    public InitialiseCollectables Collectables { get; } = RaceRig.Collectables();
    public TrackLayout Layout { get; }
    public RoadGenerator Road { get; }
    public FinishDressing Finish { get; }

    /// <summary>On no object yet: it belongs with the race.</summary>
    public InitialiseBackgrounds Backgrounds { get; }

    /// <summary>What a race on this track is built from.</summary>
    public RaceCourse Course => new()
    {
        Stop = GroundAt(TrackLayout.STOP),
        Receiver = GroundAt(Layout.Receiver),
        Spawn = GroundAt(0f),
        LapLock = GroundAt(Layout.LapLock),
        Finish = GroundAt(Layout.Finish),
        Sender = GroundAt(Layout.Sender),
        Laps = Track.Laps,
        LoopedBar = Track.LoopedBar,
        Backgrounds = Backgrounds,
        Collectables = Collectables,
        Spectators = Finish.Spectators,
        Firework = Finish.Firework,
    };

    private IEnumerable<float> Heights => Track.Ground.Points.Select(point => TrackLayout.ORIGIN.Y + point.Y);

    /// <summary>The world point on the road's near edge.</summary>
    public Vector2 GroundAt(float x) => TrackLayout.ORIGIN + new Vector2(x, Track.Ground.HeightAt(x));

    /// <summary>The world point at a height above the line that wheels touch.</summary>
    public Vector2 RoadAt(float x, float height = 0f) => GroundAt(x) + new Vector2(0f, Road.DrivingHeight + height);

    /// <summary>The world point at a height above the road's far edge.</summary>
    public Vector2 RoadsideAt(float x, float height = 0f) => GroundAt(x) + new Vector2(0f, Road.RoadHeight + height);

    /// <summary>The ground's slope in degrees.</summary>
    public float AngleAt(float x) => new Vector2(1f, Track.Ground.SlopeAt(x)).Angle();

    /// <summary>Adds a loose object whose position is a world point.</summary>
    public T Add<T>(T part)
        where T : SceneNode => part.Spawn(things);

    /// <summary>As <see cref="Add"/>, for scenery: it takes the light of the time of day.</summary>
    public T AddScenery<T>(T part)
        where T : SceneNode => part.Spawn(Road);

    public void Pave(float from, float to, GroundTerrain surface) =>
        surfaces.stretches.Add(new GroundSurfaces.Stretch(GroundAt(from).X, GroundAt(to).X, surface));

    /// <summary>Keeps a stretch free of the scattered props of some rows.</summary>
    public void Clear(float from, float to, params SceneryOrder[] rows) => clearings.Add((GroundAt(from).X, GroundAt(to).X, rows));

    /// <summary>Gives the props of scenery that was built along a ground the same spacing and clearings as the site's own.</summary>
    public void Tidy(BezierSpline ground, IEnumerable<BezierSpline> decoratorSplines)
    {
        // A ground may run either way.
        var end = MathF.Max(ground.GetPositionTransformed(0).X, ground.GetPositionTransformed(ground.LastIndex).X);
        foreach (var prop in Scenery.Thin(decoratorSplines))
        {
            // One that overhangs the end would run into the next piece's first.
            if (prop.Bounds.Right > end || IsInClearing(prop))
                prop.SceneObject.DestroyNow();
        }
    }

    /// <summary>Casts the sky's light over the ground, road and scenery, and tells that the track is whole.</summary>
    public void Light()
    {
        foreach (var ground in grounds)
            Scenery.Light(ground, Track.Sky.Light);
        Scenery.Light(Road, Track.Sky.Light);
        Built?.Invoke();
    }

    /// <summary>
    /// The seed of a ground's scenery, from the track's seed and a race's shuffle; the two lap pieces share one, and so
    /// their scenery, or the seam between the end of a lap and the start of the next would show.
    /// </summary>
    public int SeedOf(BezierSpline ground, int shuffle = 0) =>
        2 * (Track.Seed + shuffle) + (ground.Get<GroundSurfaces>() is null ? 1 : 0);

    /// <summary>Gives the scenery of every ground new seeds for a race, and the lines of scenery to lay again.</summary>
    public GroundScenery[] ShuffleScenery()
    {
        var shuffle = Rng.Shared.Range(1, SHUFFLES);
        foreach (var ground in grounds)
            ground.Require<GroundScenery>().seed = SeedOf(ground, shuffle);
        return [.. grounds.Select(ground => ground.Require<GroundScenery>())];
    }

    protected override void Started()
    {
        foreach (var item in Track.Items)
            TrackItems.Kinds[item.Kind](this, item);
        if (!buildOnStart)
            return;

        Road.SetGroundMaterial(Track.Location.GroundMaterial);
        Road.CreateRoad();
        foreach (var road in Road.generatedRoads)
            road.Require<Terrain2D>().Refresh(false);
        Road.CreatePlayerGround();

        foreach (var ground in grounds)
        {
            var scenery = ground.SceneObject.Add(new GroundScenery { site = this, dresser = dresser, seed = SeedOf(ground) });
            if (!sceneryLaidByRace)
                scenery.Refresh(false);
        }

        Light();
    }

    private BezierSpline Piece((float From, float To) stretch) =>
        Roadworks.Ground(Track.Ground.Between(stretch.From, stretch.To), Heights.Min()).At(GroundAt(stretch.From));

    private bool IsInClearing(SpriteRenderer prop) => clearings.Exists(clearing =>
        clearing.Rows.Contains((SceneryOrder)prop.SortingOrder) && prop.Bounds.Right > clearing.From && prop.Bounds.Left < clearing.To);
}
