namespace ScrumbleDorrin;

/// <summary>Dropped behind; once it has landed, it bogs down the first other kart through it.</summary>
public sealed class GrossGoo : PrankPuddle
{
    public const float SLOWDOWN_MULTIPLIER = 0.75f;
    public const float SLOW_DURATION = 4f;

    public Template<ParticleEmitter>? gooExplosion_Preset;

    public void ThrowGrossGoo(CarController thrower, float multiplier)
    {
        ThrowBackwards(thrower, multiplier);
        SetActive(true);
    }

    public void OnPlayerEnter(CarController car)
    {
        if (!grounded || !active || !TakeVictim(car))
            return;

        car.SlowDownCar(prank: true, SLOWDOWN_MULTIPLIER, SLOW_DURATION);

        // A transforming kart refuses the hit, so it must not look hit either.
        if (!car.UsingTransformation())
            car.particleHandler.PlayGrossGooEffect(SLOW_DURATION);
        (setTimer, timer, active) = (true, despawnTime, false);
    }

    // Its template carries the prank tag itself.
    protected override void Started() => raycastGroundLayer = GroundMask;

    protected override Template<ParticleEmitter>? Splash => gooExplosion_Preset;
}
