namespace ScrumbleDorrin;

/// <summary>The controls page: how the game is played with keys, a pad and the mouse.</summary>
public class PrankMinigame_ControllerScreen : PrankMinigame_LeadInScreen
{
    public override void ContinueButtonPressed()
    {
        Audio.Play("ui_button_menu");
        screenManager.SetState(PrankMinigame_ScreenManager.AppScreens.Game);
    }

    /// <summary>Back to the title card, which is one step before.</summary>
    public override void BackButtonPressed()
    {
        Audio.Play("ui_button_back");
        screenManager.SetState(PrankMinigame_ScreenManager.AppScreens.Intro);
    }
}
