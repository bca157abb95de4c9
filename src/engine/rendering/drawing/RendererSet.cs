namespace Cutout;

/// <summary>The enabled renderers. Their bounds are copied into one array a frame, which each camera then runs through.</summary>
internal sealed class RendererSet
{
    private readonly List<Renderer> renderers = [];
    private readonly Buffer<Extent> extents = new();

    /// <summary>By slot, as of the last <see cref="Measure"/>.</summary>
    public ReadOnlySpan<Extent> Extents => extents.Span;

    public Renderer this[int slot] => renderers[slot];

    public void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        var last = renderers[^1];
        last.Slot = renderer.Slot;
        renderers[renderer.Slot] = last;
        renderers.RemoveAt(renderers.Count - 1);
    }

    public void Measure()
    {
        extents.Clear();
        var measured = extents.Extend(renderers.Count);
        for (var slot = 0; slot < measured.Length; slot++)
            measured[slot] = renderers[slot].WorldExtent;
    }
}
