using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Cutout;

/// <summary>Paints one drawing into its place in a bitmap. Places do not overlap, so many can be painted at once.</summary>
internal static class SvgPainter
{
    public static void Paint(Placement place, SKBitmap bitmap, int pixelsPerCell)
    {
        var area = SKRectI.Create(
            place.X * pixelsPerCell, place.Y * pixelsPerCell, place.Svg.CellsWide * pixelsPerCell, place.Svg.CellsHigh * pixelsPerCell);
        using var svg = new SKSvg();
        var picture = svg.Load(place.Svg.File.Path) ?? throw new FormatException("it is not a drawing");
        using var surface = SKSurface.Create(
            bitmap.Info.WithSize(area.Size), bitmap.GetAddress(area.Left, area.Top), bitmap.RowBytes);
        surface.Canvas.Scale(area.Width / picture.CullRect.Width, area.Height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        SpreadEdges(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), bitmap.Width, area, place.Margin * pixelsPerCell);
    }

    // With an empty margin instead, sprites laid end to end would show a seam.
    private static void SpreadEdges(Span<uint> pixels, int stride, SKRectI area, int margin)
    {
        var left = area.Left - margin;
        var width = area.Width + 2 * margin;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = pixels.Slice(y * stride + left, width);
            row[..margin].Fill(row[margin]);
            row[^margin..].Fill(row[^(margin + 1)]);
        }

        for (var step = 1; step <= margin; step++)
        {
            pixels.Slice(area.Top * stride + left, width).CopyTo(pixels[((area.Top - step) * stride + left)..]);
            pixels.Slice((area.Bottom - 1) * stride + left, width).CopyTo(pixels[((area.Bottom - 1 + step) * stride + left)..]);
        }
    }
}
