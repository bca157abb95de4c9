namespace ScrumbleDorrin;

/// <summary>What one motion sensor measured: how it is turned in the world and how it is being pushed.</summary>
public readonly record struct MotionReading(Quaternion Orientation, Vector3 Acceleration, bool IsAtRest);
