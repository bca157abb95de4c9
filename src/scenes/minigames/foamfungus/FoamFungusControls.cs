/*
 * Builds the fizz meter and shake button laid over play, and the lead-in's panels, picture and
 * control hints. Build leaves the meter's component on the game as shakeMeter, with references to
 * the fill and cap it is to move. The shake button is tied to the submit action, so a click and
 * the key stand for the same input.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>The fizz meter and the shake button over play, and what the lead-in tells of the game.</summary>
internal static class FoamFungusControls
{
    private const float BAR_WIDTH = 90f;
    private const float BAR_HEIGHT = 560f;

    public static RectTransform Build(FoamFungusFizz_GameManager game)
    {
        // Starts at 5 percent. The inset of 10 leaves a tube 70 by 540, so the first fill is 27
        // high.
        var fill = new Image { Colour = Palette.Mint, Mode = ImageMode.FilledVertically, FillAmount = 0.05f }
            .Named("Fill").Stretched(10f);
        // Pivoted on its centre, so that its position marks the middle of the bubble. Its group
        // has the same inset as the fill, and both therefore measure height over the same span.
        var cap = Picture("room/bubble", 90f, 90f).Named("Cap").Pivoted(Anchor.Centre);
        // A paper plate round the tube, as the race's gauges have, so that the meter reads as the game's and not the room's.
        var bar = Panel(BAR_WIDTH + 36f, BAR_HEIGHT + 36f, Palette.Paper,
            Panel(BAR_WIDTH, BAR_HEIGHT, Palette.Ink, fill, Group("Top", cap).Stretched(10f)));
        game.shakeMeter = new FoamFungusFizz_ShakeBar { barFill = fill, barCap = cap.Rect };
        var meter = Group("Meter", bar, Picture("room/can", 110f, 200f).Pinned(Anchor.Bottom, 0f, -120f))
            .Sized(BAR_WIDTH, BAR_HEIGHT).Pinned(Anchor.Left, 150f, 60f).With(game.shakeMeter);

        var shake = ActionRound(PlayerAction.UISubmit, Picture("room/can", 70f, 128f), Hue.Mint, 200f)
            .Pinned(Anchor.BottomRight, -190f, 190f);
        // Kept out of focus navigation, like the buttons of the bed bounce.
        shake.Navigation = NavigationMode.None;
        return Group("Game buttons", meter, shake).Stretched();
    }

    public static MinigameLeadIn LeadIn() => new()
    {
        titleTerm = "prank_foam_fungus",
        panels = [ComicPanel("room/tv", "dorrin", CastRig.Mood.Happy), ComicPanel("room/can", "fennick", CastRig.Mood.Happy),
            ComicPanel("room/foam_hat", "dorrin", CastRig.Mood.Sad)],
        gamePicture = Group("Can", Picture("room/can", 240f, 440f).Turned(-12f), Picture("room/foam_hat", 300f, 230f)
            .Pinned(Anchor.Top, 20f, 40f)).Sized(520f, 420f),
        controls =
        [
            new MinigameControl("foam_shake", ["space", "enter"], ["south"], "foam_shake_mouse"),
            new MinigameControl("foam_hide", [], [], "foam_hide_mouse", "room/alarm"),
        ],
    };

    /// <summary>
    /// The wash follows the character: Fennick gets the sun colour and anyone else grape.
    /// </summary>
    private static RectTransform ComicPanel(string prop, string character, CastRig.Mood mood)
    {
        var size = MinigameFrame.PANEL_SIZE;
        return Group("Panel " + character, Wash(character == "fennick" ? Palette.Sun : Palette.Grape),
            new Image { Sprite = CastRig.Portrait(character, mood), KeepsAspect = true }.Sized(300f, 320f).Pinned(Anchor.Centre, -90f, -20f),
            Picture(prop).Scaled(0.45f).Pinned(Anchor.Centre, 150f, 40f)).Sized(size.X, size.Y);
    }
}
