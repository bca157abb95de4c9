namespace ScrumbleDorrin;

/// <summary>
/// The tilt of the first player's controller, for the minigames that can be steered by tilting. A controller without
/// motion sensors reads as one at rest in its neutral pose, so those minigames go by stick and buttons.
/// </summary>
public sealed class ConsoleMotionControls : MotionControllerFollower
{
    public bool isMotionMinigame = true;

    /// <summary>Starts afresh from the neutral pose.</summary>
    public void Initialise() => reader.Initialise();

    public float GetRelativeXAngle(int sensorIndex = 0) => reader.GetRelativeXAngle(sensorIndex);

    public float GetRelativeYAngle(int sensorIndex = 0) => reader.GetRelativeYAngle(sensorIndex);

    public float GetRelativeZAngle(int sensorIndex = 0) => reader.GetRelativeZAngle(sensorIndex);

    public int GetSensorCount() => reader.sensorCount;

    public Quaternion GetOrientation() => reader.orientation;

    public Quaternion GetRelativeOrientation() => reader.relativeOrientation;

    public Vector3 GetAccelerometer() => reader.acceleration;

    public Vector3[] GetMultipleAccelerometers() => reader.GetMultipleAccelerometers();

    public bool GetAtRest() => reader.isAtRest;

    protected override void FrameStep() => reader.Read(joystick);
}
