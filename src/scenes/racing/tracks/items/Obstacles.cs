namespace ScrumbleDorrin.Scenes;

/// <summary>
/// What a track file can put in the karts' way. Piles that a kart knocks over stand once in every lane, so each racer
/// meets their own; what the karts push through or splash in stands once across all of them.
/// </summary>
internal static class Obstacles
{
    /// <summary>Low enough that a kart can leap clean over one.</summary>
    private const float ZONE_HEIGHT = 1.6f;

    /// <summary>High enough for a paper plane, which flies a kart's height over the road, and for a prank tossed off a kart.</summary>
    private const float PRANK_ZONE_HEIGHT = 3f;

    /// <summary>A pile that was knocked over is back for the next time round.</summary>
    private const float PILE_RESPAWN = 12f;
    private const float PUDDLE_SHARE = 0.85f;
    private const float HEDGE_MIN = 0.6f, HEDGE_MAX = 0.85f;

    /// <summary>Each lane's copy stands a little further on, so that the four read as a row going back and not as one tower.</summary>
    private const int BOOKS = 3;
    private const int IN_FRONT_OF_KART = 200;

    private const float LANE_STAGGER = 0.7f;

    private static readonly Dictionary<string, Action<TrackSite, float>> kinds = new()
    {
        ["books"] = Books,
        ["chairs"] = (site, x) => Pile(site, x, "chair_pile", ObstacleEffects.Chairs, burst => new Obstacle_ChairPile { chairCrashParticle = burst }),
        ["washing"] = (site, x) => Pile(site, x, "washing_pile", ObstacleEffects.Washing, burst => new Obstacle_WashingPile { clothesExplosionParticle = burst }),
        ["leaves"] = (site, x) => Pile(site, x, "leaf_pile", ObstacleEffects.FallenLeaves, burst => new Obstacle_LeafPile { leafParticle = burst }),
        ["rubbish"] = (site, x) => Pile(site, x, "trash_pile", ObstacleEffects.Rubbish, burst => new Obstacle_TrashPile { trashParticle = burst }),
        ["bin"] = Bin,
        ["cone"] = Cone,
        ["hedge"] = Hedge,
        ["puddle"] = Puddle,
    };

    public static void Obstacle(TrackSite site, TrackItem item) => item.OneOf(kinds)(site, item.X);

    // A pile is drawn up in its racer's lane; its zone stays on the road, where every kart really drives.
    private static void Pile(TrackSite site, float x, string id, Func<ParticleEmitter> effect, Func<ParticleEmitter, Obstacle> kind) =>
        ForEachLane(site, x, (lane, x, root) =>
    {
        var burst = Burst(effect());
        var obstacle = kind(burst);
        var picture = Scenery.Prop($"obstacles/{id}", SceneryOrder.Foreground).At(site.RoadAt(x, RaceRig.LANE_SPACING * lane));
        Configure(obstacle, lane, [picture], Zone(site, x, picture.LocalBounds.Width, root, obstacle));
        (obstacle.disableOnCollision, obstacle.disableTrigger, obstacle.disableSprite, obstacle.fadeOnDisable) = (true, true, true, true);
        obstacle.destroyFromPrank = true;
        obstacle.respawnTime = PILE_RESPAWN;
        root.With(obstacle, picture, burst.At(site.RoadAt(x, RaceRig.LANE_SPACING * lane + 0.5f)));
    });

    private static void Books(TrackSite site, float x) => ForEachLane(site, x, (lane, x, root) =>
    {
        var foot = site.RoadAt(x, RaceRig.LANE_SPACING * lane);
        string[] all = ["book_a", "book_b", "book_c", "book_d", "book_e"];
        string[] names = [.. Enumerable.Range(lane, BOOKS).Select(i => all[i % all.Length])];
        var books = new List<PhysicsBody>();
        var pictures = new List<SpriteRenderer>();
        var height = 0f;
        for (var i = 0; i < names.Length; i++)
        {
            var picture = Scenery.Prop($"obstacles/{names[i]}", SceneryOrder.Foreground);
            var size = picture.LocalBounds.Height;
            var body = new PhysicsBody { Mass = 0.5f, Inertia = 0.02f };
            root.With(new SceneObject("Book", body, picture)
                .At(foot + new Vector2((i % 2 == 0 ? -0.06f : 0.08f) * i, height + size / 2f))
                .Turned(i % 2 == 0 ? 2f : -3f));
            (height, _) = (height + size * 0.9f, 0);
            books.Add(body);
            pictures.Add(picture);
        }

        var floor = new SceneObject("Floor").At(foot);
        var pile = new Obstacle_BookPile { floorPoint = floor.Transform, physics_books = [.. books] };
        Configure(pile, lane, [.. pictures], Zone(site, x, 1.2f, root, pile));
        (pile.disableOnCollision, pile.destroyFromPrank, pile.respawnTime) = (true, true, PILE_RESPAWN);
        root.With(pile, floor);
    });

    private static void Bin(TrackSite site, float x) => ForEachLane(site, x, (lane, x, root) =>
    {
        var skeleton = new Skeleton("obstacles/bin/bin");
        var animator = new Animator(
            new AnimatorState("idle") { Loops = true, When = bin => !bin.GetBool(Obstacle_GreenBin.ACTIVE) },
            new AnimatorState("hit") { From = ["idle"], When = bin => bin.GetBool(Obstacle_GreenBin.ACTIVE), Then = "open" },
            new AnimatorState("open") { Loops = true })
        {
            Skeleton = skeleton,
        };
        var picture = new SkeletonRenderer(skeleton) { SortingLayer = GameLayers.Lane(lane), SortingOrder = (int)SceneryOrder.Foreground - 1 };
        var foot = site.RoadAt(x, RaceRig.LANE_SPACING * lane);
        var bin = new Obstacle_GreenBin { animator = animator, rubbishExplosionParticle = Burst(ObstacleEffects.Rubbish()) };
        Configure(bin, lane, [], Zone(site, x, 0.9f, root, bin));
        (bin.disableOnCollision, bin.destroyFromPrank, bin.respawnTime) = (true, true, PILE_RESPAWN);
        root.With(bin, new SceneObject("Bin", skeleton, animator, picture).At(foot), bin.rubbishExplosionParticle.At(foot + new Vector2(0f, 0.8f)));
    });

    /// <summary>Each racer kicks a cone of their own, once a race; it does not come back to slow anyone again.</summary>
    private static void Cone(TrackSite site, float x) => ForEachLane(site, x, (lane, x, root) =>
    {
        // In front of its own racer's kart, which would hide it just as it is kicked.
        var picture = new SpriteRenderer { Sprite = Assets.Sprite("obstacles/cone"), SortingOrder = IN_FRONT_OF_KART }.Named("Cone Picture");
        var body = new PhysicsBody { Mass = 0.3f, AngularDrag = 0.5f };
        var cone = new SceneObject("Cone Body", body, new PolygonCollider { Points = [new(-0.35f, 0f), new(0.35f, 0f), new(0f, 0.8f)] })
            .OnLayer(GameLayers.PRANK)
            .At(site.RoadAt(x, 0.05f));
        var follow = new SpriteOffset { followTransform = cone.Transform, sprite = picture.Transform };
        var obstacle = new Obstacle_Cone { rigidbody2D = body, spriteOffset = follow };
        var zone = Zone(site, x, 0.7f, root, obstacle);
        zone.Get<OnTriggerFunction>()!.OnPlayerEnter += obstacle.OnPlayerEnter;
        Configure(obstacle, lane, [picture], zone);
        (obstacle.disableOnCollision, obstacle.disableTrigger) = (true, true);
        obstacle.minSpeedPercentage = 0.8f;
        obstacle.maxSpeedPercentage = 0.9f;
        root.With(obstacle, cone, picture.SceneObject.With(follow));
    });

    /// <summary>Across the whole road: every kart pushes through it, and it stays.</summary>
    private static void Hedge(TrackSite site, float x)
    {
        var root = new SceneObject("Hedge");
        var picture = Scenery.Prop("obstacles/hedge", SceneryOrder.Foreground).At(site.RoadAt(x, -0.15f));
        var hedge = new Obstacle_Hedge { leafParticle = Burst(ObstacleEffects.HedgeLeaves()), layerSpacing = RaceRig.LANE_SPACING };
        hedge.leafParticle.Named("Leaves");
        Configure(hedge, 0, [picture], Zone(site, x, picture.LocalBounds.Width * 0.8f, root, hedge));
        (hedge.allPlayers, hedge.minSpeedPercentage, hedge.maxSpeedPercentage) = (true, HEDGE_MIN, HEDGE_MAX);
        GoesForGood(hedge);
        site.Add(root.With(hedge, picture, new SceneObject("Burst", hedge.leafParticle).At(site.RoadAt(x, 0.5f))));
    }

    private static void Puddle(TrackSite site, float x)
    {
        var root = new SceneObject("Puddle");
        var picture = Scenery.Prop("obstacles/puddle", SceneryOrder.Foreground).At(site.RoadAt(x, -0.1f));
        var puddle = new Obstacle_Puddle { splashParticle = Burst(ObstacleEffects.Splash()) };
        Configure(puddle, 0, [picture], Zone(site, x, picture.LocalBounds.Width * 0.8f, root, puddle));
        (puddle.allPlayers, puddle.minSpeedPercentage, puddle.maxSpeedPercentage) = (true, PUDDLE_SHARE, 1f);
        GoesForGood(puddle);
        site.Add(root.With(puddle, picture, new SceneObject("Splash", puddle.splashParticle).At(site.RoadAt(x))));
    }

    /// <summary>Karts only push through it; the prank that clears it away clears it for the rest of the race.</summary>
    private static void GoesForGood(Obstacle obstacle) =>
        (obstacle.disableTrigger, obstacle.disableSprite, obstacle.fadeOnDisable) = (true, true, true);

    private static void ForEachLane(TrackSite site, float x, Action<int, float, SceneObject> build)
    {
        for (var lane = 0; lane < PlayerData.MAX_PLAYER_COUNT; lane++)
        {
            var root = new SceneObject($"Obstacle P{lane + 1}");
            build(lane, x + LANE_STAGGER * lane, root);
            site.Add(root);

            // A lane's obstacle stands again for its racer's next lap.
            site.Collectables.baseObstacles.AddRange(root.GetAllInChildren<Obstacle>(includeInactive: true));
        }
    }

    private static void Configure(Obstacle obstacle, int lane, SpriteRenderer[] pictures, SceneObject zone)
    {
        obstacle.playerIndex = lane;
        obstacle.spriteRenderers = pictures;
        obstacle.trigggerZone = zone.Get<PolygonCollider>();
    }

    // Wired to the racers' chassis alone: a relay for any kart would count each kart once for every tyre. Pranks have a
    // zone of their own, on a layer that every lane's pranks meet, for the kart's zone lies on its racer's layer alone.
    private static SceneObject Zone(TrackSite site, float x, float width, SceneObject root, Obstacle obstacle)
    {
        var relay = new OnTriggerFunction { triggerType = OnTriggerFunction.TriggerType.PLAYER };
        relay.OnPlayerEnter += obstacle.OnPlayerCollision;
        var zone = new SceneObject("Zone", site.Zone(x - width / 2f, x + width / 2f, ZONE_HEIGHT), relay);

        var pranks = new OnTriggerFunction { triggerType = OnTriggerFunction.TriggerType.PRANK };
        pranks.OnPrankEnter += obstacle.OnPrankCollision;
        var prankZone = new SceneObject("Prank Zone", site.Zone(x - width / 2f, x + width / 2f, PRANK_ZONE_HEIGHT), pranks)
            .OnLayer(GameLayers.ALL_PLAYERS);
        obstacle.prankTrigger = prankZone.Get<PolygonCollider>();

        root.With(zone, prankZone);
        return zone;
    }

    private static ParticleEmitter Burst(ParticleEmitter emitter)
    {
        emitter.SortingLayer = SortingLayers.Id(GameLayers.GROUND);
        return emitter;
    }
}
