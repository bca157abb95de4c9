namespace ScrumbleDorrin.Scenes;

/// <summary>The height of the ground along a track: a smooth curve whose crests and dips are exactly at its points.</summary>
public sealed class Profile
{
    /// <summary>Splines are sampled a fixed number of times a span, so long spans would have corners.</summary>
    private const float LONGEST_SPAN = 24f;

    /// <summary>A road bulges beyond its ground by the outermost handles; next to none gives it square ends.</summary>
    private const float END_HANDLE = 0.01f;

    private readonly Vector2[] points;
    private readonly float[] slopes;

    /// <param name="points">Two or more, from left to right. The ground is level beyond them.</param>
    public Profile(IEnumerable<Vector2> points)
    {
        this.points = [.. points];
        slopes = [.. Enumerable.Range(0, this.points.Length).Select(SlopeThrough)];
    }

    public IReadOnlyList<Vector2> Points => points;

    public float HeightAt(float x)
    {
        var (i, t, width) = Locate(x);
        var (from, to) = (points[i].Y, points[i + 1].Y);
        return from + (to - from) * t * t * (3f - 2f * t) + width * t * (1f - t) * (slopes[i] * (1f - t) - slopes[i + 1] * t);
    }

    /// <summary>Rise over run.</summary>
    public float SlopeAt(float x)
    {
        var (i, t, _) = Locate(x);
        return 6f * t * (1f - t) * Chord(i) + slopes[i] * (1f - t) * (1f - 3f * t) + slopes[i + 1] * t * (3f * t - 2f);
    }

    /// <summary>The same curve between two places, as control points measured from the first of them.</summary>
    public SplinePoint[] Between(float from, float to)
    {
        float[] corners = [from, .. points.Select(point => point.X).Where(x => x > from && x < to), to];
        float[] knots = [.. corners.Zip(corners.Skip(1), Divide).SelectMany(xs => xs), to];
        var origin = new Vector2(from, HeightAt(from));
        return [.. knots.Select((x, i) =>
        {
            var along = new Vector2(1f, SlopeAt(x));
            var before = i == 0 ? END_HANDLE : (x - knots[i - 1]) / 3f;
            var after = i == knots.Length - 1 ? END_HANDLE : (knots[i + 1] - x) / 3f;
            return new SplinePoint(new Vector2(x, HeightAt(x)) - origin, -along * before, along * after);
        })];
    }

    private static IEnumerable<float> Divide(float from, float to)
    {
        var count = Maths.CeilToInt((to - from) / LONGEST_SPAN);
        return Enumerable.Range(0, count).Select(i => Maths.Lerp(from, to, (float)i / count));
    }

    private float Chord(int i) => (points[i + 1].Y - points[i].Y) / (points[i + 1].X - points[i].X);

    // The harmonic mean of the two chords never lets the curve overshoot a point.
    private float SlopeThrough(int i) =>
        i == 0 || i == points.Length - 1 || Chord(i - 1) * Chord(i) <= 0f ? 0f : 2f / (1f / Chord(i - 1) + 1f / Chord(i));

    private (int Span, float T, float Width) Locate(float x)
    {
        var i = 0;
        while (i < points.Length - 2 && x >= points[i + 1].X)
            i++;
        return (i, Maths.InverseLerp(points[i].X, points[i + 1].X, x), points[i + 1].X - points[i].X);
    }
}
