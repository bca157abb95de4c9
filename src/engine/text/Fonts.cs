using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Text.Json;
using SkiaSharp;

namespace Cutout;

/// <summary>The game's one lettering: a Latin font, with a Japanese one for whatever that lacks.</summary>
internal static class Fonts
{
    public const float UNITS_PER_EM = 1000f;

    private static readonly Lazy<SKFont> latin = new(() => Open("fredoka_semibold.ttf"));
    private static readonly Lazy<SKFont> japanese = new(() => Open("m_plus_rounded_extrabold.ttf"));
    private static readonly Lazy<FrozenDictionary<(int, int), float>> kerningPairs = new(ReadKerning);
    private static readonly Lazy<float> widestDigit = new(() => "0123456789".Max(digit => Find(digit).Advance));
    private static readonly ConcurrentDictionary<int, Glyph> glyphs = new();

    /// <summary>The cell, in ems, that every digit fits into.</summary>
    public static float DigitWidth => widestDigit.Value;

    public static Glyph Find(int character) => glyphs.GetOrAdd(character, Cut);

    /// <summary>What to add, in ems, to the distance between two neighbouring characters.</summary>
    public static float Kerning(int left, int right) => kerningPairs.Value.GetValueOrDefault((left, right));

    private static Glyph Cut(int character)
    {
        var font = latin.Value.ContainsGlyph(character) ? latin.Value : japanese.Value;
        var index = font.GetGlyph(character);
        var shape = font.GetGlyphPath(index);
        var advance = font.MeasureText([index]) / UNITS_PER_EM;
        return new Glyph(shape is { IsEmpty: false } ? shape : null, advance, isMissing: index == 0);
    }

    private static SKFont Open(string name)
    {
        var path = PathOf(name);
        var typeface = SKTypeface.FromFile(path) ?? throw new InvalidDataException($"{path} is missing or is not a font.");
        return new SKFont(typeface, UNITS_PER_EM) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }

    // The rasteriser does not shape text, so the Latin font's pairs are kept beside it as a table.
    private static FrozenDictionary<(int, int), float> ReadKerning()
    {
        using var table = JsonDocument.Parse(File.ReadAllText(PathOf("fredoka_kerning.json")));
        var pairs = new Dictionary<(int, int), float>();
        foreach (var left in table.RootElement.EnumerateObject())
        {
            foreach (var right in left.Value.EnumerateObject())
                pairs[(left.Name[0], right.Name[0])] = right.Value.GetSingle() / UNITS_PER_EM;
        }

        return pairs.ToFrozenDictionary();
    }

    private static string PathOf(string name) => Path.Combine(Engine.Current.Host.ContentFolder, "fonts", name);
}
