namespace Zarvel2d;

/// <summary>A stream of whole numbers that depends on nothing but its seed.</summary>
public struct SeedRandomizer
{
    private const float UNIT = 1f / (1L << 31);

    public int seed;

    private int currentValue;
    private Rng seedState;

    /// <summary>Turns a value of a stream into a number from 0 to 1.</summary>
    public static float UnitValue(int value) => value * UNIT;

    /// <summary>A fresh seed from the shared generator.</summary>
    public static int NewSeed() => Rng.Shared.Range(1, int.MaxValue);

    /// <summary>Starts again from a seed; a negative one keeps the present seed.</summary>
    public void Restart(int withSeed)
    {
        if (withSeed >= 0)
            seed = withSeed;

        seedState = new Rng(seed);
        currentValue = seedState.Range(1, int.MaxValue);
    }

    public void Randomize() => Restart(NewSeed());

    public int GetNextValue() => currentValue = seedState.Range(0, int.MaxValue);

    public readonly int GetCurrentValue() => currentValue;

    public void Shuffle<T>(IList<T> list) => Utils.Shuffle(list, ref seedState);
}
