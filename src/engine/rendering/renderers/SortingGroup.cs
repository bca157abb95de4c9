namespace Cutout;

/// <summary>Makes the renderers on and below its object sort as one; their own orders count only among them.</summary>
public sealed class SortingGroup : Component
{
    /// <summary>An id from <see cref="SortingLayers"/>.</summary>
    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>The view in which the group was last sorted, and the number it was given there.</summary>
    internal (int View, int Number) Sorted { get; set; }

    protected override void Enabled() => Rendering.Groups[Transform] = this;

    protected override void Disabled() => Rendering.Groups.Remove(Transform);
}
