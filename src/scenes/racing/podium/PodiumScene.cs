/*
 * Lays out the podium screen from the steps table: each entry yields a step picture, a full set of
 * racer skeletons and a name tag, all sharing the entry's X. Build makes these parts, hands
 * references to them to a Podium component, and adds the canvas and that component to the scene.
 * The title and the name labels start without text, and the Podium holds the labels themselves.
 * Heights are all measured from FLOOR, so moving that constant moves the steps, racers, tags,
 * crowd and ground together.
 */
using PlayerCharacter = ScrumbleDorrin.PlayerData.PlayerCharacter;

namespace ScrumbleDorrin.Scenes;

/// <summary>After a cup: three steps on a sunny lawn with the best three on them, a cheering crowd, and the way on.</summary>
public static class PodiumScene
{
    /// <summary>Where the steps stand, from the middle of the screen.</summary>
    private const float FLOOR = -360f;

    /// <summary>A little left of the middle, to leave the corner to the continue button.</summary>
    private const float MIDDLE = -60f;

    /// <summary>The top of every step's lip, above the top of its body.</summary>
    private const float LIP = 20f;

    /// <summary>
    /// The order is the finishing order, since Build reads the skeletons by index 0, 1 and 2 for
    /// first, second and third. Heights run from FLOOR up to the top of the body: 290 puts the top
    /// of the first step at -360 + 290 = -70.
    /// </summary>
    private static readonly Step[] steps =
    [
        new("step_first", MIDDLE, 290f, "1", Palette.Sun),
        new("step_second", MIDDLE - 390f, 215f, "2", Colour.Hex("#c9d3e6")),
        new("step_third", MIDDLE + 390f, 150f, "3", Colour.Hex("#e59a5b")),
    ];

    /// <summary>
    /// Enum.GetValues sorts by value, so this keeps the lowest MAX_CHARACTER_COUNT characters, and
    /// the range throws if the enum holds fewer.
    /// </summary>
    private static readonly PlayerCharacter[] racers = Enum.GetValues<PlayerCharacter>()[..PlayerData.MAX_CHARACTER_COUNT];

    public static void Build(Scene scene)
    {
        // Declared before it is built because the button's handler captures the variable, while
        // the Podium itself needs the finished button. The handler reads it only when pressed,
        // after the assignment below.
        Podium podium = null!;
        // The outer index is the step and the inner one the place in racers, so skeletons[1][0] is
        // the first racer on the second step.
        var skeletons = steps.Select(step => racers.Select(racer => Racer(step, racer)).ToArray()).ToArray();
        // Select passes the index as NameTag's second argument, giving places 0, 1 and 2.
        var names = steps.Select(NameTag).ToArray();
        var title = Text(null, TextStyle.Outlined with { Size = 62f });
        var banner = Banner(title, Hue.Coral, 880f);
        var pill = Pill("continue", () => podium.ContinueButtonPressed(), Hue.Mint, "play_light", 400f)
            .PointerOnly()
            .WithKey(PlayerAction.UISubmit)
            .ForAnyone();
        var continueButton = Group("Continue", pill).Sized(400f, 116f).Pinned(Anchor.BottomRight, -250f, 130f);
        var confetti = Confetti.Build();

        podium = new Podium
        {
            confettiParticle = confetti,
            continueButton = continueButton,
            firstCharacterSkeletons = skeletons[0],
            secondCharacterSkeletons = skeletons[1],
            thirdCharacterSkeletons = skeletons[2],
            nameTexts = [.. names.Select(tag => tag.Label)],
            cupBanner = banner.SceneObject,
            cupTitle = title,
        };

        scene.AddAll(
            new Camera { OrthographicSize = 5.4f },
            new AudioSettingsChecker(),
            ScreenCanvas(
                Backdrop(),
                Group("Steps", steps.Select(StepPicture)).Stretched(),
                Group("Racers", skeletons.SelectMany(step => step)).Stretched(),
                Group("Names", names.Select(tag => tag.Tag)).Stretched(),
                banner.Swaying(1.2f, 4f),
                confetti,
                continueButton),
            podium);
    }

    private static RectTransform Backdrop() => Group("Backdrop",
        new Image { Sprite = Assets.Sprite("sky/day") }.Named("Sky").Stretched(),
        Picture("podium/rays").Pinned(Anchor.Centre, MIDDLE, 120f).Spinning(5f),
        Picture("sky/sun").Pinned(Anchor.Centre, -720f, 330f).Swaying(4f, 6f),
        Picture("sky/cloud_big").Pinned(Anchor.Centre, 640f, 300f).Bobbing(10f, 5f),
        Picture("sky/cloud_small").Pinned(Anchor.Centre, -420f, 390f).Bobbing(8f, 4f, 0.4f),
        Picture("sky/cloud_small").Pinned(Anchor.Centre, 280f, 420f).Scaled(0.7f).Bobbing(6f, 6f, 0.7f),
        Picture("podium/hills").Pinned(Anchor.Centre, 0f, -200f),
        Picture("podium/bunting").Pinned(Anchor.Centre, -500f, 540f).Swaying(1.5f, 3.5f),
        Picture("podium/bunting").Pinned(Anchor.Centre, 500f, 540f).Swaying(1.5f, 3.5f, 0.5f),
        Crowd(-790f, ["bear", "frog", "mouse"]),
        Crowd(800f, ["rabbit", "pig", "frog"]),
        Picture("podium/ground").Pinned(Anchor.Centre, 0f, FLOOR + 40f)).Stretched();

    /// <summary>Spectators behind a bench, cheering out of step with each other.</summary>
    private static RectTransform Crowd(float x, string[] animals) => Group("Crowd",
        animals.Select((animal, i) => Picture($"spectators/{animal}_cheer")
            .Pinned(Anchor.Centre, (i - 1) * 110f, 20f + (i % 2) * 14f)
            .Scaled(i % 2 == 0 ? 1f : -1f, 1f)
            .Bobbing(10f, 0.7f + i * 0.09f, i * 0.3f)).Append(Picture("course/stand").Scaled(0.82f)))
        .Pinned(Anchor.Centre, x, FLOOR + 50f);

    private static RectTransform StepPicture(Step step)
    {
        var top = FLOOR + step.Height;
        // The group's origin is the top of the body, so the figure is measured down from there.
        // For a height of 290 this is -(20 + 290) / 2 = -155, and the figure sits at -159.
        var middle = -(LIP + step.Height) / 2f;
        // Heights 290 and 215 get the large figure; 150 gets the small one, which suits its lower
        // face.
        var number = Words(step.Number, TextStyle.Title with { Size = step.Height > 200f ? 120f : 92f, Colour = step.Colour })
            .Sized(140f, 140f)
            .Pinned(Anchor.Centre, 0f, middle - 4f)
            .Turned(-5f);
        return Group(step.Sprite, Picture($"podium/{step.Sprite}"), number).Pinned(Anchor.Centre, step.X, top);
    }

    /// <summary>
    /// All racers of one step are pinned to the same point, on top of the lip: -360 + 290 + 20 =
    /// -50 for the first step.
    /// </summary>
    private static SkeletonGraphic Racer(Step step, PlayerCharacter racer) => new SkeletonGraphic(CastRig.Skeleton(racer))
        .Named($"{step.Sprite} {racer}")
        .Pinned(Anchor.Centre, step.X, FLOOR + step.Height + LIP);

    /// <summary>
    /// Returns the panel for the scene and the label for the Podium. The tag hangs 60 below FLOOR
    /// whatever the step's height; places 0 and 2 turn by -2, place 1 by 2.5.
    /// </summary>
    private static (RectTransform Tag, Label Label) NameTag(Step step, int place)
    {
        var name = Text(null, TextStyle.Heading with { Size = 44f }).Sized(270f, 56f);
        var tag = Panel(300f, 76f, Palette.Paper, name)
            .Pinned(Anchor.Centre, step.X, FLOOR - 60f)
            .Turned(place % 2 == 0 ? -2f : 2.5f);
        return (tag.Rect, name);
    }

    private sealed record Step(string Sprite, float X, float Height, string Number, Colour Colour);
}
