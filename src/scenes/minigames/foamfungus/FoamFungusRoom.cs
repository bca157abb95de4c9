/*
 * Builds the living room and connects its moving parts to the game manager. Dorrin and Fennick are
 * each a set of complete poses stacked on one spot, and a change of mood is a switch of which
 * objects are active. Pose makes each of them with its own skeleton, face and clip. The
 * television's glow and the foam cover carry small animators that the game sets off by trigger.
 * Depth comes from the sorting constants, not from the order in which objects are listed.
 */
using static ScrumbleDorrin.Scenes.RoomSprites;

namespace ScrumbleDorrin.Scenes;

/// <summary>The room, the television, Dorrin's poses and Fennick with his can, wired into the game.</summary>
internal static class FoamFungusRoom
{
    /// <summary>
    /// Back to front. Fennick and his can, at -8 and -7, lie behind Dorrin, the sofa, the floor
    /// front at 11 and the sofa end at 12, which can therefore hide him. Some sprites use a
    /// constant plus or minus a little, so leave gaps when renumbering.
    /// </summary>
    private const int WALL = -100;
    private const int TV = -20;
    private const int FENNICK = -8;
    private const int DORRIN = 0;
    private const int SOFA = 10;
    private const int SOFA_END = 12;
    private const int FOAM = 30;
    private const int SIGNS = 40;

    private static readonly Vector2 dorrinAt = new(0.9f, -1.7f);
    /// <summary>
    /// The fixed place of Fennick's outer object; his body moves inside it.
    /// </summary>
    private static readonly Vector2 fennickBase = new(-4.3f, -1.0f);

    public static SceneObject Build(FoamFungusFizz_GameManager game)
    {
        // One order above the television, so the glow lies on its screen.
        var tvGlow = Sprite("room/tv_glow", TV + 1).Named("TV glow").At(new Vector2(5.9f, -0.25f));
        game.tv_glow = ChannelFlicker(tvGlow.SceneObject);
        var foam = Sprite("room/foam_cover", FOAM).Named("Foam cover").At(new Vector2(2.6f, -1.4f));
        game.coverFoam = FoamWave(foam.SceneObject);

        // A shout over the room, between Dorrin's eyes and Fennick, shaking from his glance aside until he looks back at
        // the television: a child watching the can must see it out of the corner of an eye.
        var alarm = Sprite("room/alarm", SIGNS).At(Vector2.Zero).With(new IdleMotion { swayDegrees = 9f, seconds = 0.45f });
        // The sway is on the alarm and the scale on this parent, so the game can grow or shrink
        // the sign without disturbing its shaking.
        var warning = new SceneObject("Warning", alarm).At(new Vector2(-1.3f, 2.1f));
        game.controllerIndicator = warning.Transform;
        // Hidden at the start by a zero scale, not by being inactive.
        game.controllerIndicator.LocalScale = Vector2.Zero;

        var dorrin = Dorrin(game);
        var fennick = Fennick(game);
        return new SceneObject("Room",
            Sprite("room/room", WALL),
            Sprite("room/tv", TV).At(new Vector2(5.9f, -0.3f)),
            tvGlow,
            dorrin,
            Sprite("room/sofa", SOFA).At(new Vector2(0.6f, -1.6f)),
            fennick,
            Sprite("room/floor_front", SOFA_END - 1),
            Sprite("room/sofa_back", SOFA_END).At(new Vector2(-3.1f, -0.1f)),
            foam,
            warning);
    }

    /// <summary>
    /// Fills the game's dorrin fields and gathers the same objects under one parent, so they share
    /// a single origin. Only the watching pose is visible at first; the others are made active as
    /// needed.
    /// </summary>
    private static SceneObject Dorrin(FoamFungusFizz_GameManager game)
    {
        var watching = Pose("Watching", "dorrin", facingRight: true);
        // An object without a picture. The game and the Glance component hold the same transform,
        // so a position written by one is seen by the other.
        var pupils = new SceneObject("Pupils").At(new Vector2(3.49f, 0f));
        game.dorrin_pupils = pupils.Transform;
        watching.SceneObject.Add(new FoamFungusFizz_Glance { skeleton = watching, pupils = pupils.Transform });
        // Kept apart from the watching pose, though it works on that skeleton, so that blinking
        // can be switched without hiding him.
        var blink = new SceneObject("Blink",
            new FoamFungusFizz_Blink { skeleton = watching, shutEyes = Assets.Sprite("cast/dorrin/eyes_shut") });

        game.dorrin_facingCamera = watching.SceneObject;
        // At zero scale this gives the game a real object for the field while nothing of it shows.
        game.dorrin_faceAway = Sprite("room/bubble", DORRIN + 5).Named("TV light").At(new Vector2(0.9f, 2.2f))
            .Scaled(0f).SceneObject;
        // Faces left at 0.7 of full width, a horizontal scale of -0.7, to stand between the
        // watching and the turned poses.
        game.dorrin_aboutToTurn = Pose("Turning", "dorrin", facingRight: false, eyes: "wide", squash: 0.7f).SceneObject;
        game.dorrin_turned = Pose("Looking", "dorrin", facingRight: false, eyes: "wide").SceneObject;
        game.dorrin_caught = Pose("Caught", "dorrin", facingRight: false, eyes: "wide", mouth: "open", clip: "talk").SceneObject;
        game.dorrin_foamed = Sprite("room/foam_hat", DORRIN + 6).Named("Foam hat").At(new Vector2(0.1f, 2.55f)).SceneObject;
        game.dorrin_bubbles = Bubbles("Bubbles", new Vector2(-0.6f, 3.1f));
        game.dorrin_bubblesCovered = Bubbles("More bubbles", new Vector2(0.9f, 3.3f));
        // The same picture as the thumb up, turned half round.
        game.dorrin_thumbDown = Sprite("room/thumb", SIGNS).Named("Thumb down").At(new Vector2(2.3f, 2.4f)).Turned(180f).SceneObject;
        game.dorrin_thumbUp = Sprite("room/thumb", SIGNS).Named("Thumb up").At(new Vector2(2.3f, 2.4f)).SceneObject;
        // Until play begins, the comic page's camera sees him watching television and nothing else.
        foreach (var pose in new[] { game.dorrin_aboutToTurn, game.dorrin_turned, game.dorrin_caught, game.dorrin_foamed,
                     game.dorrin_bubbles, game.dorrin_bubblesCovered, game.dorrin_thumbUp, game.dorrin_thumbDown })
            pose.SetActive(false);
        game.dorrin_blink = blink;

        return new SceneObject("Dorrin",
            game.dorrin_facingCamera, game.dorrin_faceAway, game.dorrin_aboutToTurn, game.dorrin_turned,
            game.dorrin_caught, game.dorrin_foamed, game.dorrin_bubbles, game.dorrin_bubblesCovered,
            game.dorrin_thumbDown, game.dorrin_thumbUp, pupils, blink).At(dorrinAt);
    }

    /// <summary>
    /// Builds three poses that share one separate arm, so the can stays in hand whichever pose is
    /// showing. The body is nested in a fixed place: its own height of -3.1 is added to the base's
    /// -1, which puts his feet at -4.1 in the room.
    /// </summary>
    private static SceneObject Fennick(FoamFungusFizz_GameManager game)
    {
        var can = Sprite("room/can", FENNICK + 1).Named("Can").At(new Vector2(0.99f, 1.54f)).Turned(-10f);
        var arm = new SceneObject("Arm", can).At(new Vector2(0.05f, 0.2f));
        var spray = FoamSpray().At(new Vector2(1.0f, 2.5f));
        // A child of the can, so the spray's position and direction tilt along with it.
        can.SceneObject.Add(spray);

        game.fennick_neutral = Pose("Sneaking", "fennick", facingRight: true, order: FENNICK).SceneObject;
        game.fennick_caught = Pose("Caught", "fennick", facingRight: true, eyes: "sad", mouth: "sad", clip: "sad", order: FENNICK).SceneObject;
        game.fennick_win = Pose("Cheering", "fennick", facingRight: true, eyes: "happy", mouth: "open", clip: "cheer", order: FENNICK).SceneObject;
        // Leaves the sneaking pose as the only one active at the start.
        game.fennick_caught.SetActive(false);
        game.fennick_win.SetActive(false);
        game.fennick_arm = arm.Transform;
        // This field holds the can's transform, while fennick_arm holds the parent that carries
        // the can.
        game.fennick_arm_sprite = can.Transform;
        game.fennick_win_spray_particle = spray.Get<ParticleEmitter>()!;

        var body = new SceneObject("Fennick", game.fennick_neutral, game.fennick_caught, game.fennick_win, arm)
            .At(new Vector2(0f, -3.1f));
        game.fennick_transform = body.Transform;
        return new SceneObject("Fennick's place", body).At(fennickBase);
    }

    /// <summary>A character in one pose, standing on its origin. A squash narrower than 1 reads as mid-turn.</summary>
    private static Skeleton Pose(string name, string character, bool facingRight, string? eyes = null,
        string? mouth = null, string clip = "idle", float squash = 1f, int order = DORRIN)
    {
        // Each call prepares a skeleton for one pose, so the face set here belongs to that pose.
        // Null eyes or mouth leave the slot without an override.
        var skeleton = CastRig.Skeleton(character).Play(clip, loop: true);
        if (eyes != null)
            skeleton.GetSlot("eyes").Override = Assets.Sprite($"cast/{character}/eyes_{eyes}");
        if (mouth != null)
            skeleton.GetSlot("mouth").Override = Assets.Sprite($"cast/{character}/mouth_{mouth}");

        // Facing left is a negative horizontal scale, so squash changes the width without touching
        // the height. The object is reached afterwards through the skeleton's SceneObject.
        new SceneObject(name, skeleton, new SkeletonRenderer(skeleton) { SortingOrder = order })
            .Scaled((facingRight ? 1f : -1f) * squash, 1f);
        return skeleton;
    }

    /// <summary>
    /// Three bubbles of falling size, one order below the foam cover, which hides them where they
    /// overlap.
    /// </summary>
    private static SceneObject Bubbles(string name, Vector2 at) => new SceneObject(name,
        Sprite("room/bubble", FOAM - 1).At(new Vector2(0f, 0f)),
        Sprite("room/bubble", FOAM - 1).At(new Vector2(0.4f, 0.35f)).Scaled(0.7f),
        Sprite("room/bubble", FOAM - 1).At(new Vector2(-0.3f, 0.55f)).Scaled(0.5f)).At(at);

    /// <summary>
    /// Over its 3 seconds it gives out about 120 bubbles, and with lives of at most 1.1 seconds
    /// some 44 exist together, well below the limit of 160. It draws one order above the foam
    /// cover.
    /// </summary>
    private static ParticleEmitter FoamSpray() => new ParticleEmitter(new ParticleStyle
    {
        Sprites = [Assets.Sprite("room/bubble")],
        Colours = [Palette.Paper, Colour.Hex("#d9f7ee")],
        Duration = 3f,
        Rate = 40f,
        MostParticles = 160,
        Direction = 10f,
        Spread = 30f,
        Speed = new Between(3f, 6f),
        Lifetime = new Between(0.6f, 1.1f),
        Size = new Between(0.25f, 0.6f),
        Gravity = new Vector2(0f, -4f),
    })
    { SortingOrder = FOAM + 1 }.Named("Spray");

    // The channel changes with a flash of another colour, then settles on the new programme.
    private static Animator ChannelFlicker(SceneObject glow)
    {
        // The flash dips to 0.1 and again to 0.3 within 0.4 seconds. It ends at full alpha, so the
        // return to the keyless showing state makes no jump.
        var flicker = new Animator(
            new AnimatorState("showing") { Clip = null },
            new AnimatorState("change_channel")
            {
                Clip = null,
                Trigger = "change_channel",
                Then = "showing",
                Keys = [Keyed.Alpha("", (0f, 1f), (0.08f, 0.1f), (0.16f, 1f), (0.24f, 0.3f), (0.4f, 1f))],
            });
        glow.Add(flicker);
        return flicker;
    }

    private static Animator FoamWave(SceneObject foam)
    {
        // Both states begin from zero scale, so the wave grows out of nothing. It swells to 1.1 at
        // 0.6 seconds and settles at 1 by 0.9. No following state is named for the cover, so
        // clearing the foam takes the reset trigger.
        var wave = new Animator(
            new AnimatorState("reset") { Clip = null, Trigger = "reset", Keys = [Keyed.Scale("", (0f, 0f))] },
            new AnimatorState("cover")
            {
                Clip = null,
                Trigger = "cover",
                Keys = [Keyed.Scale("", (0f, 0f), (0.6f, 1.1f, Ease.OutBack), (0.9f, 1f))],
            });
        foam.Add(wave);
        return wave;
    }
}
