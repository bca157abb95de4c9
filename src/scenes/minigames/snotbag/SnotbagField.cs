/*
 * Builds the playing field of the snotbag game and wires it into the game manager along the way.
 * World sprites (backdrop, hedge, bucket, Dorrin) and two camera canvases are layered by one
 * ladder of sorting orders. Each helper that takes the game fills in some of its fields while it
 * builds, so the manager is ready for use only once Build has returned.
 */
using static ScrumbleDorrin.Scenes.RoomSprites;

namespace ScrumbleDorrin.Scenes;

/// <summary>
/// The field, the hedge and Dorrin in the world, with the flags behind the hedge and the aim, the bag and the score in
/// front, on two canvases of the game's camera that share one set of units.
/// </summary>
internal static class SnotbagField
{
    /// <summary>
    /// One ladder for sprites and canvases alike, from back to front. The flags at 0 are hidden by
    /// the hedge at 10, and the throwing canvas at 30 covers Dorrin at 20. The gap between hedge
    /// and Dorrin also holds the bucket's bags.
    /// </summary>
    private const int BACKDROP = -100;
    private const int FLAGS = 0;
    private const int HEDGE = 10;
    private const int DORRIN = 20;
    private const int THROWING = 30;
    private const float DORRIN_SCALE = 1.35f;
    private const float CURSOR_SIZE = 110f;

    private static readonly Vector2 hedgeAt = new(0f, -1.7f);
    private static readonly Vector2 dorrinAt = new(-7.4f, -5.15f);
    private static readonly Vector2 bucketAt = new(-6.0f, -4.7f);
    /// <summary>
    /// In canvas units, unlike the three world positions above. Nothing links it to dorrinAt, so
    /// moving Dorrin means moving this by hand too.
    /// </summary>
    private static readonly Vector2 throwFrom = new(-600f, -190f);

    public static SceneObject Build(SnotbagSlinger_GameManager game, Camera gameplay)
    {
        var dorrin = Dorrin(game);
        var flags = CameraCanvas(gameplay, "Default", FLAGS, SnotbagFlags.Build(game)).Named("Flag canvas");
        var throwing = CameraCanvas(gameplay, "Default", THROWING, Throwing(game)).Named("Throw canvas");
        return new SceneObject("Field",
            Sprite("field/backdrop", BACKDROP),
            flags,
            Sprite("field/hedge", HEDGE).At(hedgeAt),
            Bucket(),
            dorrin,
            throwing);
    }

    private static RectTransform Throwing(SnotbagSlinger_GameManager game)
    {
        var cursor = Picture("field/cursor", CURSOR_SIZE, CURSOR_SIZE).Named("Cursor").Pinned(Anchor.Centre);
        var bag = Picture("field/bag", 84f, 92f).Named("Snot bag").Pinned(Anchor.Centre);
        // The bag starts switched off; the game gets its transform below and has to activate it
        // before a throw can be seen.
        bag.SetActive(false);
        var from = Group("Throw point").Pinned(Anchor.Centre, throwFrom.X, throwFrom.Y);
        var splash = Splash().Pinned(Anchor.Centre);
        var labelWords = Words("+1", TextStyle.Outlined with { Size = 110f }).Sized(240f, 140f);
        var label = Shadowed(labelWords, out var labelShadow);
        // Scaled to zero instead of switched off, so it starts unseen but active and shows as soon
        // as its scale grows.
        var indicator = Group("Score change", label.Stretched()).Sized(240f, 140f).Pinned(Anchor.Centre).Scaled(0f);
        var score = Words("0", TextStyle.Counter with { Size = 80f }).Sized(150f, 110f);
        var scorePlate = Panel(300f, 130f, Palette.Sun,
            Picture("field/bag", 80f, 88f).Pinned(Anchor.Left, 70f, 0f).Turned(-8f),
            score.Pinned(Anchor.Right, -80f, 4f)).Pinned(Anchor.TopLeft, 200f, -100f).Turned(-2f);
        var touch = Group("Touch area").Stretched(0f, 170f, 0f, 340f);

        game.canvas = Group("Aim").Stretched();
        game.cursor = cursor;
        game.throwPoint = from.Transform;
        game.snotSlime = bag.Transform;
        // The splash is a group with the emitter as a component, so the emitter is fetched back
        // out here. The lookup relies on Splash keeping it on the group itself.
        game.snotExplosion = splash.Get<ParticleEmitter>()!;
        game.scoreNumText = score;
        game.scoreIndicatorTransform = indicator;
        game.scoreIndicatorText = labelWords;
        game.scoreIndicatorShadow = labelShadow;
        game.touchAreas = [touch];
        // A lob: the bag rises above its mark and drops onto it.
        game.throwCurve = Curve.Smooth((0f, 0f), (0.55f, 1.25f), (1f, 1f));
        return Group("Throwing", game.canvas, touch, from, bag, splash, indicator, cursor, scorePlate).Stretched();
    }

    private static Skeleton Dorrin(SnotbagSlinger_GameManager game)
    {
        // Renderer, position and scale go on the object built round the skeleton. That object
        // needs no variable, because the returned skeleton leads to it when Build adds it to the
        // field.
        var skeleton = CastRig.Skeleton("dorrin").Play("idle", loop: true);
        new SceneObject("Dorrin", skeleton, new SkeletonRenderer(skeleton) { SortingOrder = DORRIN })
            .At(dorrinAt).Scaled(DORRIN_SCALE);
        game.thrower = skeleton;
        game.heldBag = Assets.Sprite("field/bag");
        return skeleton;
    }

    /// <summary>
    /// The bags take orders 19 and 18, in front of the hedge and behind Dorrin. The third lies
    /// highest and furthest back, so it looks heaped behind the other two. Offsets are relative to
    /// bucketAt.
    /// </summary>
    private static SceneObject Bucket() => new SceneObject("Bucket",
        Sprite("field/bag", DORRIN - 1).At(new Vector2(-0.3f, 0f)).Turned(-14f),
        Sprite("field/bag", DORRIN - 1).At(new Vector2(0.35f, 0.05f)).Turned(10f),
        Sprite("field/bag", DORRIN - 2).At(new Vector2(0.02f, 0.45f)).Turned(4f)).At(bucketAt);

    private static RectTransform Splash()
    {
        // A short upward burst that falls back. A drop shot straight up at 650 against a gravity
        // of 1400 peaks after about 0.46 seconds, some 150 units up, so the longest-lived ones are
        // seen dropping again.
        var emitter = new ParticleEmitter(new ParticleStyle
        {
            Sprites = [Assets.Sprite("field/goo")],
            Colours = [Colour.Hex("#8ee65a"), Colour.Hex("#c8f7a6")],
            Duration = 0.1f,
            Burst = 18,
            Direction = 90f,
            Spread = 180f,
            Speed = new Between(250f, 650f),
            Lifetime = new Between(0.35f, 0.7f),
            Size = new Between(28f, 64f),
            Gravity = new Vector2(0f, -1400f),
        });
        return Group("Splash", emitter, new ParticleGraphic());
    }
}
