namespace ScrumbleDorrin;

/// <summary>What the save records share.</summary>
internal static class SaveRecords
{
    /// <summary>The best position of something that has never been finished.</summary>
    public const int NO_POSITION = -1;

    public const float NO_TIME = -1f;

    /// <summary>The better of a stored place and a new one; 0 is first.</summary>
    public static int BetterPosition(int stored, int position) => stored == NO_POSITION || position < stored ? position : stored;

    public static int ValidPosition(int position) => position is >= 0 and < PlayerData.MAX_PLAYER_COUNT ? position : NO_POSITION;

    /// <summary>
    /// One entry for each of the defaults, in their order: the loaded one with the same key, or else the default.
    /// </summary>
    public static T[] Complete<T, TKey>(IEnumerable<T?>? loaded, IEnumerable<T> defaults, Func<T, TKey> keyOf) where T : class =>
    [
        .. defaults.Select(standard =>
            loaded?.FirstOrDefault(entry => entry != null && Equals(keyOf(entry), keyOf(standard))) ?? standard),
    ];
}
