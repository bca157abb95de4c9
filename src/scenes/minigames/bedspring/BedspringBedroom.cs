/*
 * Builds the bedroom as a tree of scene objects and hands the game manager the parts it drives:
 * the wall's transform, the dent's object and the bouncing component. Build makes the dent and
 * shadow before Nibbs, because the bounce component keeps references to the shadow. Nibbs is
 * layered so that the puppet's squash and the game's spin act on different objects. Moves and
 * Squash supply the animator, and Arc the jump curve.
 */
using static ScrumbleDorrin.Scenes.RoomSprites;

namespace ScrumbleDorrin.Scenes;

/// <summary>The bedroom: the back wall, the floor, the bed with its dent, and Nibbs with his shadow, wired into the game.</summary>
internal static class BedspringBedroom
{
    /// <summary>
    /// Sorting orders, back to front: the dent and shadow lie over the bed and under Nibbs.
    /// </summary>
    private const int WALL = -100;
    private const int FLOOR = -90;
    private const int BED = 0;
    private const int DENT = 2;
    private const int SHADOW = 3;
    private const int NIBBS = 10;

    private const float NIBBS_SCALE = 1.5f;

    /// <summary>Half his height, in his own units: he spins about his middle, not his feet.</summary>
    private const float NIBBS_MIDDLE = 0.7f;

    private static readonly Vector2 bedAt = new(-0.2f, -2.3f);
    private static readonly Vector2 nibbsAt = new(0.4f, -2.3f);

    public static SceneObject Build(BedSpringBounce_GameManager game)
    {
        var wall = Sprite("bedroom/wall", WALL).Named("Wall").At(new Vector2(0f, BedSpringBounce_GameManager.MIN_WALL_Y));
        game.wallTransform = wall.Transform;
        // The dent and shadow are placed from nibbsAt, so moving him takes both along.
        var dent = Sprite("bedroom/dent", DENT).Named("Dent").At(nibbsAt + new Vector2(0f, -0.05f));
        game.bedIndentSprite = dent.SceneObject;
        var shadow = Sprite("bedroom/shadow", SHADOW).Named("Shadow").At(nibbsAt + new Vector2(0f, 0.02f));

        game.nibbs = Nibbs(shadow);
        return new SceneObject("Bedroom",
            wall,
            Sprite("bedroom/floor", FLOOR).At(new Vector2(0f, -3.95f)),
            Sprite("bedroom/bed", BED).At(bedAt),
            dent,
            shadow,
            game.nibbs.SceneObject);
    }

    private static BedSpringBounce_Nibbs Nibbs(SpriteRenderer shadow)
    {
        var skeleton = CastRig.Skeleton(CastRig.NIBBS);
        var animator = Moves();
        // The two offsets of 0.7 cancel while he is upright, so his feet stay on the origin.
        // Turning the spin object then pivots him 0.7 above it, or 1.05 in the room after the
        // scale of 1.5.
        var puppet = new SceneObject("Puppet", skeleton, new SkeletonRenderer(skeleton) { SortingOrder = NIBBS }, animator)
            .At(new Vector2(0f, -NIBBS_MIDDLE));
        var spin = new SceneObject("Spin", puppet).At(new Vector2(0f, NIBBS_MIDDLE));
        var nibbs = new BedSpringBounce_Nibbs
        {
            spriteTransform = spin.Transform,
            animator = animator,
            jumpCurve = Arc(),
            shadowTransform = shadow.Transform,
            shadowSpriteRenderer = shadow,
        };
        // The new object is not kept here; Build reaches it again through the component's
        // SceneObject.
        new SceneObject("Nibbs", spin, nibbs).At(nibbsAt).Scaled(NIBBS_SCALE);
        return nibbs;
    }

    /// <summary>A thrown ball's rise and fall: up fast, slow at the top, down fast.</summary>
    private static Curve Arc() => new(
        new Curve.Key(0f, 0f, 4f, 4f), new Curve.Key(0.5f, 1f), new Curve.Key(1f, 0f, -4f, -4f));

    // He squats, shoots up stretched and rounds out again; the first squat is the longer one.
    private static Animator Moves() => new(
        new AnimatorState("default") { Clip = "idle", Trigger = "default", Keys = [Keyed.Scale("", (0f, 1f))] },
        new AnimatorState("initial_jump") { Clip = "surprised", Trigger = "initial_jump", Keys = Squash(0.24f) },
        new AnimatorState("jump") { Clip = "surprised", Trigger = "jump", Keys = Squash(0.16f) },
        new AnimatorState("pose_1")
        {
            Clip = "cheer",
            Trigger = "pose_1",
            Keys = [Keyed.Scale("", (0f, 1f), (0.12f, 1.18f, Ease.OutBack), (0.4f, 1f))],
        },
        new AnimatorState("pose_2") { Clip = "run", Trigger = "pose_2", Keys = [Keyed.Scale("", (0f, 1f))] });

    /// <summary>
    /// Times follow from squat: 0.16 gives keys at 0.05, 0.16, 0.26 and 0.51. Keep squat above 0.05
    /// or the keys fall out of order. Width and height move oppositely, so he flattens and then
    /// stretches.
    /// </summary>
    private static Keyed[] Squash(float squat) =>
    [
        Keyed.ScaleX("", (0f, 1f), (0.05f, 1.14f), (squat, 1.16f), (squat + 0.1f, 0.88f), (squat + 0.35f, 1f)),
        Keyed.ScaleY("", (0f, 1f), (0.05f, 0.8f), (squat, 0.78f), (squat + 0.1f, 1.16f), (squat + 0.35f, 1f)),
    ];
}
