using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>
/// What the title card and the controls page share: a continue button that pops in late, and the submit action that
/// continues from the first moment.
/// </summary>
public abstract class PrankMinigame_LeadInScreen : AppScreen
{
    private const float CONTINUE_DELAY = 3f;
    private const float POP_SECONDS = 0.5f;

    public SceneObject? continueButton;

    public override void Enable(Action? callback, bool instant)
    {
        ControllerInputManager.Instance.AddGlobalPlayerEventDelegate(
            ControllerSubmitPress, InputEventKind.Pressed, PlayerAction.UISubmit);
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
        ControllerInputManager.IsInitialised?.RemoveGlobalPlayerEventDelegate(ControllerSubmitPress);
        base.Disable(callback, instant);
    }

    public abstract void ContinueButtonPressed();

    public void ControllerSubmitPress(InputEvent eventData) => ContinueButtonPressed();

    public void FadeOutOverlay()
    {
        if (continueButton == null)
            return;

        continueButton.KillTweens();
        continueButton.ScaleTo(0f, POP_SECONDS).Eased(Ease.InBack);
    }
}
