namespace ScrumbleDorrin;

/// <summary>A desktop's pads report no motion, so there is nothing to read.</summary>
public sealed class NoMotionSensors : IMotionSensors
{
    public int CountIn(Pad? controller) => 0;

    public bool TryRead(Pad? controller, int sensorIndex, out MotionReading reading)
    {
        reading = default;
        return false;
    }
}
