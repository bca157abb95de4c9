namespace Cutout;

/// <summary>A smooth path through some points, measured so that equal fractions of it are equally long.</summary>
public sealed class SplinePath
{
    private const int STEPS_A_SEGMENT = 24;

    private readonly Vector2[] steps;
    private readonly float[] distances;
    private readonly bool isClosed;

    public SplinePath(Vector2[] points, bool isClosed = false)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);

        this.isClosed = isClosed;
        steps = new Vector2[(isClosed ? points.Length : points.Length - 1) * STEPS_A_SEGMENT + 1];
        distances = new float[steps.Length];
        for (var i = 0; i < steps.Length; i++)
        {
            steps[i] = Sample(points, i / STEPS_A_SEGMENT, (float)(i % STEPS_A_SEGMENT) / STEPS_A_SEGMENT);
            distances[i] = i == 0 ? 0f : distances[i - 1] + Vector2.Distance(steps[i - 1], steps[i]);
        }
    }

    public float Length => distances[^1];

    /// <summary>Outside 0 to 1, a closed path goes round again and an open one stays at its end.</summary>
    public Vector2 PointAt(float fraction)
    {
        var distance = Length * (isClosed ? Maths.Repeat(fraction, 1f) : Maths.Clamp01(fraction));
        var next = Array.BinarySearch(distances, distance);
        if (next >= 0)
            return steps[next];

        next = ~next;
        return Maths.Lerp(steps[next - 1], steps[next], Maths.InverseLerp(distances[next - 1], distances[next], distance));
    }

    private Vector2 Sample(Vector2[] points, int segment, float t)
    {
        Vector2 Point(int offset) => points[
            isClosed ? Maths.Repeat(segment + offset, points.Length) : Maths.Clamp(segment + offset, 0, points.Length - 1)];

        // A Catmull-Rom curve: at each point it runs parallel to the line between that point's neighbours.
        var (before, from, to, after) = (Point(-1), Point(0), Point(1), Point(2));
        var bend = 2f * before - 5f * from + 4f * to - after;
        var twist = 3f * (from - to) + after - before;
        return from + t / 2f * (to - before + t * (bend + t * twist));
    }
}
