namespace Cutout;

/// <summary>One finished picture for the display: views, which hold batches, which hold triangles.</summary>
public sealed class Frame
{
    /// <summary>How many batches a shape may sink through to join one with its texture.</summary>
    private const int LOOK_BACK = 12;

    private readonly Buffer<View> views = new();
    private readonly Buffer<Batch> batches = new();
    private readonly Buffer<Mask> masks = new();
    private readonly Buffer<ScreenVertex> vertices = new();
    private readonly Buffer<int> indices = new();
    private readonly Buffer<int> unsortedIndices = new();
    private readonly Buffer<(int Batch, int Count)> runs = new();
    private int firstBatchOfView;

    public ReadOnlySpan<View> Views => views.Span;

    public ReadOnlySpan<Batch> Batches => batches.Span;

    public ReadOnlySpan<Mask> Masks => masks.Span;

    public ReadOnlySpan<ScreenVertex> Vertices => vertices.Span;

    public ReadOnlySpan<int> Indices => indices.Span;

    internal void Clear()
    {
        views.Clear();
        batches.Clear();
        masks.Clear();
        vertices.Clear();
        indices.Clear();
        unsortedIndices.Clear();
        runs.Clear();
    }

    internal void BeginView(Rect area, Colour? clearColour)
    {
        firstBatchOfView = batches.Count;
        views.Add(new View(area, clearColour, firstBatchOfView, 0));
    }

    /// <summary>Equal masks share an index, so that what is drawn through them can share a batch.</summary>
    internal int AddMask(in Mask mask)
    {
        for (var i = masks.Count - 1; i >= Math.Max(0, masks.Count - Mask.MAX_NESTING); i--)
        {
            if (masks[i] == mask)
                return i;
        }

        masks.Add(mask);
        return masks.Count - 1;
    }

    /// <summary>Adds triangles, three corners of <paramref name="order"/> each, on top. No texture is flat colour.</summary>
    internal void Add(
        Texture? texture, bool opaque, int mask, in Extent covered, ReadOnlySpan<ScreenVertex> corners, ReadOnlySpan<int> order)
    {
        var batchIndex = BatchFor(texture, opaque, mask, covered);
        ref var batch = ref batches[batchIndex];
        batch.Covered = batch.Covered.Including(covered);
        batch.IndexCount += order.Length;

        var firstVertex = vertices.Count;
        var added = vertices.Extend(corners.Length);
        corners.CopyTo(added);
        if (texture is null && batch.Texture?.WhiteSpot is { } white)
        {
            foreach (ref var vertex in added)
                vertex.Uv = white;
        }

        var addedIndices = unsortedIndices.Extend(order.Length);
        for (var i = 0; i < order.Length; i++)
            addedIndices[i] = firstVertex + order[i];

        if (runs.Count > 0 && runs[runs.Count - 1].Batch == batchIndex)
            runs[runs.Count - 1].Count += order.Length;
        else
            runs.Add((batchIndex, order.Length));
    }

    /// <summary>Gathers each batch's indices in one place.</summary>
    internal void Finish()
    {
        var total = 0;
        foreach (ref var batch in batches.Span)
        {
            batch.FirstIndex = total;
            total += batch.IndexCount;
            batch.IndexCount = 0;
        }

        var sorted = indices.Extend(total);
        var unsorted = unsortedIndices.Span;
        foreach (var (batchIndex, count) in runs.Span)
        {
            ref var batch = ref batches[batchIndex];
            unsorted[..count].CopyTo(sorted[(batch.FirstIndex + batch.IndexCount)..]);
            batch.IndexCount += count;
            unsorted = unsorted[count..];
        }
    }

    // A shape may join an earlier batch as long as it touches nothing drawn since: the picture is the same, and a menu
    // of pictures and labels takes two calls instead of two for each button.
    private int BatchFor(Texture? texture, bool opaque, int mask, in Extent covered)
    {
        for (var i = batches.Count - 1; i >= Math.Max(firstBatchOfView, batches.Count - LOOK_BACK); i--)
        {
            ref var batch = ref batches[i];
            var fitsTexture = batch.Texture == texture || (texture is null && batch.Texture!.WhiteSpot is not null);
            if (fitsTexture && batch.IsOpaque == opaque && batch.Mask == mask)
                return i;

            if (batch.Covered.Overlaps(covered))
                break;
        }

        batches.Add(new Batch { Texture = texture, IsOpaque = opaque, Mask = mask, Covered = covered });
        views[views.Count - 1].BatchCount++;
        return batches.Count - 1;
    }
}
