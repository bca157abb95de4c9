/*
 * Drives a solver wheel joint between chassis and wheel. Create makes it with default anchors and
 * an upward axis, and Configure then sets the real values, again after each change of a setting.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using SolverWheelJoint = nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint;

namespace Cutout;

/// <summary>Sits on a chassis and holds the connected body as a wheel that spins freely on a sprung axle.</summary>
public sealed class WheelJoint : Joint
{
    /// <summary>
    /// Zero holds the wheel at its own origin; null would hold it wherever the anchor lay when
    /// joined.
    /// </summary>
    public WheelJoint() => ConnectedAnchor = Vector2.Zero;

    public Suspension Suspension { get; set => Change(ref field, value); } = new(Frequency: 5f, DampingRatio: 0.7f);

    private protected override SolverJoint Create(Body own, Body other) =>
        new SolverWheelJoint(own, other, default, Vector2.Up.ToSolver());

    private protected override void Configure(SolverJoint joint, Vector2 anchor, Vector2 otherAnchor)
    {
        var wheel = (SolverWheelJoint)joint;
        wheel.LocalAnchorA = anchor.ToSolver();
        wheel.LocalAnchorB = otherAnchor.ToSolver();
        // The solver takes a world direction, so the angle, which is relative to the chassis, is
        // turned by its present rotation.
        wheel.Axis = wheel.BodyA.GetWorldVector(Maths.Direction(Suspension.Angle).ToSolver());
        wheel.Frequency = Suspension.Frequency;
        wheel.DampingRatio = Suspension.DampingRatio;
    }
}
