using nkast.Aether.Physics2D.Dynamics;
using SolverDistanceJoint = nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Cutout;

/// <summary>A rod, or with a frequency a spring, between two anchors.</summary>
public sealed class DistanceJoint : Joint
{
    private float joinedDistance;

    public DistanceJoint() => ConnectedAnchor = Vector2.Zero;

    /// <summary>Without one, the anchors stay as far apart as they were when joined.</summary>
    public float? Distance { get; set => Change(ref field, value); }

    /// <summary>Bounces a second; 0 is rigid.</summary>
    public float Frequency { get; set => Change(ref field, value); }

    public float DampingRatio { get; set => Change(ref field, value); }

    private protected override SolverJoint Create(Body own, Body other)
    {
        joinedDistance = 0f;
        return new SolverDistanceJoint(own, other, default, default);
    }

    private protected override void Configure(SolverJoint joint, Vector2 anchor, Vector2 otherAnchor)
    {
        var rod = (SolverDistanceJoint)joint;
        rod.LocalAnchorA = anchor.ToSolver();
        rod.LocalAnchorB = otherAnchor.ToSolver();
        if (joinedDistance == 0f)
            joinedDistance = (rod.WorldAnchorB - rod.WorldAnchorA).Length();

        rod.Length = Distance ?? joinedDistance;
        rod.Frequency = Frequency;
        rod.DampingRatio = DampingRatio;
    }
}
