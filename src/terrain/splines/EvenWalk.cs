/*
 * Samples each curve closely, lets a CurvePacer pick out the evenly spaced points, and records
 * them in three lists that grow together. Call Follow for each curve in order, since the distance
 * left over at one curve's end carries into the next unless touchEnd is set, then FinishAt to
 * place the last point.
 */
namespace Zarvel2d;

/// <summary>Collects points a fixed distance apart along consecutive curves.</summary>
/// <param name="faceLastPoint">Directions aim at the point placed before, rather than back along the curve.</param>
internal sealed class EvenWalk(Vector2 start, float startLength, float spacing, bool faceLastPoint)
{
    private const float SAMPLES_PER_UNIT = 5f;
    private const int MIN_SAMPLES = 2;
    private const float MERGE_DISTANCE = 0.15f;

    private CurvePacer pacer = new(start, spacing);

    public List<Vector2> Positions { get; } = [start];

    public List<float> Lengths { get; } = [startLength];

    /// <summary>
    /// One entry shorter than Positions, as the start has none: Directions[i] belongs to
    /// Positions[i + 1].
    /// </summary>
    public List<Vector2> Directions { get; } = [];

    public void Follow(Bezier curve, float divisionsPerUnit, bool touchEnd)
    {
        var samples = (int)MathF.Ceiling(EstimateLength(curve) * Math.Max(divisionsPerUnit, 1f) * SAMPLES_PER_UNIT);
        samples = Math.Max(samples, MIN_SAMPLES);
        for (var i = 1; i < samples; i++)
        {
            // Has to be read before Advance, which moves Position on to the new sample.
            var from = pacer.Position;
            if (pacer.Advance(curve.PointAt((float)i / samples), out var point))
                Add(point, spacing, faceLastPoint ? Positions[^1] - point : from - pacer.Position);
        }

        if (!touchEnd)
            return;

        var wasMerged = TryMerge(curve.End);
        if (!wasMerged)
            Add(curve.End, Vector2.Distance(Positions[^1], curve.End), pacer.Position - curve.End);
        // A new pacer has covered nothing yet, so the next point comes a full spacing after the
        // place it starts from.
        pacer = new CurvePacer(wasMerged ? pacer.Position : curve.End, spacing);
    }

    public void FinishAt(Vector2 end, bool mergeIfNear)
    {
        // An end that matches the last point is not added again, which would give a step of no
        // length and no direction.
        if (!(mergeIfNear && TryMerge(end)) && !end.IsSameAs(Positions[^1]))
            Add(end, Vector2.Distance(Positions[^1], end), Positions[^1] - end);
    }

    /// <summary>Generous on purpose: the chord plus half the way round the handles.</summary>
    private static float EstimateLength(Bezier curve)
    {
        var chord = curve.End - curve.Start;
        // Handles are offsets from their ends, so this runs from one handle's tip to the other's.
        var between = chord + curve.EndTangent - curve.StartTangent;
        return chord.Length() + (curve.StartTangent.Length() + between.Length() + curve.EndTangent.Length()) / 2f;
    }

    private void Add(Vector2 point, float distance, Vector2 backwards)
    {
        Positions.Add(point);
        Lengths.Add(Lengths[^1] + distance);
        Directions.Add(backwards.Normalised());
    }

    private bool TryMerge(Vector2 point)
    {
        // Asks for two points so that the start stays put and Lengths[^2] exists below.
        if (Positions.Count < 2 || Vector2.Distance(Positions[^1], point) >= MERGE_DISTANCE)
            return false;

        Positions[^1] = point;
        Lengths[^1] = Lengths[^2] + Vector2.Distance(Positions[^2], point);
        return true;
    }
}
