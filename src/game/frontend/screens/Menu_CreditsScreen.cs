/*
 * Moves the credits by a timer that each frame turns into a scroll position, and goes back to the
 * settings on cancel, clear or the back button. Enable restarts the timer, so each visit begins at
 * the top.
 */
using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin;

/// <summary>The credits, which scroll from top to bottom by themselves and then start again.</summary>
public sealed class Menu_CreditsScreen : PaperAppScreen
{
    public const float AutoScrollDuration = 25f;

    public ScrollView scrollRect = null!;
    public float autoScrollTimer;
    public Vector2 normalizedPos;

    public override void Enable(Action? callback, bool instant)
    {
        ControllerInputManager.Instance.AddGlobalPlayerEventDelegate(
            OnCancel, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UICancel);
        ControllerInputManager.Instance.AddGlobalPlayerEventDelegate(
            OnCancel, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UIClear);
        autoScrollTimer = 0f;
        base.Enable(callback, instant);
    }

    public override void Disable(Action? callback, bool instant)
    {
        ControllerInputManager.Instance.RemoveGlobalPlayerEventDelegate(OnCancel);
        base.Disable(callback, instant);
    }

    public void UpdateTextAutoScroll()
    {
        float t = autoScrollTimer + Time.Delta;
        // Keeps the timer from 0 up to but not including 25; a frame that reaches 25.01 starts
        // again at 0.
        if (t >= AutoScrollDuration)
            t = 0f;

        autoScrollTimer = t;
        // The height runs from 1 at the start down towards 0, and is 0.5 at 12.5 seconds. It is
        // set anew each frame, so scrolling by hand does not last.
        scrollRect.NormalisedPosition = new Vector2(normalizedPos.X, Easing.EaseInOut(1f - t / AutoScrollDuration, EasingType.Sine));
    }

    public void OnCancel(InputEvent input) => BackButtonPressed();

    public void BackButtonPressed()
    {
        if (inTransition)
            return;

        Audio.Play("ui_button_back");
        screenManager.SetState(Screens.Settings, true);
    }

    protected override void FrameStep() => UpdateTextAutoScroll();
}
