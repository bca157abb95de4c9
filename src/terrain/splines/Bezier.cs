namespace Zarvel2d;

/// <summary>One cubic segment from p0 to p3, whose handles p1 and p2 are offsets from those ends.</summary>
public readonly record struct Bezier(Vector2 Start, Vector2 StartTangent, Vector2 EndTangent, Vector2 End)
{
    public static Vector2 GetPoint(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        var u = 1f - t;

        // Measured from the start, a level segment stays exactly level and a distant one loses no precision.
        var chord = p3 - p0;
        return p0 + (3f * u * u * t * p1 + 3f * u * t * t * (chord + p2) + t * t * t * chord);
    }

    public static Vector2 GetFirstDerivative(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        var u = 1f - t;
        return 3f * u * u * p1 + 6f * u * t * (p3 - p0 + p2 - p1) - 3f * t * t * p2;
    }

    public Vector2 PointAt(float t) => GetPoint(Start, StartTangent, EndTangent, End, t);

    public Vector2 VelocityAt(float t) => GetFirstDerivative(Start, StartTangent, EndTangent, End, t);
}
