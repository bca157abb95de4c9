/*
 * Carries a human's input to the kart in two stages. The input manager calls the private handlers,
 * which check whether input counts at the moment, and these raise the events that the car
 * controller's methods listen to. AddInputEvents connects both stages and RemoveInputEvents undoes
 * them, using the controls array to know which handlers were registered.
 */
using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

// A human racer's controls.
public sealed partial class PlayerController
{
    private const string PAUSE_SCREEN = "Pause";

    /// <summary>
    /// Setting this drops later input but leaves the kart's last movement and tilt as they were.
    /// </summary>
    public bool disableInput;

    private (Action<InputEvent> Handler, InputEventKind Kind, PlayerAction Action)[] controls = [];

    public event Action<float>? OnMove;

    public event Action<float>? OnTilt;

    public event Action? OnResetKart;

    public event Action? OnUsePrank;

    public event Action? OnUseTransformation;

    /// <summary>The pause menu's keys must not fire pranks. The time scale cannot tell: the tutorial takes input at 0.</summary>
    private bool TakesButtons => !disableInput && ScreenManager.Instance?.CurrentState?.ToString() != PAUSE_SCREEN;

    public void AddInputEvents()
    {
        // Clearing first makes a repeated call harmless; otherwise the kart's methods would be
        // subscribed twice and one press would run them twice.
        RemoveInputEvents();
        controls =
        [
            (HorizontalMovement, InputEventKind.AxisActiveOrJustReleased, PlayerAction.MoveHorizontal),
            (TiltMovement, InputEventKind.AxisActiveOrJustReleased, PlayerAction.TiltHorizontal),
            (PrankButton, InputEventKind.Pressed, PlayerAction.Prank),
            (ResetButton, InputEventKind.Pressed, PlayerAction.Reset),
            (TransformationButton, InputEventKind.Pressed, PlayerAction.Transform),
        ];
        foreach (var (handler, kind, action) in controls)
            ControllerInputManager.Instance.AddPlayerEventDelegate(playerIndex, handler, kind, action);

        OnMove += carController.SetMovement;
        OnTilt += carController.SetTilt;
        OnResetKart += carController.TryResetKart;
        OnUsePrank += carController.UsePrank;
        OnUseTransformation += carController.UseTransformation;
    }

    public void RemoveInputEvents()
    {
        // A computer racer has an empty array and no subscriptions, so the loop does nothing and
        // the removals below have no effect. The playerIndex must still be the one used when
        // registering.
        foreach (var control in controls)
            ControllerInputManager.Instance.RemovePlayerEventDelegate(playerIndex, control.Handler);
        controls = [];

        OnMove -= carController.SetMovement;
        OnTilt -= carController.SetTilt;
        OnResetKart -= carController.TryResetKart;
        OnUsePrank -= carController.UsePrank;
        OnUseTransformation -= carController.UseTransformation;
    }

    private void HorizontalMovement(InputEvent input)
    {
        // The pause screen is not checked here, unlike for the buttons, so letting go of the axis
        // during a pause still reaches the kart instead of leaving the old throttle in place.
        if (!disableInput)
            OnMove?.Invoke(input.Value);
    }

    private void TiltMovement(InputEvent input)
    {
        if (!disableInput)
            OnTilt?.Invoke(input.Value);
    }

    private void PrankButton(InputEvent input)
    {
        // Asking first means that a press without a usable prank raises no event for any listener.
        if (TakesButtons && carController.CanUsePrank())
            OnUsePrank?.Invoke();
    }

    private void TransformationButton(InputEvent input)
    {
        if (TakesButtons)
            OnUseTransformation?.Invoke();
    }

    private void ResetButton(InputEvent input)
    {
        if (TakesButtons)
            OnResetKart?.Invoke();
    }
}
