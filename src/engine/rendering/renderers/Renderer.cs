namespace Cutout;

/// <summary>Something that cameras draw: by sorting layer, then order, then from far to near, then oldest first.</summary>
public abstract class Renderer : Component
{
    /// <summary>Bounds that no camera is ever outside.</summary>
    protected static readonly Rect Boundless = new(-1e9f, -1e9f, 2e9f, 2e9f);

    /// <summary>An id from <see cref="SortingLayers"/>.</summary>
    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    public MaskInteraction MaskInteraction { get; set; }

    /// <summary>The box around everything drawn, before <see cref="DrawMatrix"/>. Read every frame: keep it cheap.</summary>
    public abstract Rect LocalBounds { get; }

    /// <summary>The upright box around everything drawn, in world units.</summary>
    public Rect Bounds => WorldExtent.ToRect();

    /// <summary>Takes the renderer's own space to the world. One that works in world space gives the identity.</summary>
    protected virtual Matrix3x2 DrawMatrix => Transform.LocalToWorld;

    internal Extent WorldExtent => Extent.Of(LocalBounds).Transformed(DrawMatrix);

    /// <summary>The renderer's place among the enabled ones.</summary>
    internal int Slot { get; set; }

    /// <summary>Adds the renderer's shapes, in world units, once for every camera that sees it.</summary>
    protected internal abstract void Draw(DrawList list);

    protected override void Enabled() => Rendering.Renderers.Add(this);

    protected override void Disabled() => Rendering.Renderers.Remove(this);
}
