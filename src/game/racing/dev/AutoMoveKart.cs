/*
 * Each rendered frame picks a throttle in movement while the kart is on the floor, or a turn in
 * tilt while it is in the air. Each physics step turns those two fields into torque on the tyres
 * and chassis, unless the kart is stuck or upside down on the ground, when it is respawned
 * instead. Drive adds a reversing mode that stays on across frames through goingBack and
 * timeGoingBack. Clearing canMove stops only the choosing: the physics step goes on applying the
 * last movement and tilt.
 */
namespace ScrumbleDorrin;

/// <summary>Drives the kart it sits on with no controller: full throttle, backing out of trouble, levelling in the air.</summary>
public sealed class AutoMoveKart : Component
{
    private const float FLOOR_RAYCAST_LENGTH = 15f;
    private const float STUCK_TIME = 0f;

    /// <summary>Rolling back faster than this counts as going the wrong way.</summary>
    private const float BACKWARDS_SPEED = -1f;

    /// <summary>How long the kart may roll back before it reverses out.</summary>
    private const float BACKWARDS_TIME = 2f;

    /// <summary>Each reversal lasts this much longer than the one before.</summary>
    private const float EXTRA_BACK_TIME = 0.5f;

    public bool canMove = true;
    public float movement;
    public float tilt;
    public float timeGoingBack;
    public bool goingBack;

    private KartHandler? kart;
    private float currentCarTorque;
    private float currentAcceleration;
    private int groundLayer;
    private readonly float speed = 1f;
    private readonly float rotationSpeed = 1f;
    private float timeStuck;
    private readonly float reactionTime = 0f;
    private float timeReact;
    private readonly float backTime = 1f;
    private int numberOfGoingBack;
    private float rollingBack;

    /// <summary>How often the kart has been put back on its wheels.</summary>
    public int respawns { get; private set; }

    protected override void Created()
    {
        kart = Get<KartHandler>();
        groundLayer = Layers.Mask(GameLayers.GROUND);
    }

    protected override void FrameStep()
    {
        if (kart is null || !canMove)
            return;

        var physics = kart.carPhysics;
        if (physics.GetOnFloor())
        {
            tilt = 0f;
            timeReact += Time.Delta;
            if (timeReact >= reactionTime)
                Drive(physics);
            return;
        }

        timeReact = 0f;
        // Looks ahead and down at 45 degrees, so the kart levels itself to the ground it is about
        // to meet. If the ray hits nothing within range, tilt keeps its last value.
        var down = Vector2.Normalize(new Vector2(1f, -1f));
        if (Physics.CastRay(physics.carRigidbody.Position, down, FLOOR_RAYCAST_LENGTH, groundLayer, out var hit))
        {
            var lean = Maths.DeltaAngle(hit.Normal.Angle(), physics.Transform.Up.Angle());
            tilt = lean > 0f ? -rotationSpeed : rotationSpeed;
        }
    }

    protected override void PhysicsStep()
    {
        if (kart is null)
            return;

        var physics = kart.carPhysics;
        var onFloor = physics.OnFloor();
        // Any step in which the kart is not stuck starts the count again from zero.
        timeStuck = physics.IsStuck() ? timeStuck + Time.PhysicsStep : 0f;
        if (physics.UpsideDownTouchingGround() || (physics.IsStuck() && timeStuck >= STUCK_TIME))
        {
            kart.Respawn();
            respawns++;
            timeStuck = 0f;
            return;
        }

        var stats = kart.carStats;
        // Only one of the two is non-zero at a time: the tyres drive on the floor, and the chassis
        // is turned in the air.
        currentAcceleration = onFloor ? stats.acceleration : 0f;
        currentCarTorque = onFloor ? 0f : stats.airRotation;
        var chassis = physics.carRigidbody;
        // A negative product means the kart is moving against its throttle, so the chassis is
        // pushed directly as well as through the tyres. The push ends once the direction agrees.
        if (onFloor && movement * chassis.Velocity.X < 0f)
            chassis.Velocity += new Vector2(currentAcceleration * movement * Time.PhysicsStep, 0f);

        var torque = -(movement * currentAcceleration * Time.PhysicsStep);
        physics.backTire.AddTorque(torque);
        physics.frontTire.AddTorque(torque);
        if (!onFloor)
            chassis.AddTorque(-(tilt * currentCarTorque * Time.PhysicsStep));

        physics.backTire.AngularVelocity = Maths.Clamp(physics.backTire.AngularVelocity, -stats.speed, stats.speed);
        // The front tyre may spin twice as fast as the back one, in either direction.
        physics.frontTire.AngularVelocity = Maths.Clamp(physics.frontTire.AngularVelocity, -2f * stats.speed, 2f * stats.speed);
    }

    private void Drive(CarPhysics physics)
    {
        var velocity = physics.carRigidbody.Velocity.X;
        if (goingBack)
        {
            timeGoingBack -= Time.Delta;
            // Reversing ends when its time is up, or early if the kart is already moving forward.
            if (timeGoingBack <= 0f || velocity > 0f)
                goingBack = false;
        }
        else
        {
            // Counted in physics steps, as the rolling back is a matter of physics.
            rollingBack = velocity < BACKWARDS_SPEED ? rollingBack + Time.PhysicsStep : 0f;
            if (rollingBack > BACKWARDS_TIME)
            {
                goingBack = true;
                // The count goes up after it is used, so reversals last 1 s, 1.5 s, 2 s and so on;
                // a respawn does not reset it.
                timeGoingBack = backTime + EXTRA_BACK_TIME * numberOfGoingBack++;
                rollingBack = 0f;
            }
        }

        movement = goingBack ? -speed : speed;
    }
}
