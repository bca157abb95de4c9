namespace ScrumbleDorrin;

/// <summary>A raised bridge that stands firm until a racer knocks it over.</summary>
public sealed class Drawbridge : Component
{
    private const float COLLISION_TORQUE = -100f;

    public required PhysicsBody rigidbody2D;

    protected override void Started() => rigidbody2D.Constraints |= BodyConstraints.FreezeRotation;

    protected override void CollisionEnter(Collision collision)
    {
        if (collision.Other.GetInParents<PlayerController>() is null)
            return;

        rigidbody2D.Constraints &= ~BodyConstraints.FreezeRotation;
        rigidbody2D.AddAngularImpulse(COLLISION_TORQUE);
    }
}
