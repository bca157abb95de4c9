namespace Cutout;

/// <summary>A joint of a skeleton, in world units. What code sets on it holds against the clips until it is released.</summary>
[ClonedWithOwner]
public sealed class Bone
{
    private readonly Skeleton skeleton;
    private readonly int index;
    private Vector2? heldPosition;
    private float? heldRotation;
    private Vector2? heldScale;

    internal Bone(Skeleton skeleton, int index)
    {
        this.skeleton = skeleton;
        this.index = index;
    }

    public string Name => skeleton.Rig.Bones[index].Name;

    /// <summary>Where the bone sits on its parent when nothing moves it.</summary>
    public Pose Rest => skeleton.Puppet.Sockets[index].Rest;

    public Vector2 LocalPosition
    {
        get => heldPosition ?? Animated.Position;
        set => Hold(ref heldPosition, value);
    }

    public float LocalRotation
    {
        get => heldRotation ?? Animated.Rotation;
        set => Hold(ref heldRotation, value);
    }

    public Vector2 LocalScale
    {
        get => heldScale ?? Animated.Scale;
        set => Hold(ref heldScale, value);
    }

    /// <summary>From the bone's space to the skeleton's.</summary>
    public Matrix3x2 Matrix => skeleton.Posed().Matrices[index];

    private Pose Animated => skeleton.Posed().Poses[index];

    /// <summary>Gives the bone back to the clips.</summary>
    public void Release()
    {
        (heldPosition, heldRotation, heldScale) = (null, null, null);
        skeleton.Invalidate();
    }

    internal Pose Overrule(Pose pose) =>
        new(heldPosition ?? pose.Position, heldRotation ?? pose.Rotation, heldScale ?? pose.Scale);

    private void Hold<T>(ref T? held, T value)
        where T : struct
    {
        held = value;
        skeleton.Invalidate();
    }
}
