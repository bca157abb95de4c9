namespace ScrumbleDorrin;

/// <summary>A little picture that bounces in whenever the game saves, even during a pause.</summary>
public sealed class AutoSaveIcon : Component
{
    private const float SHOW_TWEEN_DURATION = 0.75f;
    private const float HIDE_TWEEN_DURATION = 0.75f;
    private const float SPIN_SPEED = 360f;

    public Transform? iconImage;

    /// <summary>Ignores saves: only code shows it.</summary>
    public bool displayOnly;

    private float showDuration;
    private State state = State.Hidden;
    private float timer;

    private enum State
    {
        Show,
        Shown,
        Hide,
        Hidden,
    }

    public void ShowAutoSaveIcon(float duration)
    {
        Rewind();
        SetActive(true);
        showDuration = duration;
        state = State.Show;
        timer = 0f;
    }

    public void HideAutoSaveIcon() => SetActive(false);

    public void ApplyRotation() => Transform.LocalRotation += SPIN_SPEED * Time.RealDelta;

    protected override void Enabled() => Rewind();

    protected override void Started()
    {
        if (displayOnly)
            return;

        SaveDataManager.onSave += ShowAutoSaveIcon;
        HideAutoSaveIcon();
    }

    protected override void Destroyed() => SaveDataManager.onSave -= ShowAutoSaveIcon;

    protected override void FrameStep()
    {
        if (iconImage is not null)
            Animate(iconImage);

        if (showDuration > 0f && (showDuration -= Time.RealDelta) <= 0f)
            state = State.Hide;
    }

    private void Animate(Transform icon)
    {
        if (state == State.Hidden)
            HideAutoSaveIcon();
        else if (state == State.Show)
            icon.LocalScale = new Vector2(Ease.OutBounce.At(Advance(SHOW_TWEEN_DURATION, State.Shown)));
        else if (state == State.Hide)
            icon.LocalScale = new Vector2(1f - Ease.InBack.At(Advance(HIDE_TWEEN_DURATION, State.Hidden)));
    }

    /// <summary>Returns how far the running animation has come, and moves on to the next state at its end.</summary>
    private float Advance(float duration, State next)
    {
        timer += Time.RealDelta;
        var progress = Maths.Clamp01(timer / duration);
        if (progress >= 1f)
            (state, timer) = (next, 0f);
        return progress;
    }

    private void Rewind()
    {
        Transform.LocalRotation = 0f;
        iconImage?.LocalScale = Vector2.Zero;
    }
}
