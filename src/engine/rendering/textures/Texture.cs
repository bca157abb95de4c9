namespace Cutout;

/// <summary>A picture that the display can draw from. Texture coordinates run from the bottom left (0, 0) to (1, 1).</summary>
public abstract class Texture : IDisposable
{
    /// <summary>The size that the picture was made for; the display may hold it finer or coarser.</summary>
    public int Width { get; }

    /// <inheritdoc cref="Width"/>
    public int Height { get; }

    public bool RepeatsX { get; init; }

    public bool RepeatsY { get; init; }

    /// <summary>
    /// One byte a texel, how much of it a white shape covers, instead of four of premultiplied colour: glyphs and masks
    /// are white, and so hold a quarter of the memory.
    /// </summary>
    public bool IsCoverage { get; }

    /// <summary>No texel is see-through, so the picture can be drawn without blending.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>How many times the display halves the picture to keep it smooth when it is drawn small.</summary>
    public int Reductions { get; init; }

    /// <summary>A place that is plain white, through which flat colours join this texture's batch.</summary>
    public Vector2? WhiteSpot { get; init; }

    private static int liveCount;

    /// <summary>The display may free its copy: nothing is expected to draw the texture until it is painted again.</summary>
    public bool IsResting { get; protected set; }

    /// <summary>False once the texture is freed; whatever still uses it is not drawn.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Textures made and not yet freed, in every run of this process; pictures are painted on several threads.</summary>
    internal static int LiveCount => Volatile.Read(ref liveCount);

    protected Texture(int width, int height, bool isCoverage = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        IsCoverage = isCoverage;
        Interlocked.Increment(ref liveCount);
    }

    /// <summary>Hands over what has changed. With <paramref name="wait"/>, first pixels not yet ready are waited for.</summary>
    public abstract void SendChanges(ITextureTarget target, bool wait);

    public virtual void Dispose()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        Interlocked.Decrement(ref liveCount);
    }
}
