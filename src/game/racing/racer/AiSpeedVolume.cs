namespace ScrumbleDorrin;

/// <summary>A stretch of track that dictates a computer driver's throttle.</summary>
public sealed class AiSpeedVolume : Component
{
    public VolumeType volumeType;
    public float movementOverride;
    public float duration;

    /// <summary>Acts only on a kart whose tyres spin between the two fractions of its top speed.</summary>
    public bool requireSpeedToExecute;

    public float maxSpeed = 0.75f;
    public float minSpeed = 0.25f;

    public enum VolumeType
    {
        OverrideInVolume,
        OverrideOverTime,
    }

    public void OnAIEnter(AiController ai)
    {
        if (ai.carController is not { } car)
            return;

        var pace = MathF.Abs(car.GetWheelVelocity()) / car.kart.carStats.speed;
        if (requireSpeedToExecute && (pace < minSpeed || pace > maxSpeed))
            return;

        if (volumeType == VolumeType.OverrideOverTime)
            ai.BriefMovementOverride(movementOverride, duration);
        else
            ai.OverrideMovement(movementOverride);
    }

    public void OnAILeave(AiController ai)
    {
        if (ai.carController is not null && volumeType == VolumeType.OverrideInVolume)
            ai.ResetMovement();
    }
}
