namespace ScrumbleDorrin;

/// <summary>
/// Turns a controller's sensor readings into tilt angles measured from a neutral orientation, which a reset moves to
/// wherever the controller is held at that moment. Without sensors the controller lies at rest in its neutral pose.
/// </summary>
public sealed class MotionSensorReader
{
    public const int MOST_SENSORS = 2;

    private readonly Quaternion[] referencePoses = new Quaternion[MOST_SENSORS];
    private readonly Quaternion[] currentPoses = new Quaternion[MOST_SENSORS];
    private Vector3[] accelerationArray = new Vector3[MOST_SENSORS];
    private bool resetAngle;

    public MotionSensorReader() => Initialise();

    public Quaternion orientation { get; private set; }

    public Quaternion relativeOrientation { get; private set; }

    public Vector3 acceleration => accelerationArray[0];

    public int sensorCount { get; private set; }

    public bool isAtRest { get; private set; }

    /// <summary>Forgets every reading and takes the neutral pose as the reference again.</summary>
    public void Initialise()
    {
        Array.Fill(referencePoses, Quaternion.Identity);
        Array.Fill(currentPoses, Quaternion.Identity);
        accelerationArray = new Vector3[MOST_SENSORS];
        (orientation, relativeOrientation, sensorCount, isAtRest) = (Quaternion.Identity, Quaternion.Identity, 0, true);
    }

    /// <summary>The next reading becomes the neutral orientation.</summary>
    public void ResetAngle() => resetAngle = true;

    public void Read(Pad? controller)
    {
        var sensors = MotionSensors.Source;
        sensorCount = Math.Min(sensors.CountIn(controller), MOST_SENSORS);
        if (sensorCount == 0)
        {
            Initialise();
            return;
        }

        bool atRest = true;
        for (int sensor = 0; sensor < sensorCount; sensor++)
        {
            if (!sensors.TryRead(controller, sensor, out var reading))
                continue;

            if (resetAngle)
                referencePoses[sensor] = reading.Orientation;

            currentPoses[sensor] = Quaternion.Normalize(Quaternion.Inverse(referencePoses[sensor]) * reading.Orientation);
            accelerationArray[sensor] = reading.Acceleration;
            atRest &= reading.IsAtRest;
            if (sensor == 0)
                orientation = reading.Orientation;
        }

        resetAngle = false;
        relativeOrientation = currentPoses[0];
        isAtRest = atRest;
    }

    /// <summary>Forward and back, in signed degrees; 0 for a sensor that is not there.</summary>
    public float GetRelativeXAngle(int sensorIndex = 0) => PoseOf(sensorIndex).XAngle;

    /// <summary>About the upright axis, in signed degrees.</summary>
    public float GetRelativeYAngle(int sensorIndex = 0) => PoseOf(sensorIndex).YAngle;

    /// <summary>Left and right, in signed degrees.</summary>
    public float GetRelativeZAngle(int sensorIndex = 0) => PoseOf(sensorIndex).ZAngle;

    public Vector3[] GetMultipleAccelerometers() => accelerationArray;

    private MotionPose PoseOf(int sensorIndex) =>
        sensorIndex is >= 0 and < MOST_SENSORS ? new MotionPose(currentPoses[sensorIndex]) : MotionPose.Neutral;
}
