namespace ScrumbleDorrin;

/// <summary>The motion sensors in a player's controller, where the platform has any.</summary>
public interface IMotionSensors
{
    /// <summary>How many sensors the controller carries; 0 when it has none or there is no controller.</summary>
    int CountIn(Pad? controller);

    /// <summary>The sensor's latest reading; false when there is no such sensor.</summary>
    bool TryRead(Pad? controller, int sensorIndex, out MotionReading reading);
}
