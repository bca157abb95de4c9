using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Cutout;

/// <summary>Pins two bodies together at a point about which they turn.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>How far this body may turn against the other from the pose they were joined in, counter-clockwise.</summary>
    public (float Min, float Max)? Limits { get; set => Change(ref field, value); }

    private protected override SolverJoint Create(Body own, Body other) => new RevoluteJoint(own, other, default, default, false);

    private protected override void Configure(SolverJoint joint, Vector2 anchor, Vector2 otherAnchor)
    {
        var hinge = (RevoluteJoint)joint;
        hinge.LocalAnchorA = anchor.ToSolver();
        hinge.LocalAnchorB = otherAnchor.ToSolver();
        hinge.LimitEnabled = Limits is not null;

        // The solver measures the other body's turn against this one's.
        if (Limits is var (min, max))
            hinge.SetLimits(-max * Maths.DEGREES_TO_RADIANS, -min * Maths.DEGREES_TO_RADIANS);
    }
}
