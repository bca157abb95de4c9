namespace Cutout;

/// <summary>Draws a skeleton in the world, or a range of its slots so that other things can be sorted in between.</summary>
public sealed class SkeletonRenderer(Skeleton skeleton) : Renderer
{
    /// <summary>A skeleton that is on no object yet joins this one's.</summary>
    public Skeleton Skeleton { get; } = skeleton;

    /// <summary>From <see cref="Skeleton.SlotRange"/>.</summary>
    public Range Slots { get; set; } = Range.All;

    public override Rect LocalBounds => Skeleton.BoundsOf(Slots);

    protected internal override void Draw(DrawList list) => Skeleton.Draw(list, Slots, DrawMatrix, Colour.White);

    protected override void Attached()
    {
        if (!Skeleton.HasObject)
            SceneObject.Add(Skeleton);
    }
}
