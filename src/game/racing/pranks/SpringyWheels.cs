/*
 * Moves the axle anchors with tweens and pushes the kart's bodies upwards. Initialise and
 * SetDuration must run before Execute, which starts the dip, the jump and the timer; UpdateTimer
 * then counts down once per physics step. The timer only reports that the springs are running and
 * does not shape the movement.
 */
namespace ScrumbleDorrin;

/// <summary>The kart's own springs: the axles dip and kick, and a kart with both wheels down jumps.</summary>
public sealed class SpringyWheels
{
    private const float DIP = 1f;
    private const float DIP_SECONDS = 0.05f;
    private const float HOLD_SECONDS = 0.25f;
    private const float RETURN_SECONDS = 0.25f;

    private CarController carController = null!;
    private PhysicsBody carRigidbody = null!;
    private Transform backTireAnchor = null!, frontTireAnchor = null!;
    private IReadOnlyList<WheelJoint> wheelJoints = [];
    private IReadOnlyList<PhysicsBody> wheelRigidbodies = [];
    private float backYPos, frontYPos;
    private float activeDuration;
    private float activeTimer;
    private float springPower = 500f;

    public void Initialise(CarController car, PhysicsBody chassis, IReadOnlyList<WheelJoint> joints, IReadOnlyList<PhysicsBody> tyres)
    {
        (carController, carRigidbody, wheelJoints, wheelRigidbodies) = (car, chassis, joints, tyres);
        // Rest heights are read once, here, so firing again in mid-dip still returns the axles to
        // their true height.
        var physics = car.kart.carPhysics;
        (backTireAnchor, frontTireAnchor) = (physics.backTireAnchor, physics.frontTireAnchor);
        (backYPos, frontYPos) = (backTireAnchor.LocalPosition.Y, frontTireAnchor.LocalPosition.Y);
    }

    public void SetDuration(float seconds) => activeDuration = seconds;

    public void SetSpringPower(float power) => springPower = power;

    public void Execute()
    {
        activeTimer = activeDuration;
        Dip(backTireAnchor, wheelJoints[0], backYPos);
        Dip(frontTireAnchor, wheelJoints[1], frontYPos);

        // In the air the axles still dip and the timer still runs, but there is no jump.
        if (!carController.kart.carPhysics.GetOnFloor())
            return;

        // At a forward speed of 12 the force is (12, 500), given in full to the chassis and to
        // each tyre so that they rise together.
        var kick = new Vector2(carRigidbody.Velocity.X, springPower);
        carRigidbody.AddForce(kick);
        foreach (var tyre in wheelRigidbodies)
            tyre.AddForce(kick);
    }

    /// <summary>True while the springs count as running.</summary>
    public bool UpdateTimer() => (activeTimer -= Time.PhysicsStep) > 0f;

    private static void Dip(Transform anchor, WheelJoint joint, float restY)
    {
        // The joint's anchor is set again on every tween update, as moving the transform alone
        // would leave the wheel behind.
        void Follow() => joint.Anchor = anchor.LocalPosition;

        // Down in 0.05 seconds, held for 0.25 and back in 0.25, so the whole move takes 0.55
        // seconds.
        anchor.MoveLocalYTo(restY - DIP, DIP_SECONDS).OnUpdate(Follow).OnComplete(() =>
            anchor.MoveLocalYTo(restY, RETURN_SECONDS).Delayed(HOLD_SECONDS).OnUpdate(Follow));
    }
}
