namespace Cutout;

/// <summary>Packs sprites on one texture, each as near the top as it fits.</summary>
internal sealed class AtlasPage
{
    /// <summary>2048 pixels in a 720p window.</summary>
    public const int CELLS = 512;

    /// <summary>Filled with the sprite's own edge, so that neither filtering nor reduction picks up a neighbour.</summary>
    private const int MARGIN = 1;

    private readonly List<Placement> placements = [];
    private readonly int[] filledTo = new int[CELLS];

    public IReadOnlyList<Placement> Placements => placements;

    public int CellsWide => Array.FindLastIndex(filledTo, depth => depth > 0) + 1;

    public int CellsHigh => filledTo.Max();

    public AtlasPage() => filledTo.AsSpan(0, SvgTexture.WHITE_CELLS).Fill(SvgTexture.WHITE_CELLS);

    public bool TryAdd(SvgFile svg)
    {
        var width = svg.CellsWide + 2 * MARGIN;
        var height = svg.CellsHigh + 2 * MARGIN;
        var (bestX, bestY) = (-1, CELLS - height + 1);
        for (var x = 0; x + width <= CELLS; x++)
        {
            // Only the left end of a ledge can be the best place.
            if (filledTo[x] >= bestY || (x > 0 && filledTo[x] == filledTo[x - 1]))
                continue;

            var y = 0;
            foreach (var depth in filledTo.AsSpan(x, width))
                y = Math.Max(y, depth);

            if (y < bestY)
                (bestX, bestY) = (x, y);
        }

        if (bestX < 0)
            return false;

        filledTo.AsSpan(bestX, width).Fill(bestY + height);
        placements.Add(new Placement(svg, bestX + MARGIN, bestY + MARGIN, MARGIN));
        return true;
    }
}
