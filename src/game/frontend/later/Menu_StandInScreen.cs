using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin;

/// <summary>
/// A menu screen that so far only leads back: the Back button or the cancel action of any player returns to the one
/// screen before it.
/// </summary>
public abstract class Menu_StandInScreen : AppScreen
{
    /// <summary>The screen that Back returns to.</summary>
    public Screens backState = Screens.Menu;

    public override void Enable(Action? callback, bool instant)
    {
        var input = ControllerInputManager.Instance;
        input.AddGlobalPlayerEventDelegate(OnCancel, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UICancel);
        base.Enable(callback, instant);
    }

    public override void Disable(Action? callback, bool instant)
    {
        ControllerInputManager.Instance.RemoveGlobalPlayerEventDelegate(OnCancel);
        base.Disable(callback, instant);
    }

    public void OnCancel(InputEvent input) => BackButtonPressed();

    public void BackButtonPressed()
    {
        Audio.Play("ui_button_back");
        screenManager.SetState(backState, true);
    }
}
