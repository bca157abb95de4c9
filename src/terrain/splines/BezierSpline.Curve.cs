namespace Zarvel2d;

// What lies at a curve parameter t, which runs from 0 to 1 and gives every segment an equal share.
public partial class BezierSpline
{
    /// <summary>An end without a handle has no velocity, so it is read from just inside.</summary>
    private const float END_INSET = 0.00001f;

    public Vector2 GetPositionAtT(float t)
    {
        if (t >= 1f)
            return GetPosition(Loop ? 0 : LastIndex);

        var (index, fraction) = SegmentAtT(t);
        return GetSegment(index).PointAt(fraction);
    }

    public Vector2 GetPositionTransformedAtT(float t) => Transform.ToWorld(GetPositionAtT(t));

    public Vector2 GetVelocityAtT(float t)
    {
        var (index, fraction) = SegmentAtT(t);
        return GetSegment(index).VelocityAt(t <= 0f ? END_INSET : t >= 1f ? 1f - END_INSET : fraction);
    }

    public Vector2 GetDirectionAtT(float t) => GetVelocityAtT(t).Normalised();

    public float GetLengthAtT(float t)
    {
        if (t >= 1f)
            return Length;

        // A segment may hold more or fewer steps than its nominal count.
        var (index, fraction) = SegmentAtT(t);
        var first = perPointData[index].stepPointIndex;
        var last = index < LastIndex ? perPointData[index + 1].stepPointIndex : LastStep;
        var steps = fraction * (last - first);
        var step = Math.Min(first + (int)steps, last - 1);
        return float.Lerp(allStepLengths[step], allStepLengths[step + 1], steps - (step - first));
    }

    private (int Index, float Fraction) SegmentAtT(float t)
    {
        var along = Math.Clamp(t, 0f, 1f) * SegmentCount;
        var index = Math.Min((int)along, SegmentCount - 1);
        return (index, along - index);
    }
}
