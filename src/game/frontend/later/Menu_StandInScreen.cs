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

    /// <summary>The screen that Continue leads on to, for a stand-in that stands between two built screens.</summary>
    public Screens? nextState;

    public override void Enable(Action? callback, bool instant)
    {
        var input = ControllerInputManager.Instance;
        input.AddGlobalPlayerEventDelegate(OnCancel, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UICancel);
        if (nextState is not null)
            input.AddGlobalPlayerEventDelegate(OnSubmit, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UISubmit);
        base.Enable(callback, instant);
    }

    public override void Disable(Action? callback, bool instant)
    {
        ControllerInputManager.Instance.RemoveGlobalPlayerEventDelegate(OnCancel);
        ControllerInputManager.Instance.RemoveGlobalPlayerEventDelegate(OnSubmit);
        base.Disable(callback, instant);
    }

    public void OnCancel(InputEvent input) => BackButtonPressed();

    public void OnSubmit(InputEvent input) => ContinueButtonPressed();

    public void ContinueButtonPressed()
    {
        if (nextState is not { } next)
            return;

        Audio.Play("ui_button_menu");
        screenManager.SetState(next, true);
    }

    public void BackButtonPressed()
    {
        Audio.Play("ui_button_back");
        screenManager.SetState(backState, true);
    }
}
