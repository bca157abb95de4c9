namespace Zarvel2d;

/// <summary>A range of sorting orders and a range of depths.</summary>
public sealed class RenderRange()
{
    private const int NEVER_SET = -1;

    /// <summary>The lowest and highest order, and their count once validated.</summary>
    public (int Min, int Max, int Count) range2D = (0, 0, NEVER_SET);

    /// <summary>The nearest and farthest depth, and the distance between them once validated.</summary>
    public (float Min, float Max, float Size) range3D = (0f, 0f, NEVER_SET);

    /// <summary>The step between depths; 0 allows any depth in the range.</summary>
    public float depthDelta;

    public RenderRange(int min2D, int max2D, float min3D, float max3D) : this()
    {
        range2D = (min2D, max2D, max2D - min2D);
        range3D = (min3D, max3D, max3D - min3D);
    }

    public RenderRange(RenderRange r) : this() => CopyFrom(r);

    public void CopyFrom(RenderRange r) => (range2D, range3D, depthDelta) = (r.range2D, r.range3D, r.depthDelta);

    /// <summary>Turns the range inside out, so that the first range it is widened by replaces it.</summary>
    public void setMinAndMaxValues()
    {
        range2D = (int.MaxValue, int.MinValue, 0);
        range3D = (float.MaxValue, float.MinValue, 0f);
        depthDelta = 0f;
    }

    public void Validate()
    {
        Validate2D();
        Validate3D();
    }

    public void Validate2D()
    {
        range2D.Max = Math.Max(range2D.Max, range2D.Min);
        range2D.Count = range2D.Max - range2D.Min + 1;
    }

    public void Validate3D()
    {
        range3D.Max = MathF.Max(range3D.Max, range3D.Min);
        range3D.Size = range3D.Max - range3D.Min;
        depthDelta = MathF.Max(depthDelta, 0f);
    }

    /// <summary>Becomes the smallest range that holds all of these.</summary>
    internal void Enclose(IEnumerable<RenderRange> ranges)
    {
        setMinAndMaxValues();
        foreach (var range in ranges)
        {
            range.Validate();
            range2D = (Math.Min(range2D.Min, range.range2D.Min), Math.Max(range2D.Max, range.range2D.Max), 0);
            range3D = (MathF.Min(range3D.Min, range.range3D.Min), MathF.Max(range3D.Max, range.range3D.Max), 0f);
        }

        Validate();
    }
}
