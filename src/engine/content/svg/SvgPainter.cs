using System.Runtime.InteropServices;
using SkiaSharp;
using Svg;
using Svg.Model.Services;
using Svg.Skia;

namespace Cutout;

/// <summary>Paints one drawing into its place in a bitmap. Places do not overlap, so many can be painted at once.</summary>
internal static class SvgPainter
{
    public static void Paint(Placement place, SKBitmap bitmap, int pixelsPerCell)
    {
        var size = new SKSizeI(place.Svg.CellsWide * pixelsPerCell, place.Svg.CellsHigh * pixelsPerCell);
        var area = SKRectI.Create(new SKPointI(place.X * pixelsPerCell, place.Y * pixelsPerCell), size);

        // Left to size itself, a drawing with a fractional viewBox is rounded and centred, and misses its own edges.
        var document = SvgService.Open(place.Svg.File.Path) ?? throw new FormatException("it is not a drawing");
        document.Width = size.Width;
        document.Height = size.Height;
        document.AspectRatio = new SvgAspectRatio(SvgPreserveAspectRatio.none);

        using var svg = new SKSvg();
        using var surface = SKSurface.Create(
            bitmap.Info.WithSize(size), bitmap.GetAddress(area.Left, area.Top), bitmap.RowBytes);
        surface.Canvas.DrawPicture(svg.FromSvgDocument(document));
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
