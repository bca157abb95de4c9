/*
 * Encoding and decoding both go through Skia with the one pixel layout from LayoutOf, which
 * matches PixelTexture's four-byte premultiplied rows, so the bytes are copied across as they are.
 */
using SkiaSharp;

namespace Cutout;

/// <summary>Turns a <see cref="PixelTexture"/> into a PNG file's bytes and back.</summary>
public static class Png
{
    private const int QUALITY = 100;

    public static byte[] Encode(PixelTexture texture)
    {
        using var image = SKImage.FromPixelCopy(LayoutOf(texture.Width, texture.Height), texture.Pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, QUALITY);
        return data.ToArray();
    }

    /// <summary>Null when the bytes are not a picture.</summary>
    public static PixelTexture? Decode(byte[] png)
    {
        var size = SKBitmap.DecodeBounds(png);
        // An empty size means that no picture header was recognised. The bitmap can still be null
        // when the data behind a good header fails to decode.
        using var bitmap = size.IsEmpty ? null : SKBitmap.Decode(png, LayoutOf(size.Width, size.Height));
        if (bitmap is null)
            return null;

        var texture = new PixelTexture(size.Width, size.Height);
        texture.Write(0, 0, size.Width, size.Height, bitmap.GetPixelSpan());
        return texture;
    }

    private static SKImageInfo LayoutOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
