namespace Cutout;

/// <summary>A value drawn anew for each particle. Write a number for a fixed one, or a pair for a range.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(ref Rng rng) => rng.Range(Min, Max);
}
