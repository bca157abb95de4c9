namespace Zarvel2d;

/// <summary>The geometry that splines, terrain, decoration and water share. Angles are degrees unless said otherwise.</summary>
public static partial class Utils
{
    private const float ZERO_TOLERANCE = 1e-10f;

    /// <summary>The signed angle at b from a round to c, counter-clockwise, in whole degrees; 180 on a straight line.</summary>
    public static float GetAngleABC(Vector2 a, Vector2 b, Vector2 c)
    {
        var (ab, cb) = (b - a, b - c);

        // Adding zero turns a negative zero positive, which keeps a straight line at 180 whichever way it runs.
        return MathF.Floor(float.RadiansToDegrees(MathF.Atan2(ab.Cross(cb) + 0f, Vector2.Dot(ab, cb) + 0f)) + 0.5f);
    }

    /// <summary>How far a cubic segment turns between its ends: 0 when straight or without a handle, 180 for a U-turn.</summary>
    public static float GetAngleBetweenSplineHelpers(Vector2 p1, Vector2 helper1, Vector2 helper2, Vector2 p2)
    {
        var leaving = Bezier.GetFirstDerivative(p1, helper1, helper2, p2, 0f);
        var arriving = Bezier.GetFirstDerivative(p1, helper1, helper2, p2, 1f);
        if (leaving.IsSameAs(Vector2.Zero) || arriving.IsSameAs(Vector2.Zero))
            return 0f;

        return MathF.Abs(GetAngleABC(leaving, Vector2.Zero, arriving));
    }

    /// <summary>A compass heading: 0 up, 90 right, -90 left.</summary>
    public static float GetAngleFromDir(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Y));

    public static Vector2 GetDirFromPoints(Vector2 from, Vector2 to) => (to - from).Normalised();

    /// <summary>The unsigned angle between two vectors, in radians.</summary>
    public static float DotProductAngle(Vector2 a, Vector2 b) =>
        MathF.Acos(Math.Clamp(Vector2.Dot(a.Normalised(), b.Normalised()), -1f, 1f));

    public static bool IsZero(double value) => MathF.Abs((float)value) < ZERO_TOLERANCE;

    public static Rect GetBoundsFromPoints(IReadOnlyList<Vector2> points)
    {
        if (points.Count == 0)
            return default;

        var (min, max) = (points[0], points[0]);
        for (var i = 1; i < points.Count; i++)
            (min, max) = (Vector2.Min(min, points[i]), Vector2.Max(max, points[i]));
        return Rect.FromCorners(min, max);
    }

    /// <summary>Where each point lies in a box, from 0 to 1 each way; 0 along a side of no length.</summary>
    public static Vector2[] Normalize(IEnumerable<Vector2> points, Rect bounds)
    {
        var divisor = new Vector2(Divisor(bounds.Width), Divisor(bounds.Height));
        return [.. points.Select(point => (point - bounds.Min) / divisor)];

        static float Divisor(float side) => side > 0f ? side : float.PositiveInfinity;
    }

    /// <summary>The winding by the shoelace sum. The closing edge only counts if the first point is repeated.</summary>
    public static bool ArePointsClockwise(IReadOnlyList<Vector2> points)
    {
        var sum = 0.0;
        for (var i = 1; i < points.Count; i++)
            sum += (double)(points[i].X - points[i - 1].X) * (points[i - 1].Y + points[i].Y);
        return sum > 0.0;
    }

    /// <summary>A copy of the points, with or without a loop's closing one.</summary>
    public static Vector2[] GetPoints2DFromVector(IReadOnlyList<Vector2> points, bool removeLast) =>
        [.. points.Take(points.Count - (removeLast ? 1 : 0))];
}
