namespace ScrumbleDorrin;

/// <summary>The tilt of the first player's controller. It reports one at rest, so minigames go by stick and buttons.</summary>
public sealed class ConsoleMotionControls : MotionControllerFollower
{
    private const int MOST_SENSORS = 2;

    private Vector3[] accelerationArray = new Vector3[MOST_SENSORS];
    private MotionPose[] sensorPoses = [Pose, Pose];

    /// <summary>Starts afresh from the neutral pose.</summary>
    public void Initialise()
    {
        accelerationArray = new Vector3[MOST_SENSORS];
        sensorPoses = [Pose, Pose];
    }

    public float GetRelativeXAngle(int sensorIndex = 0) => sensorPoses[sensorIndex].XAngle;

    public float GetRelativeYAngle(int sensorIndex = 0) => sensorPoses[sensorIndex].YAngle;

    public float GetRelativeZAngle(int sensorIndex = 0) => sensorPoses[sensorIndex].ZAngle;

    public int GetSensorCount() => 0;

    public Quaternion GetOrientation() => Pose.Orientation;

    public Quaternion GetRelativeOrientation() => sensorPoses[0].Orientation;

    public Vector3 GetAccelerometer() => accelerationArray[0];

    public Vector3[] GetMultipleAccelerometers() => accelerationArray;

    public bool GetAtRest() => GetAccelerometer() == Vector3.Zero;
}
