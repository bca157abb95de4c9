/*
 * Turns the words of a layer line into oscillator settings. EffectLayer asks TryParseWave whether
 * its source is a wave, then passes on the options it does not handle itself, one for each call of
 * WithOption. Each call takes the option and its values off the line and returns a changed copy,
 * so the caller must keep the result.
 */
namespace Cutout;

/// <summary>Reads the words that describe an oscillator.</summary>
internal static class LayerReader
{
    /// <summary>
    /// Enum.TryParse also accepts numbers such as "2", hence the check for a letter. An empty word
    /// fails the parse first, so word[0] is not reached.
    /// </summary>
    public static bool TryParseWave(string word, out Wave wave) =>
        Enum.TryParse(word, ignoreCase: true, out wave) && char.IsLetter(word[0]);

    /// <summary>The layer with one more option read into it.</summary>
    public static SynthLayer WithOption(this SynthLayer layer, RecipeLine line) => line.Word() switch
    {
        "attack" => layer with { Envelope = layer.Envelope with { Attack = line.Positive() } },
        "decay" => layer with { Envelope = layer.Envelope with { Decay = line.Positive() } },
        "sustain" => layer with { Envelope = layer.Envelope with { Sustain = line.Positive() } },
        "release" => layer with { Envelope = layer.Envelope with { Release = line.Positive() } },
        "sweep" => layer with { Sweep = line.Positive() },
        "vibrato" => layer with { Vibrato = line.Waver() },
        "tremolo" => layer with { Tremolo = line.Waver() },
        "fm" => layer with { ModulatorRatio = line.Positive(), Modulation = line.Glide() },
        "drive" => layer with { Drive = line.Positive() },
        "low" => layer with { LowPass = line.Glide() },
        "q" => layer with { Resonance = line.Positive() },
        "vowel" => layer with { Vowel = ReadVowel(line) },
        _ => throw line.Unexpected("an option"),
    };

    private static Vowel ReadVowel(RecipeLine line)
    {
        string letters = line.Word();
        // All is true for an empty word, so the length needs its own check.
        return letters.Length > 0 && letters.All(Vowel.LETTERS.Contains)
            ? Vowel.Of(letters, line.Positive())
            : throw line.Unexpected($"made of the letters \"{Vowel.LETTERS}\"");
    }
}
