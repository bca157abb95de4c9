namespace ScrumbleDorrin;

/// <summary>
/// Covers the screen by shrinking the shape through which the game is seen, and uncovers it by growing it again.
/// </summary>
public sealed class MaskTransition : Component
{
    private const float INVOKE_DELAY = 0.5f;
    private const float INSTANT_SECONDS = 1f;

    public float duration = 1f;
    public required Transform maskShape;

    private float timer;
    private bool on;
    private Vector2 originalSize;

    public delegate void TransitionHandlerDelegate();

    /// <summary>The screen has become covered.</summary>
    public event TransitionHandlerDelegate? TransitionOnCompleteEvent;

    /// <summary>The screen has become uncovered.</summary>
    public event TransitionHandlerDelegate? TransitionOffCompleteEvent;

    /// <summary>Starts covering the screen.</summary>
    public void On(bool instant = false) => Begin(transOn: true, instant);

    /// <summary>Starts uncovering the screen.</summary>
    public void Off(bool instant = false) => Begin(transOn: false, instant);

    /// <summary>Starts covering the screen in a moment. A tween waits, as the object is inactive meanwhile.</summary>
    public void InvokeOn() => this.After(INVOKE_DELAY, () => On());

    public void StartTransition(bool transOn)
    {
        SetActive(true);
        on = transOn;
        timer = 0f;
    }

    protected override void Created()
    {
        originalSize = maskShape.LocalScale;
        StartTransition(false);
        timer = duration;
    }

    protected override void FrameStep()
    {
        if (timer >= duration)
        {
            SetActive(on);
            return;
        }

        // A change of scene must finish whatever the game's time is doing: a pause menu stops it.
        timer += Time.RealDelta;
        ApplyScale();
        if (timer >= duration)
            (on ? TransitionOnCompleteEvent : TransitionOffCompleteEvent)?.Invoke();
    }

    private void Begin(bool transOn, bool instant)
    {
        StartTransition(transOn);
        if (instant)
            timer = INSTANT_SECONDS;

        ApplyScale();
    }

    private void ApplyScale()
    {
        float progress = timer / duration;
        maskShape.LocalScale = originalSize * Easing.EaseIn(on ? 1f - progress : progress, EasingType.Cubic);
    }
}
