namespace Zarvel2d;

/// <summary>One seeded stream for each side of an outline, so that a rebuild comes out the same.</summary>
[ClonedWithOwner]
public sealed class DecorationGroupRandomizer
{
    private const int STREAM_COUNT = (int)TerrainType.NONE + 1;

    /// <summary>Takes effect at the next <see cref="Restart"/>.</summary>
    public int commonSeed;

    private readonly bool useCommonSeed;
    private SeedRandomizer[] seeds = [];

    /// <summary>Every stream draws a seed of its own when it is first started.</summary>
    public DecorationGroupRandomizer() { }

    /// <summary>Every stream starts from the same seed.</summary>
    public DecorationGroupRandomizer(int commonSeed)
    {
        useCommonSeed = true;
        this.commonSeed = commonSeed;
    }

    public void Initialize()
    {
        seeds = new SeedRandomizer[STREAM_COUNT];
        foreach (ref var stream in seeds.AsSpan())
            stream.Restart(useCommonSeed ? commonSeed : SeedRandomizer.NewSeed());
    }

    /// <summary>Starts again from new seeds.</summary>
    public void Randomize()
    {
        if (useCommonSeed)
            commonSeed = SeedRandomizer.NewSeed();
        Initialize();
    }

    public void Restart()
    {
        if (seeds.Length == 0)
            Initialize();
        foreach (ref var stream in seeds.AsSpan())
            stream.Restart(useCommonSeed ? commonSeed : stream.seed);
    }

    public int GetNextIndex(TerrainType type) => seeds[(int)type].GetNextValue();

    public int GetCurrentIndex(TerrainType type) => seeds[(int)type].GetCurrentValue();

    /// <summary>Advances the side's stream, so the next shuffle differs.</summary>
    public void Shuffle<T>(IList<T> list, TerrainType type) => seeds[(int)type].Shuffle(list);
}
