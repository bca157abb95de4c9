/*
 * Builds the node trees of three screens that cover play, each in one call that returns its screen
 * component ready for the frame to wire to the shared screen manager. Nothing is kept here between
 * calls. The pause and retry screens make their buttons before the screen those buttons call, so
 * each fills in a captured local afterwards.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>The screens of play: the game with its buttons, the pause menu and the offer to try again.</summary>
internal static class PlayScreens
{
    private const float PAUSE_BUTTON_SIZE = 116f;

    public static PrankMinigame_GameScreen Game(SceneNode? gameButtons)
    {
        var pause = ActionRound(PlayerAction.UIPause, "pause", Hue.Sun, PAUSE_BUTTON_SIZE).Pinned(Anchor.TopRight, -96f, -86f);
        // Keeps directional input from selecting this button during play; it still answers to a
        // press and its own key.
        pause.Navigation = NavigationMode.None;
        return Page(new PrankMinigame_GameScreen(), gameButtons, pause);
    }

    public static PrankMinigame_PauseScreen Pause()
    {
        // The button handlers capture this variable rather than its present null, so it must be
        // assigned below before any press can arrive.
        PrankMinigame_PauseScreen screen = null!;
        var menuSheet = Group("With the menu",
            Sheet("pause_title",
                Entry("resume", () => screen.ResumeButtonPressed(), "play").SelectedFirst(),
                Entry("quit_to_menu", () => screen.MenuButtonPressed(), "home").NamedForTheWayBack().As(out var menu)).PoppingIn(),
            PromptBar(Hint(PlayerAction.UIVertical, "choose"), Prompt(PlayerAction.UISubmit, "select"),
                Prompt(PlayerAction.UICancel, "resume"))).Stretched();

        // With nothing to choose between, the bar names only the keys that do something.
        var cupSheet = Group("Without the menu",
            Sheet("pause_title", Entry("resume", () => screen.ResumeButtonPressed(), "play").As(out var cupResume)).PoppingIn(),
            PromptBar(Prompt(PlayerAction.UISubmit, "select"), Prompt(PlayerAction.UICancel, "resume"))).Stretched().Inactive();
        // Created after both sheets because it takes the buttons that building them yields through
        // their out variables. The cup sheet starts inactive, the other one showing.
        screen = new PrankMinigame_PauseScreen
        {
            menuButton = menu,
            menuSheet = menuSheet.SceneObject,
            cupSheet = cupSheet.SceneObject,
            cupResumeButton = cupResume.SceneObject,
        };
        return Page(screen, Dim(), menuSheet, cupSheet);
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
