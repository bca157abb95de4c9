namespace ScrumbleDorrin;

/// <summary>Offered after a failed attempt: try again, or give up on the stars and go on.</summary>
public sealed class PrankMinigame_RetryScreen : AppScreen
{
    private const float INPUT_DELAY = 0.2f;

    public PrankMinigameManager prankMinigame = null!;

    private bool inputActive;

    // Retry fades the cover in while this screen is still up; a Skip in that time would finish a game that is about
    // to start again, so each showing takes one choice.
    private bool choiceMade;

    public bool IsInputActive => inputActive && !choiceMade;

    public override void Enable(Action? callback, bool instant)
    {
        choiceMade = false;
        base.Enable(callback, instant);
        StartRoutine(SetInputActive(INPUT_DELAY));
    }

    public void RetryButtonPressed()
    {
        if (!IsInputActive)
            return;

        choiceMade = true;
        Audio.Play("ui_button_menu");
        prankMinigame.Retry();
    }

    public void SkipButtonPressed()
    {
        if (!IsInputActive)
            return;

        choiceMade = true;
        Audio.Play("ui_button_back");
        prankMinigame.skipped = true;
        prankMinigame.SetState(PrankMinigameManager.GameState.Finished);
    }

    private IEnumerator<Wait> SetInputActive(float delay)
    {
        yield return Wait.Seconds(delay);
        inputActive = true;
    }
}
