namespace Cutout;

/// <summary>
/// A texture whose pixels are written while the game runs: premultiplied RGBA bytes, or coverage bytes, top row first.
/// </summary>
public sealed class PixelTexture(int width, int height, bool isCoverage = false) : Texture(width, height, isCoverage)
{
    public const int BYTES_PER_PIXEL = 4;

    // Pinned, so that a painting library can draw straight into it.
    private readonly byte[] pixels = GC.AllocateArray<byte>(width * height * (isCoverage ? 1 : BYTES_PER_PIXEL), pinned: true);
    private int changedFrom;
    private int changedTo = height;

    /// <summary>Call <see cref="MarkChanged()"/> after writing here.</summary>
    public Span<byte> Pixels => pixels;

    public int BytesPerPixel => IsCoverage ? 1 : BYTES_PER_PIXEL;

    public int RowBytes => Width * BytesPerPixel;

    public void MarkChanged() => MarkChanged(0, Height);

    public void MarkChanged(int firstRow, int rowCount)
    {
        changedFrom = Math.Min(changedFrom, Math.Max(firstRow, 0));
        changedTo = Math.Max(changedTo, Math.Min(firstRow + rowCount, Height));
    }

    /// <summary>Copies a block of pixels in, with its top left corner at (x, y).</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> block)
    {
        var blockRowBytes = width * BytesPerPixel;
        for (var row = 0; row < height; row++)
        {
            var line = Pixels.Slice((y + row) * RowBytes, RowBytes);
            block.Slice(row * blockRowBytes, blockRowBytes).CopyTo(line[(x * BytesPerPixel)..]);
        }

        MarkChanged(y, height);
    }

    /// <summary>The texture coordinates of a block of pixels whose top left corner is (x, y).</summary>
    public Rect UvOf(float x, float y, float width, float height) =>
        new(x / Width, 1f - (y + height) / Height, width / Width, height / Height);

    public override void SendChanges(ITextureTarget target, bool wait)
    {
        if (changedFrom >= changedTo)
            return;

        target.Write(Width, Height, changedFrom, Pixels[(changedFrom * RowBytes)..(changedTo * RowBytes)]);
        changedFrom = Height;
        changedTo = 0;
    }
}
