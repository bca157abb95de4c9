/*
 * Covers the comic page until someone continues, then hands over to the game screen. Enable
 * subscribes to submit from any player; a submit or the button leads to ContinueButtonPressed,
 * which starts the fade and changes the screen state without waiting for it.
 */
namespace ScrumbleDorrin;

/// <summary>The title over the comic page: any player's submit, or its button, goes on to the game screen.</summary>
public sealed class PrankMinigame_OldCutsceneScreen : AppScreen
{
    private const float BUTTON_SHRINK_SECONDS = 0.5f;
    private const float OVERLAY_FADE_SECONDS = 0.75f;

    public required Button continueButton;
    public required Image overlayImage;

    public override void Enable(Action? callback, bool instant)
    {
        base.Enable(callback, instant);
        // Undoes the shrink to zero left by an earlier animated Disable.
        continueButton.Transform.LocalScale = Vector2.One;
        ControllerInputManager.Instance.AddGlobalPlayerEventDelegate(
            Submitted, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UISubmit);
    }

    public override void Disable(Action? callback, bool instant)
    {
        // Released before the fade begins, so a second submit during it does not continue again.
        ControllerInputManager.IsInitialised?.RemoveGlobalPlayerEventDelegate(Submitted);
        if (instant)
        {
            base.Disable(callback, instant);
            return;
        }

        continueButton.Transform.ScaleTo(0f, BUTTON_SHRINK_SECONDS).Eased(Ease.InBack);
        // The base Disable waits for the 0.75 second fade, which outlasts the 0.5 second button
        // shrink, so both are seen to the end.
        overlayImage.FadeTo(0f, OVERLAY_FADE_SECONDS).OnComplete(() => base.Disable(callback, instant: true));
    }

    public void ContinueButtonPressed()
    {
        Disable(null, instant: false);
        screenManager.SetState(PrankMinigame_ScreenManager.AppScreens.Game);
    }

    private void Submitted(InputEvent _)
    {
        if (IsActive)
            ContinueButtonPressed();
    }
}
