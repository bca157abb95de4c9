namespace ScrumbleDorrin;

/// <summary>What lies over a minigame while it is played: the game's own buttons. It opens the pause menu.</summary>
public sealed class PrankMinigame_GameScreen : PausingPlayScreen
{
    private PrankMinigame_ScreenManager Screens => (PrankMinigame_ScreenManager)screenManager;

    public override void PauseButtonPressed(InputEvent input)
    {
        if (!LoadingScene.inTransition)
            Screens.SetState(PrankMinigame_ScreenManager.AppScreens.Pause);
    }
}
