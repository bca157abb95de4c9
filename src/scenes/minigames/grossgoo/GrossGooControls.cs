namespace ScrumbleDorrin.Scenes;

/// <summary>How far the goo went, the spin and throw buttons over play, and what the lead-in tells of the game.</summary>
internal static class GrossGooControls
{
    private const float BUTTON_SIZE = 220f;
    private const float METER_WIDTH = 240f;
    private const float METER_HEIGHT = 46f;
    private const float METER_RIM = 24f;
    private const float BUTTON_Y = 440f;
    private const float THROW_APART = 330f;

    public static RectTransform Build(GrossGoo_GameManager game)
    {
        var metres = Words("0.00 m", TextStyle.Counter with { Size = 64f }).Named("Distance").Sized(270f, 100f);
        game.distanceText = metres;
        var plate = Panel(420f, 130f, Palette.Sun,
            Picture("field/goo_held", 84f, 84f).Pinned(Anchor.Left, 66f, 0f).Turned(-8f),
            metres.Pinned(Anchor.Right, -160f, 4f)).Pinned(Anchor.TopLeft, 260f, -100f).Turned(-2f);

        // High on the right, above the stakes and their numbers, so that the buttons never hide how far a throw went.
        // The throw button comes up beside the whirl, not in its place: a child still clicking the whirl as fast as
        // they can would otherwise throw with their next click, before they had watched the arrow at all.
        var spin = ActionRound(PlayerAction.UIRightBumper, Picture("field/swirl", 130f, 130f), Hue.Mint, BUTTON_SIZE)
            .Named("Spin button").Pinned(Anchor.BottomRight, -200f, BUTTON_Y);
        var toss = ActionRound(PlayerAction.UISubmit, Picture("field/goo_air", 160f, 115f), Hue.Coral, BUTTON_SIZE)
            .Named("Throw button").Pinned(Anchor.BottomRight, -200f - THROW_APART, BUTTON_Y).Scaled(0f);
        var fill = new Image { Colour = Palette.Mint, Mode = ImageMode.FilledHorizontally, FillAmount = 0f }
            .Named("Fill").Stretched(7f);
        // Like the fizz meter: an ink track on a paper plate, with what fills it at its end. A paper track alone
        // all but vanished where it stood over a white cloud.
        var meter = Panel(METER_WIDTH + METER_RIM, METER_HEIGHT + METER_RIM, Palette.Paper,
                Panel(METER_WIDTH, METER_HEIGHT, Palette.Ink, fill),
                Picture("field/goo_held", 70f, 70f).Pinned(Anchor.Right, 4f, 0f)).Named("Spin meter")
            .Pinned(Anchor.Top, 0f, METER_HEIGHT + 24f).With(new GrossGoo_SpinMeter { projectile = game.projectile, fill = fill });
        spin.With(meter);
        spin.Navigation = NavigationMode.None;
        toss.Navigation = NavigationMode.None;
        game.chargeUpButton = spin.Transform;
        game.throwButton = toss.Transform;
        return Group("Game buttons", plate, spin, toss).Stretched();
    }

    public static MinigameLeadIn LeadIn() => new()
    {
        titleTerm = "prank_gross_goo",
        panels = [ComicPanel("field/goo_held", "dorrin", CastRig.Mood.Happy), ComicPanel("field/swirl", "dorrin", CastRig.Mood.Neutral),
            ComicPanel("field/goo_landed", "ossley", CastRig.Mood.Sad)],
        gamePicture = Group("Goo", Picture("field/swirl", 400f, 400f).Turned(-10f),
            Picture("field/goo_held", 230f, 230f).Pinned(Anchor.Centre, 10f, 10f).Turned(12f)).Sized(520f, 420f),
        controls =
        [
            new MinigameControl("goo_spin", ["e"], ["right_shoulder"], "goo_spin_mouse"),
            new MinigameControl("goo_throw", ["space", "enter"], ["south"], "goo_throw_mouse"),
            new MinigameControl("goo_aim", [], [], "goo_aim_mouse"),
        ],
    };

    private static RectTransform ComicPanel(string prop, string character, CastRig.Mood mood)
    {
        var size = MinigameFrame.PANEL_SIZE;
        return Group("Panel " + character, Wash(character == "dorrin" ? Palette.Mint : Palette.Sun),
            new Image { Sprite = CastRig.Portrait(character, mood), KeepsAspect = true }.Sized(300f, 320f).Pinned(Anchor.Centre, -90f, -20f),
            Picture(prop, 260f, 200f).Pinned(Anchor.Centre, 140f, 40f)).Sized(size.X, size.Y);
    }
}
