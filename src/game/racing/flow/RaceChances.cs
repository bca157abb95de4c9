namespace ScrumbleDorrin;

/// <summary>
/// Every race draws its chances from a stream dealt afresh as its scene is built, from the run's seed, the track and how
/// many races the run has begun. So a race comes out the same however many frames its player spent in the menus before
/// it, and a race seen in the window can be set beside the same race on a stepped clock, key for key.
/// </summary>
public static class RaceChances
{
    private static readonly PerRun<int> begun = new();

    public static void Deal(string track)
    {
        // Stable from run to run, as string hashes are not.
        var name = track.Aggregate(17, (hash, character) => unchecked(hash * 31 + character));
        Rng.Shared = new Rng(unchecked(Engine.Current.Host.Seed * 1_000_003 + begun.Value++ * 7_919 + name));
    }
}
