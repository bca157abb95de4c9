namespace ScrumbleDorrin;

/// <summary>How a kart handles.</summary>
/// <param name="speed">The back tyre's fastest spin, in degrees a second.</param>
/// <param name="acceleration">The motor's strength.</param>
/// <param name="airRotation">How strongly tilting turns the kart in the air.</param>
/// <param name="mass">Weighs only with the obstacles that the kart runs into.</param>
/// <param name="grip">The tyres' friction.</param>
public readonly record struct CarStats(float speed, float acceleration, float airRotation, float mass, float grip)
{
    public static CarStats Of(KartBodyData body, KartWheelData wheels, KartEngineData engine) => new(
        Within(PlayerData.MIN_SPEED, PlayerData.MAX_SPEED, wheels.speed + engine.speed),
        Within(PlayerData.MIN_ACCELERATION, PlayerData.MAX_ACCELERATION, wheels.acceleration + engine.acceleration),
        Within(PlayerData.MIN_TORQUE, PlayerData.MAX_TORQUE, body.airRotation + engine.airRotation),
        Within(PlayerData.MIN_MASS, PlayerData.MAX_MASS, body.mass + engine.mass),
        Within(PlayerData.MIN_GRIP, PlayerData.MAX_GRIP, wheels.grip));

    private static float Within(float min, float max, float sum) => Maths.Lerp(min, max, Maths.InverseLerp(-1f, 1f, sum));
}
