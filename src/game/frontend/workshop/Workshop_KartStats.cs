namespace ScrumbleDorrin;

/// <summary>
/// The stars of the kart being built. They are for the eye only: the race works its driving figures out from the parts
/// by its own rules.
/// </summary>
public sealed class Workshop_KartStats : Component
{
    private const float LOWEST_SUM = -1f;
    private const float HIGHEST_SUM = 1f;

    public required RectTransform rectTransform;
    public required Workshop_StatStars speed;
    public required Workshop_StatStars acceleration;
    public required Workshop_StatStars air_rotation;
    public required Workshop_StatStars grip;

    public void SetStarStats(KartBodyData bodyData, KartWheelData wheelData, KartEngineData engineData)
    {
        var values = Values(bodyData, wheelData, engineData);
        speed.SetStarValue(values.Speed);
        acceleration.SetStarValue(values.Acceleration);
        air_rotation.SetStarValue(values.AirRotation);
        grip.SetStarValue(values.Grip);
    }

    /// <summary>
    /// Each from 0 to 1. Every kart turns in the air well enough, so that row shows its upper half only.
    /// </summary>
    public static (float Speed, float Acceleration, float AirRotation, float Grip) Values(
        KartBodyData body, KartWheelData wheels, KartEngineData engine) => (
        Share(wheels.speed + engine.speed),
        Share(wheels.acceleration + engine.acceleration),
        0.5f * Share(body.airRotation + engine.airRotation) + 0.5f,
        Share(wheels.grip));

    private static float Share(float sum) => Maths.InverseLerp(LOWEST_SUM, HIGHEST_SUM, sum);
}
