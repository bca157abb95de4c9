namespace Cutout;

/// <summary>Draws a skeleton, or a range of its slots, on a canvas, with its origin on the rectangle's pivot.</summary>
public sealed class SkeletonGraphic(Skeleton skeleton) : Graphic
{
    /// <summary>A skeleton that is on no object yet joins this one's.</summary>
    public Skeleton Skeleton { get; } = skeleton;

    /// <summary>From <see cref="Skeleton.SlotRange"/>.</summary>
    public Range Slots { get; set; } = Range.All;

    /// <summary>Canvas units for one of the skeleton's. Unless it is set, the drawings appear at their own size.</summary>
    public float UnitSize { get; set; } = skeleton.Rig.PixelsPerUnit;

    protected internal override void Draw(DrawList list, in Matrix3x2 matrix, Colour colour) =>
        Skeleton.Draw(list, Slots, Matrix3x2.CreateScale(UnitSize) * matrix, colour);

    protected override void Attached()
    {
        base.Attached();
        if (!Skeleton.HasObject)
            SceneObject.Add(Skeleton);
    }
}
