namespace ScrumbleDorrin;

/// <summary>
/// The nine screens of a minigame scene, one at a time. Entering some of them moves the game manager on, and the game
/// manager moves them in turn.
/// </summary>
public sealed partial class PrankMinigame_ScreenManager : ScreenManager
{
    public PrankMinigameManager gameManager = null!;
    public PrankMinigame_ExplanationScreen? explanationScreen;
    public PrankMinigame_CutsceneScreen? cutsceneScreen;
    public PrankMinigame_IntroScreen? introScreen;
    public PrankMinigame_ControllerScreen? controllerScreen;
    public PrankMinigame_GameScreen gameScreen = null!;
    public PrankMinigame_PauseScreen pauseScreen = null!;
    public PrankMinigame_RetryScreen retryScreen = null!;
    public PrankMinigame_FinishScreen finishScreen = null!;
    public PrankMinigame_EndScreen endScreen = null!;

    /// <summary>Start on the end screen, to look at a game's closing cartoon.</summary>
    public bool debugEndscreen;

    /// <summary>Start straight in play, without the lead-in.</summary>
    public bool debugMinigame;

    /// <summary>The game manager leads into play itself: the screens start empty and leave the game alone.</summary>
    public bool gameLeadsIn;

    // Set while the next showing of the game screen is to start play, rather than only to show the game again.
    private bool playRequested;

    public enum AppScreens
    {
        Explanation = 0,
        Cutscene = 1,
        Intro = 2,
        Controller = 3,
        Game = 4,
        Pause = 5,
        Retry = 6,
        Finish = 7,
        End = 8,
    }

    /// <summary>The minigame scene's screen manager; null in any other scene.</summary>
    public static PrankMinigame_ScreenManager? Current => Instance as PrankMinigame_ScreenManager;

    public bool IsShowing(AppScreens screen) => CurrentState is AppScreens current && current == screen;

    public void DisableAllStates(bool instant)
    {
        foreach (var screen in Screens)
            screen?.Disable(null, instant);
    }

    /// <summary>Shows the game screen and starts a play on it: from the lead-in, and on a retry or a replay.</summary>
    public void StartPlay()
    {
        playRequested = true;
        if (IsShowing(AppScreens.Game))
            Game_EnterState();
        else
            SetState(AppScreens.Game);
    }

    /// <summary>
    /// Shows the game screen over the game as it stands. Resuming, skipping a retry and leaving for the menu come back
    /// here, and must not start a play the player did not ask for.
    /// </summary>
    public void ShowGameScreen() => SetState(AppScreens.Game);

    protected override void Created()
    {
        base.Created();
        TakeOver();
        DisableAllStates(instant: true);
    }

    protected override void Started() => SetState(FirstScreen());

    private AppScreens FirstScreen()
    {
        if (debugEndscreen)
            return AppScreens.End;
        if (gameLeadsIn)
            return AppScreens.Cutscene;
        if (debugMinigame || cutsceneScreen == null || explanationScreen == null)
        {
            playRequested = true;
            return AppScreens.Game;
        }

        return GameData.Instance.returnToTournamentFromMinigame ? AppScreens.Explanation : AppScreens.Intro;
    }

    private IEnumerable<AppScreen?> Screens =>
    [
        explanationScreen, cutsceneScreen, introScreen, controllerScreen, gameScreen, pauseScreen, retryScreen,
        finishScreen, endScreen,
    ];
}
