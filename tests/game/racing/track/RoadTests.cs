/*
 * Tests the road, its colliders and its scenery as they come out of track text or a bare ground
 * shape. Build makes a whole TrackSite over the HILLS ground, Lay makes only a RoadGenerator over
 * a shape the test gives, and one theory parses the track files on disk. They all go through
 * LoadBundles, which unloads every asset first, so a test sees only the pictures of the location
 * it asked for.
 */
using ScrumbleDorrin.Scenes;
using Zarvel2d;

namespace ScrumbleDorrin.Tests;

public sealed class RoadTests : GameTest
{
    /// <summary>
    /// The ground climbs 6 over the first 40, drops 10 over the next 40 and runs level to 130. The
    /// wood lies across the crest at 40.
    /// </summary>
    private const string HILLS = "ground 0 0, 40 6, 80 -4, 130 -4\nsurface wood 30..50\n";

    /// <summary>
    /// xUnit makes a new instance for each case, so this runs before every one of them.
    /// </summary>
    public RoadTests() => GameScenes.Prepare();

    /// <summary>
    /// Taken from the location table itself, so a location added there is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Locations => [.. Location.All.Keys];

    [Fact]
    public void WheelsMeetTheDesignedGroundAndItsSurfacesAllTheWay()
    {
        var site = Build("town");

        for (var x = TrackLayout.STOP + 0.3f; x < site.Layout.Sender; x++)
        {
            // The ray asks the physics colliders while RoadAt asks the layout, so the 0.03 below
            // is the widest gap allowed between the road that is driven and the road that was
            // designed.
            Assert.True(Physics.CastRay(site.RoadAt(x, 5f), -Vector2.Up, 10f, Layers.Mask(GameLayers.GROUND), out var hit));
            Assert.Equal(site.RoadAt(x).Y, hit.Point.Y, 0.03f);
            Assert.Equal(x is > 30f and < 50f ? "road_wood" : "road_city", hit.Collider.SceneObject.Tag);
        }
    }

    [Theory]
    [MemberData(nameof(Locations))]
    public void BothLapAreasShowTheSameScenery(string location)
    {
        var site = Build(location);

        Assert.NotEmpty(Around(site.Layout.Receiver));
        Assert.Equal(Around(site.Layout.Receiver), Around(site.Layout.Sender));

        // Places are measured from the ground at x and rounded to whole units, so two areas a lap
        // apart can give equal text. The list is not sorted, so the props must also come in the
        // same order.
        List<string> Around(float x) =>
        [
            .. from prop in site.GetAllInChildren<SpriteRenderer>()
               let place = prop.Transform.Position - site.GroundAt(x)
               where place.X is > -24f and < 32f
               select $"{prop.Sprite} {place.X:0} {place.Y:0} {prop.Transform.Scale}",
        ];
    }

    /// <summary>
    /// Only file names are passed on, sorted for a steady case order. The test builds the path
    /// again as levels/name/name.track, so a track must stand in a folder of its own name.
    /// </summary>
    public static TheoryData<string> TrackFiles =>
    [
        .. Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "content", "Android", "scenes", "levels"), "*.track", SearchOption.AllDirectories)
            .Select(path => Path.GetFileName(path))
            .Order(),
    ];

    [Theory]
    [MemberData(nameof(TrackFiles))]
    public void EveryTrackKeepsWhatTheRaceReliesOn(string fileName)
    {
        var name = Path.GetFileNameWithoutExtension(fileName);
        var track = TrackFile.Parse(fileName, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "Android", "scenes", "levels", name, fileName)));
        LoadBundles(track.Location.Name);
        var site = new TrackSite(track).Spawn();
        var course = site.Course;

        // Ranking is by x, so the race runs one way from a wall behind the start, and never below x = 0.
        float[] order = [course.Stop.X, course.Receiver.X, course.Spawn.X, course.LapLock.X, course.Finish.X, course.Sender.X];
        // A list equal to its sorted self never falls, though equal neighbours would pass. With
        // the first value above 0, the others are above it too.
        Assert.Equal(order.Order(), order);
        Assert.True(order[0] > 0f);

        // The computer only holds the throttle, and must get up every hill from rest.
        for (var x = site.Layout.Main.From; x < site.Layout.Main.To; x += 0.25f)
            Assert.InRange(site.AngleAt(x), -60f, 30f);
    }

    [Fact]
    public void EveryLookOfEveryLocationHasItsPictures()
    {
        foreach (var location in Location.All.Values)
        {
            LoadBundles(location.Name);
            // The result is not looked at: a scenery passes when its decorations can be fetched
            // without an exception.
            foreach (var scenery in location.Sceneries.Keys)
                location.Decorations(scenery);
            // Pairs each backdrop with each sky, so two backdrops and three skies would give six
            // pictures to build and search for images without a texture.
            foreach (var (backdrop, sky) in location.Backdrops.Values.SelectMany(_ => location.Skies.Values, ValueTuple.Create))
                Assert.All(backdrop.Under(sky).Build().GetAllInChildren<Image>(), image => Assert.NotNull(image.Sprite?.Texture));
        }
    }

    /// <summary>
    /// The shape is a level stretch, a sheer drop of 6 and another level stretch, so it needs more
    /// than one collider.
    /// </summary>
    [Fact]
    public void BuildingAgainReplacesTheRoadAndCopiesEveryColliderOfAGround()
    {
        var road = Lay(ShapeOf(new(0f, 0f), new(10f, 0f), new(10f, -6f), new(20f, -6f)));

        road.CreateRoadAndCollidersEditor();
        road.CreateRoadAndCollidersEditor();
        road.generatedRoads[0].Require<Terrain2D>().IsEnabled = false;

        // The count is read after two builds, so it would be higher if the second build added to
        // the first.
        Assert.Equal(4, road.groundHolder.Children.Count);
        // The shape ends at y -6 and the last collider point is expected at -5.5, so the copied
        // lane lies 0.5 above it.
        Assert.Equal(-5.5f, road.generatedGroundColliders[^1].Transform.ToWorld(road.generatedGroundColliders[^1].Require<ChainCollider>().Points[^1]).Y);
    }

    [Fact]
    public void TheFlightPathKeepsItsHeightWhereThereIsNoGround()
    {
        var road = Lay(ShapeOf(new(5f, 2f), new(15f, 2f)));
        road.CreatePlayerGround();

        road.GenerateFlightPath(new Vector2(0f, 7f), 35f);

        // At x 10 the ground is at 2 and the path at 5.5, which is 3.5 above it. At 20 and 35 the
        // ground has ended, at 15, so the 5.5 is kept. Points come every 10, and the last falls on
        // the asked 35.
        Vector2[] expected = [new(0f, 7f), new(10f, 5.5f), new(20f, 5.5f), new(35f, 5.5f)];
        Assert.Equal(expected, SplinePoint.AllOf(road.generatedFlightPath!).Select(point => point.Position));
    }

    /// <summary>
    /// Linear tangents keep the stretches straight and the corners sharp, so expected heights can
    /// be read straight off the points.
    /// </summary>
    private static SplinePoint[] ShapeOf(params Vector2[] points) =>
        [.. points.Select(point => new SplinePoint(point, default, default, ShapeTangentMode.Linear))];

    /// <summary>
    /// The town's bundle goes by another name: "town" loads shared_level and shared_neighbourhood,
    /// while "park" loads shared_level and shared_park.
    /// </summary>
    private static void LoadBundles(string location)
    {
        Assets.UnloadAll();
        foreach (var name in new[] { "level", location == "town" ? "neighbourhood" : location })
            Bundle.Load(Path.Combine(AppContext.BaseDirectory, "content", "Android", "assets", $"shared_{name}"));
    }

    /// <summary>
    /// Spawns the ground and the generator but calls no build method, so each test picks the build
    /// step it is about.
    /// </summary>
    private static RoadGenerator Lay(SplinePoint[] shape)
    {
        LoadBundles("town");
        Roadworks.Ground(shape, 0f).Spawn();
        var road = Roadworks.Generator(Location.Town).Spawn();
        road.SetGroundMaterial(Location.Town.GroundMaterial);
        return road;
    }

    [Fact]
    public void TheOlderLayerCommandCopiesGroundFakeGroundAndCoversOntoTheirLanes()
    {
        var site = Build("town");
        var road = site.Road;
        (road.fakeGroundHolder, road.coverHolder) = (SceneObject.Create("Fake Ground Holder").Transform, SceneObject.Create("Cover Holder").Transform);
        // The ramp has a one-way collider and the bank below has none. That is why the ramp is
        // expected on four collision lanes and the background, and the bank on the background
        // alone.
        var ramp = SceneObject.Create("Ramp").Tagged(Tags.FAKE_GROUND).At(10f, 2f);
        ramp.Add(new BoxCollider { Size = Vector2.One, OneWay = true });
        SceneObject.Create("Bank").Tagged(Tags.FAKE_GROUND).At(20f, 1f);
        var cover = SceneObject.Create("Wall").Tagged(Tags.SECRET_COVER).OnLayer(Layers.NameOf(GameLayers.Hidden(0)));
        // Counted before the command runs, because Build has already put children in the ground
        // holder and they must be left out of the sums below.
        var grounds = Stage.FindTagged(Tags.GROUND).Count;
        var alreadyBuilt = road.groundHolder.Children.Count;

#pragma warning disable CS0618 // the command under test is the obsolete one
        road.GenerateLayers();
#pragma warning restore CS0618

        var background = Layers.Index(GameLayers.BACKGROUND);
        Assert.Equal(grounds, road.baseGround.Count);
        // Five copies for each ground: one for each of the four lanes and one for the background,
        // which the next check picks out by name and layer.
        Assert.Equal(alreadyBuilt + grounds * 5, road.groundHolder.Children.Count);
        Assert.Equal(grounds, road.groundHolder.Children.Skip(alreadyBuilt).Count(copy => copy.SceneObject.Name == "Road" && copy.SceneObject.Layer == background));

        // Heights rise by 0.5 a lane. The ramp at 2 gives 2.5, 3, 3.5 and 4, then 4.5 in the
        // background; the bank at 1 goes straight to 3.5, the same 2.5 above its start.
        var fakes = road.fakeGroundHolder.Children.Select(copy => (copy.SceneObject.Name, copy.Position.Y, copy.SceneObject.Layer)).ToList();
        Assert.Equal(
            [
                ("Ramp", 2.5f, GameLayers.Collision(0)), ("Ramp", 3f, GameLayers.Collision(1)), ("Ramp", 3.5f, GameLayers.Collision(2)),
                ("Ramp", 4f, GameLayers.Collision(3)), ("Ramp", 4.5f, background), ("Bank", 3.5f, background),
            ],
            fakes);
        // The wall itself serves the first hidden layer, so only the next three need copies.
        Assert.Equal(
            [GameLayers.Hidden(0) + 1, GameLayers.Hidden(0) + 2, GameLayers.Hidden(0) + 3],
            road.coverHolder.Children.Select(copy => copy.SceneObject.Layer));
        Assert.Equal(cover.Layer, GameLayers.Hidden(0));
    }

    /// <summary>
    /// Steps once after spawning, so tests look at the site after its first update.
    /// </summary>
    private TrackSite Build(string location)
    {
        LoadBundles(location);
        var site = new TrackSite(TrackFile.Parse("test.track", $"location {location}\n{HILLS}")).Spawn();
        Step();
        return site;
    }
}
