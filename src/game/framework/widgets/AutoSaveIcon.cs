namespace ScrumbleDorrin;

/// <summary>
/// A little picture that bounces in whenever the game saves, even during a pause; when the write fails, it turns into
/// a warning that says so, and stays longer, since the player would otherwise think the thing kept. It waits below a
/// pause button that stands in its corner.
/// </summary>
public sealed class AutoSaveIcon : Component
{
    private const float SHOW_TWEEN_DURATION = 0.75f;
    private const float HIDE_TWEEN_DURATION = 0.75f;
    private const float SPIN_SPEED = 360f;
    private const float FAILED_SECONDS = 4f;

    /// <summary>How far the badge drops below its corner while a pause button holds it: past the button and its key.</summary>
    private const float BELOW_PAUSE = 210f;

    public Transform? iconImage;

    /// <summary>What shows for a save that worked, and for one that failed; one of them at a time.</summary>
    public SceneObject? savedLook;
    public SceneObject? failedLook;

    /// <summary>Ignores saves: only code shows it.</summary>
    public bool displayOnly;

    private float showDuration;
    private State state = State.Hidden;
    private float timer;
    private Vector2 home;

    /// <summary>The pause buttons, shown or hidden, of every scene loaded when the search was last made.</summary>
    private List<ActionButton> pauseButtons = [];

    private Scene? pauseButtonsScene;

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
        pauseButtonsScene = null;
        StepAsideFromPause();
        showDuration = duration;
        state = State.Show;
        timer = 0f;
        ShowLook(failed: false);
    }

    /// <summary>The write that was just shown failed: the same picture warns instead, for longer.</summary>
    public void ShowSaveFailed()
    {
        if (!IsActive || state is State.Hide or State.Hidden)
            ShowAutoSaveIcon(FAILED_SECONDS);

        showDuration = Math.Max(showDuration, FAILED_SECONDS);
        ShowLook(failed: true);
    }

    /// <summary>Whether the warning of a failed save is what shows now.</summary>
    public bool ShowsFailure => IsActive && failedLook is { IsActiveSelf: true };

    public void HideAutoSaveIcon() => SetActive(false);

    public void ApplyRotation() => Transform.LocalRotation += SPIN_SPEED * Time.RealDelta;

    protected override void Enabled() => Rewind();

    protected override void Started()
    {
        home = Transform.LocalPosition;
        if (displayOnly)
            return;

        SaveDataManager.onSave += ShowAutoSaveIcon;
        SaveDataManager.onSaveFailed += ShowSaveFailed;
        HideAutoSaveIcon();
    }

    protected override void Destroyed()
    {
        SaveDataManager.onSave -= ShowAutoSaveIcon;
        SaveDataManager.onSaveFailed -= ShowSaveFailed;
    }

    protected override void FrameStep()
    {
        if (iconImage is not null)
            Animate(iconImage);
        if (state != State.Hidden)
            StepAsideFromPause();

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

    /// <summary>
    /// The badge's corner is where races, lessons and minigames put their pause button: there it would stand for the
    /// button for a moment, with the button's key under it, so it waits below the button instead. The button hides
    /// behind the pause menu and the results and comes back on resume, and a save just before a scene opens lasts into
    /// it, so the badge looks again every frame that it shows; the search of the scene is only made again when another
    /// scene has come.
    /// </summary>
    private void StepAsideFromPause()
    {
        if (displayOnly || Get<RectTransform>() is not { } badge)
            return;

        if (pauseButtonsScene != Stage.Active)
        {
            pauseButtonsScene = Stage.Active;
            var pause = nameof(ControllerInputManager.PlayerAction.UIPause);
            pauseButtons =
            [
                .. Stage.Loaded.SelectMany(scene => scene.Roots)
                    .SelectMany(root => root.GetAllInChildren<ActionButton>(includeInactive: true))
                    .Where(button => button.Action == pause),
            ];
        }

        Transform.LocalPosition = home;
        var centre = Vector2.Transform(Vector2.Zero, badge.LocalToScreen);
        if (pauseButtons.Any(button => button.IsActive && button.Get<RectTransform>() is { } rect && rect.ContainsScreenPoint(centre)))
            Transform.LocalPosition = home - new Vector2(0f, BELOW_PAUSE);
    }

    private void ShowLook(bool failed)
    {
        savedLook?.SetActive(!failed);
        failedLook?.SetActive(failed);
    }

    private void Rewind()
    {
        Transform.LocalRotation = 0f;
        iconImage?.LocalScale = Vector2.Zero;
    }
}
