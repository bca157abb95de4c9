namespace ScrumbleDorrin;

// Rescue for a kart that has been pressed through the ground.
public sealed partial class CarPhysics
{
    private const float HIGH_SPEED_UP = 5f;
    private const float RISING_SPEED = 1f;
    private const float MOST_TILT_TO_RESCUE = 66.7f;
    private const float BODY_RESCUE_REACH = 1.5f;

    /// <summary>The vertical speed beyond which the kart's last rise or fall is taken to be a fast one.</summary>
    private readonly float highSpeed = 3f;
    private bool lastFrameUp;
    private bool lastHighSpeedUp;

    public void UpdateLastState()
    {
        var rise = carRigidbody.Velocity.Y;
        if (MathF.Abs(rise) > highSpeed)
            lastHighSpeedUp = rise > HIGH_SPEED_UP;
        lastFrameUp = rise > RISING_SPEED;
    }

    /// <summary>Lifts a roughly level, falling kart whose tyres have ground above them, and says whether it did.</summary>
    public bool UnderFloor()
    {
        if (lastHighSpeedUp || lastFrameUp || MathF.Abs(Maths.DeltaAngle(0f, carRigidbody.Rotation)) >= MOST_TILT_TO_RESCUE)
            return false;
        if (!CheckRigidBody(backTire, backDistToGround) && !CheckRigidBody(frontTire, frontDistToGround))
            return false;

        CheckRigidBody(carRigidbody, BODY_RESCUE_REACH * bodyDistToGround);
        return true;
    }

    /// <summary>Lifts a body by that distance if there is ground within it overhead.</summary>
    public bool CheckRigidBody(PhysicsBody body, float distance)
    {
        var isUnder = Probe(body, Transform.Up, distance, FRONT_ROW);
        if (isUnder)
            body.Position += Vector2.Up * distance;
        return isUnder;
    }
}
