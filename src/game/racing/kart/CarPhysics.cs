namespace ScrumbleDorrin;

/// <summary>A chassis on two sprung tyres: the one place where a kart's physical state is asked for and changed.</summary>
public sealed partial class CarPhysics : Component
{
    public const float MAX_ANGULAR_VELOCITY = 260f;

    private const float AUTO_AIR_ROTATION_SPEED = 200f;
    private const float RESPAWN_LIFT = 1.5f;
    private const float RESPAWN_SPEED_KEPT = 0.15f;
    private const float GENTLE_LIFT = 0.5f;
    private const float STIFF_FREQUENCY = 12f;
    private const float FINISH_BACK_DRAG = 30f;
    private const float FINISH_FRONT_DRAG = 60f;

    public required PhysicsMaterial carPhysicsMaterial;
    public bool sideRaycastCheck;
    public SideKartCheck? sideKartCheck;
    public required BodyCollider bodyCollider;
    public required PhysicsBody carRigidbody;
    public required PhysicsBody backTire;
    public required PhysicsBody frontTire;
    public required WheelJoint frontJoint;
    public required WheelJoint backJoint;
    public required Transform frontTireAnchor;
    public required Transform backTireAnchor;

    /// <summary>How far below the tyres the ground may be and still count as touched.</summary>
    public required Transform groundPlaceholder;

    private Tween? rotateTween;

    public CarController? carController { get; private set; }

    public bool reducedFriction { get; private set; }

    /// <summary>The suspension is stiffened, and the driver cannot tilt.</summary>
    public bool isBeingFlipped { get; private set; }

    /// <summary>The mask of what counts as floor.</summary>
    public int groundLayer { get; private set; }

    public void SetCarController(CarController controller) => carController = controller;

    public void SetGroundLayer(int mask) => groundLayer = mask;

    public void SetCarFriction(float friction)
    {
        carPhysicsMaterial = carPhysicsMaterial with { Friction = friction };
        backTire.Require<CircleCollider>().Material = carPhysicsMaterial;
        frontTire.Require<CircleCollider>().Material = carPhysicsMaterial;
    }

    /// <summary>Lifts the kart, takes most of its speed and stands it on the slope below. Gives its new angle.</summary>
    public float SetCarUpright()
    {
        ScaleVelocities(RESPAWN_SPEED_KEPT);
        return LiftAndAlign(RESPAWN_LIFT);
    }

    /// <summary>Stands the kart on the slope below at its full speed. Gives its new angle.</summary>
    public float SetCarUprightWithoutSlowdown()
    {
        StopTurning();
        return LiftAndAlign(GENTLE_LIFT);
    }

    public void MoveTowardsUpright() =>
        carRigidbody.MoveRotation(Maths.MoveTowardsAngle(carRigidbody.Rotation, 0f, AUTO_AIR_ROTATION_SPEED * Time.Delta));

    /// <summary>Tosses the kart and turns it to that angle, or with <paramref name="overRotate"/> by that angle.</summary>
    public void RotateCar(float rotation, float upwardsVelocity, float timeToRotate, bool overRotate)
    {
        if (isBeingFlipped)
            return;

        var toss = carRigidbody.Velocity with { Y = upwardsVelocity };
        carRigidbody.AddForce(toss);
        frontTire.AddForce(toss);
        backTire.AddForce(toss);
        carRigidbody.AngularVelocity = 0f;
        if (!overRotate)
            carRigidbody.Rotation = Maths.Repeat(carRigidbody.Rotation, 360f);

        StopTurning();
        var goal = overRotate ? carRigidbody.Rotation + rotation : Maths.Repeat(rotation, 360f);
        rotateTween = carRigidbody.Tween(() => carRigidbody.Rotation, carRigidbody.MoveRotation, goal, timeToRotate)
            .Eased(overRotate ? Ease.OutSine : Ease.OutQuad)
            .OnEnd(() => carRigidbody.AngularVelocity = 0f);
        TightenSuspension(timeToRotate);
    }

    public void TightenSuspension(float duration)
    {
        if (!isBeingFlipped)
            StartRoutine(HoldStiff(duration));
    }

    public void ChangeWheelFriction(float duration, float oldFriction, float newFriction) =>
        StartRoutine(HoldFriction(duration, oldFriction, newFriction));

    public void AddImpluseForce(Vector2 force)
    {
        carRigidbody.AddImpulse(force);
        frontTire.AddImpulse(force);
        backTire.AddImpulse(force);
    }

    /// <summary>An impulse in the chassis's own frame.</summary>
    public void AddRelativeImpluseForce(Vector2 force) => AddImpluseForce(force.Rotated(carRigidbody.Rotation));

    /// <summary>Keeps that share of the kart's speed and of its tyres' spin.</summary>
    public void SlowCurrentVelocity(float percentage)
    {
        ScaleVelocities(percentage);
        frontTire.AngularVelocity *= percentage;
        backTire.AngularVelocity *= percentage;
    }

    public void FreezeVelocity()
    {
        ScaleVelocities(0f);
        carRigidbody.AngularVelocity = 0f;
    }

    /// <summary>The kart and its tyres all move at that velocity, as when something that carried them lets go.</summary>
    public void SetVelocity(Vector2 velocity)
    {
        carRigidbody.AngularVelocity = 0f;
        carRigidbody.Velocity = frontTire.Velocity = backTire.Velocity = velocity;
    }

    public void SetPhysicsContraints(BodyConstraints constraints) => carRigidbody.Constraints = constraints;

    public void SetWheelPhysicsContraints(BodyConstraints constraints) => backTire.Constraints = frontTire.Constraints = constraints;

    public void SlowWheelsForFinish() => (backTire.AngularDrag, frontTire.AngularDrag) = (FINISH_BACK_DRAG, FINISH_FRONT_DRAG);

    protected override void Created()
    {
        bodyCollider.SetTag(Tags.CAR_BODY);
        groundLayer = Layers.Mask(GameLayers.GROUND);
    }

    private void ScaleVelocities(float factor)
    {
        carRigidbody.Velocity *= factor;
        frontTire.Velocity *= factor;
        backTire.Velocity *= factor;
    }

    private float LiftAndAlign(float lift)
    {
        carRigidbody.Position += Vector2.Up * lift;
        carRigidbody.AngularVelocity = frontTire.AngularVelocity = backTire.AngularVelocity = 0f;

        var isOverGround = Physics.CastRay(carRigidbody.Position, -Vector2.Up, float.PositiveInfinity, groundLayer, out var hit);
        return carRigidbody.Rotation = isOverGround ? hit.SurfaceAngle : 0f;
    }

    private void StopTurning()
    {
        rotateTween?.Kill();
        carRigidbody.KillTweens();
    }

    private IEnumerator<Wait> HoldStiff(float duration)
    {
        var (back, front) = (backJoint.Suspension, frontJoint.Suspension);
        backJoint.Suspension = back with { Frequency = STIFF_FREQUENCY };
        frontJoint.Suspension = front with { Frequency = STIFF_FREQUENCY };
        isBeingFlipped = true;

        yield return Wait.Seconds(duration);

        (backJoint.Suspension, frontJoint.Suspension) = (back, front);
        isBeingFlipped = false;
    }

    private IEnumerator<Wait> HoldFriction(float duration, float oldFriction, float newFriction)
    {
        SetCarFriction(newFriction);
        reducedFriction = true;

        yield return Wait.Seconds(duration);

        SetCarFriction(oldFriction);
        reducedFriction = false;
    }
}
