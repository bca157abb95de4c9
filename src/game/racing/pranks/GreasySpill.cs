namespace ScrumbleDorrin;

/// <summary>Dropped behind; once it has landed, it leaves the karts that drive through it slippery wheels for a while.</summary>
public sealed class GreasySpill : PrankPuddle
{
    public const float PRANK_DURATION = 6f;
    public const float FRICTION_MULTIPLIER = 0.4f;
    public const float AIR_ROTATION_MULTIPLIER = 0.7f;

    /// <summary>The splash that it leaves when it goes.</summary>
    public Template<ParticleEmitter>? slimeExplosion_Preset;

    public void ThrowGreasySpill(CarController thrower, float multiplier)
    {
        ThrowBackwards(thrower, multiplier);
        SetActive(true);
    }

    public void OnPlayerEnter(CarController car)
    {
        if (!grounded || !TakeVictim(car))
            return;

        car.ChangeWheelFriction(prank: true, PRANK_DURATION, FRICTION_MULTIPLIER);
        car.ChangeAirRotation(prank: true, AIR_ROTATION_MULTIPLIER, PRANK_DURATION);

        // A transforming kart refuses the hit, so it must not look hit either.
        if (!car.UsingTransformation())
            car.particleHandler.PlaySlimeSquirtEffect(PRANK_DURATION);
        if (!setTimer)
            (setTimer, timer) = (true, despawnTime);
    }

    protected override void Started()
    {
        base.Started();
        raycastGroundLayer = GroundMask;
    }

    protected override Template<ParticleEmitter>? Splash => slimeExplosion_Preset;
}
