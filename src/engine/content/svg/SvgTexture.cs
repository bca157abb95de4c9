using System.Collections.Concurrent;
using SkiaSharp;

namespace Cutout;

/// <summary>
/// A texture of one drawing or a page of them, painted on other threads while the game goes on. The pixels are kept only
/// until the display has taken them.
/// </summary>
internal sealed class SvgTexture : Texture
{
    /// <summary>The side of the white square in the top left corner of a page.</summary>
    public const int WHITE_CELLS = 3;

    /// <summary>A page's margins are one cell, at least four pixels: one pixel after two halvings.</summary>
    private const int PAGE_REDUCTIONS = 2;
    private const int LONE_REDUCTIONS = 4;

    private readonly IReadOnlyList<Placement> placements;
    private readonly int cellsWide;
    private readonly int cellsHigh;
    private readonly ConcurrentQueue<string> problems = new();
    private Task<SKBitmap>? painting;
    private int pixelsPerCell;
    private bool wasSent;

    public IEnumerable<Sprite> Sprites => placements.Select(place => place.Svg.ToSprite(this, UvOf(place)));

    /// <summary>Fresh pixels are waiting for the display.</summary>
    public bool IsPainted => painting is { IsCompleted: true };

    public SvgTexture(SvgFile svg) : this([new Placement(svg, 0, 0, 0)], svg.CellsWide, svg.CellsHigh)
    {
        RepeatsX = svg.RepeatsX;
        RepeatsY = svg.RepeatsY;
        IsOpaque = svg.IsOpaque;
        Reductions = LONE_REDUCTIONS;
    }

    public SvgTexture(AtlasPage page) : this(page.Placements, page.CellsWide, page.CellsHigh)
    {
        Reductions = PAGE_REDUCTIONS;
        WhiteSpot = new Vector2(WHITE_CELLS / 2f / cellsWide, 1f - WHITE_CELLS / 2f / cellsHigh);
    }

    private SvgTexture(IReadOnlyList<Placement> placements, int cellsWide, int cellsHigh)
        : base(cellsWide * SvgFile.CELL_UNITS, cellsHigh * SvgFile.CELL_UNITS)
    {
        this.placements = placements;
        this.cellsWide = cellsWide;
        this.cellsHigh = cellsHigh;
    }

    /// <summary>
    /// Starts painting at this fineness, unless that is done already, another painting is still under way, or the texture
    /// is resting.
    /// </summary>
    public void Paint(int wantedPixelsPerCell, int maxTextureSize)
    {
        var fineness = Math.Min(wantedPixelsPerCell, maxTextureSize / Math.Max(cellsWide, cellsHigh));
        if (fineness == pixelsPerCell || painting is not null || IsResting)
            return;

        pixelsPerCell = fineness;
        painting = Task.Run(PaintAll);
    }

    /// <summary>Lets the display free its copy, and forgets the pixels; the sprites keep their places.</summary>
    public void Rest()
    {
        if (!IsAlive || IsResting)
            return;

        IsResting = true;
        DropPainting();
        pixelsPerCell = 0;
        wasSent = false;
    }

    /// <summary>Paints a resting texture again; its first drawing waits for the pixels.</summary>
    public void Wake(int wantedPixelsPerCell, int maxTextureSize)
    {
        if (!IsResting)
            return;

        IsResting = false;
        Paint(wantedPixelsPerCell, maxTextureSize);
    }

    public override void SendChanges(ITextureTarget target, bool wait)
    {
        // After a resize the old pixels serve until the new ones are ready.
        if (painting is null || !(painting.IsCompleted || (wait && !wasSent)))
            return;

        using var bitmap = painting.GetAwaiter().GetResult();
        painting = null;
        target.Write(bitmap.Width, bitmap.Height, 0, bitmap.GetPixelSpan());
        while (problems.TryDequeue(out string? problem))
        {
            if (!wasSent)
                Log.Error(problem);
        }

        wasSent = true;
    }

    public override void Dispose()
    {
        base.Dispose();
        DropPainting();
    }

    private void DropPainting()
    {
        painting?.ContinueWith(done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        painting = null;
    }

    private Rect UvOf(Placement place)
    {
        var size = new Vector2((float)place.Svg.CellsWide / cellsWide, (float)place.Svg.CellsHigh / cellsHigh);
        return new Rect((float)place.X / cellsWide, 1f - (float)place.Y / cellsHigh - size.Y, size.X, size.Y);
    }

    private SKBitmap PaintAll()
    {
        var fineness = pixelsPerCell;
        var format = new SKImageInfo(cellsWide * fineness, cellsHigh * fineness, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bitmap = new SKBitmap(format, SKBitmapAllocFlags.ZeroPixels);
        if (WhiteSpot is not null)
            bitmap.Erase(SKColors.White, SKRectI.Create(WHITE_CELLS * fineness, WHITE_CELLS * fineness));

        var largestFirst = Partitioner.Create(placements, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(largestFirst, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, place =>
        {
            try
            {
                if (IsAlive && !IsResting)
                    SvgPainter.Paint(place, bitmap, fineness);
            }
            catch (Exception fault)
            {
                // The SVG library names no exceptions of its own; whatever it throws, this one file is at fault.
                problems.Enqueue(place.Svg.File.Complaint(fault));
            }
        });
        return bitmap;
    }
}
