namespace Cutout;

/// <summary>An object's pose and its place in the tree. Rotations are in degrees, counter-clockwise, and never wrapped.</summary>
public sealed class Transform : SceneNode
{
    private Vector2 localPosition;
    private Vector2 localScale = Vector2.One;
    private float localRotation;
    private float localDepth;

    private WorldPose world;
    private bool isStale = true;

    internal Transform(SceneObject owner) => home = owner;

    /// <summary>The world pose may have changed. Not raised again until somebody has read it.</summary>
    internal event Action? Moved;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => ChildList;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public float LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    /// <summary>A negative x mirrors.</summary>
    public Vector2 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public float LocalDepth
    {
        get => localDepth;
        set => Change(ref localDepth, value);
    }

    public Vector2 Position
    {
        get => World.Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => World.Rotation;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>The distance into the screen: greater is further away. Scale does not affect it.</summary>
    public float Depth
    {
        get => World.Depth;
        set => LocalDepth = value - (Parent?.Depth ?? 0f);
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector2 Scale => World.Scale;

    public Vector2 Right => Maths.Direction(Rotation);

    public Vector2 Up => Right.Perpendicular();

    public Matrix3x2 LocalToWorld => World.Matrix;

    /// <summary>Collapses everything to the origin while the object has no size.</summary>
    public Matrix3x2 WorldToLocal => Matrix3x2.Invert(World.Matrix, out var inverse) ? inverse : default;

    /// <summary>Changes whenever the world pose may have, so that others can cache what they derive from it.</summary>
    public int Version => World.Version;

    /// <summary>The place among the parent's children, which on a canvas is the drawing order.</summary>
    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.ChildList is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Maths.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal List<Transform> ChildList { get; } = [];

    private float Handedness => Maths.Sign(Scale.X * Scale.Y);

    private ref readonly WorldPose World
    {
        get
        {
            if (isStale)
                Recompute();
            return ref world;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, World.Matrix);

    public Vector2 ToLocal(Vector2 worldPoint) => Vector2.Transform(worldPoint, WorldToLocal);

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/>'s transform or lies below it.</summary>
    public bool IsWithin(SceneNode ancestor) => this == ancestor.Transform || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The direct child of that name, or null.</summary>
    public Transform? Find(string name) => ChildList.Find(child => child.SceneObject.Name == name);

    /// <summary>Moves the object under <paramref name="parent"/>, or with null to the top of its scene.</summary>
    public void SetParent(SceneNode? parent, bool keepWorldPose = true) =>
        Move(parent?.Transform, parent is null ? SceneObject.Scene : null, keepWorldPose);

    internal void Move(Transform? parent, Scene? rootScene, bool keepWorldPose)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{SceneObject.Path}' cannot be put below itself.");
        if (!IsAlive)
            return;

        var before = keepWorldPose ? World : default;
        Detach();
        Parent = parent;
        parent?.ChildList.Add(this);
        SceneObject.SetRootScene(rootScene);
        MarkStale();

        if (keepWorldPose)
            Restore(before);

        for (var i = 0; i < SceneObject.ComponentList.Count; i++)
            SceneObject.ComponentList[i].RaiseParentChanged(keepWorldPose);
        SceneObject.RefreshActivity();
    }

    internal void Detach()
    {
        Parent?.ChildList.Remove(this);
        Parent = null;
    }

    private void Restore(in WorldPose pose)
    {
        Position = pose.Matrix.Translation;
        Rotation = pose.Rotation;
        Depth = pose.Depth;

        var above = Parent?.Scale ?? Vector2.One;
        if (above.X != 0f && above.Y != 0f)
            LocalScale = pose.Scale / above;
    }

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        MarkStale();
    }

    private void MarkStale()
    {
        // Below a stale transform everything is stale already.
        if (isStale)
            return;

        isStale = true;
        Moved?.Invoke();
        foreach (var child in ChildList)
            child.MarkStale();
    }

    private void Recompute()
    {
        var turn = localRotation == 0f ? Vector2.UnitX : Maths.Direction(localRotation);
        var (x, y) = (turn * localScale.X, turn.Perpendicular() * localScale.Y);
        var local = new Matrix3x2(x.X, x.Y, y.X, y.Y, localPosition.X, localPosition.Y);

        world = Parent is { } above
            ? new WorldPose(
                local * above.LocalToWorld,
                above.Rotation + localRotation * above.Handedness,
                above.Scale * localScale,
                above.Depth + localDepth,
                world.Version + 1)
            : new WorldPose(local, localRotation, localScale, localDepth, world.Version + 1);
        isStale = false;
    }

    private readonly record struct WorldPose(Matrix3x2 Matrix, float Rotation, Vector2 Scale, float Depth, int Version);
}
