using System.Text.RegularExpressions;

namespace Cutout;

/// <summary>Lays a bundle's drawings out on as few textures as it can.</summary>
internal static class SpriteSheets
{
    /// <summary>
    /// In a bundle's top folder: sheets by name, each the id patterns of drawings that are drawn together and so keep to
    /// pages of their own. In a pattern, <c>*</c> stands for any part of one folder's name, and a pattern matches the start
    /// of an id: <c>"cast/*/"</c> takes every drawing in a sub-folder of <c>cast</c>.
    /// </summary>
    public const string FILE = "sheets.json";

    /// <summary>A drawing as large as a backdrop would crowd out dozens of sprites, to save one draw call.</summary>
    private const int MAX_SHARED_CELLS = AtlasPage.CELLS * AtlasPage.CELLS / 8;
    private const int MAX_SHARED_SIDE = AtlasPage.CELLS * 3 / 4;

    /// <param name="sheets">Drawings that no sheet names share pages of their own.</param>
    public static List<SvgTexture> LayOut(IEnumerable<SvgFile> drawings, IReadOnlyDictionary<string, string[]>? sheets = null)
    {
        var patterns = (sheets ?? new Dictionary<string, string[]>())
            .Select(sheet => Matcher(sheet.Value ?? []))
            .ToList();
        var textures = new List<SvgTexture>();
        foreach (var sheet in drawings.GroupBy(svg => patterns.FindIndex(pattern => pattern.IsMatch(svg.File.Id))))
            textures.AddRange(LayOutSheet(sheet));

        return textures;
    }

    private static List<SvgTexture> LayOutSheet(IEnumerable<SvgFile> drawings)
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

    /// <summary>A sheet of no patterns takes no drawings.</summary>
    private static Regex Matcher(IEnumerable<string?> patterns)
    {
        var alternatives = patterns.OfType<string>().Where(pattern => pattern.Length > 0)
            .Select(pattern => Regex.Escape(pattern).Replace(@"\*", "[^/]*", StringComparison.Ordinal))
            .ToList();
        return new Regex(alternatives.Count == 0 ? "(?!)" : "^(" + string.Join('|', alternatives) + ")", RegexOptions.CultureInvariant);
    }

    private static bool NeedsOwnTexture(SvgFile svg) =>
        svg.RepeatsX
        || svg.RepeatsY
        || svg.CellsWide * svg.CellsHigh > MAX_SHARED_CELLS
        || Math.Max(svg.CellsWide, svg.CellsHigh) > MAX_SHARED_SIDE;
}
