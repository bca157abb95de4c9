namespace Cutout;

/// <summary>Lays a bundle's drawings out on as few textures as it can.</summary>
internal static class SpriteSheets
{
    /// <summary>A drawing as large as a backdrop would crowd out dozens of sprites, to save one draw call.</summary>
    private const int MAX_SHARED_CELLS = AtlasPage.CELLS * AtlasPage.CELLS / 8;
    private const int MAX_SHARED_SIDE = AtlasPage.CELLS * 3 / 4;

    public static List<SvgTexture> LayOut(IEnumerable<SvgFile> drawings)
    {
        var textures = new List<SvgTexture>();
        var pages = new List<AtlasPage>();
        foreach (var svg in drawings.OrderByDescending(svg => svg.CellsHigh))
        {
            if (NeedsOwnTexture(svg))
            {
                textures.Add(new SvgTexture(svg));
            }
            else if (!pages.Exists(page => page.TryAdd(svg)))
            {
                pages.Add(new AtlasPage());
                pages[^1].TryAdd(svg);
            }
        }

        textures.AddRange(pages.Select(page => new SvgTexture(page)));
        return textures;
    }

    private static bool NeedsOwnTexture(SvgFile svg) =>
        svg.RepeatsX
        || svg.RepeatsY
        || svg.CellsWide * svg.CellsHigh > MAX_SHARED_CELLS
        || Math.Max(svg.CellsWide, svg.CellsHigh) > MAX_SHARED_SIDE;
}
