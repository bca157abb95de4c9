namespace ScrumbleDorrin;

/// <summary>The screens of a race: the race itself, the pause menu and the results.</summary>
public sealed class Level_ScreenManager : ScreenManager
{
    public required LevelGameManager gameManager;
    public required Level_GameScreen gameScreen;
    public required Level_PauseScreen pauseScreen;
    public required Level_ResultScreen resultScreen;

    /// <summary>The minigames' screen managers use these too, so the values stay as they are.</summary>
    public enum AppScreens
    {
        Game = 0,
        Pause = 1,
        Result = 2,
    }

    /// <summary>The race scene's screen manager; null in any other scene.</summary>
    public static Level_ScreenManager? Current => Instance as Level_ScreenManager;

    public bool IsShowing(AppScreens screen) => CurrentState is AppScreens current && current == screen;

    public void DisableAllStates(bool instant)
    {
        gameScreen.Disable(null, instant);
        pauseScreen.Disable(null, instant);
        resultScreen.Disable(null, instant);
    }

    protected override void Created()
    {
        TakeOver();
        DisableAllStates(instant: true);
    }

    protected override void Started() => SetState(AppScreens.Game);

    private void Game_EnterState()
    {
        DisableAllStates(instant: true);
        gameScreen.Enable();
    }

    private void Pause_EnterState()
    {
        Audio.Sfx.Pause();
        DisableAllStates(instant: true);
        pauseScreen.Enable();
    }

    private void Pause_ExitState() => Audio.Sfx.Resume();

    private void Result_EnterState()
    {
        DisableAllStates(instant: true);
        resultScreen.Enable();
    }
}
