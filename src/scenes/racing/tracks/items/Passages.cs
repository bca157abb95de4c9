namespace ScrumbleDorrin.Scenes;

/// <summary>Things over and around the road that karts pass under or through, and that do not slow them.</summary>
internal static class Passages
{
    private const float LINE_HEIGHT = 3.4f;
    private const float POLE_SPREAD = 2.2f;
    private const float PIPE_TILE = 4f;

    /// <summary>A kart above this is up on the pipe rather than in it.</summary>
    private const float TOP = 2.6f;

    /// <summary>Washing on a line between two poles, which swings when a kart goes under it.</summary>
    public static void Washing(TrackSite site, TrackItem item)
    {
        RoadsideItems.Stand(site, "course/flag_pole", item.X - POLE_SPREAD);
        RoadsideItems.Stand(site, "course/flag_pole", item.X + POLE_SPREAD);

        var skeleton = new Skeleton("obstacles/cloth/cloth");
        var animator = new Animator(new AnimatorState("idle") { Loops = true }, AnimatorState.OnTrigger(Obstacle_ClothSkeleton.HIT, then: "idle"))
        {
            Skeleton = skeleton,
        };
        var cloth = new Obstacle_ClothSkeleton { clothSkeleton = skeleton, clothAnimation = animator };
        var relay = new OnTriggerFunction { triggerType = OnTriggerFunction.TriggerType.PLAYER };
        relay.OnPlayerEnter += cloth.OnPlayerEnter;

        var line = new SkeletonRenderer(skeleton).Sorted(SceneryOrder.Stands);
        site.AddScenery(new SceneObject("Washing Line", skeleton, animator, line, cloth).At(site.RoadsideAt(item.X, LINE_HEIGHT)));
        site.Add(new SceneObject("Washing Breeze", site.Zone(item.X - 1.5f, item.X + 1.5f), relay));
    }

    /// <summary>
    /// A pipe over a stretch of road: the karts drive into its dark inside and out at the far end. Each lane has its own
    /// middle, so a kart that flies over is drawn on top of it while the one inside is hidden.
    /// </summary>
    public static void Pipe(TrackSite site, TrackItem item)
    {
        var count = Math.Max(1, (int)MathF.Round((item.End - item.X) / PIPE_TILE));
        var xs = Enumerable.Range(0, count).Select(i => item.X + (i + 0.5f) * PIPE_TILE).ToArray();
        var (from, to) = (item.X, item.X + count * PIPE_TILE);

        var road = SortingLayers.Id("Road");
        foreach (var x in xs)
            site.Add(Tile("obstacles/pipe_back", site.RoadAt(x, -0.1f), road, (int)SceneryOrder.Foreground));

        // Until a kart comes, the middles lie behind every lane, so that none of them hides a kart of another lane.
        var middles = new Renderer[PlayerData.MAX_PLAYER_COUNT][];
        var points = new Transform[PlayerData.MAX_PLAYER_COUNT];
        for (var lane = 0; lane < middles.Length; lane++)
        {
            var tiles = xs.Select(x => Tile("obstacles/pipe_middle", site.RoadAt(x, -0.1f), road, (int)SceneryOrder.Foreground + 1)).ToArray();
            middles[lane] = [.. tiles.Select(tile => tile.Get<SpriteRenderer>()!)];
            points[lane] = new SceneObject($"Pipe Top P{lane + 1}").At(site.RoadAt(Maths.Lerp(from, to, 0.5f), TOP)).Transform;
            site.Add(new SceneObject($"Pipe P{lane + 1}").With(tiles));
            site.Add(points[lane].SceneObject);
        }

        var pipe = new Obstacle_LargePipe { middleSpites = middles, colliders = points };
        var relay = new OnTriggerFunction { triggerType = OnTriggerFunction.TriggerType.PLAYER };
        relay.OnPlayerEnter += pipe.OnPlayerEnter;
        relay.OnPlayerExit += pipe.OnPlayerExit;
        site.Add(new SceneObject("Pipe", pipe, relay, site.Zone(from, to)));

        foreach (var x in (float[])[from, to])
            site.Add(Tile("obstacles/pipe_rim", site.RoadAt(x, -0.1f), SortingLayers.Id(GameLayers.GROUND), (int)SceneryOrder.Covers));
    }

    private static SceneObject Tile(string id, Vector2 at, int layer, int order) =>
        new SceneObject(id).With(new SpriteRenderer { Sprite = Assets.Sprite(id), SortingLayer = layer, SortingOrder = order }).At(at);
}
