/*
 * Visits each location on the first track whose name starts with the location's name, and builds
 * ground of its own at a site far from that track. Execute stops time, replaces the scene's
 * cameras with one of its own and passes it to Hills, Shapes and Bands, which take their pictures
 * through Look. Hills and Bench get their ground from Dressed, fed with points made by Shape, and
 * Bench times those builds with Measure. The timings of all locations are printed together as one
 * JSON object at the end.
 */
using System.Diagnostics;
using System.Text.Json;
using ScrumbleDorrin.Scenes;
using Zarvel2d;

namespace ScrumbleDorrin.Playtest;

/// <summary>
/// Builds a hill of every location away from its track and pictures it travelled both ways, pictures a closed shape
/// with walls, ceiling and a cave, and times how long a dressed track takes to build.
/// </summary>
internal static class TerrainCommand
{
    private const int COLUMNS = 2;
    private const int SHAPE_COLUMNS = 3;
    private const int CELL = 800;
    private const float WHOLE_HILL = 15f;
    private const float RACING_SIZE = 5.5f;
    private const float EYE_HEIGHT = 3.6f;
    private const float SHAPE_SIZE = 9f;
    private const float CLOSE_UP = 4f;
    private const float HILL_STEP = 12f;
    private const float TRACK_STEP = 24f;
    /// <summary>
    /// An odd number, so that the median is the time of one real build.
    /// </summary>
    private const int BUILDS = 7;
    private const int SEED = 3;

    /// <summary>Far to the left of every track, where nothing else stands.</summary>
    private static readonly Vector2 site = TrackLayout.ORIGIN - new Vector2(4000f, 0f);

    /// <summary>A level run-up, a climb, a crest, a steep drop into a dip and a long rise.</summary>
    private static readonly float[] hill = [0f, 0f, 3f, 7f, 7.5f, 1f, -1f, 0f, 4f, 4f];

    public static void Execute(string folder, Options options)
    {
        using var game = new Playthrough(options, draws: true);
        game.WaitForBoot();
        var figures = new Dictionary<string, object>();
        foreach (var location in Location.All.Values)
        {
            game.Load(Grid.Tracks.First(track => track.StartsWith(location.Name, StringComparison.OrdinalIgnoreCase)));
            Time.Scale = 0f;
            // The command's own camera is spawned after this, so it stays on.
            Stage.FindAll<Camera>().ForEach(other => other.IsEnabled = false);
            Stage.FindAll<Canvas>().ForEach(canvas => canvas.IsEnabled = false);

            // From here only what this command builds is ground, so the road builders leave the track alone.
            Stage.FindTagged(Tags.GROUND).ForEach(ground => ground.Tag = "");

            var camera = new Camera { ClearColour = Colour.Hex("#bfe4f5") }.Spawn();
            ShowBackdrop(location, camera);
            Hills(game, location, camera, Path.Combine(folder, $"{location.Name}-hills.png"));
            figures[location.Name] = Bench(game, location);
            // The shapes and bands are the same whatever the location, so they are pictured once,
            // here, where the ledge material that Shapes uses belongs.
            if (location is Zavevezuvu)
            {
                Shapes(game, camera, Path.Combine(folder, "shapes.png"));
                Bands(game, camera, Path.Combine(folder, "bands.png"));
            }
        }

        Console.WriteLine(JsonSerializer.Serialize(figures));
    }

    /// <summary>
    /// The last two arguments are the lowest and highest camera heights, and their range takes in
    /// all the hill pictures, whose centres lie between 2.6 and 8.6 above the site.
    /// </summary>
    private static void ShowBackdrop(Location location, Camera camera)
    {
        var holder = Backdrop.Holder(camera).Spawn();
        holder.SetPlayerCamera(camera);
        holder.InitialiseBackground(location.ParallaxBackground, false, false, site.Y - 10f, site.Y + 20f);
    }

    private static void Hills(Playthrough game, Location location, Camera camera, string path)
    {
        using var sheet = new ContactSheet(COLUMNS, CELL);
        var shape = Shape(hill, HILL_STEP);
        foreach (var backwards in new[] { false, true })
        {
            var built = Dressed(location, backwards ? SplinePoint.Reversed(shape) : shape, SEED);
            var way = backwards ? "right to left" : "left to right";
            // Ten points 12 apart span 108, so the middle lies 54 to the right of the site.
            var middle = site + new Vector2(HILL_STEP * (hill.Length - 1) / 2f, 3f);
            Look(game, sheet, camera, middle, WHOLE_HILL, $"{way}: the whole hill");
            // These are positions in the hill's list of heights, not distances: 2.5 is halfway up
            // the climb, 4.5 halfway down the drop and 6 the bottom of the dip, captioned 30, 54
            // and 72. Height reads the unreversed list for both ways, so the two sets of pictures
            // can be compared spot by spot.
            foreach (var x in new[] { 2.5f, 4.5f, 6f })
                Look(game, sheet, camera, site + new Vector2(x * HILL_STEP, Height(x) + EYE_HEIGHT), RACING_SIZE, $"{way}: at {x * HILL_STEP:0}");
            // The hill for the other way is built on the same site, so this one has to go first.
            built.Root.DestroyNow();
        }

        Save(sheet, path);
    }

    /// <summary>
    /// Gives the height between two points by a straight line: 2.5 lies between 3 and 7 and gives
    /// 5. The built curve has level handles, so it meets this line at the points and halfway
    /// between them but bends away elsewhere. At the last index the neighbour is clamped to the
    /// point itself, which keeps the read inside the array.
    /// </summary>
    private static float Height(float index)
    {
        var (below, fraction) = ((int)index, index - (int)index);
        return float.Lerp(hill[below], hill[Math.Min(below + 1, hill.Length - 1)], fraction);
    }

    /// <summary>A round blob of rock on its own, and one hollowed out as a cave, in the cavern's own material.</summary>
    private static void Shapes(Playthrough game, Camera camera, string path)
    {
        using var sheet = new ContactSheet(SHAPE_COLUMNS, CELL);
        var outline = new Vector2[] { new(0, 0), new(10, -2), new(22, 0), new(24, 9), new(16, 12), new(12, 7), new(5, 9), new(-2, 8) };
        foreach (var cave in new[] { false, true })
        {
            var shape = new BezierSpline().Named("Shape").OnLayer(GameLayers.BACKGROUND);
            var root = new SceneObject("Showcase").With(shape).Spawn();
            root.Transform.Position = site + new Vector2(0f, 30f);
            // The outline is closed, so its last point joins the first. Refresh is left until the
            // points, aspect and material are all set, so that one build takes them all in.
            shape.SetPoints(outline, true, ShapeTangentMode.Linear);
            var terrain = shape.SceneObject.Add(new Terrain2D());
            terrain.arch!.aspect = cave ? Terrain2DArchitecture.Aspect.INTERIOR : Terrain2DArchitecture.Aspect.EXTERIOR;
            DecorLayer.SetTerrainMaterial(terrain, Zavevezuvu.Ledge);
            terrain.Refresh(false);
            var name = cave ? "a cave" : "a ledge";
            // The outline spans -2 to 24 across and -2 to 12 up, so (11, 5) is its centre and a
            // half-height of 9 leaves 2 units free above and below.
            Look(game, sheet, camera, root.Transform.Position + new Vector2(11f, 5f), SHAPE_SIZE, name);
            Look(game, sheet, camera, root.Transform.Position + new Vector2(1f, 5f), CLOSE_UP, $"{name}: its left side");
            Look(game, sheet, camera, root.Transform.Position + new Vector2(20f, 2f), CLOSE_UP, $"{name}: its lower right corner");
            root.DestroyNow();
        }

        Save(sheet, path);
    }

    /// <summary>
    /// Sprites laid along splines: bunting on a wavy line, and again once a point has moved; one tiled sprite on a
    /// straight line of one step; a rail round a loop.
    /// </summary>
    private static void Bands(Playthrough game, Camera camera, string path)
    {
        using var sheet = new ContactSheet(SHAPE_COLUMNS, CELL);
        var centre = site + new Vector2(0f, 30f);
        var knot = new MaterialAssetInfo { sprite = Assets.Sprite("course/bunting_knot") };
        var (wavy, bunting) = Band(centre, "course/bunting", false, band => (band.assetBegin, band.assetEnd) = (knot, knot));
        wavy.SetPoints([new(-8, 2), new(-3, -1), new(2, 1), new(8, -2)]);
        bunting.Refresh(true);
        Look(game, sheet, camera, centre, SHAPE_SIZE, "bunting along a curve");
        // Only the spline is refreshed here, not the bunting, so the next picture shows whether a
        // moved point reaches the band by itself.
        wavy.SetPointPosition(2, new(3f, 5f), refresh: true);
        Look(game, sheet, camera, centre, SHAPE_SIZE, "the same, a point moved up");
        wavy.SceneObject.DestroyNow();

        var (line, tiled) = Band(centre, "course/bunting", false, _ => { });
        // One subdivision and linear tangents leave a single step between the two ends, so the
        // repeats of the sprite must come from tiling and not from the spline's own divisions.
        line.quality.level = BezierSplineQuality.QualityLevel.USER;
        line.quality.userSubdivisionsPerSegment = 1;
        line.SetPoints([new(-7, -3), new(7, 3)], false, ShapeTangentMode.Linear);
        tiled.Refresh(true);
        Look(game, sheet, camera, centre, SHAPE_SIZE, "one tiled sprite on a straight line");
        line.SceneObject.DestroyNow();

        var (loop, rail) = Band(centre, "zavevezuvu/strips/pipe_rail", true, band => band.scale = 0.6f);
        loop.SetPoints([new(-7, 0), new(0, 6), new(7, 0), new(0, -6)], true);
        rail.Refresh(true);
        Look(game, sheet, camera, centre, SHAPE_SIZE, "a rail round a loop");
        loop.SceneObject.DestroyNow();
        Save(sheet, path);
    }

    /// <summary>
    /// Spawns a spline without points and a band that draws along it. The caller's setUp runs
    /// before the spawn, so its settings are in place when the object comes to life; afterwards the
    /// caller must set the points and refresh the band. The loop flag only picks the object's name
    /// here: the caller closes the spline through SetPoints.
    /// </summary>
    private static (BezierSpline Spline, SplineTexture Band) Band(Vector2 at, string sprite, bool loop, Action<SplineTexture> setUp)
    {
        var spline = new BezierSpline();
        var band = new SplineTexture
        {
            textureBase = new MaterialTextureInfo(Assets.Sprite(sprite)),
            material = new Material { Name = WaterBuiltInMaterials.SPRITE },
            sortingLayerIDBegin = Scenery.LayerOf(SceneryOrder.Signs),
            sortingLayerIDSpline = Scenery.LayerOf(SceneryOrder.Signs),
            sortingLayerIDEnd = Scenery.LayerOf(SceneryOrder.Signs),
            additionalOrderInLayer = (int)SceneryOrder.Signs,
        };
        setUp(band);
        var root = new SceneObject(loop ? "Loop" : "Band", spline, band).OnLayer(GameLayers.BACKGROUND).Spawn();
        root.Transform.Position = at;
        return (spline, band);
    }

    /// <summary>How long a dressed track takes once warm, and one ten times as long, with how many pieces each has.</summary>
    private static object Bench(Playthrough game, Location location)
    {
        // The fixed seed gives each location the same two tracks on each run, so their figures can
        // be compared. Both tracks draw from one generator, so swapping their order would change
        // their shapes.
        var random = new Random(SEED);
        var (shortTrack, longTrack) = (Track(random, 900f), Track(random, 9000f));
        // The results of these two calls are dropped: they only warm up the code, so that the
        // runtime's compiling does not count in the figures below.
        Measure(location, shortTrack);
        Measure(location, longTrack);
        var (shortMs, shortPieces) = Measure(location, shortTrack);
        var (longMs, longPieces) = Measure(location, longTrack);
        game.Step();
        // The long track is ten times the short one, so a ratio near 10 means that the cost grows
        // in step with length, and one well above it that it grows faster.
        return new
        {
            units900Ms = Math.Round(shortMs, 1),
            units9000Ms = Math.Round(longMs, 1),
            ratio = Math.Round(longMs / shortMs, 1),
            pieces900 = shortPieces,
            pieces9000 = longPieces,
        };
    }

    private static SplinePoint[] Track(Random random, float length)
    {
        // A length of 900 gives 37 whole steps and so 38 points, which reach 888; 9000 divides
        // evenly into 375 steps and 376 points.
        var heights = new float[(int)(length / TRACK_STEP) + 1];
        // The first factor is 0 or 1, so about half the steps stay level; the others change the
        // height by a whole number from -6 to 6, as the upper bound of Next is exclusive. The
        // first height stays 0.
        for (var i = 1; i < heights.Length; i++)
            heights[i] = heights[i - 1] + random.Next(2) * random.Next(-6, 7);
        return Shape(heights, TRACK_STEP);
    }

    /// <summary>The median of several builds, each torn down before the next, and how many things each draws.</summary>
    private static (double Ms, int Pieces) Measure(Location location, SplinePoint[] shape)
    {
        var (times, pieces) = (new List<double>(), 0);
        for (var i = 0; i < BUILDS; i++)
        {
            // Or one build would pay for the garbage of the one before.
            GC.Collect();
            // Finalizers left by the last build finish before the clock starts. The teardown below
            // also falls outside the timing, since the clock is read first.
            GC.WaitForPendingFinalizers();
            var clock = Stopwatch.StartNew();
            var built = Dressed(location, shape, SEED);
            times.Add(clock.Elapsed.TotalMilliseconds);
            pieces = built.Root.GetAllInChildren<Renderer>().Count;
            built.Root.DestroyNow();
        }

        // With seven builds this is the fourth fastest, so one slow build does not move the
        // figure. The piece count is that of the last build.
        return (times.Order().ElementAt(BUILDS / 2), pieces);
    }

    /// <summary>Level handles a third of the way to each neighbour, as the track files have them.</summary>
    private static SplinePoint[] Shape(float[] heights, float step)
    {
        // A step of 24 gives handles of 8 to either side. As they are level, the ground is flat at
        // each point and passes through it without a kink.
        var handle = new Vector2(step / 3f, 0f);
        return [.. heights.Select((height, i) => new SplinePoint(new Vector2(i * step, height), -handle, handle))];
    }

    /// <summary>
    /// Builds the road and its decoration as one object, in a fixed order. The ground material is
    /// set before the road is created, and the generated roads exist to be refreshed only after
    /// that. The dresser gets its seed and spline before SetTheme uses them; the same seed keeps
    /// repeated builds alike, which Measure needs for its times to be comparable. The caller owns
    /// the returned root and has to destroy it.
    /// </summary>
    private static (SceneObject Root, BezierSpline Ground) Dressed(Location location, SplinePoint[] shape, int seed)
    {
        var road = Roadworks.Generator(location);
        var dresser = location.Decorations();
        dresser.roadGenerator = road;
        // The second argument is the world height of the lowest point: for the hill, whose dip is
        // at -1, one unit below the site.
        var ground = Roadworks.Ground(shape, site.Y + shape.Min(point => point.Position.Y)).At(site);
        var root = new SceneObject("Showcase").With([road.With(dresser), ground]).Spawn();

        road.SetGroundMaterial(location.GroundMaterial);
        road.CreateRoad();
        foreach (var paved in road.generatedRoads)
            paved.Require<Terrain2D>().Refresh(false);
        road.CreatePlayerGround();

        (dresser.seed, dresser.selectedSpline) = (seed, ground);
        Scenery.Thin(dresser.SetTheme());
        Scenery.Light(root, location.Skies.Values.First().Light);
        return (root, ground);
    }

    private static void Look(Playthrough game, ContactSheet sheet, Camera camera, Vector2 centre, float size, string caption)
    {
        camera.OrthographicSize = size;
        camera.Transform.Position = centre;
        // The frame is played after the camera has moved, or the capture would still show the
        // previous view.
        game.Step();
        using var picture = game.RequireWindow().Capture();
        sheet.Add(picture, caption);
    }

    private static void Save(ContactSheet sheet, string path)
    {
        sheet.Save(path);
        Console.WriteLine(path);
    }
}
