namespace ScrumbleDorrin;

/// <summary>A component that reads the motion of the first player's pad while it is enabled.</summary>
public abstract class MotionControllerFollower : Component
{
    [NotCloned]
    private protected readonly MotionSensorReader reader = new();

    /// <summary>The pad being followed; it stays as it was while the player has none.</summary>
    public Pad? joystick { get; private set; }

    /// <summary>Takes the way the controller is held now as its neutral orientation.</summary>
    public void ResetAngle() => reader.ResetAngle();

    protected override void Enabled()
    {
        ChooseController();
        ControllerInputManager.Instance.OnControllerStateChange += OnControllerStateChange;
    }

    protected override void Disabled() =>
        ControllerInputManager.IsInitialised?.OnControllerStateChange -= OnControllerStateChange;

    private void OnControllerStateChange(Pad pad, ControllerInputManager.ControllerEventType change) => ChooseController();

    // A player has one pad at most, so there is never a choice between kinds of pad to make.
    private void ChooseController() =>
        joystick = ControllerInputManager.Instance.GetControllers(0) is [.., var pad] ? pad : joystick;
}
