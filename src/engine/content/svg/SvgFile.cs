using System.Globalization;
using System.Xml;

namespace Cutout;

/// <summary>What a sprite's file says on its root element, which is all that is needed until it is painted.</summary>
/// <param name="ViewBox">In the file's own units, y down.</param>
/// <param name="Detail">How much finer than its size on screen the sprite is painted.</param>
internal sealed record SvgFile(
    AssetFile File, Rect ViewBox, float PixelsPerUnit, float Detail, Border Border, bool RepeatsX, bool RepeatsY, bool IsOpaque)
{
    public const string SUFFIX = ".svg";

    /// <summary>
    /// Atlases are laid out in cells this many units wide and painted at a whole number of pixels a cell. So a sprite
    /// always lies on whole pixels, and its texture coordinates, which meshes keep, hold at every window size.
    /// </summary>
    public const int CELL_UNITS = 6;

    /// <summary>The longest side that still gets a pixel a cell on any display.</summary>
    private const int MAX_CELLS = 1024;

    public int CellsWide => Cells(ViewBox.Width);

    public int CellsHigh => Cells(ViewBox.Height);

    public static SvgFile Read(AssetFile file)
    {
        using var reader = XmlReader.Create(file.Path, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        if (reader.MoveToContent() != XmlNodeType.Element || reader.LocalName != "svg")
            throw new FormatException("the root element is not <svg>");

        var box = Numbers(reader, "viewBox", 4) ?? throw new FormatException("it has no viewBox");
        var border = Numbers(reader, "data-border", 4) ?? [0f, 0f, 0f, 0f];
        var repeat = reader.GetAttribute("data-repeat");
        if (box[2] <= 0f || box[3] <= 0f)
            throw new FormatException("its viewBox is empty");
        if (border.Min() < 0f || border[0] + border[2] > box[2] || border[1] + border[3] > box[3])
            throw new FormatException("data-border does not fit in the viewBox");
        if (repeat is not (null or "x" or "y" or "xy"))
            throw new FormatException("data-repeat must be x, y or xy");

        return new SvgFile(
            file,
            new Rect(box[0], box[1], box[2], box[3]),
            Positive(reader, "data-ppu") ?? Sprite.DEFAULT_PIXELS_PER_UNIT,
            Positive(reader, "data-detail") ?? 1f,
            new Border(border[0], border[1], border[2], border[3]),
            RepeatsX: repeat is "x" or "xy",
            RepeatsY: repeat is "y" or "xy",
            IsOpaque: reader.GetAttribute("data-opaque") == "true");
    }

    public Sprite ToSprite(Texture texture, Rect uv)
    {
        var pivot = new Vector2(-ViewBox.X / ViewBox.Width, ViewBox.Top / ViewBox.Height);
        return new Sprite(texture, uv, new Vector2(ViewBox.Width, ViewBox.Height), pivot, PixelsPerUnit)
        {
            Name = File.Id,
            Border = Border,
            IsOpaque = IsOpaque,
        };
    }

    private static float? Positive(XmlReader reader, string attribute) => Numbers(reader, attribute, 1) switch
    {
        null => null,
        [> 0f and var value] => value,
        _ => throw new FormatException($"{attribute} must be above 0"),
    };

    private static float[]? Numbers(XmlReader reader, string attribute, int count)
    {
        if (reader.GetAttribute(attribute) is not { } text)
            return null;

        var numbers = Array.ConvertAll(
            text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            word => float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : float.NaN);
        if (numbers.Length != count || !Array.TrueForAll(numbers, float.IsFinite))
            throw new FormatException($"{attribute} must be {count} number(s), not \"{text}\"");

        return numbers;
    }

    private int Cells(float units) => (int)Math.Clamp(MathF.Ceiling(units * Detail / CELL_UNITS), 1f, MAX_CELLS);
}
