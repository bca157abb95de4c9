namespace Zarvel2d;

// Points a fixed distance apart along the curve itself. Their directions point backwards along it.
public partial class BezierSpline
{
    private const float FIRST_DIRECTION_INSET = 0.00002f;

    /// <summary>Walks from one control point to another. Lengths and fractions count from the whole spline's start.</summary>
    public void GetEvenlySpacedPointsVec2(
        float spacing,
        out List<Vector2> positions,
        out List<float> lengths,
        out List<float> lengths01,
        out List<Vector2> tangentDirs,
        int indexBegin,
        int indexEnd,
        bool includeLastPoint,
        float divisionsPerUnit,
        bool touchPoints)
    {
        var begin = Math.Clamp(indexBegin, 0, SegmentCount - 1);
        var end = Math.Clamp(indexEnd, 1, SegmentCount);
        var isFullCircle = Loop && begin == 0 && end == SegmentCount;

        var firstDirection = -GetDirectionAtT((float)begin / SegmentCount + FIRST_DIRECTION_INSET);
        if (isFullCircle)
            firstDirection = (firstDirection - GetDirectionAtT(1f)).Normalised();

        var walk = new EvenWalk(GetPosition(begin), GetSplineLengthUntilPoint(begin), spacing, faceLastPoint: true);
        walk.Directions.Add(firstDirection);
        for (var i = begin; i < end; i++)
            walk.Follow(GetSegment(i), divisionsPerUnit, touchPoints);

        if (includeLastPoint)
            walk.FinishAt(GetPosition(end % PointCount), mergeIfNear: isFullCircle);
        if (includeLastPoint && isFullCircle)
            walk.Directions[^1] = firstDirection;

        (positions, lengths, tangentDirs) = (walk.Positions, walk.Lengths, walk.Directions);
        lengths01 = lengths.ConvertAll(length => length / Length);
    }

    /// <summary>Walks the whole spline. The first position has no direction, so direction k belongs to position k + 1.</summary>
    public void GetEvenlySpacedPointsVec(
        float spacing,
        out List<Vector2> positions,
        out List<float> lengths,
        out List<float> lengths01,
        out List<Vector2> tangentDirs,
        bool includeLastPoint,
        float divisionsPerUnit,
        bool touchPoints)
    {
        var walk = new EvenWalk(GetPosition(0), 0f, spacing, faceLastPoint: false);
        for (var i = 0; i < SegmentCount; i++)
            walk.Follow(GetSegment(i), divisionsPerUnit, touchPoints);

        if (includeLastPoint)
            walk.FinishAt(GetPositionAtT(1f), mergeIfNear: Loop);

        (positions, lengths, tangentDirs) = (walk.Positions, walk.Lengths, walk.Directions);
        var total = lengths[^1];
        lengths01 = lengths.ConvertAll(length => total > 0f ? length / total : 0f);
    }
}
