namespace ScrumbleDorrin.Scenes;

/// <summary>The skins left and the throw button over play, and what the lead-in tells of the game.</summary>
internal static class BananaSkinControls
{
    private const float ICON_WIDTH = 110f;
    private const float ICON_HEIGHT = 68f;

    public static RectTransform Build(BananaSkin_GameManager game)
    {
        var icons = Enumerable.Range(0, BananaSkin_GameManager.TOTAL_BANANAS)
            .Select(i => Picture("street/banana", ICON_WIDTH, ICON_HEIGHT).Turned(i % 2 == 0 ? -8f : 8f)).ToArray();
        game.bananaIcons = [.. icons.Select(icon => icon.Transform)];
        // Inked and a little askew, as every other game's board at the top of its screen.
        var left = Panel(5 * ICON_WIDTH + 90f, 130f, Palette.Paper, Row(8f, icons).Pinned(Anchor.Centre, 0f, 0f))
            .Named("Skins left").Pinned(Anchor.TopLeft, 360f, -100f).Turned(-2f);

        // Low on the left, where the karts have not yet reached the skin and nothing happens under it.
        var throwButton = ActionRound(PlayerAction.UISubmit, Picture("street/banana", 120f, 74f).Turned(-12f), Hue.Sun, 200f)
            .Pinned(Anchor.BottomLeft, 190f, 150f);
        throwButton.Navigation = NavigationMode.None;
        return Group("Game buttons", left, throwButton).Stretched();
    }

    public static MinigameLeadIn LeadIn() => new()
    {
        titleTerm = "prank_banana_skid",
        panels =
        [
            ComicPanel(Picture("street/banana", 220f, 140f).Turned(-12f), "nibbs", CastRig.Mood.Happy),
            ComicPanel(Picture("street/lamp_post", 170f, 340f), "dorrin", CastRig.Mood.Happy),
            ComicPanel(Picture("street/bang", 220f, 220f), "dorrin", CastRig.Mood.Sad),
        ],
        gamePicture = Group("Banana", Picture("street/bang", 380f, 360f).Turned(10f).Pinned(Anchor.Centre, 40f, 20f),
            Picture("street/banana", 420f, 260f).Turned(-10f).Pinned(Anchor.Centre, 0f, -20f)).Sized(520f, 420f),
        controls =
        [
            new MinigameControl("banana_throw", ["space", "enter"], ["south"], "banana_throw_mouse"),
            new MinigameControl("banana_when", [], [], "banana_when_mouse"),
        ],
    };

    // Each prop is fitted into a box of its own, so that the whole of it, the lamp post's head too, is in the panel.
    private static RectTransform ComicPanel(Image prop, string character, CastRig.Mood mood)
    {
        var size = MinigameFrame.PANEL_SIZE;
        return Group("Panel " + character, Wash(character == "nibbs" ? Palette.Sun : Palette.Sky),
            new Image { Sprite = CastRig.Portrait(character, mood), KeepsAspect = true }.Sized(300f, 320f).Pinned(Anchor.Centre, -90f, -20f),
            prop.Pinned(Anchor.Centre, 150f, 10f)).Sized(size.X, size.Y);
    }
}
