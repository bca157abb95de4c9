using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>
/// What the title card and the controls page share: a continue button that pops in late, the submit action that
/// continues from the first moment, and the cancel action that goes back.
/// </summary>
public abstract class PrankMinigame_LeadInScreen : AppScreen
{
    private const float CONTINUE_DELAY = 3f;
    private const float POP_SECONDS = 0.5f;

    public SceneObject? continueButton;

    /// <summary>The back button, with the cancel key under it; hidden where there is nowhere to go back to.</summary>
    public SceneObject? backPrompt;

    public override void Enable(Action? callback, bool instant)
    {
        var input = ControllerInputManager.Instance;
        input.AddGlobalPlayerEventDelegate(ControllerSubmitPress, InputEventKind.Pressed, PlayerAction.UISubmit);
        input.AddGlobalPlayerEventDelegate(ControllerCancelPress, InputEventKind.Pressed, PlayerAction.UICancel);
        backPrompt?.SetActive(CanGoBack);
        if (continueButton != null)
        {
            continueButton.KillTweens();
            continueButton.Transform.LocalScale = Vector2.Zero;
            continueButton.ScaleTo(1f, POP_SECONDS).Delayed(CONTINUE_DELAY).Eased(Ease.OutBack);
        }

        base.Enable(callback, instant);
    }

    public override void Disable(Action? callback, bool instant)
    {
        if (ControllerInputManager.IsInitialised is { } input)
        {
            input.RemoveGlobalPlayerEventDelegate(ControllerSubmitPress);
            input.RemoveGlobalPlayerEventDelegate(ControllerCancelPress);
        }

        base.Disable(callback, instant);
    }

    /// <summary>Whether the cancel key leads anywhere from here.</summary>
    public virtual bool CanGoBack => true;

    public abstract void ContinueButtonPressed();

    public abstract void BackButtonPressed();

    public void ControllerSubmitPress(InputEvent eventData) => ContinueButtonPressed();

    public void ControllerCancelPress(InputEvent eventData) => BackButtonPressed();

    public void FadeOutOverlay()
    {
        if (continueButton == null)
            return;

        continueButton.KillTweens();
        continueButton.ScaleTo(0f, POP_SECONDS).Eased(Ease.InBack);
    }
}
