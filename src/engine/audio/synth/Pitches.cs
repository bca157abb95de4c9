namespace Cutout;

/// <summary>Note names, semitones and hertz. Notes are counted in semitones from C0.</summary>
internal static class Pitches
{
    public const int OCTAVE = 12;

    private const string NAMES = "C.D.EF.G.A.B";
    private const int CONCERT_NOTE = 57;
    private const float CONCERT_HERTZ = 440f;

    public static float Ratio(float semitones) => semitones == 0f ? 1f : MathF.Pow(2f, semitones / OCTAVE);

    public static float Hertz(int note) => CONCERT_HERTZ * Ratio(note - CONCERT_NOTE);

    /// <summary>Reads a whole note name such as "F#4".</summary>
    public static bool TryParseNote(string word, out int note)
    {
        if (!TryParseLetter(word, out note, out string rest) || rest is not [>= '0' and <= '9'])
            return false;

        note += (rest[0] - '0') * OCTAVE;
        return true;
    }

    /// <summary>Reads the letter that a word starts with, and its sharp or flat.</summary>
    public static bool TryParseLetter(string word, out int semitone, out string rest)
    {
        semitone = word is [>= 'A' and <= 'G', ..] ? NAMES.IndexOf(word[0]) : -1;
        rest = word;
        if (semitone < 0)
            return false;

        int accidental = word switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        semitone += accidental;
        rest = word[(1 + Math.Abs(accidental))..];
        return true;
    }
}
