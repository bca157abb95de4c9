namespace ScrumbleDorrin;

/// <summary>Dropped behind; once it has landed, it leaves the karts that drive through it slippery wheels for a while.</summary>
public sealed class GreasySpill : PrankObject
{
    public const float PRANK_DURATION = 6f;
    public const float FRICTION_MULTIPLIER = 0.4f;
    public const float AIR_ROTATION_MULTIPLIER = 0.7f;

    /// <summary>The splash that it leaves when it goes.</summary>
    public Template<ParticleEmitter>? slimeExplosion_Preset;

    private bool setTimer;
    private bool grounded;
    private int raycastGroundLayer;

    public GreasySpill() => despawnTime = 0f;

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
        car.particleHandler.PlaySlimeSquirtEffect(PRANK_DURATION);
        if (!setTimer)
            (setTimer, timer) = (true, despawnTime);
    }

    protected override void Started()
    {
        base.Started();
        raycastGroundLayer = GroundMask;
    }

    protected override void CollisionEnter(Collision collision)
    {
        if (!IsGround(collision))
            return;

        Freeze();
        grounded = true;
    }

    protected override void FrameStep()
    {
        RotateSpriteToGround(raycastGroundLayer);
        if (setTimer && (timer -= Time.Delta) <= 0f)
            Burst(this, slimeExplosion_Preset);
    }

    /// <summary>Leaves a splash where a spent puddle was, and takes the puddle away.</summary>
    internal static void Burst(PrankObject puddle, Template<ParticleEmitter>? splash)
    {
        if (splash?.Spawn(puddle.Transform.Position, puddle.Transform.Rotation) is { } burst)
        {
            burst.SortingLayer = puddle.sortingLayerId;
            burst.Stop();
            burst.Clear();
            burst.Play();
            burst.Afterwards = AfterParticles.Destroy;
        }

        puddle.SceneObject.Destroy();
    }
}
