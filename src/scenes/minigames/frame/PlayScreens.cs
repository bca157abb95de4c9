namespace ScrumbleDorrin.Scenes;

/// <summary>The screens of play: the game with its buttons, the pause menu and the offer to try again.</summary>
internal static class PlayScreens
{
    private const float PAUSE_BUTTON_SIZE = 116f;

    public static PrankMinigame_GameScreen Game(SceneNode? gameButtons)
    {
        var pause = ActionRound(PlayerAction.UIPause, "pause", Hue.Sun, PAUSE_BUTTON_SIZE).Pinned(Anchor.TopRight, -96f, -86f);
        pause.Navigation = NavigationMode.None;
        return Page(new PrankMinigame_GameScreen(), gameButtons, pause);
    }

    public static PrankMinigame_PauseScreen Pause()
    {
        PrankMinigame_PauseScreen screen = null!;
        var sheet = Sheet("pause_title",
            Entry("resume", () => screen.ResumeButtonPressed(), "play").SelectedFirst(),
            Entry("quit_to_menu", () => screen.MenuButtonPressed(), "home").NamedForTheWayBack().As(out var menu)).PoppingIn();
        screen = new PrankMinigame_PauseScreen { menuButton = menu };
        return Page(screen, Dim(), sheet, PromptBar(Hint(PlayerAction.UIVertical, "choose"),
            Prompt(PlayerAction.UISubmit, "select"), Prompt(PlayerAction.UICancel, "resume")));
    }

    public static PrankMinigame_RetryScreen Retry(PrankMinigameManager game)
    {
        PrankMinigame_RetryScreen screen = null!;
        var sheet = Sheet("retry_title",
            Entry("retry", () => screen.RetryButtonPressed(), "restart").SelectedFirst(),
            Entry("skip", () => screen.SkipButtonPressed(), "play")).PoppingIn();
        screen = new PrankMinigame_RetryScreen { prankMinigame = game };
        return Page(screen, Dim(0.4f), sheet, MenuPromptsWithoutBack());
    }

    private static StackLayout MenuPromptsWithoutBack() =>
        PromptBar(Hint(PlayerAction.UIVertical, "choose"), Prompt(PlayerAction.UISubmit, "select"));
}
