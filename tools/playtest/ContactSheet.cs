/*
 * Shrinks each added picture to one common width and keeps the copies with their captions until
 * Save paints them into a grid and writes that out. Save ends through Dispose, so the same sheet
 * can be filled again for another file. Every row takes its height from the first picture, so at
 * least one must be added before Save.
 */
using SkiaSharp;

namespace ScrumbleDorrin.Playtest;

/// <summary>Small pictures side by side in rows, each with a caption.</summary>
internal sealed class ContactSheet(int columns, int cellWidth) : IDisposable
{
    private const int GAP = 4;
    private const float CAPTION_SIZE = 16f;

    private readonly List<(SKBitmap Picture, string Caption)> cells = [];

    public int Count => cells.Count;

    /// <summary>
    /// Multiplying before dividing keeps the proportions in whole numbers: 1280x720 in a cell 320
    /// wide becomes 320 * 720 / 1280 = 180 high.
    /// </summary>
    public void Add(SKBitmap picture, string caption) => cells.Add((
        picture.Resize(
            new SKSizeI(cellWidth, cellWidth * picture.Height / picture.Width),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)),
        caption));

    /// <summary>Writes the sheet as a PNG file and empties it.</summary>
    public void Save(string path)
    {
        var (width, height) = (cellWidth + GAP, cells[0].Picture.Height + GAP);
        // The row count rounds up, so 7 pictures in 3 columns take (7 + 3 - 1) / 3 = 3 rows.
        using var sheet = new SKBitmap(Math.Min(columns, Count) * width - GAP, (Count + columns - 1) / columns * height - GAP);
        using var canvas = new SKCanvas(sheet);
        using var face = SKTypeface.FromFile(Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "fonts"), "*.ttf").Min());
        using var font = new SKFont(face, CAPTION_SIZE);
        using var outline = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = GAP, StrokeJoin = SKStrokeJoin.Round };
        using var fill = new SKPaint { Color = SKColors.White };

        canvas.Clear(SKColors.Black);
        foreach (var (index, (picture, caption)) in cells.Index())
        {
            var (x, y) = (index % columns * width, index / columns * height);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            // The outline, in the paint's default black, must go first, or it would cover the
            // white letters.
            foreach (var paint in new[] { outline, fill })
                canvas.DrawText(caption, x + GAP, y + picture.Height - GAP, SKTextAlign.Left, font, paint);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
        Dispose();
    }

    public void Dispose()
    {
        foreach (var (picture, _) in cells)
            picture.Dispose();
        cells.Clear();
    }
}
