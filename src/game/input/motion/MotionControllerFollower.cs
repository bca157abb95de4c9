namespace ScrumbleDorrin;

/// <summary>A component that keeps track of the first player's pad while it is enabled.</summary>
public abstract class MotionControllerFollower : Component
{
    /// <summary>The pad being followed; it stays as it was while the player has none.</summary>
    public Pad? joystick { get; private set; }

    /// <summary>Whether the current orientation has been asked to become the neutral one.</summary>
    public bool resetAngle { get; private set; }

    /// <summary>No motion sensor is read, so the controller always lies in its neutral pose.</summary>
    private protected static MotionPose Pose => MotionPose.Neutral;

    public void ResetAngle() => resetAngle = true;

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
