namespace Cutout;

/// <summary>A designed function of one number: cubic between its keys, level beyond them.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public IReadOnlyList<Key> Keys => keys;

    public static Curve Constant(float value) => new(new Key(0f, value));

    /// <summary>Straight lines through the points, which must be in time order.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        float Slope(int from, int to) => from < 0 || to >= points.Length || points[to].Time == points[from].Time
            ? 0f
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);

        return new Curve([.. points.Select((point, i) => new Key(point.Time, point.Value, Slope(i - 1, i), Slope(i, i + 1)))]);
    }

    /// <summary>Eases in and out of each of the points, which must be in time order.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new Key(point.Time, point.Value))]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Between(Key a, Key b, float time)
    {
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        return Maths.SmoothStep(a.Value, b.Value, t) + span * t * (1f - t) * (a.SlopeOut * (1f - t) - b.SlopeIn * t);
    }

    public readonly record struct Key(float Time, float Value, float SlopeIn = 0f, float SlopeOut = 0f);
}
