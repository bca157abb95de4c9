/*
 * Builds the whole park as one tree of scene objects and, on the way, fills in the references the
 * game manager plays with. Build makes the waypoints first, because Dorrin needs a start node and
 * a first target, then the beam, the splash, the puddles and the cover, and lastly gathers them
 * under one root. Depth is kept by sorting orders alone: the waypoints carry the odd orders 1, 3
 * and 5, which fall between the cover orders 2, 4 and 6. The impact, the beam and the puddles
 * start inactive. The root has no offset, so positions given to its direct children are also park
 * positions.
 */
using static ScrumbleDorrin.Scenes.RoomSprites;

namespace ScrumbleDorrin.Scenes;

/// <summary>
/// The park: three bands of path from the far hedge to the front lawn, bushes and hedges that Dorrin can duck behind,
/// Dorrin on his stroll, and Nibbs in the front corner with the slime blaster.
/// </summary>
internal static class SlimeSquirtPark
{
    // Back to front. Dorrin and the splats on each band of ground are drawn between that band's cover and the next.
    private const int BACKDROP = -100;
    /// <summary>
    /// The lamp and the ice cream cart use this plus one, so they stand in front of the trees but
    /// still behind Dorrin, whose lowest order is 1.
    /// </summary>
    private const int SCENERY = -50;
    /// <summary>
    /// The three cover orders must stay even and interleaved with the waypoint orders. At a middle
    /// waypoint Dorrin has order 3, so he is drawn over the far hedge at 2 and under the middle
    /// bush at 4.
    /// </summary>
    private const int FAR_COVER = 2;
    private const int MIDDLE_COVER = 4;
    private const int NEAR_COVER = 6;
    /// <summary>
    /// Higher than the cover and the waypoint orders, so the jet passes over them, and lower than
    /// Nibbs and his blaster at 20 and 21, so its near end is covered by the blaster.
    /// </summary>
    private const int BEAM = 10;
    private const int SPLASH = 11;
    private const int NIBBS = 20;
    private const int FRONT = 22;

    private const int PUDDLES = 3;
    /// <summary>
    /// Set on the Figure child and not on Dorrin's root, so the trigger box on the root is not
    /// enlarged along with the picture.
    /// </summary>
    private const float FIGURE_SCALE = 1.35f;
    private const float SHORT_WAIT = 0.3f;
    private const float LONG_WAIT = 1.3f;
    private const float OUT_OF_SIGHT_WAIT = 1.6f;
    private const float GONE_WAIT = 2.6f;

    /// <summary>
    /// Must be kept in step with the blaster in Nibbs(): it lies 1.65 to the right of the blaster's
    /// position and 0.5 above it, roughly along the 14 degree tilt. If only one of them is moved,
    /// the slime no longer leaves the barrel.
    /// </summary>
    private static readonly Vector2 nozzle = new(-5.1f, -2.55f);

    public static SceneObject Build(SlimeSquirt_GameManager game)
    {
        // Comes before Dorrin(), which reads the start node's position and sorting order.
        var nodes = Walk(out var start, out var first);
        var dorrin = Dorrin(game, start, first);
        var (impact, sprite) = Impact();
        game.laserImpact = impact;
        game.laserSprite = sprite;
        game.slimeParticle = Splash();
        game.laserLineRenderer = Beam();
        var muzzle = new SceneObject("Nozzle").At(nozzle);
        game.laserStartTransform = muzzle.Transform;
        // The puddles are made once, up front. ToArray matters, because the same objects are used
        // twice: their components go to the game and the objects themselves go into the tree
        // below. A lazy query would build a second, unrelated set.
        var puddles = Enumerable.Range(0, PUDDLES).Select(Puddle).ToArray();
        game.slimePuddles = [.. puddles.Select(puddle => puddle.Get<SlimeSquirt_SlimePuddle>()!)];

        var cover = Cover();
        // The game gets the colliders of the same objects that are placed in the park, so the
        // boxes it holds are the ones standing there.
        game.obstacleColliders = [.. cover.Select(part => part.Get<BoxCollider>()!)];
        return new SceneObject("Park",
            [
                Sprite("park/park", BACKDROP),
                Sprite("park/oak", SCENERY).Named("Oak").At(new Vector2(-7.6f, -0.3f)).Scaled(1.05f),
                Sprite("park/maple", SCENERY).Named("Maple").At(new Vector2(7.9f, -0.15f)).Scaled(1.1f),
                Sprite("park/lamp", SCENERY + 1).Named("Lamp").At(new Vector2(-5.4f, 0.35f)).Scaled(0.8f),
                Sprite("park/ice_cream_cart", SCENERY + 1).Named("Ice cream cart").At(new Vector2(5.9f, 0.3f)).Scaled(0.85f),
                nodes, dorrin, .. cover, .. puddles, impact, game.slimeParticle.SceneObject, game.laserLineRenderer.SceneObject,
                Nibbs(), muzzle, Front(),
            ]);
    }

    // Far band at the back, a middle band, and the front path; Dorrin wanders off behind the trees at either end.
    private static SceneObject Walk(out SlimeSquirt_DorrinNode start, out SlimeSquirt_DorrinNode first)
    {
        // Scale and sorting order go together by band: 0.3 and 1 at the back, 0.4 and 3 in the
        // middle, 0.5 and 5 at the front, so Dorrin grows as he comes nearer. The two far ends
        // have the longest waits, 1.6 to 2.6 against 0.3 to 1.3 elsewhere.
        var farLeft = Node("Far left", -7.0f, 0.7f, 0.3f, 1, OUT_OF_SIGHT_WAIT, GONE_WAIT);
        var farWest = Node("Far west", -3.4f, 0.6f, 0.3f, 1, SHORT_WAIT, LONG_WAIT);
        // A connecting node has no wait at all, both limits being zero. Middle east is the other
        // one.
        var farMiddle = Node("Far middle", 0.2f, 0.75f, 0.3f, 1, 0f, 0f, connecting: true);
        var farEast = Node("Far east", 3.6f, 0.6f, 0.3f, 1, SHORT_WAIT, LONG_WAIT);
        var farRight = Node("Far right", 7.0f, 0.7f, 0.3f, 1, OUT_OF_SIGHT_WAIT, GONE_WAIT);
        var midWest = Node("Middle west", -3.9f, -1.4f, 0.4f, 3, SHORT_WAIT, LONG_WAIT);
        var midMiddle = Node("Middle", -0.6f, -1.2f, 0.4f, 3, SHORT_WAIT, LONG_WAIT);
        var midEast = Node("Middle east", 3.1f, -1.5f, 0.4f, 3, 0f, 0f, connecting: true);
        var nearWest = Node("Near west", -2.8f, -3.1f, 0.5f, 5, SHORT_WAIT, LONG_WAIT);
        var nearMiddle = Node("Near middle", 1.2f, -3.2f, 0.5f, 5, SHORT_WAIT, LONG_WAIT);
        var nearEast = Node("Near east", 3.9f, -2.9f, 0.5f, 5, SHORT_WAIT, LONG_WAIT);

        // Links are one way, so a path that can be walked both ways is listed at both of its ends,
        // as they all are here. They are set only after the nodes exist, because the nodes refer
        // to one another in circles.
        Link(farLeft, farWest);
        Link(farWest, farLeft, farMiddle, midWest);
        Link(farMiddle, farWest, farEast, midMiddle);
        Link(farEast, farMiddle, farRight, midEast);
        Link(farRight, farEast);
        Link(midWest, farWest, midMiddle, nearWest);
        Link(midMiddle, farMiddle, midWest, midEast, nearMiddle);
        Link(midEast, farEast, midMiddle, nearEast);
        Link(nearWest, midWest, nearMiddle);
        Link(nearMiddle, nearWest, midMiddle, nearEast);
        Link(nearEast, nearMiddle, midEast);

        (start, first) = (farLeft, farWest);
        return new SceneObject("Waypoints",
            farLeft, farWest, farMiddle, farEast, farRight, midWest, midMiddle, midEast, nearWest, nearMiddle, nearEast);
    }

    private static SlimeSquirt_DorrinNode Node(string name, float x, float y, float scale, int order, float shortest,
        float longest, bool connecting = false) => new SlimeSquirt_DorrinNode
        {
            dorrinScale = scale,
            sortOrder = order,
            minWaitTime = shortest,
            maxWaitTime = longest,
            connectingNode = connecting,
        }.Named(name).At(new Vector2(x, y));

    /// <summary>
    /// Replaces the node's whole list, so it is called once per node with all its neighbours.
    /// </summary>
    private static void Link(SlimeSquirt_DorrinNode node, params SlimeSquirt_DorrinNode[] onwards) => node.attachedNodes = onwards;

    private static SceneObject Dorrin(SlimeSquirt_GameManager game, SlimeSquirt_DorrinNode start, SlimeSquirt_DorrinNode first)
    {
        var skeleton = CastRig.Skeleton("dorrin").Play("idle", loop: true);
        // Starts at the order of the start node, so he is layered correctly before he has walked
        // anywhere.
        var renderer = new SkeletonRenderer(skeleton) { SortingOrder = start.sortOrder };
        // A speed of 0.5 is the border between the two loops: 0.49 gives idle and 0.5 gives run.
        // The hit state is entered by its trigger instead, plays the fall clip and goes on to
        // idle, from where a speed of 0.5 or more leads back to run.
        var animator = new Animator(
            new AnimatorState("idle") { Clip = "idle", Loops = true, From = ["run"], When = a => a.GetFloat("speed") < 0.5f },
            new AnimatorState("run") { Clip = "run", Loops = true, From = ["idle"], When = a => a.GetFloat("speed") >= 0.5f },
            new AnimatorState("hit") { Clip = "fall", Trigger = "hit", Then = "idle" })
        { Skeleton = skeleton };
        var figure = new SceneObject("Figure", skeleton, renderer, animator).Scaled(FIGURE_SCALE);
        // An empty marker left at the root's own origin, so the floor position the movement reads
        // is the point that is placed on the waypoints.
        var foot = new SceneObject("Foot");
        var body = new PhysicsBody { Kind = BodyKind.Kinematic };
        // His feet, not his whole height, meet the slime: a splat on his head does not trip him.
        var trigger = new BoxCollider { Size = new Vector2(1.4f, 0.9f), Offset = new Vector2(0f, 0.2f), IsTrigger = true };
        // The first leg runs from previousNode to targetNode, that is from the far left to the far
        // west. The root is placed on the start node below to match.
        var movement = new SlimeSquirt_DorrinMovement
        {
            gameManager = game,
            previousNode = start,
            targetNode = first,
            dorrinSprite = skeleton,
            rigidbody2D = body,
            floorPosition = foot.Transform,
            animatedSkeleton = figure.Transform,
            skeletonAnimator = animator,
            skeletonMeshRenderer = renderer,
        };
        game.dorrinMovement = movement;
        return new SceneObject("Dorrin", body, trigger, movement, figure, foot).At(start.Transform.LocalPosition);
    }

    // Each piece of cover is its picture with a trigger the size of what it hides, standing on its base line.
    private static SceneObject[] Cover() =>
    [
        Obstacle("Far hedge", "park/hedge", FAR_COVER, new Vector2(1.9f, 0.35f), 0.8f, new Vector2(2.3f, 0.95f)),
        Obstacle("Middle bush", "park/bush", MIDDLE_COVER, new Vector2(-2.25f, -1.75f), 1.2f, new Vector2(2.0f, 1.2f)),
        Obstacle("Near hedge", "park/hedge", NEAR_COVER, new Vector2(2.55f, -3.45f), 0.85f, new Vector2(2.3f, 1.05f)),
    ];

    private static SceneObject Obstacle(string name, string art, int order, Vector2 baseAt, float scale, Vector2 size)
    {
        var picture = Sprite(art, order).Scaled(scale);
        // The offset of half the height puts the bottom edge of the box on the base line. The far
        // hedge, 0.95 high at y 0.35, is covered from 0.35 to 1.30. The scale is given to the
        // picture only, so the size is in park units.
        var box = new BoxCollider { Size = size, Offset = new Vector2(0f, size.Y / 2f), IsTrigger = true };
        return new SceneObject(name, picture, box).At(baseAt).Tagged(SlimeSquirt_DorrinMovement.OBSTACLE_TAG);
    }

    private static SceneObject Puddle(int number)
    {
        var picture = Sprite("park/puddle", 0).Scaled(0.9f);
        var puddle = new SlimeSquirt_SlimePuddle { spriteRenderer = picture };
        var trigger = new BoxCollider { Size = new Vector2(1.6f, 0.55f), IsTrigger = true };
        // Switched off at first, so no puddle shows or can be touched until it is activated.
        return new SceneObject($"Puddle {number}", picture, trigger, puddle).Inactive();
    }

    /// <summary>
    /// Hands back both the object, which is switched on and off, and the renderer inside it, since
    /// the game holds a reference to each.
    /// </summary>
    private static (SceneObject Impact, SpriteRenderer Sprite) Impact()
    {
        var sprite = Sprite("park/impact", 0).Scaled(0.9f);
        return (new SceneObject("Impact", sprite).Inactive(), sprite);
    }

    private static LineRenderer Beam()
    {
        var texture = Assets.Sprite("park/beam").Texture;
        // With world space on, the points of the line are park positions and not offsets from the
        // Beam object. It narrows from 0.5 at the start to 0.3 at the end.
        var beam = new LineRenderer
        {
            UsesWorldSpace = true,
            StartWidth = 0.5f,
            EndWidth = 0.3f,
            SortingOrder = BEAM,
            Material = new Material { Name = "Slime jet", Texture = texture, TextureScale = new Vector2(4f, 1f) },
        };
        beam.Named("Beam").Inactive();
        return beam;
    }

    /// <summary>
    /// A burst gives about 24 blobs, a rate of 160 over 0.15, so the cap of 40 is reached only when
    /// bursts overlap. The blobs spread widely around straight up and the strong gravity pulls them
    /// back down.
    /// </summary>
    private static ParticleEmitter Splash() => new ParticleEmitter(new ParticleStyle
    {
        Sprites = [Assets.Sprite("park/blob")],
        Colours = [Colour.White, Colour.Hex("#d8ffb8")],
        Duration = 0.15f,
        Rate = 160f,
        MostParticles = 40,
        Direction = 90f,
        Spread = 150f,
        Speed = new Between(2.5f, 6f),
        Lifetime = new Between(0.35f, 0.7f),
        Size = new Between(0.15f, 0.4f),
        Gravity = new Vector2(0f, -14f),
    })
    { SortingOrder = SPLASH }.Named("Splash");

    // Nibbs pops up over the front bush with the blaster aimed into the park.
    private static SceneObject Nibbs()
    {
        var nibbs = CastRig.Skeleton(CastRig.NIBBS).Play("idle", loop: true);
        nibbs.GetSlot("eyes").Override = Assets.Sprite("cast/nibbs/eyes_happy");
        var figure = new SceneObject("Nibbs", nibbs, new SkeletonRenderer(nibbs) { SortingOrder = NIBBS }).At(new Vector2(-7.7f, -3.75f));
        // One order above Nibbs and one below the front bush, so he holds the blaster before him
        // and the bush still hides its lower part.
        var blaster = Sprite("park/blaster", NIBBS + 1).Named("Blaster").At(new Vector2(-6.75f, -3.05f)).Turned(14f).Scaled(0.95f);
        return new SceneObject("Nibbs's corner", figure, blaster);
    }

    /// <summary>
    /// Shares the topmost order of the park, so these plants frame the picture in front of
    /// everything else, including Nibbs.
    /// </summary>
    private static SceneObject Front() => new SceneObject("Front",
        Sprite("park/bush", FRONT).Named("Front bush").At(new Vector2(-8.5f, -4.95f)).Scaled(2.2f),
        Sprite("park/bush", FRONT).Named("Front bush, right").At(new Vector2(8.6f, -4.9f)).Scaled(1.8f).Turned(0f),
        Sprite("park/grass_tuft", FRONT).At(new Vector2(-5.6f, -5.1f)).Scaled(1.4f),
        Sprite("park/buttercup", FRONT).At(new Vector2(6.4f, -5.0f)).Scaled(1.3f),
        Sprite("park/grass_tuft", FRONT).At(new Vector2(5.8f, -5.2f)).Scaled(1.2f));
}
