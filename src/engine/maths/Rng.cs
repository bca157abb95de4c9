namespace Cutout;

/// <summary>A random generator whose whole state is one value: copy it to remember a place in its stream.</summary>
public record struct Rng
{
    private static readonly PerRun<Rng> shared = new();
    private static readonly PerRun<Rng> looks = new();

    private ulong state;

    public Rng(int seed) => state = (ulong)seed * 0xd1342543de82ef95;

    /// <summary>The run's own generator, seeded by the host.</summary>
    public static ref Rng Shared => ref shared.Value;

    /// <summary>
    /// The run's generator for what only changes the picture (a shake, a ripple), so that how long something is on show
    /// never moves what the game itself draws next.
    /// </summary>
    public static ref Rng Looks => ref looks.Value;

    /// <summary>
    /// A stream of its own, seeded by one draw from this one. What is drawn from it later never moves this one, so that one
    /// racer's chances do not hang on when another racer did something.
    /// </summary>
    public Rng Split() => new() { state = Next() };

    /// <summary>A number from 0 to 1.</summary>
    public float Value() => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public float Range(float min, float max) => Maths.LerpUnclamped(min, max, Value());

    /// <summary>A whole number from <paramref name="min"/> up to but without <paramref name="max"/>; min when they are equal.</summary>
    public int Range(int min, int max) => (int)(min + ((long)max - min) * (long)(Next() >> 33) / (1L << 31));

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle() => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value());

    // SplitMix64: well mixed in every bit, even from a state of 0.
    private ulong Next()
    {
        var z = state += 0x9e3779b97f4a7c15;
        z = (z ^ z >> 30) * 0xbf58476d1ce4e5b9;
        z = (z ^ z >> 27) * 0x94d049bb133111eb;
        return z ^ z >> 31;
    }
}
