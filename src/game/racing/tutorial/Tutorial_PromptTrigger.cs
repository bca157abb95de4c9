namespace ScrumbleDorrin;

/// <summary>A place on the tutorial's track where the racer is shown one prompt, the first time only.</summary>
public sealed class Tutorial_PromptTrigger : Component
{
    public required ScreenManager screenManager;
    public Tutorial_ScreenManager.AppScreens promptToShow;

    private bool promptShown;

    public void OnPlayerEnter(CarController player)
    {
        if (promptShown || player.playerController is null)
            return;

        promptShown = true;
        screenManager.SetState(promptToShow, true);
    }
}
