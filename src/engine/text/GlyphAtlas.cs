using SkiaSharp;

namespace Cutout;

/// <summary>Glyphs painted in white at the sizes in which they are really shown, packed row by row into shared pages.</summary>
internal sealed class GlyphAtlas
{
    private const int PAGE_SIZE = 1024;
    private const int MAX_PAGES = 6;
    private const int PADDING = 2;
    private const float SMALLEST_EM = 10f;
    private const float LARGEST_EM = 400f;
    private const float SIZES_PER_DOUBLING = 3f;
    private const float OUTLINE_STEPS_PER_EM = 100f;
    private const float THICKEST_OUTLINE = 0.4f;

    private readonly Dictionary<(Glyph, int Size, int Outline), Cell> cells = [];
    private readonly List<PixelTexture> pages = [];
    private bool sceneWasUnloaded;
    private int penX;
    private int penY;
    private int rowHeight;

    /// <summary>A painted glyph. Its box is in ems from where the glyph starts on the baseline.</summary>
    public readonly record struct Cell(Texture Page, Rect Uv, Rect Box);

    public int PageCount => pages.Count;

    /// <summary>
    /// The smallest of a few fixed sizes that is sharp at this many pixels an em, so that a zoom paints little.
    /// </summary>
    public static int SizeFor(float pixelsPerEm)
    {
        var step = MathF.Ceiling(MathF.Log2(Math.Clamp(pixelsPerEm, SMALLEST_EM, LARGEST_EM)) * SIZES_PER_DOUBLING);
        return (int)MathF.Round(MathF.Pow(2f, step / SIZES_PER_DOUBLING));
    }

    /// <param name="outline">How far, in ems, the shape is thickened all round.</param>
    public Cell Find(Glyph glyph, int size, float outline)
    {
        var key = (glyph, size, Outline: (int)MathF.Round(Math.Clamp(outline, 0f, THICKEST_OUTLINE) * OUTLINE_STEPS_PER_EM));
        if (!cells.TryGetValue(key, out var cell))
            cells[key] = cell = Paint(glyph.Shape!, size, key.Outline / OUTLINE_STEPS_PER_EM);

        return cell;
    }

    /// <summary>
    /// The glyphs of a scene that has gone are seldom wanted again: the next <see cref="Trim"/> frees them, rather than let
    /// pages pile up scene after scene.
    /// </summary>
    public void ForgetScene() => sceneWasUnloaded = true;

    /// <summary>Starts afresh once too many pages have piled up, or a scene has gone. Call it only between frames.</summary>
    public void Trim()
    {
        if (pages.Count <= MAX_PAGES && !sceneWasUnloaded)
            return;

        sceneWasUnloaded = false;
        foreach (var page in pages)
            page.Dispose();

        pages.Clear();
        cells.Clear();
    }

    private Cell Paint(SKPath shape, int size, float outline)
    {
        var scale = size / Fonts.UNITS_PER_EM;
        var margin = outline * size + PADDING;
        var bounds = shape.Bounds;
        var left = (int)MathF.Floor(bounds.Left * scale - margin);
        var top = (int)MathF.Floor(bounds.Top * scale - margin);
        var width = (int)MathF.Ceiling(bounds.Right * scale + margin) - left;
        var height = (int)MathF.Ceiling(bounds.Bottom * scale + margin) - top;

        using var bitmap = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(-left, -top);
        canvas.Scale(scale);
        canvas.DrawPath(shape, paint);
        if (outline > 0f)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 2f * outline * Fonts.UNITS_PER_EM;
            canvas.DrawPath(shape, paint);
        }

        var (page, x, y) = Reserve(width, height);
        page.Write(x, y, width, height, bitmap.GetPixelSpan());
        var em = 1f / size;
        return new Cell(page, page.UvOf(x, y, width, height), new Rect(left * em, -(top + height) * em, width * em, height * em));
    }

    private (PixelTexture Page, int X, int Y) Reserve(int width, int height)
    {
        if (penX + width > PAGE_SIZE)
            (penX, penY, rowHeight) = (0, penY + rowHeight, 0);

        if (pages.Count == 0 || penY + height > PAGE_SIZE)
        {
            pages.Add(new PixelTexture(PAGE_SIZE, PAGE_SIZE, isCoverage: true));
            (penX, penY, rowHeight) = (0, 0, 0);
        }

        var x = penX;
        penX += width;
        rowHeight = Math.Max(rowHeight, height);
        return (pages[^1], x, penY);
    }
}
