/*
 * Shows the unlocked prank's icons in a timed sequence and then moves on to the Intro state.
 * Enabling the screen starts the showing routine and listens for the submit action. The closing
 * routine starts when the showing routine runs out or when a skip cuts it short, and it alone
 * changes the state. Left untouched, the whole run takes 0.5 + 0.75 + 3.5 + 1.5 + 0.75 = 7
 * seconds.
 */
using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>Announces the prank that the cup has just unlocked, then hands over to the title card.</summary>
public sealed class PrankMinigame_ExplanationScreen : AppScreen
{
    private const float FIRST_WAIT = 0.5f;
    private const float LARGE_ICON_SECONDS = 0.5f;
    private const float AFTER_LARGE_ICON = 0.75f;
    private const float ICON_SECONDS = 0.2f;
    private const float ICON_SPACING = 0.125f;
    private const float READING_SECONDS = 3.5f;
    private const float BEFORE_HIDING = 1.5f;
    private const float FADE_SECONDS = 0.75f;

    public SceneObject? titleTextHolder;
    public Image? largeIcon;
    public Image[] icons = [];
    public Image? backgroundOverlayImage;

    private Routine? showSequence;
    private Routine? closeSequence;

    public override void Enable(Action? callback, bool instant)
    {
        base.Enable(callback, instant);
        showSequence = StartRoutine(ShowExplainationScreen());
        ControllerInputManager.Instance.AddGlobalPlayerEventDelegate(
            ControllerSubmitPress, InputEventKind.Pressed, PlayerAction.UISubmit);
    }

    public override void Disable(Action? callback, bool instant)
    {
        // IsInitialised gives the manager or null, so the removal is passed over when there is
        // none.
        ControllerInputManager.IsInitialised?.RemoveGlobalPlayerEventDelegate(ControllerSubmitPress);
        base.Disable(callback, instant);
    }

    public void SkipButtonPressed()
    {
        // Pop-ins that are running or still delayed are dropped and each icon is put at full size,
        // so a skip shows the complete picture before it closes.
        foreach (var icon in Icons)
        {
            icon.KillTweens();
            icon.Transform.LocalScale = Vector2.One;
        }

        showSequence?.Stop();
        // Repeated presses, or a press after the showing has run out, find the closing already
        // begun and don't start a second one.
        closeSequence ??= StartRoutine(HideExplainationScreen());
    }

    public void ControllerSubmitPress(InputEvent eventData) => SkipButtonPressed();

    private IEnumerable<Image> Icons => largeIcon is null ? icons : [largeIcon, .. icons];

    private IEnumerator<Wait> ShowExplainationScreen()
    {
        foreach (var icon in Icons)
            icon.Transform.LocalScale = Vector2.Zero;
        yield return Wait.Seconds(FIRST_WAIT);

        largeIcon?.ScaleTo(1f, LARGE_ICON_SECONDS);
        // Counted from the start of the large icon's growth, so 0.25 seconds are left once its 0.5
        // are over.
        yield return Wait.Seconds(AFTER_LARGE_ICON);

        // The third icon (i = 2) starts after 0.25 seconds and is full at 0.45, inside the reading
        // time, which runs from the same moment.
        for (int i = 0; i < icons.Length; i++)
            icons[i].ScaleTo(1f, ICON_SECONDS).Delayed(ICON_SPACING * i);
        yield return Wait.Seconds(READING_SECONDS);

        closeSequence ??= StartRoutine(HideExplainationScreen());
    }

    private IEnumerator<Wait> HideExplainationScreen()
    {
        yield return Wait.Seconds(BEFORE_HIDING);

        titleTextHolder?.SetActive(false);
        foreach (var icon in Icons)
            icon.SetActive(false);
        backgroundOverlayImage?.FadeTo(0f, FADE_SECONDS);
        yield return Wait.Seconds(FADE_SECONDS);

        screenManager.SetState(PrankMinigame_ScreenManager.AppScreens.Intro);
    }
}
