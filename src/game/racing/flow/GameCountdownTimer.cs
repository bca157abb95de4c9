/*
 * Runs the start countdown frame by frame: StartCountdown resets the clock, Count shows an image
 * and beeps at each whole second, and at zero it raises OnCountdownComplete. A second timer then
 * keeps the go image up before OnCountdownHidden is raised and the object switches itself off.
 */
namespace ScrumbleDorrin;

/// <summary>Counts three, two, one, go at the start of a race.</summary>
public sealed class GameCountdownTimer : Component
{
    public const float COUNTDOWN_DURATION = 3.25f;

    private const float GO_DELAY_DURATION = 1f;
    private const int BEEPS = 3;

    /// <summary>3, 2, 1 and go.</summary>
    public required SceneObject[] countdownImages;

    /// <summary>The seconds that are left; a little below 0 afterwards.</summary>
    public float timer;

    private float disableTimer;
    private int countdownSfxCount;

    public event Action? OnCountdownComplete;

    public event Action? OnCountdownHidden;

    public void StartCountdown()
    {
        timer = COUNTDOWN_DURATION;
        countdownSfxCount = 0;
        SetActive(true);
    }

    public void CountdownComplete()
    {
        Audio.Play("starting_go");
        OnCountdownComplete?.Invoke();
    }

    public void CountdownTextHidden() => OnCountdownHidden?.Invoke();

    protected override void FrameStep()
    {
        // Both timers stand still during a scene transition, so no part of the countdown is lost
        // behind it.
        if (LoadingScene.inTransition)
            return;

        if (timer > 0f)
            Count();
        // Count may have set this timer earlier in the same frame, so that frame's time already
        // counts towards the second.
        if (disableTimer > 0f && (disableTimer -= Time.Delta) <= 0f)
        {
            CountdownTextHidden();
            SetActive(false);
        }
    }

    private void Count()
    {
        timer -= Time.Delta;
        // From 3.25 the first beep comes once the timer drops below 3, a quarter of a second in,
        // then below 2 and below 1. The counter lets each threshold fire once, and doubles as the
        // image index.
        if (countdownSfxCount < BEEPS && timer < BEEPS - countdownSfxCount)
        {
            ShowOnly(countdownSfxCount++);
            Audio.Play("starting_beep");
        }

        if (timer > 0f)
            return;

        ShowOnly(BEEPS);
        CountdownComplete();
        disableTimer = GO_DELAY_DURATION;
    }

    private void ShowOnly(int image)
    {
        for (var i = 0; i < countdownImages.Length; i++)
            countdownImages[i].SetActive(i == image);
    }
}
