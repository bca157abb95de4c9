using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Cutout;

/// <summary>A shape that physics knows. It belongs to the nearest body on or above its object; without one it is scenery.</summary>
public abstract class Collider : PhysicsPart
{
    private static readonly PerRun<int> appearances = new();

    [NotCloned]
    private PhysicsBody? body;

    [NotCloned]
    private Matrix3x2 placement;

    [NotCloned]
    private bool isMover;

    private bool isShaped;
    private bool isStyled;

    private protected Collider()
    {
    }

    /// <summary>A trigger stops nothing and only reports what overlaps it.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>It is solid only for what comes from above.</summary>
    public bool OneWay { get; set; }

    public Vector2 Offset { get; set => Reshape(ref field, value); }

    public PhysicsMaterial? Material
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    }

    /// <summary>The body that it is part of, if any.</summary>
    public PhysicsBody? Body => body;

    /// <summary>New each time the collider is switched on, so that off and on again is a parting and a fresh meeting.</summary>
    internal int Appearance { get; private set; }

    /// <summary>The solver's body that carries the fixtures: that of <see cref="Body"/>, or a static one of its own.</summary>
    [field: NotCloned]
    internal Body? Holder { get; private set; }

    [field: NotCloned]
    internal List<Fixture> Fixtures { get; } = [];

    /// <summary>Whether a world point lies inside; never while the collider is switched off.</summary>
    public bool Contains(Vector2 point)
    {
        PhysicsWorld.Current.Synchronise();
        var solverPoint = point.ToSolver();
        foreach (var fixture in Fixtures)
        {
            if (fixture.TestPoint(ref solverPoint))
                return true;
        }

        return false;
    }

    /// <summary>Fills <paramref name="found"/> with all that overlaps it, triggers included, whatever the layer rules say.</summary>
    public void FindOverlaps(List<Collider> found, int mask = Layers.EVERYTHING)
    {
        PhysicsWorld.Current.Synchronise();
        PhysicsWorld.Current.Overlaps.Find(this, mask, triggersOnly: false, found);
    }

    protected override void Enabled()
    {
        Appearance = ++appearances.Value;
        Transform.Moved += MarkPending;
        MarkPending();
    }

    protected override void Disabled()
    {
        Transform.Moved -= MarkPending;
        Release();
        SetMover(false);
    }

    protected override void LayerChanged() => Restyle();

    /// <summary>Lets go of a body that is being switched off.</summary>
    internal void Leave(PhysicsBody leaving)
    {
        if (body != leaving)
            return;

        Release();
        MarkPending();
    }

    internal void Restyle()
    {
        isStyled = false;
        MarkPending();
    }

    /// <summary>The shape's convex pieces or chains, after a transformation into the holder's frame.</summary>
    private protected abstract IEnumerable<Shape> MakeShapes(Matrix3x2 toHolder);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        isShaped = false;
        MarkPending();
    }

    private protected override void Synchronise()
    {
        var position = Transform.Position.ToSolver();
        var angle = Transform.Rotation * Maths.DEGREES_TO_RADIANS;
        var (carrier, place) = FindCarrier();
        if (Holder is null || !isShaped || carrier != body || place != placement)
        {
            var isResized = Holder is not null && place != placement;
            Release();
            (body, placement) = (carrier, place);
            Build(carrier?.Native ?? PhysicsWorld.Current.Solver.CreateBody(position, angle));
            SetMover(isMover || isResized || carrier is not null);
        }
        else if (body is null && (Holder.Position != position || Holder.Rotation != angle))
        {
            Holder.SetTransform(position, angle);
            SetMover(true);
            isStyled = false;
        }

        if (!isStyled)
            Style();
    }

    /// <summary>Goes by local poses, so that the answer stays exactly the same while the body moves.</summary>
    private (PhysicsBody? Carrier, Matrix3x2 Placement) FindCarrier()
    {
        var place = Matrix3x2.Identity;
        for (var node = Transform; node is not null; node = node.Parent)
        {
            if (node.Get<PhysicsBody>() is { Native: not null } carrier)
                return (carrier, place * Matrix3x2.CreateScale(node.Scale));

            place *= Matrix3x2.CreateScale(node.LocalScale)
                * Matrix3x2.CreateRotation(node.LocalRotation * Maths.DEGREES_TO_RADIANS)
                * Matrix3x2.CreateTranslation(node.LocalPosition);
        }

        return (null, Matrix3x2.CreateScale(Transform.Scale));
    }

    private void Build(Body holder)
    {
        Holder = holder;
        foreach (var shape in MakeShapes(Matrix3x2.CreateTranslation(Offset) * placement))
        {
            Fixtures.Add(new Fixture(shape) { Tag = this });
            holder.Add(Fixtures[^1]);
        }

        (isShaped, isStyled) = (true, false);
        body?.Reconfigure();
    }

    private void Style()
    {
        isStyled = true;
        var material = Material ?? PhysicsMaterial.Default;
        foreach (var fixture in Fixtures)
        {
            fixture.IsSensor = IsTrigger;
            fixture.Friction = material.Friction;
            fixture.Restitution = material.Bounciness;
            fixture.CollisionCategories = (Category)(1 << SceneObject.Layer);
            fixture.CollidesWith = IsTrigger ? Category.None : (Category)Physics.SolidRules.MaskOf(SceneObject.Layer);
        }

        // A contact keeps the material it began with, and a sleeping body would not notice that its support has changed.
        for (var edge = Holder!.ContactList; edge is not null; edge = edge.Next)
        {
            edge.Contact.ResetFriction();
            edge.Contact.ResetRestitution();
            edge.Other.Awake = true;
        }
    }

    private void Release()
    {
        if (Holder is null)
            return;

        if (body is null)
            PhysicsWorld.Current.Solver.Remove(Holder);
        else
            Fixtures.ForEach(Holder.Remove);

        Fixtures.Clear();
        Holder = null;
        body?.Reconfigure();
    }

    private void SetMover(bool moves)
    {
        if (moves && !isMover)
            PhysicsWorld.Current.Movers.Add(this);
        else if (!moves && isMover)
            PhysicsWorld.Current.Movers.Remove(this);
        isMover = moves;
    }
}
