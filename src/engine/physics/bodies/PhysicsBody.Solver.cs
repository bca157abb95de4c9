/*
 * Keeps a solver body in step with the component while it is enabled. Setting changes and
 * transform moves only mark the body pending; Synchronise later applies teleports, settings and
 * rails. BeforeSolve then hands velocities and forces to the solver, and AfterSolve reads the pose
 * and velocities back for the transform to show.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverWheelJoint = nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint;

namespace Cutout;

// The body's counterpart in the solver. The component holds the state, so it outlasts being switched off or cloned.
public sealed partial class PhysicsBody
{
    [NotCloned]
    private readonly List<SolverWheelJoint> rails = [];

    private bool isConfigured;

    /// <summary>Null while the body is switched off.</summary>
    [field: NotCloned]
    internal Body? Native { get; private set; }

    /// <summary>
    /// The solver gives inertia about the body's origin, so the share due to the centre's distance
    /// comes off: 20 with mass 2 and a centre 3 away leaves 20 - 2 * 9 = 2.
    /// </summary>
    private float InertiaAboutCentre => Native is { } body ? body.Inertia - body.Mass * body.LocalCenter.LengthSquared() : 0f;

    /// <summary>
    /// A dynamic body with everything frozen becomes static, so it needs no rails or mass.
    /// </summary>
    private BodyType NativeType => Kind switch
    {
        BodyKind.Dynamic when Constraints != BodyConstraints.FreezeAll => BodyType.Dynamic,
        BodyKind.Kinematic => BodyType.Kinematic,
        _ => BodyType.Static,
    };

    protected override void Enabled()
    {
        // Must come first, as the solver body is created from the pose this sets.
        AdoptTransform();
        Native = PhysicsWorld.Current.Solver.CreateBody(pose.Position.ToSolver(), pose.Rotation * Maths.DEGREES_TO_RADIANS);
        PhysicsWorld.Current.Add(this);
        Transform.Moved += MarkPending;
        Reconfigure();

        // Colliders below may have belonged to a body further up or been scenery; pending, they
        // look for their carrier again.
        foreach (var collider in GetAllInChildren<Collider>())
            collider.MarkPending();
    }

    protected override void Disabled()
    {
        // Colliders must take their fixtures off while the solver body still exists.
        foreach (var collider in GetAllInChildren<Collider>(includeInactive: true))
            collider.Leave(this);

        Transform.Moved -= MarkPending;
        rails.Clear();
        PhysicsWorld.Current.Remove(this);
        PhysicsWorld.Current.Solver.Remove(Native);
        Native = null;
    }

    protected override void ParentChanged(bool keptWorldPose)
    {
        if (!IsRunning)
            return;

        PhysicsWorld.Current.Remove(this);
        PhysicsWorld.Current.Add(this);
    }

    /// <summary>Its settings or its colliders have changed.</summary>
    internal void Reconfigure()
    {
        isConfigured = false;
        MarkPending();
    }

    internal void BeforeSolve(float seconds)
    {
        var body = Native!;
        if (body.BodyType != BodyType.Static)
        {
            // A goal becomes the speed that reaches it in one step: 3 units in 0.02 seconds is 150
            // a second.
            var velocity = positionGoal is { } position ? (position - pose.Position) / seconds : Velocity;
            var spin = rotationGoal is { } rotation ? Maths.DeltaAngle(pose.Rotation, rotation) / seconds : AngularVelocity;
            body.LinearVelocity = velocity.ToSolver();
            body.AngularVelocity = body.FixedRotation ? 0f : spin * Maths.DEGREES_TO_RADIANS;
        }

        // Forces are cleared even if the body is not dynamic, so they cannot pile up until it is.
        if (body.BodyType == BodyType.Dynamic)
            ApplyForces(body, seconds);
        (force, torque) = (Vector2.Zero, 0f);
    }

    internal void AfterSolve()
    {
        var body = Native!;
        previous = pose;
        if (body.BodyType != BodyType.Static && body.Awake)
            pose = (body.Position.ToEngine(), body.Rotation * Maths.RADIANS_TO_DEGREES);

        // The speed of a commanded move is not kept, so the body resumes its earlier velocity
        // afterwards.
        if (positionGoal is null)
            Velocity = body.LinearVelocity.ToEngine();
        if (rotationGoal is null)
            AngularVelocity = body.AngularVelocity * Maths.RADIANS_TO_DEGREES;
        (positionGoal, rotationGoal) = (null, null);
    }

    private protected override void Synchronise()
    {
        var body = Native!;
        var isTeleported = FollowTeleport();
        if (isTeleported)
            body.SetTransform(pose.Position.ToSolver(), pose.Rotation * Maths.DEGREES_TO_RADIANS);
        // Showing the pose also moves the transform; stopping here lets a sleeping body sleep on.
        if (!isTeleported && isConfigured)
            return;

        if (!isConfigured)
            Configure(body);
        // Rails are fixed to a place in the world, so a teleport needs new ones; they also rely on
        // the type and centre set by Configure.
        LayRails(body);
        body.Awake = true;
    }

    private void ApplyForces(Body body, float seconds)
    {
        // The solver's own damping reaches a dead stop at 1 / seconds; this form only ever approaches it.
        body.LinearDamping = Drag / (1f + Drag * seconds);
        body.AngularDamping = AngularDrag / (1f + AngularDrag * seconds);

        // The solver already applies gravity once, so only the difference is added: a scale of 0
        // cancels it, 1 adds nothing.
        var push = force + Physics.Gravity * (Mass * (GravityScale - 1f));
        if (push == Vector2.Zero && torque == 0f)
            return;

        body.Awake = true;
        body.ApplyForce(push.ToSolver(), body.WorldCenter);
        body.ApplyTorque(torque);
    }

    private void Configure(Body body)
    {
        isConfigured = true;
        body.BodyType = NativeType;
        body.IsBullet = IsBullet;
        body.FixedRotation = Kind == BodyKind.Dynamic && Constraints.HasFlag(BodyConstraints.FreezeRotation);
        if (body.BodyType == BodyType.Dynamic)
            Weigh(body);
    }

    /// <summary>The solver forgets a set mass whenever a fixture or the body's type changes.</summary>
    private void Weigh(Body body)
    {
        var area = 0f;
        foreach (var fixture in body.FixtureList)
            area += fixture.IsSensor ? 0f : fixture.Shape.MassData.Area;
        // Mass 6 over solid areas 1 and 2 gives density 2, hence shares of 2 and 4; triggers weigh
        // nothing.
        foreach (var fixture in body.FixtureList)
            fixture.Shape.Density = fixture.IsSensor || area == 0f ? 0f : Mass / area;

        body.ResetMassData();
        // Read before the mass and centre are overridden, since it depends on both.
        var inertia = Inertia ?? (area > 0f ? InertiaAboutCentre : Mass);
        body.Mass = Mass;
        if (CentreOfMass is { } centre)
            body.LocalCenter = centre.ToSolver();
        // Moves the inertia back to the origin, using the final centre.
        body.Inertia = inertia + Mass * body.LocalCenter.LengthSquared();
    }

    /// <summary>The solver cannot freeze one axis, but a wheel joint without a spring is a rail along the other.</summary>
    private void LayRails(Body body)
    {
        foreach (var rail in rails)
            PhysicsWorld.Current.Solver.Remove(rail);
        rails.Clear();

        // Freezing X leaves a vertical rail; freezing both axes crosses two rails, which pins the
        // centre.
        if (body.BodyType == BodyType.Dynamic && Constraints.HasFlag(BodyConstraints.FreezeX))
            LayRail(body, Vector2.Up);
        if (body.BodyType == BodyType.Dynamic && Constraints.HasFlag(BodyConstraints.FreezeY))
            LayRail(body, Vector2.UnitX);
    }

    private void LayRail(Body body, Vector2 direction)
    {
        var world = PhysicsWorld.Current;
        rails.Add(new SolverWheelJoint(world.Frame, body, body.WorldCenter, direction.ToSolver(), true) { Frequency = 0f });
        world.Solver.Add(rails[^1]);
    }
}
