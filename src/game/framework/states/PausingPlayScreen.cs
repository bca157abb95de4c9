using ControllerEventType = ScrumbleDorrin.ControllerInputManager.ControllerEventType;
using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>
/// A screen that lies over play and opens its pause menu: on any player's pause, and when a pad goes away or the window
/// goes to the background, since that leaves its player stranded until they are back.
/// </summary>
public abstract class PausingPlayScreen : AppScreen
{
    public override void Enable(Action? callback, bool instant)
    {
        var input = ControllerInputManager.Instance;
        input.AddGlobalPlayerEventDelegate(PauseButtonPressed, InputEventKind.Pressed, PlayerAction.UIPause);
        input.OnControllerStateChange += OnControllerStateChange;
        Input.FocusLost += OnFocusLost;
        base.Enable(callback, instant);
    }

    public override void Disable(Action? callback, bool instant)
    {
        if (ControllerInputManager.IsInitialised is { } input)
        {
            input.RemoveGlobalPlayerEventDelegate(PauseButtonPressed);
            input.OnControllerStateChange -= OnControllerStateChange;
        }

        Input.FocusLost -= OnFocusLost;

        base.Disable(callback, instant);
    }

    public abstract void PauseButtonPressed(InputEvent input);

    public void OnControllerStateChange(Pad controller, ControllerEventType eventType)
    {
        if (eventType == ControllerEventType.Disconnected)
            PauseButtonPressed(default);
    }

    private void OnFocusLost() => PauseButtonPressed(default);

    // Only its own listener: others, such as the motion controls, outlive the scene.
    protected override void Destroyed()
    {
        ControllerInputManager.IsInitialised?.OnControllerStateChange -= OnControllerStateChange;
        Input.FocusLost -= OnFocusLost;
    }
}
