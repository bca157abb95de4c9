/*
 * Builds the laboratory from solid boxes, triggers and loose drops, and stores the parts the game
 * manager moves or watches in its fields. The flasks and the jar are kinematic bodies made of thin
 * walls, while the drops are dynamic bodies that belong to neither, so potion is carried and
 * poured only by contact. What is seen of the potion is a separate set of blobs, matched to the
 * drops by index. Build must therefore make the drops before the liquid's look. Empty marker
 * objects hold the poses for resting, pouring, leaving and shaking.
 */
using static ScrumbleDorrin.Scenes.RoomSprites;

namespace ScrumbleDorrin.Scenes;

/// <summary>
/// The shed laboratory: a bench, the big jar on it, a flask of pink and one of green potion above it, and the brewer.
/// The flasks and the jar are built of solid walls, so the drops of potion really pour, pile up and spill.
/// </summary>
internal static class SmellySnotLab
{
    /// <summary>
    /// Five full rows of the eight columns laid out in Drops().
    /// </summary>
    public const int DROPS_PER_FLASK = 40;
    public const float DROP_RADIUS = 0.1f;

    private const int WALL = -100;
    private const int FLASK_BACK = -6;
    private const int JAR_BACK = -5;
    /// <summary>
    /// The blobs use this and the next two orders, 0 to 2, which keeps the potion in front of the
    /// glass backs and behind the glass fronts at 8 and 10.
    /// </summary>
    private const int LIQUID = 0;
    private const int FLASK_GLASS = 8;
    private const int JAR_GLASS = 10;
    private const int LID = 12;
    private const int BREWER = 15;

    private const float WALL_THICKNESS = 0.16f;
    /// <summary>
    /// The jar's floor wall lies at -3.7 - 0.2 = -3.9 and reaches 0.08 lower, to -3.98, so the jar
    /// just clears the bench. Change this together with jarAt.
    /// </summary>
    private const float BENCH_TOP = -4f;
    private const float SCREEN_EDGE = 9.6f;

    private static readonly Colour pink = Colour.Hex("#ff7ac0");
    private static readonly Colour pinkRim = Colour.Hex("#c2377f");
    private static readonly Colour green = Colour.Hex("#9be86f");
    private static readonly Colour greenRim = Colour.Hex("#4f9a35");

    /// <summary>Where each flask stands, and where it tips to, pouring over the jar's middle.</summary>
    private static readonly Vector2 leftRest = new(-4.3f, 1.4f);
    /// <summary>
    /// Turned by -175 degrees here, the mouth, 1.5 from the flask's middle, comes to about (-0.87,
    /// -0.19). That is within the jar's half width of 1.75 and about 1.2 above its rim at -1.4.
    /// </summary>
    private static readonly Vector2 leftPour = new(-1.0f, 1.3f);
    private const float POUR_DEGREES = 175f;

    private static readonly Vector2 jarAt = new(0f, -3.7f);
    /// <summary>
    /// Lifts the jar by 2.4 from its place on the bench, with room to move it about.
    /// </summary>
    private static readonly Vector2 jarShakeAt = new(0f, -1.3f);

    public static SceneObject Build(SmellySnotSlime_GameManager game)
    {
        // The markers carry a position and a turn each. The right side mirrors the left, so both
        // the x and the sign of the angle are reversed. The away poses, at 12 to either side, lie
        // beyond the walls at 9.6.
        var poses = new SceneObject("Poses",
            Pose("Left rest", leftRest, 0f, out game.left1),
            Pose("Left pour", leftPour, -POUR_DEGREES, out game.left2),
            Pose("Left away", new Vector2(-12f, 3f), -200f, out game.leftOffScreenTransform),
            Pose("Right rest", Mirror(leftRest), 0f, out game.right1),
            Pose("Right pour", Mirror(leftPour), POUR_DEGREES, out game.right2),
            Pose("Right away", new Vector2(12f, 3f), 200f, out game.rightOffScreenTransform),
            Pose("Jar home", jarAt, 0f, out game.containerDefaultTransform),
            Pose("Jar shaking", jarShakeAt, 0f, out game.containerShakeTransform));

        var left = Flask("Pink flask", leftRest, out game.leftFlask, out game.leftBeakerTrigger);
        var right = Flask("Green flask", Mirror(leftRest), out game.rightFlask, out game.rightBeakerTrigger);
        var jar = Jar(game);
        // Both arrays must be filled before LiquidLook() runs, because it reads them from the
        // game.
        game.pinkLiquid = Drops("Pink", leftRest);
        game.greenLiquid = Drops("Green", Mirror(leftRest));
        var liquid = LiquidLook(game);

        return new SceneObject("Lab",
            Sprite("lab/wall", WALL),
            Bench(),
            poses, left, right, jar,
            new SceneObject("Drops", [.. game.pinkLiquid, .. game.greenLiquid]),
            liquid,
            Brewer(game));
    }

    /// <summary>
    /// Reverses the side only. A mirrored angle has to be negated by the caller, as the poses above
    /// do.
    /// </summary>
    private static Vector2 Mirror(Vector2 point) => new(-point.X, point.Y);

    private static SceneObject Pose(string name, Vector2 at, float degrees, out Transform pose)
    {
        var marker = new SceneObject(name).At(at).Turned(degrees);
        pose = marker.Transform;
        return marker;
    }

    /// <summary>The bench top and the shed's walls, which keep spilt potion on the screen.</summary>
    private static SceneObject Bench() => new SceneObject("Bench",
        Box(new Vector2(0f, BENCH_TOP - 0.5f), new Vector2(SCREEN_EDGE * 2.4f, 1f)),
        Box(new Vector2(-SCREEN_EDGE - 0.5f, 0f), new Vector2(1f, 20f)),
        Box(new Vector2(SCREEN_EDGE + 0.5f, 0f), new Vector2(1f, 20f)));

    /// <summary>
    /// An upright box placed by its centre. The bench is 1 high and centred at -4.5, so its top is
    /// at -4, and the side walls are 1 wide and centred at 10.1 either way, so their inner faces
    /// are at 9.6.
    /// </summary>
    private static SceneObject Box(Vector2 at, Vector2 size) =>
        new SceneObject("Wall", new BoxCollider { Size = size }).At(at);

    /// <summary>A solid wall along a line, a little longer than it so that neighbouring walls leave no gap.</summary>
    private static SceneObject Wall(Vector2 from, Vector2 to)
    {
        // The line from (-0.42, 0.95) to (-0.9, 0.5) is 0.66 long, so its box is 0.82 long and
        // reaches 0.08 past each end. Which end comes first does not matter, since a box turned by
        // half a circle is the same box.
        var along = to - from;
        var degrees = MathF.Atan2(along.Y, along.X) * Maths.RADIANS_TO_DEGREES;
        return new SceneObject("Wall", new BoxCollider { Size = new Vector2(along.Length() + WALL_THICKNESS, WALL_THICKNESS) })
            .At((from + to) / 2f).Turned(degrees);
    }

    /// <summary>A flask turns about its middle; its inside runs from its floor up through the neck to the mouth.</summary>
    private static SceneObject Flask(string name, Vector2 at, out PhysicsBody body, out SmellySnotSlime_BeakerTrigger inside)
    {
        // The points run from the left lip down around the floor to the right lip. The last is not
        // joined to the first, which leaves the mouth open.
        Vector2[] outline = [new(-0.42f, 1.5f), new(-0.42f, 0.95f), new(-0.9f, 0.5f), new(-0.9f, -0.65f),
            new(0.9f, -0.65f), new(0.9f, 0.5f), new(0.42f, 0.95f), new(0.42f, 1.5f)];
        // Pairs each point with the next one, so eight points give seven walls.
        var walls = outline.Zip(outline.Skip(1), Wall);
        inside = new SmellySnotSlime_BeakerTrigger();
        // Reaches from -0.58 to 1.5 in height, that is from the inner face of the floor to the
        // lip, and 0.83 to either side, close to the inner faces of the body.
        var trigger = new SceneObject("Inside", new BoxCollider { Size = new Vector2(1.66f, 2.08f), IsTrigger = true }, inside)
            .At(new Vector2(0f, 0.46f));
        // Kinematic, so the weight of the potion cannot push the flask; it goes only where it is
        // moved.
        body = new PhysicsBody { Kind = BodyKind.Kinematic };
        return new SceneObject(name, [body, .. walls, trigger, Sprite("lab/flask_back", FLASK_BACK),
            Sprite("lab/flask_glass", FLASK_GLASS)]).At(at);
    }

    private static SceneObject Jar(SmellySnotSlime_GameManager game)
    {
        const float HALF = 1.75f;
        const float FLOOR = -0.2f;
        const float TOP = 2.3f;
        // The box is solid and 4.1 wide, wider than the jar's 3.66 with its walls, so once on it
        // closes the mouth and keeps the drops in.
        var lidBody = new SceneObject("Lid", Sprite("lab/lid", LID), new BoxCollider { Size = new Vector2(4.1f, 0.3f), Offset = new Vector2(0f, 0.15f) });
        var lidOff = new SceneObject("Lid off").At(new Vector2(0f, 10.5f));
        var lidOn = new SceneObject("Lid on").At(new Vector2(0f, TOP - 0.02f));
        // Begins at the off position, high above the jar. Both positions are children of the jar
        // and so move with it when it is lifted.
        lidBody.At(lidOff.Transform.LocalPosition);
        (game.lid, game.lidOffTransform, game.lidOnTransform) = (lidBody.Transform, lidOff.Transform, lidOn.Transform);

        game.containerTrigger = new SmellySnotSlime_ContainerTrigger();
        // Comes to 3.3 by 2.4, a little smaller than the space between the walls, and reaches from
        // -0.15 to 2.25 in the jar's own measure.
        var inside = new SceneObject("Inside", new BoxCollider { Size = new Vector2(2 * HALF - 0.2f, TOP - FLOOR - 0.1f), IsTrigger = true },
            game.containerTrigger).At(new Vector2(0f, (TOP + FLOOR) / 2f));
        var cover = Sprite("lab/jar_glass", JAR_GLASS);
        game.containerCover = cover;

        var foam = Sprite("lab/foam", 0);
        foam.SceneObject.SetActive(false);
        var foamHide = new SceneObject("Foam hidden").At(new Vector2(0f, 0.6f)).Scaled(0.3f);
        var foamShow = new SceneObject("Foam shown").At(new Vector2(0f, 2.1f));
        // Copies the hidden pose, low in the jar at 0.3 of full size, so that the foam does not
        // appear at the wrong place or size when it is switched on.
        foam.Transform.LocalPosition = foamHide.Transform.LocalPosition;
        foam.Transform.LocalScale = foamHide.Transform.LocalScale;
        (game.foam, game.foamHideTransform, game.foamShowTransform) = (foam, foamHide.Transform, foamShow.Transform);
        game.foamExplosion = FoamBurst();

        game.container = new PhysicsBody { Kind = BodyKind.Kinematic };
        return new SceneObject("Jar", game.container,
            Wall(new Vector2(-HALF, TOP), new Vector2(-HALF, FLOOR)),
            Wall(new Vector2(-HALF, FLOOR), new Vector2(HALF, FLOOR)),
            Wall(new Vector2(HALF, FLOOR), new Vector2(HALF, TOP)),
            inside, Sprite("lab/jar_back", JAR_BACK), cover, lidBody, lidOff, lidOn, foamHide, foamShow, foam,
            new SceneObject("Burst", game.foamExplosion).At(new Vector2(0f, 2.4f))).At(jarAt);
    }

    /// <summary>Forty drops in rows on a flask's floor; they wait there, switched off, until play begins.</summary>
    private static SceneObject[] Drops(string colour, Vector2 flask)
    {
        const int COLUMNS = 8;
        const float SPACING = 0.205f;
        var material = new PhysicsMaterial(Friction: 0.1f, Bounciness: 0.1f);
        // Spread into an array at once, because the same drops are later placed in the tree and
        // followed by the blobs.
        return [.. Enumerable.Range(0, DROPS_PER_FLASK).Select(index =>
        {
            var (row, column) = Math.DivRem(index, COLUMNS);
            // Drop 13 is row 1, column 5, which puts it 1.5 * 0.205 + 0.04 = 0.35 right of the
            // flask's middle and 0.265 below it. The bottom row at -0.47 just touches the floor's
            // inner face at -0.57, and the spacing of 0.205 leaves a sliver between drops 0.2
            // across, so they do not start overlapped and burst apart.
            var at = flask + new Vector2((column - (COLUMNS - 1) / 2f) * SPACING + (row % 2) * 0.04f, -0.47f + row * SPACING);
            // The tag marks the object as potion and comes from the beaker trigger's own constant,
            // so the two stay in step.
            return new SceneObject($"{colour} drop {index}",
                new PhysicsBody { Kind = BodyKind.Dynamic, Mass = 0.05f, AngularDrag = 1f },
                new CircleCollider { Radius = DROP_RADIUS, Material = material }) { Tag = SmellySnotSlime_BeakerTrigger.LIQUID_TAG }
                .At(at);
        })];
    }

    /// <summary>Three layers for each drop, dark rims under light fills under a few gleams, so the drops run together.</summary>
    private static SceneObject LiquidLook(SmellySnotSlime_GameManager game)
    {
        // Pink first, then green; the colour test below relies on this order.
        var drops = game.pinkLiquid.Concat(game.greenLiquid).ToArray();
        var blobs = drops.Select((drop, index) =>
        {
            bool isPink = index < game.pinkLiquid.Length;
            // The rims of the whole potion share one order and the fills the next, so where drops
            // meet, a fill covers its neighbour's rim and only the outer edge stays dark. Both
            // radii are larger than the 0.1 of the physical drop, which closes the gaps.
            var rim = Blob("lab/drop", isPink ? pinkRim : greenRim, 0.22f, LIQUID);
            var fill = Blob("lab/drop", isPink ? pink : green, 0.17f, LIQUID + 1);
            // A gleam goes to indices 0, 3, 6 and so on, 27 of the 80 drops. The number of blobs
            // for a drop is thus two or three.
            return index % 3 == 0 ? [rim, fill, Blob("lab/shine", Colour.White.WithAlpha(0.8f), 0.12f, LIQUID + 2)] : new[] { rim, fill };
        }).ToArray();
        // The renderers' objects are flattened into one list for the tree, while the look gets
        // them grouped, with entry i of blobs belonging to entry i of drops.
        game.shaderPlaneObject = new SceneObject("Liquid", blobs.SelectMany(parts => parts.Select(part => part.SceneObject)))
            .With(new SmellySnotSlime_LiquidLook { drops = drops, blobs = [.. blobs.Select(parts => parts.Select(part => part.Transform).ToArray())] });
        return game.shaderPlaneObject;
    }

    private static SpriteRenderer Blob(string id, Colour colour, float radius, int order)
    {
        var blob = new SpriteRenderer { Sprite = Assets.Sprite(id), SortingOrder = order, Colour = colour }.Named("Blob");
        // A scale of 1 stands for a radius of 0.3, so a rim of 0.22 is scaled to 0.73.
        blob.Transform.LocalScale = new Vector2(radius / 0.3f);
        blob.SceneObject.SetActive(false);
        return blob;
    }

    private static SceneObject Brewer(SmellySnotSlime_GameManager game)
    {
        var skeleton = CastRig.Skeleton("fennick").Play("idle", loop: true);
        var figure = new SceneObject("Fennick", skeleton, new SkeletonRenderer(skeleton) { SortingOrder = BREWER })
            .At(new Vector2(-5.6f, BENCH_TOP + 0.05f)).Scaled(1.2f);
        // Shares the skeleton of the figure it is added to, so what the brewer does to it is what
        // the renderer shows.
        game.brewer = new SmellySnotSlime_Brewer { skeleton = skeleton };
        figure.Add(game.brewer);
        return figure;
    }

    /// <summary>
    /// Gives about 24 puffs, 60 over 0.4, well under the cap of 80. Its order of 30 puts it in
    /// front of the brewer and the jar.
    /// </summary>
    private static ParticleEmitter FoamBurst() => new ParticleEmitter(new ParticleStyle
    {
        Sprites = [Assets.Sprite("lab/stink")],
        Colours = [Colour.White, Colour.Hex("#ffd0ea")],
        Duration = 0.4f,
        Rate = 60f,
        MostParticles = 80,
        Direction = 90f,
        Spread = 70f,
        Speed = new Between(3f, 7f),
        Lifetime = new Between(0.8f, 1.5f),
        Size = new Between(0.4f, 0.9f),
        Gravity = new Vector2(0f, -3f),
    })
    { SortingOrder = 30 }.Named("Foam burst");
}
