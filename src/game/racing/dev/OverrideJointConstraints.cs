namespace ScrumbleDorrin;

/// <summary>Freezes its body along the chosen axes when the scene starts.</summary>
public sealed class OverrideJointConstraints : Component
{
    public bool x;
    public bool y;
    public bool z;

    /// <summary>What the three flags come to; null leaves the body as it is.</summary>
    public static BodyConstraints? ConstraintsFor(bool x, bool y, bool z) => (x, y, z) switch
    {
        (true, true, true) => BodyConstraints.FreezeAll,
        (true, true, false) => BodyConstraints.FreezePosition,
        (true, false, _) => BodyConstraints.FreezeX,
        (false, true, _) => BodyConstraints.FreezeY,
        (false, false, true) => BodyConstraints.FreezeRotation,
        _ => null,
    };

    protected override void Started()
    {
        if (Get<PhysicsBody>() is { } body && ConstraintsFor(x, y, z) is { } constraints)
            body.Constraints = constraints;
    }
}
