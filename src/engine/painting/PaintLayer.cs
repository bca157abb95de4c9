namespace Cutout;

/// <summary>
/// A picture that a player paints on, pixel by pixel: round brushes that lay colour down or rub it out, and a dropper
/// that reads it back. Sizes are shares of the picture's width, so a brush is as large on any layer.
/// </summary>
public sealed class PaintLayer
{
    private readonly PixelTexture texture;

    public PaintLayer(int width, int height) => texture = new PixelTexture(width, height);

    public enum Tool
    {
        Brush,
        Erase,
        Eyedropper,
    }

    public PixelTexture Texture => texture;

    public Tool CurrentTool { get; set; }

    public Colour BrushColour { get; set; } = Colour.Black;

    /// <summary>The brush's diameter as a share of the width.</summary>
    public float BrushSize { get; set; } = 0.05f;

    /// <summary>1 paints a hard edge; less softens it towards the rim.</summary>
    public float Hardness { get; set; } = 1f;

    public Colour PixelAt(int x, int y)
    {
        if (x < 0 || y < 0 || x >= texture.Width || y >= texture.Height)
            return Colour.Clear;

        var texel = texture.Pixels.Slice(Offset(x, y), PixelTexture.BYTES_PER_PIXEL);
        return new Colour(texel[0] / 255f, texel[1] / 255f, texel[2] / 255f, texel[3] / 255f);
    }

    /// <summary>Works the tool at a point of the picture, in texels from its bottom left.</summary>
    public void Apply(Vector2 point)
    {
        if (CurrentTool == Tool.Eyedropper)
        {
            var picked = PixelAt((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
            if (picked.A > 0f)
                BrushColour = picked with { A = 1f };
            return;
        }

        Dab(point);
    }

    /// <summary>Works the tool along a stroke, closely enough that fast strokes leave no gaps.</summary>
    public void Stroke(Vector2 from, Vector2 to)
    {
        var step = MathF.Max(1f, Radius / 2f);
        var count = (int)MathF.Ceiling(Vector2.Distance(from, to) / step);
        for (var i = 0; i <= count; i++)
            Apply(count == 0 ? to : Vector2.Lerp(from, to, (float)i / count));
    }

    public void Clear()
    {
        texture.Pixels.Clear();
        texture.MarkChanged();
    }

    private float Radius => MathF.Max(0.5f, BrushSize * texture.Width / 2f);

    private int Offset(int x, int y) => (y * texture.Width + x) * PixelTexture.BYTES_PER_PIXEL;

    private void Dab(Vector2 centre)
    {
        var radius = Radius;
        var firstRow = Math.Max(0, (int)MathF.Floor(centre.Y - radius));
        var lastRow = Math.Min(texture.Height - 1, (int)MathF.Ceiling(centre.Y + radius));
        var firstColumn = Math.Max(0, (int)MathF.Floor(centre.X - radius));
        var lastColumn = Math.Min(texture.Width - 1, (int)MathF.Ceiling(centre.X + radius));
        if (firstRow > lastRow || firstColumn > lastColumn)
            return;

        for (var y = firstRow; y <= lastRow; y++)
        {
            for (var x = firstColumn; x <= lastColumn; x++)
            {
                var reach = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), centre) / radius;
                if (reach <= 1f)
                    Touch(x, y, Strength(reach));
            }
        }

        texture.MarkChanged(firstRow, lastRow - firstRow + 1);
    }

    private float Strength(float reach) => Hardness >= 1f || reach <= Hardness ? 1f : (1f - reach) / (1f - Hardness);

    private void Touch(int x, int y, float strength)
    {
        var texel = texture.Pixels.Slice(Offset(x, y), PixelTexture.BYTES_PER_PIXEL);
        if (CurrentTool == Tool.Erase)
        {
            texel[3] = (byte)MathF.Round(texel[3] * (1f - strength));
            if (texel[3] == 0)
                texel[..3].Clear();
            return;
        }

        // Laid over what is there, so soft rims blend into earlier strokes.
        var colour = BrushColour;
        Span<float> paint = [colour.R, colour.G, colour.B];
        var over = strength * colour.A;
        var under = texel[3] / 255f * (1f - over);
        var alpha = over + under;
        for (var channel = 0; channel < 3; channel++)
            texel[channel] = (byte)MathF.Round((paint[channel] * over + texel[channel] / 255f * under) / alpha * 255f);
        texel[3] = (byte)MathF.Round(alpha * 255f);
    }
}
