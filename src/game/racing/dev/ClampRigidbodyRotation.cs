/*
 * A body turned past minAngle or maxAngle is set back to that limit each physics step and loses
 * its spin; within the limits both are left alone.
 */
namespace ScrumbleDorrin;

/// <summary>Keeps its body's turn between two angles.</summary>
public sealed class ClampRigidbodyRotation : Component
{
    public float minAngle;
    public float maxAngle;

    private PhysicsBody? rigidbody;

    protected override void Created() => rigidbody = Get<PhysicsBody>();

    protected override void PhysicsStep()
    {
        if (rigidbody is null)
            return;

        var clamped = Maths.Clamp(rigidbody.Rotation, minAngle, maxAngle);
        if (clamped != rigidbody.Rotation)
            (rigidbody.Rotation, rigidbody.AngularVelocity) = (clamped, 0f);
    }
}
