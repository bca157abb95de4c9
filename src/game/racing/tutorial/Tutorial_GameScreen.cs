namespace ScrumbleDorrin;

/// <summary>
/// What lies over the tutorial while it is driven, and over its first lesson: only the pause button. It opens the pause
/// menu.
/// </summary>
public sealed class Tutorial_GameScreen : PausingPlayScreen
{
    private Tutorial_ScreenManager Screens => (Tutorial_ScreenManager)screenManager;

    public override void PauseButtonPressed(InputEvent input)
    {
        if (!LoadingScene.inTransition && Screens.gameManager.canPause)
            Screens.SetState(Tutorial_ScreenManager.AppScreens.Pause, true);
    }
}
