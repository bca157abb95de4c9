namespace Zarvel2d;

public static partial class Utils
{
    public static void Shuffle<T>(IList<T> list) => Shuffle(list, ref Rng.Shared);

    /// <summary>Reorders a list so that nothing stays in its place.</summary>
    public static void Shuffle<T>(IList<T> list, ref Rng random)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var other = random.Range(0, i);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }
}
