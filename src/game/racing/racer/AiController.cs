namespace ScrumbleDorrin;

/// <summary>The computer driver: full throttle on the ground after a moment's thought, and in the air it lines up its landing.</summary>
public sealed partial class AiController : Component
{
    private const float BOOST_CHECK_DISTANCE = 10f;
    private const float CHANCE_TO_RANDOMISE = 0.7f;
    private const float DEFAULT_MOVEMENT = 1f;
    private const float LANDING_TILT = 0.75f;
    private const float PRANK_ACTIVATION_DELAY_MIN = 0f;
    private const float PRANK_ACTIVATION_DELAY_MAX = 1.5f;

    private static readonly Vector2 lookAhead = new(1f, -1f);

    /// <summary>Null for the idle driver of a human racer.</summary>
    public CarController? carController;

    /// <summary>The race has begun.</summary>
    public bool started;

    public float rotationSpeed = 1f;

    private AiState aiState = AiState.NoMovement;
    private float movement = DEFAULT_MOVEMENT;
    private float tilt;
    private bool overrideMovement;
    private bool attemptFlip;
    private float floorDecisionTimer;
    private Routine? overrideMovmentRoutine;

    /// <summary>Its own chances, so that when a human acts never changes what this driver decides.</summary>
    private Rng rng;

    public enum AiState
    {
        AirMovement,
        GroundMovement,
        NoMovement,
    }

    /// <summary>Dictates the throttle until <see cref="ResetMovement"/>.</summary>
    public void OverrideMovement(float value) => (movement, overrideMovement, floorDecisionTimer) = (value, true, 0f);

    public void ResetMovement() => (movement, overrideMovement) = (DEFAULT_MOVEMENT, false);

    public void BriefMovementOverride(float moveSpeedOverride, float duration)
    {
        overrideMovmentRoutine?.Stop();
        overrideMovmentRoutine = StartRoutine(OverrideFor(moveSpeedOverride, duration));
    }

    /// <summary>Fires a prank it has just taken, once a random box has shown it and after a moment's thought.</summary>
    public void OnPrankAmmoCollected(Pranks prank, bool random) => StartRoutine(FirePrank(prank, random));

    protected override void Created() => rng = Rng.Shared.Split();

    protected override void Started() => carController?.OnPrankAmmoCollected += OnPrankAmmoCollected;

    protected override void Destroyed() => carController?.OnPrankAmmoCollected -= OnPrankAmmoCollected;

    protected override void FrameStep()
    {
        if (!started || carController is not { } car)
            return;

        var state = car.kart.carPhysics.GetOnFloor() ? AiState.GroundMovement : AiState.AirMovement;
        if (state != aiState)
            Enter(state, car);

        if (state == AiState.AirMovement)
            SteerInAir(car);
        else if (floorDecisionTimer > 0f && !overrideMovement)
            floorDecisionTimer -= Time.Delta;
        else
            car.SetAiMovement(movement);
    }

    private void Enter(AiState state, CarController car)
    {
        aiState = state;
        attemptFlip = state == AiState.AirMovement;
        if (state == AiState.AirMovement)
            return;

        car.SetAiMovement(0f);
        car.UseTransformation();
        if (rng.Chance(CHANCE_TO_RANDOMISE))
            floorDecisionTimer = rng.Range(floorDecisionDelayMin, floorDecisionDelayMax);
    }

    private void SteerInAir(CarController car)
    {
        var kart = car.GetTransform();
        var seesGround = Physics.CastRay(kart.Position, lookAhead, groundRaycastLength, car.groundLayer, out var landing);
        var lean = seesGround ? kart.Up.Angle() - landing.Normal.Angle() : Maths.DeltaAngle(0f, kart.Rotation);
        if (lean != 0f)
            tilt = Maths.Sign(lean) * rotationSpeed * (seesGround ? LANDING_TILT : 1f);

        // It never dares a real flip, so half of its long jumps are counted as one.
        if (attemptFlip && !(seesGround && landing.Distance <= BOOST_CHECK_DISTANCE))
        {
            car.SetFlips(rng.Range(0, 2));
            attemptFlip = false;
        }

        car.SetAiTilt(tilt);
    }

    private IEnumerator<Wait> FirePrank(Pranks prank, bool random)
    {
        yield return Wait.Seconds(random ? PrankAmmo.RANDOM_ITEM_ADD_DELAY : 0f);
        // A soda is a boost, and is best drunk at once.
        if (prank != Pranks.SLIMY_SODA)
            yield return Wait.Seconds(rng.Range(PRANK_ACTIVATION_DELAY_MIN, PRANK_ACTIVATION_DELAY_MAX));

        if (carController is { } car && car.CanUsePrank())
            car.UsePrank();
    }

    private IEnumerator<Wait> OverrideFor(float value, float duration)
    {
        OverrideMovement(value);
        yield return Wait.Seconds(duration);
        ResetMovement();
    }
}
