namespace ScrumbleDorrin.Scenes;

/// <summary>The stars of a play, and what every game's end screen has around its cartoon.</summary>
public static class ResultScreens
{
    private const float STAR_SIZE = 200f;
    private const float BUTTON_WIDTH = 400f;
    private const float TITLE_WIDTH = 760f;

    internal static PrankMinigame_FinishScreen Finish(PrankMinigameManager game)
    {
        PrankMinigame_FinishScreen screen = null!;
        // The title keeps clear of the doodles in the sheet's top corners, however long its words run.
        var words = Text("result_three_star", TextStyle.Title).Sized(TITLE_WIDTH, 140f);
        var title = Shadowed(words, out var shadow);
        var titleHolder = Group("Title holder", title.Stretched()).Sized(TITLE_WIDTH, 140f).Pinned(Anchor.Top, 30f, -110f);
        var glows = Enumerable.Range(0, 3).Select(_ => Picture("kit/star_glow", STAR_SIZE * 1.6f, STAR_SIZE * 1.6f)).ToArray();
        var row = StarRow(3, STAR_SIZE, out var stars);
        row.Spacing = 40f;
        // Each glow keeps a star's slot of the row, so that a glow shown alone stays behind its own star: a row lays
        // out only what is shown, and would gather the glows of fewer stars than three to the middle.
        var glowRow = Row(row.Spacing, glows.Select(glow => Group("Star glow", glow).Sized(STAR_SIZE, STAR_SIZE)));
        var confetti = Enumerable.Range(0, 3).Select(_ => Confetti.Build()).ToArray();
        var continueButton = Pill("continue", () => screen.ContinueButtonPressed(), Hue.Mint, "play", BUTTON_WIDTH);
        var replay = Pill("play_again", () => screen.ReplayButtonPressed(), Hue.Sky, "restart", BUTTON_WIDTH);
        var menu = Pill("quit_to_menu", null, Hue.Sun, "home", BUTTON_WIDTH).NamedForTheWayBack();
        Image?[] decorations =
        [
            Picture("kit/doodle_star").Pinned(Anchor.TopLeft, 130f, -110f).Turned(14f),
            Picture("kit/doodle_heart").Pinned(Anchor.TopRight, -130f, -160f).Turned(-12f),
        ];
        screen = new PrankMinigame_FinishScreen
        {
            prankMinigame = game,
            titleTextHolder = titleHolder,
            starGlowImages = glows,
            starImages = stars,
            starDecorationImages = decorations,
            menuButton = menu,
            continueButton = continueButton,
            confettiParticles = confetti,
            titleText = words,
            titleShadowText = shadow,
        };
        var sheet = Sheet(1200f, 760f,
            titleHolder,
            glowRow.Pinned(Anchor.Centre, 30f, 30f),
            row.Pinned(Anchor.Centre, 30f, 30f),
            Row(40f, continueButton, replay, menu).Pinned(Anchor.Bottom, 30f, 110f),
            decorations[0], decorations[1]).PoppingIn();
        return Page(screen, Dim(0.45f), confetti[0], confetti[1], confetti[2], sheet,
            PromptBar(Hint(PlayerAction.UIHorizontal, "choose"), Prompt(PlayerAction.UISubmit, "select")));
    }

    /// <summary>Everything of an end screen but its cartoon: the Menu button and its key.</summary>
    public static T End<T>(T screen, params IEnumerable<SceneNode?> cartoon) where T : PrankMinigame_EndScreen
    {
        var menu = Pill("quit_to_menu", () => screen.MenuButtonPressed(), Hue.Sun, "home", BUTTON_WIDTH)
            .NamedForTheWayBack()
            .Pinned(Anchor.BottomRight, -260f, 120f);
        screen.menuButton = menu;
        return Page(screen, cartoon).With(menu,
            PromptBar(Prompt(PlayerAction.UISubmit, "select")).Pinned(Anchor.Bottom, 0f, 50f));
    }
}
