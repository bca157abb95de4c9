namespace Cutout;

/// <summary>
/// A sprite's shape through which, or around which, renderers with a <see cref="MaskInteraction"/> show. It acts on those
/// sorted in front of its back limit, up to and including its front limit: by default on all.
/// </summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }

    public int BackSortingLayer { get; set; } = int.MinValue;

    public int BackSortingOrder { get; set; } = int.MinValue;

    public int FrontSortingLayer { get; set; } = int.MaxValue;

    public int FrontSortingOrder { get; set; } = int.MaxValue;

    internal bool ActsOn(Renderer renderer)
    {
        var rank = SortKey.RankOf(renderer.SortingLayer, renderer.SortingOrder);
        return Sprite is not null
            && rank > SortKey.RankOf(BackSortingLayer, BackSortingOrder)
            && rank <= SortKey.RankOf(FrontSortingLayer, FrontSortingOrder)
            && Extent.Of(Sprite.Bounds).Transformed(Transform.LocalToWorld).Overlaps(renderer.WorldExtent);
    }

    internal void Push(DrawList list, bool inverted) => list.PushMask(Sprite, Sprite!.Bounds, Transform.LocalToWorld, inverted);

    protected override void Enabled() => Rendering.Masks.Add(this);

    protected override void Disabled() => Rendering.Masks.Remove(this);
}
