namespace ScrumbleDorrin;

/// <summary>Small routines that the whole game shares. Angles are in degrees.</summary>
public static partial class VKUtilities
{
    private const string WELL_KNOWN_HOST = "https://example.com/";
    private const float CONNECTION_TIMEOUT_SECONDS = 10f;

    // A stream of its own, so that a shuffle does not disturb other draws, yet seeded by the run so that it can be repeated.
    private static readonly PerRun<Rng> rng = new(() => new Rng(~Engine.Current.Host.Seed));

    public static void Shuffle<T>(IList<T> items)
    {
        for (int count = items.Count; count > 1; count--)
        {
            int other = rng.Value.Range(0, count);
            (items[other], items[count - 1]) = (items[count - 1], items[other]);
        }
    }

    public static float GetAngleFromTwoPoints(Vector2 one, Vector2 two) => GetAngleFromVector(two - one);

    public static float GetAngleFromVector(Vector2 vector) => vector.Angle();

    public static Vector2 AngleToNormalisedVector(float angle) => Maths.Direction(angle);

    public static Vector2 SetX(Vector2 v, float x) => v with { X = x };

    public static Vector2 SetY(Vector2 v, float y) => v with { Y = y };

    public static Vector3 SetX(Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(Vector3 v, float z) => v with { Z = z };

    /// <summary>How far along the line from a to b a point lies, from 0 to 1; 0 on a line of no length.</summary>
    public static float Vector3InverseLerp(Vector3 a, Vector3 b, Vector3 value) =>
        a == b ? 0f : Maths.Clamp01(Vector3.Dot(value - a, b - a) / (b - a).LengthSquared());

    /// <inheritdoc cref="Vector3InverseLerp(Vector3, Vector3, Vector3)"/>
    public static float Vector3InverseLerp(Vector2 a, Vector2 b, Vector2 value) =>
        Vector3InverseLerp(a.WithZ(0f), b.WithZ(0f), value.WithZ(0f));

    public static Vector2 RandomPointOnUnitCircle(float radius)
    {
        var (sin, cos) = MathF.SinCos(Rng.Shared.Range(0f, MathF.Tau));
        return new Vector2(sin, cos) * radius;
    }

    /// <summary>Makes one web request and reports whether it was answered.</summary>
    public static IEnumerator<Wait> CheckInternetConnection(Action<bool> callback)
    {
        using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(CONNECTION_TIMEOUT_SECONDS) };
        var request = client.GetAsync(WELL_KNOWN_HOST, HttpCompletionOption.ResponseHeadersRead);
        yield return Wait.Until(() => request.IsCompleted);

        using var response = request.IsCompletedSuccessfully ? request.Result : null;
        callback(response is { IsSuccessStatusCode: true });
    }
}
