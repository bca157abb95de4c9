using nkast.Aether.Physics2D.Dynamics;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Cutout;

/// <summary>Ties the body on its object to another body, or to the world. Its settings may change at any time.</summary>
public abstract class Joint : Component
{
    [NotCloned]
    private SolverJoint? native;

    private Vector2 connectedAnchor;
    private bool isChanged;

    private protected Joint()
    {
    }

    /// <summary>Null ties the body to the world.</summary>
    public PhysicsBody? ConnectedBody { get; set => Change(ref field, value); }

    /// <summary>In this object's own frame.</summary>
    public Vector2 Anchor { get; set => Change(ref field, value); }

    /// <summary>In the connected object's frame. Without one, it is wherever the anchor lies when the two are joined.</summary>
    public Vector2? ConnectedAnchor { get; set => Change(ref field, value); }

    protected override void Enabled() => PhysicsWorld.Current.Joints.Add(this);

    protected override void Disabled()
    {
        PhysicsWorld.Current.Joints.Remove(this);
        Untie();
    }

    internal void BeforeSolve()
    {
        var own = Get<PhysicsBody>()?.Native;
        var other = ConnectedBody is null ? PhysicsWorld.Current.Frame : ConnectedBody.Native;
        if (native is not null && (native.BodyA != own || native.BodyB != other))
            Untie();
        if (own is null || other is null || (native is not null && !isChanged))
            return;

        var anchor = Anchor * Transform.Scale;
        if (native is null)
        {
            connectedAnchor = other.GetLocalPoint(own.GetWorldPoint(anchor.ToSolver())).ToEngine();
            native = Create(own, other);
            PhysicsWorld.Current.Solver.Add(native);
        }

        Configure(native, anchor, ConnectedAnchor * (ConnectedBody?.Transform.Scale ?? Vector2.One) ?? connectedAnchor);
        own.Awake = other.Awake = true;
        isChanged = false;
    }

    private protected abstract SolverJoint Create(Body own, Body other);

    /// <summary>Hands the settings to the solver's joint; the anchors are in its two bodies' frames.</summary>
    private protected abstract void Configure(SolverJoint joint, Vector2 anchor, Vector2 otherAnchor);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        isChanged = true;
    }

    private void Untie()
    {
        // The solver drops a joint by itself when either body goes.
        native?.World?.Remove(native);
        native = null;
    }
}
