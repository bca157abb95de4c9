namespace ScrumbleDorrin;

// The cover that hides the swap from the comic page's camera to the game's, on the way into play and on a retry.
public abstract partial class PrankMinigameManager
{
    private bool retrying;

    /// <summary>True from a retry's start until its play has begun.</summary>
    public bool IsRetrying => retrying;

    private IEnumerator<Wait> TransitionToGameplay()
    {
        float half = gameplayTransitionDuration / 2f;
        gameplayCover.FadeTo(1f, half);
        yield return Wait.Seconds(half);

        SwapToGameplayCamera();
        gameplayCover.FadeTo(0f, half);
    }

    // In real time, as the retry screen may be shown over a game that stands still.
    private IEnumerator<Wait> TransitionToRetry()
    {
        float half = gameplayTransitionDuration / 2f;
        gameplayCover.FadeTo(1f, half).InRealTime();
        yield return Wait.RealSeconds(half);

        SwapToGameplayCamera();
        gameplayCover.FadeTo(0f, half);
        screenManager.StartPlay();
        retrying = false;
    }

    private void SwapToGameplayCamera()
    {
        cutsceneCamera?.SetActive(false);
        gameplayCamera.SetActive(true);
    }
}
