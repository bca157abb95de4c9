using System.Text.RegularExpressions;

namespace Cutout;

/// <summary>Splits Latin and Japanese text into syllables, roughly: enough to give chatter the rhythm of its words.</summary>
internal static partial class Syllables
{
    private const string MARKED = "àáâäèéêëìíîïòóôöœùúûüyçñß、。！？…:;";
    private const string PLAIN = "aaaaeeeeiiiiooooeuuuuisns,.!?.,,";
    private const char FIRST_HIRAGANA = 'ぁ';
    private const char FIRST_KATAKANA = 'ァ';
    private const char FIRST_KANJI = '一';
    private const char LAST_KANJI = '鿿';

    private static readonly string[] kana =
        ("a a i i u u e e o o ka ga ki gi ku gu ke ge ko go sa za si ji su zu se ze so zo ta da ti ji t tu zu te de to do " +
         "na ni nu ne no ha ba pa hi bi pi fu bu pu he be pe ho bo po " +
         "ma mi mu me mo a ja u ju o jo ra ri ru re ro a wa i e o n vu")
        .Split(' ');

    public static List<Syllable> Of(string text)
    {
        string spelling = string.Concat(Markup().Replace(text, " ").ToLowerInvariant().Select(Spell));
        List<Syllable> syllables = [];
        foreach (Match match in SyllablePattern().Matches(spelling))
        {
            string onset = match.Groups["onset"].Value;
            string vowels = match.Groups["vowels"].Success ? match.Groups["vowels"].Value : "m";
            string gap = match.Groups["gap"].Value;
            char? ending = gap == "" ? null : gap.LastOrDefault(",.!?".Contains, ' ');
            syllables.Add(new Syllable(onset == "" ? ' ' : onset[0], vowels, ending));
        }

        if (syllables is [.., { EndsPhrase: false } last])
            syllables[^1] = last with { Ending = '.' };

        return syllables;
    }

    private static string Spell(char letter)
    {
        foreach (char first in (ReadOnlySpan<char>)[FIRST_HIRAGANA, FIRST_KATAKANA])
        {
            if (letter >= first && letter - first < kana.Length)
                return kana[letter - first];
        }

        // The reading of a kanji or a digit is not known here, so any two beats stand for it.
        if (letter is >= FIRST_KANJI and <= LAST_KANJI || char.IsAsciiDigit(letter))
            return kana[10 + letter % 50] + kana[10 + letter / 7 % 50];

        int marked = MARKED.IndexOf(letter);
        return letter is '\'' or '’' or 'ー' ? "" : char.ToString(marked < 0 ? letter : PLAIN[marked]);
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup();

    /// <summary>Consonants and vowels, or a word without a vowel; then any last consonants and the gap after them.</summary>
    [GeneratedRegex("(?<onset>[a-z-[aeiou]]*)(?:(?<vowels>[aeiou]{1,3})|[a-z](?![a-z]))(?:[a-z-[aeiou]]*(?<gap>[^a-z]+|$))?")]
    private static partial Regex SyllablePattern();
}
