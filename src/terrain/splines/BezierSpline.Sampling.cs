/*
 * Cuts the curve into step points and measures the running length of the line they form. Refresh
 * calls GetSplinePointsWithQuality2, which has SampleSegments fill one record per control point,
 * then joins the records into flat lists. All segment lengths are measured before any subdivision
 * count is chosen, because an automatic count depends on their average. Each record begins with
 * its own control point and leaves out the next one, so none is doubled where two records meet.
 */
namespace Zarvel2d;

// Turning the curve into step points.
public partial class BezierSpline
{
    /// <summary>A sampled point this close to a control point gives way to it.</summary>
    private const float MERGE_DISTANCE = 0.15f;

    /// <summary>Keeps a march along a curve off the exact fractions, and so off its very end.</summary>
    private const float MARCH_NUDGE = 0.0001f;
    private const int LENGTH_SAMPLES_PER_STEP = 4;
    private const int MARCH_SAMPLES_PER_STEP = 3;
    private const int MIN_LINEAR_STEPS = 3;
    private const float STRAIGHT_ANGLE = 180f;

    /// <summary>Samples every segment into its record, and strings the records together into four new lists.</summary>
    public void GetSplinePointsWithQuality2(
        List<PointData> records,
        out List<Vector2> positions,
        out List<float> lengths,
        out List<float> lengths01,
        out List<Vector2> segmentsDirections)
    {
        var count = SampleSegments(records);
        positions = new List<Vector2>(count);
        lengths = new List<float>(count);

        var total = 0f;
        var previous = GetPosition(0);
        foreach (var record in records)
        {
            // Taken before the record's points are appended, so it is the index of the control
            // point itself in the joined list.
            record.stepPointIndex = positions.Count;
            record.lengths.Capacity = record.positions.Count;
            foreach (var point in record.positions)
            {
                // The previous point carries over between records, so the chord that joins two
                // segments is counted too.
                total += Vector2.Distance(previous, point);
                previous = point;
                positions.Add(point);
                lengths.Add(total);
                record.lengths.Add(total);
            }
        }

        // Needs the final total, hence a second pass; when all points coincide the total is 0 and
        // the guard avoids NaN.
        lengths01 = lengths.ConvertAll(length => total > 0f ? length / total : 0f);
        segmentsDirections = Utils.GetChords(positions, Loop);
    }

    /// <summary>The length of the segment that starts at a control point, by chords; 0 where none starts.</summary>
    public float CalculateSegmentLength(int segmentIndex)
    {
        if (!HasSegment(segmentIndex))
            return 0f;

        var curve = GetSegment(segmentIndex);
        // With 5 subdivisions the step is 1/20 + 0.0001 = 0.0501, so the last sample falls at
        // 0.9519 and the closing chord below covers the rest.
        var step = 1f / (LENGTH_SAMPLES_PER_STEP * GetSubdivisionCount(segmentIndex)) + MARCH_NUDGE;
        var length = 0f;
        var previous = curve.Start;
        for (var t = step; t < 1f; t += step)
        {
            var point = curve.PointAt(t);
            length += Vector2.Distance(previous, point);
            previous = point;
        }

        return length + Vector2.Distance(previous, curve.End);
    }

    /// <summary>A segment's start and the points that cut it into equal lengths. A negative length is measured first.</summary>
    public List<Vector2> CalculateSegmentSubdivisionPoints(
        int segmentIndex, int subdivisions, float segmentLength, bool includeSegmentEndPoint, float mergeEndPointDistance)
    {
        var points = new List<Vector2>(Math.Max(subdivisions, 0) + 1) { GetPosition(segmentIndex) };
        if (!HasSegment(segmentIndex))
            return points;

        var curve = GetSegment(segmentIndex);
        if (subdivisions > 0)
        {
            var length = segmentLength < 0f ? CalculateSegmentLength(segmentIndex) : segmentLength;
            var pacer = new CurvePacer(curve.Start, length / subdivisions);
            var step = 1f / (MARCH_SAMPLES_PER_STEP * subdivisions) + MARCH_NUDGE;
            for (var t = step; t < 1f; t += step)
            {
                if (pacer.Advance(curve.PointAt(t), out var point))
                    points.Add(point);
            }
        }

        if (mergeEndPointDistance <= 0f)
            return points;

        // The count check keeps the start point even when the whole segment is shorter than the
        // merge distance.
        if (points.Count > 1 && Vector2.Distance(points[^1], curve.End) < mergeEndPointDistance)
            points.RemoveAt(points.Count - 1);
        if (includeSegmentEndPoint)
            points.Add(curve.End);
        return points;
    }

    /// <summary>Fills in the length and positions of every record, and returns how many positions there are.</summary>
    private int SampleSegments(List<PointData> records)
    {
        ResetPerPointData(records);

        var total = 0f;
        for (var i = 0; i < PointCount; i++)
            total += records[i].segmentLength = CalculateSegmentLength(i);

        var count = 0;
        for (var i = 0; i < PointCount; i++)
        {
            // The last point of an open line starts no segment, so it gets 0 steps and its record
            // holds only itself. Lengths 4, 6 and 0 average 10 / 2 = 5.
            var steps = HasSegment(i) ? ChooseSubdivisions(i, records[i], total / SegmentCount) : 0;
            records[i].positions = CalculateSegmentSubdivisionPoints(i, steps, records[i].segmentLength, false, MERGE_DISTANCE);
            count += records[i].positions.Count;
        }

        if (!Loop)
            return count;

        // Closes the loop with a copy of the first point, stored in the last record and counted by
        // the + 1.
        records[LastIndex].positions.Add(GetPosition(0));
        return count + 1;
    }

    private int ChooseSubdivisions(int index, PointData record, float averageLength)
    {
        if (record.isSubdivisionManuallyModified)
            return record.subdivisions;
        if (quality.mode == BezierSplineQuality.SubdivisionMode.CONSTANT)
            return quality.fixedSubdivisionsPerSegment;

        var curve = GetSegment(index);
        var turn = Utils.GetAngleBetweenSplineHelpers(curve.Start, curve.StartTangent, curve.EndTangent, curve.End);
        var openingAngle = Loop || PointCount < 3 ? STRAIGHT_ANGLE : AngleAtPoint(1);
        // An open line's first point is its own previous neighbour and so has no corner angle to
        // pass.
        var count = index == 0 && !Loop
            ? quality.GetAutoSubdivisions(record.segmentLength, averageLength, turn, openingAngle)
            : quality.GetAutoSubdivisions(
                record.segmentLength, averageLength, turn, openingAngle, AngleAtPoint(Math.Min(index, LastIndex - 1)));

        var isChord = GetTangentMode(index) == ShapeTangentMode.Linear
            && GetTangentMode(GetNextPointIndex(index)) == ShapeTangentMode.Linear;
        // A straight segment needs less detail: 10 becomes 5, while 4 would halve to 2 and is
        // raised to 3.
        return isChord ? Math.Max(count / 2, MIN_LINEAR_STEPS) : count;
    }

    /// <summary>
    /// The sign is dropped so that left and right turns weigh the same.
    /// </summary>
    private float AngleAtPoint(int index) => MathF.Abs(
        Utils.GetAngleABC(GetPosition(GetPreviousPointIndex(index)), GetPosition(index), GetPosition(GetNextPointIndex(index))));
}
