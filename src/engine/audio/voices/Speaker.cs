/*
 * Builds a cartoon voice from a recipe line and turns text into tones for it. The constructor
 * reads the waveform, the base pitch and then any options. Say splits text into syllables and
 * walks them in time; Melody gives each a pitch curve, and Voice adds its consonant and vowel
 * tones to the caller's list. The consonant layers are shared by all speakers, while the throat
 * layer belongs to one.
 */
namespace Cutout;

/// <summary>A character's voice, which turns text into cartoon chatter with the rhythm, vowels and tune of the words.</summary>
internal sealed class Speaker
{
    /// <summary>
    /// In beats, like the next three: each is divided by pace, so a faster speaker also has shorter
    /// pauses and consonants.
    /// </summary>
    private const float LAST_SYLLABLE_STRETCH = 1.9f;
    private const float WORD_GAP = 0.2f;
    private const float PHRASE_GAP = 1.2f;
    private const float CONSONANT_SHARE = 0.25f;
    private const float CONSONANT_GAIN = 0.12f;
    private const float VOICED_UNTIL = 0.8f;

    private static readonly SynthLayer sibilant = Consonant(5200f, 0.03f);
    private static readonly SynthLayer breath = Consonant(1900f, 0.03f);
    private static readonly SynthLayer click = Consonant(3000f, 0.008f);
    private static readonly SynthLayer puff = Consonant(700f, 0.008f);

    private readonly SynthLayer throat;
    private readonly float hertz;
    private readonly float pace = 7f;
    private readonly float lilt = 3f;
    private readonly float brightness = 1f;
    private readonly float gain = 1f;

    public Speaker(RecipeLine line)
    {
        Wave wave = LayerReader.TryParseWave(line.Word(), out Wave parsed) ? parsed : throw line.Unexpected("a wave");
        hertz = line.ToPitch(line.Word());
        // The pitch here is only a placeholder, as Voice sets the syllable's melody on a copy of
        // this layer.
        throat = new SynthLayer(wave, new Glide(1f)) { Envelope = new Envelope(0.014f, 0.2f, 0.5f, 0.045f) };
        while (line.HasMore)
        {
            if (line.Take("pace"))
                pace = line.Positive();
            else if (line.Take("lilt"))
                lilt = line.Positive();
            else if (line.Take("bright"))
                brightness = line.Positive();
            else if (line.Take("gain"))
                gain = line.Positive();
            else
                throat = throat.WithOption(line);
        }
    }

    public void Say(string text, List<Tone> tones, Cue cue)
    {
        List<Syllable> syllables = Syllables.Of(text);
        float seconds = 0f;
        for (int i = 0, phraseStart = 0; i < syllables.Count; i++)
        {
            Syllable syllable = syllables[i];
            // Never -1, because Syllables.Of makes the last syllable end a phrase.
            int phraseEnd = syllables.FindIndex(i, later => later.EndsPhrase);
            bool isStressed = i == 0 || syllables[i - 1].Ending != null;
            // At pace 7, one vowel lasts 0.9 / 7 = 0.13 s, and a phrase's last syllable 1.9 / 7 =
            // 0.27 s however many vowels it has.
            float length = (syllable.EndsPhrase ? LAST_SYLLABLE_STRETCH : 0.7f + 0.2f * syllable.Vowels.Length) / pace;
            // Stays below 1: three syllables give 0, 1/3 and 2/3. The added 1 also keeps a phrase
            // of one syllable from dividing by zero.
            float progress = (i - phraseStart) / (phraseEnd - phraseStart + 1f);
            Glide melody = Melody(syllable, isStressed, progress, syllables[phraseEnd].Ending);
            Voice(syllable, melody, new Cue(seconds, length, 1f, isStressed ? 1f : 0.85f, 0f).Within(cue), tones);

            seconds += length + (syllable.EndsPhrase ? PHRASE_GAP : syllable.Ending == ' ' ? WORD_GAP : 0f) / pace;
            if (syllable.EndsPhrase)
                phraseStart = i + 1;
        }
    }

    private static SynthLayer Consonant(float hertz, float decay) =>
        new(Wave.Noise, new Glide(hertz)) { Envelope = new Envelope(decay / 3f, decay, 0f, 0.01f), Resonance = 2f };

    /// <summary>Phrases drift down; a question lifts at its end and a shout arches.</summary>
    private Glide Melody(Syllable syllable, bool isStressed, float progress, char? mood)
    {
        // A fixed offset from -0.5 to 0.5, so a syllable sounds alike each time: "ka" gives 1040 %
        // 5 = 0, hence -0.5, and "ma" 1054 % 5 = 4, hence 0.5.
        float quirk = (syllable.Onset * 7 + syllable.Vowels[0] * 3) % 5 / 4f - 0.5f;
        float height = quirk + (isStressed ? 0.35f : 0f) + (mood == '!' ? 0.5f : 0f) - 0.5f * progress;
        float[] contour = syllable.Ending switch
        {
            '?' => [0f, 0.2f, 1.8f],
            '!' => [0.2f, 1.1f, 0.9f, -0.3f],
            '.' => [0f, -0.3f, -1.1f],
            ',' => [0f, 0.5f],
            _ => [-0.15f, 0.1f, -0.1f],
        };
        return new Glide([.. contour.Select(stop => hertz * Pitches.Ratio(lilt * (height + stop)))]);
    }

    private void Voice(Syllable syllable, Glide melody, Cue cue, List<Tone> tones)
    {
        SynthLayer? consonant = syllable.Onset switch
        {
            's' or 'z' or 'x' => sibilant,
            'f' or 'h' or 'v' => breath,
            't' or 'k' or 'c' or 'q' or 'd' => click,
            'p' or 'b' or 'g' => puff,
            _ => null,
        };
        string mouth = syllable.Onset switch { 'm' or 'n' or 'b' => "m", 'w' or 'r' => "u", 'l' or 'j' => "i", _ => "" };
        float lead = consonant == null ? 0f : CONSONANT_SHARE / pace;
        if (consonant != null)
            tones.Add(new Tone(consonant, cue with { Length = lead, Gain = CONSONANT_GAIN * cue.Gain }));

        // The last vowel is doubled, so "ma" becomes "maa" and "kai" becomes "aii".
        Vowel vowel = Vowel.Of(mouth + syllable.Vowels + syllable.Vowels[^1], brightness);
        // Starts as the consonant ends. The lead must stay below the voiced part: for a length of
        // 0.9 beats, 0.72 - 0.25 leaves 0.47.
        Cue voiced = new Cue(lead, VOICED_UNTIL * cue.Length - lead, 1f, gain, 0f).Within(cue);
        tones.Add(new Tone(throat with { Pitch = melody, Vowel = vowel }, voiced));
    }
}
