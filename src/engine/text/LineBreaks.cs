namespace Cutout;

/// <summary>Where a line of Latin or Japanese text may end.</summary>
internal static class LineBreaks
{
    private const int FIRST_JAPANESE_CHARACTER = 0x3000;
    private const string NEVER_FIRST = "!?:;,.)»…、。！？：・ー〜～）」』】々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ";
    private const string NEVER_LAST = "(«¿¡（「『【";

    public static bool IsSpace(int character) => character is ' ' or '\u3000';

    /// <summary>
    /// Whether a line may end after <paramref name="before"/> and the next start with <paramref name="after"/>.
    /// </summary>
    public static bool Allows(int before, int after, bool atSpace)
    {
        if (IsAmong(NEVER_FIRST, after) || IsAmong(NEVER_LAST, before))
            return false;

        return atSpace || (before == '-' && after > '9') || Math.Max(before, after) >= FIRST_JAPANESE_CHARACTER;
    }

    /// <summary>
    /// Whether a break would cut a word written in katakana, such as a name or a borrowed word, which reads as two
    /// strange words; the middle dot between two such words is a fair place to break.
    /// </summary>
    public static bool SplitsKatakana(int before, int after) => IsKatakana(before) && IsKatakana(after);

    /// <summary>Whether a break falls between phrases rather than inside one, which young readers find easier.</summary>
    public static bool IsNatural(int before, bool atSpace) => atSpace || IsAmong("-、。！？", before);

    private static bool IsKatakana(int character) => character is (>= 0x30A1 and <= 0x30FA) or 0x30FC;

    private static bool IsAmong(string set, int character) => character <= char.MaxValue && set.Contains((char)character);
}
