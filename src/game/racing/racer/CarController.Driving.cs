/*
 * Race runs recovery first, then either DriveOnFloor or Fly, which choose the motor strength and
 * the tilt strength for the step. Turn and ApplyTilt then use those two values on the tyres and
 * the chassis, so they must come afterwards. The change between floor and air is noticed through
 * inAir: the first step in the air restarts the flip count, and the first step back on the floor
 * pays for the flips in Land.
 */
namespace ScrumbleDorrin;

// One physics step of racing: the motor, flight, flips and tilting.
public sealed partial class CarController
{
    private const float MIN_AIR_ANGLE_CHANGE = 290f;
    private const float MAX_AIR_ANGLE_CHANGE = 360f;
    private const float MUD_TRACTION = 0.75f;
    private const float HARD_LANDING_SPEED = 2f;
    private const float HARD_LANDING_AIR_TIME = 0.75f;
    private const float NEAR_GROUND = 3f;
    private const float HIGH_AIR_TILT_SHARE = 0.25f;
    private const float DECIDED_SPIN = 20f;
    private const float FRONT_TYRE_SPEED_FACTOR = 2f;

    /// <summary>Slower than this is rounding, which must not decide who gets a push off the start line.</summary>
    private const float STANDSTILL = 0.01f;

    private float currentCarTorque;
    private float currentAcceleration;
    private float previousAngularVelocity;
    private float launchAngle;
    private float airTime;
    private int numOfFlips;
    private bool inMud;

    /// <summary>At least one tyre is off the floor.</summary>
    public bool inAir { get; private set; }

    /// <summary>
    /// Take-off in Fly zeroes the count, so only a value set after it lasts until the landing,
    /// where RewardFlips turns it into a boost.
    /// </summary>
    public void SetFlips(int flips) => numOfFlips = flips;

    public void SetInMud(bool mud)
    {
        inMud = mud;
        if (mud)
            particleHandler.PlayMudEffect();
        else
            particleHandler.StopMudEffect();
    }

    private void Race()
    {
        var stats = kart.carStats;
        CheckRecovery();
        Car.UpdateLastState();
        if (UsingTransformation())
            Car.backTire.AngularVelocity = -stats.speed;

        // On its roof the kart drags the launch angle along with it, so rolling there never adds
        // up to a flip, and Fly gets no tilt strength.
        var isOnRoof = Car.bodyCollider.IsUpsideDown();
        if (isOnRoof)
            launchAngle = Chassis.Rotation;

        if (Car.OnFloor())
            DriveOnFloor(stats.acceleration * kart.GetTerrainSpeedMultiplier() * (inMud ? MUD_TRACTION : 1f));
        else
            Fly(isOnRoof ? 0f : stats.airRotation);

        Turn(Car.backTire, stats.speed);
        Turn(Car.frontTire, stats.speed * FRONT_TYRE_SPEED_FACTOR);
        if (!Car.isBeingFlipped && !Car.UpsideDownTouchingGround())
            ApplyTilt();

        UpdateFlipTimer();
        UpdateInvulnerabilityTimer();
        UpdateCrashCloud();
    }

    private void DriveOnFloor(float acceleration)
    {
        // The first touch after a recovery is not a landing: clearing inAir here keeps Land from
        // running, so there is no flip reward, dust or thud.
        if (respawned)
        {
            respawned = false;
            RestartFlipCount();
            SetInAir(false);
        }

        bounced = false;
        if (inAir)
            Land();

        // Tyres alone brake feebly, so a throttle against the kart's motion also pushes the chassis.
        if (!Car.reducedFriction && movement * Chassis.Velocity.X < 0f && MathF.Abs(Chassis.Velocity.X) > STANDSTILL)
            Chassis.Velocity += Vector2.UnitX * (acceleration * movement * Time.PhysicsStep);

        // Tilting has no strength on the floor. The spin is still stored, as ApplyTilt starts from
        // it once the kart is high up.
        currentCarTorque = 0f;
        currentAcceleration = acceleration;
        previousAngularVelocity = Chassis.AngularVelocity;
    }

    private void Land()
    {
        RewardFlips();
        if (MathF.Abs(Chassis.Velocity.Y) > HARD_LANDING_SPEED && airTime > HARD_LANDING_AIR_TIME)
        {
            particleHandler.PlayHitGroundEffect();
            PlayKartLandAudio();
        }

        SetInAir(false);
    }

    private void Fly(float airRotation)
    {
        if (!inAir)
        {
            airTime = 0f;
            RestartFlipCount();
            SetInAir(true);
        }

        // The first flip needs more than 290 degrees from take-off, later ones more than 360 from
        // the last count. Launched at 0, a kart scores just past 290 and again just past 650,
        // which needs a rotation that does not wrap at a full turn.
        var turnForAFlip = numOfFlips == 0 ? MIN_AIR_ANGLE_CHANGE : MAX_AIR_ANGLE_CHANGE;
        if ((!preventFlips || UsingTransformation()) && MathF.Abs(Chassis.Rotation - launchAngle) > turnForAFlip)
            CountFlip();

        airTime += Time.PhysicsStep;
        currentCarTorque = airRotation;
        // A computer's tyres get no torque in the air; a human's keep the acceleration of the last
        // floor step.
        if (IsComputer)
            currentAcceleration = 0f;
    }

    private void CountFlip()
    {
        numOfFlips++;
        launchAngle = Chassis.Rotation;
        if (playerController is { isAI: false })
            DistanceBasedAudio.Current?.Play("car_flip", GetTransform());
        particleHandler.PlayStarEffect();
    }

    private void RestartFlipCount() => (numOfFlips, launchAngle) = (0, Chassis.Rotation);

    private void SetInAir(bool airborne)
    {
        inAir = airborne;
        OnInAirStatusChange?.Invoke(airborne);
    }

    private void Turn(PhysicsBody tyre, float fastestSpin)
    {
        tyre.AddTorque(-movement * currentAcceleration * Time.PhysicsStep);
        tyre.AngularVelocity = Maths.Clamp(tyre.AngularVelocity, -fastestSpin, fastestSpin);
    }

    private void ApplyTilt()
    {
        var spin = Chassis.AngularVelocity;
        // A spin of -20 matches a tilt of 1, and 20 matches -1. Agreement runs from -1, spinning
        // fully against the tilt, to 1, fully with it: spin -10 gives 0.5, and with tilt 1 that is
        // 1.5 / 2 = 0.75, so agreement 0.5.
        var spinAsTilt = Maths.Lerp(-1f, 1f, Maths.InverseLerp(DECIDED_SPIN, -DECIDED_SPIN, spin));
        var agreement = Maths.Lerp(-1f, 1f, MathF.Abs(spinAsTilt + tilt) / 2f);
        var change = tilt * currentCarTorque * torqueAccelerationCurve.Evaluate(agreement) * Time.PhysicsStep;

        // Near the ground the tilt adds to the real spin. Higher up it builds on the stored spin
        // with a quarter of the change, so whatever else altered the spin since the last step is
        // dropped while the driver tilts.
        if (Car.CloseToGround(NEAR_GROUND))
            spin -= change;
        else if (tilt != 0f)
            spin = previousAngularVelocity - change * HIGH_AIR_TILT_SHARE;

        previousAngularVelocity = Maths.Clamp(spin, -CarPhysics.MAX_ANGULAR_VELOCITY, CarPhysics.MAX_ANGULAR_VELOCITY);
        Chassis.AngularVelocity = previousAngularVelocity;
    }
}
