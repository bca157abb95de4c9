/*
 * Parses one layer line in the constructor, and expands it into tones whenever AddTo is called. A
 * source that is a wave gets a SynthLayer of its own; any other name is looked up only in AddTo,
 * so it may be defined later or in another bank. Timing options change the first cue and the
 * series, and work for both; shape options need a wave.
 */
namespace Cutout;

/// <summary>One line of an effect: a wave or another sound, struck once or in a series.</summary>
internal sealed class EffectLayer
{
    /// <summary>After this many decay times a tone is too faint to hear.</summary>
    private const float DECAYS_TO_SILENCE = 5f;

    private const float SWELL_RISE = 0.4f;
    private const float SCATTER_LATENESS = 0.8f;
    private const float SCATTER_PAN = 0.6f;

    private readonly RecipeLine line;
    private readonly string source;
    private readonly float[] pitches = [1f];
    private SynthLayer? layer;
    private Cue first = Cue.Whole;
    private int times = 1;
    private float interval;
    private float step;
    private float fade = 1f;
    private float scatter;

    public EffectLayer(RecipeLine line)
    {
        this.line = line;
        source = line.Word();
        bool isWave = LayerReader.TryParseWave(source, out Wave wave);
        // A comma marks a list of pitches to strike, each with a steady glide of 1. Without one,
        // the wave's next word is its glide.
        bool isGlide = isWave && !line.Next.Contains(',');
        if (isWave)
            layer = new SynthLayer(wave, isGlide ? line.Glide() : new Glide(1f));

        // A word that starts with a lower-case letter is already an option, so the single pitch of
        // 1 stays.
        if (!isGlide && line.Next is [not (>= 'a' and <= 'z'), ..])
            pitches = [.. line.Word().Split(',').Select(line.ToPitch)];

        while (line.HasMore)
        {
            if (!ReadTiming())
                layer = ReadShape(layer ?? throw line.Error($"\"{line.Next}\" is not an option for the sound \"{source}\""));
        }
    }

    public void AddTo(List<Tone> tones, Cue outer, SoundLibrary library)
    {
        Recipe? recipe = layer == null ? library.Require(source, line) : null;
        float length = float.IsInfinity(first.Length) ? outer.Length : first.Length;
        // Without sustain the tone fades by itself, even under an endless outer cue: an attack of
        // 0.01 and a decay of 0.1 end it after 0.51 seconds at the latest.
        if (layer is { Envelope: { Sustain: 0f } envelope })
            length = MathF.Min(length, envelope.Attack + DECAYS_TO_SILENCE * envelope.Decay);

        // Seeded with the number of tones so far, so composing again scatters the same way, while
        // later layers draw other values.
        var random = new Rng(tones.Count);
        float disorder = scatter > 0f ? 1f : 0f;
        // Counts strikes, not passes: three pitches with times 2 make six, each an interval after
        // the last. With no interval they sound together as a chord. Step and fade also build up
        // per strike, so a fade of 0.5 gives gains of 1, 0.5 and 0.25.
        for (int i = 0; i < times * pitches.Length; i++)
        {
            Cue cue = new Cue(
                first.Start + interval * (i + disorder * random.Range(0f, SCATTER_LATENESS)),
                length,
                pitches[i % pitches.Length] * Pitches.Ratio(step * i + random.Range(-scatter, scatter)),
                first.Gain * MathF.Pow(fade, i),
                first.Pan + disorder * random.Range(-SCATTER_PAN, SCATTER_PAN)).Within(outer);
            if (layer != null)
                tones.Add(new Tone(layer, cue));

            recipe?.AddTo(tones, cue, library);
        }
    }

    private bool ReadTiming()
    {
        if (line.Next is not ("at" or "for" or "gain" or "pan" or "times" or "every" or "step" or "fade" or "scatter"))
            return false;

        switch (line.Word())
        {
            case "at": first = first with { Start = line.Positive() }; break;
            case "for": first = first with { Length = line.Positive() }; break;
            case "gain": first = first with { Gain = line.Positive() }; break;
            case "pan": first = first with { Pan = line.Number() }; break;
            case "times": times = (int)line.Positive(); break;
            case "every": interval = line.Positive(); break;
            case "step": step = line.Number(); break;
            case "fade": fade = line.Positive(); break;
            case "scatter": scatter = line.Positive(); break;
        }

        return true;
    }

    private SynthLayer ReadShape(SynthLayer shaped)
    {
        if (line.Take("ring"))
        {
            first = first with { Length = line.Positive() };
            // A ring of 2 seconds gets a decay of 0.5, so the limit of five decays in AddTo, 2.5
            // seconds, does not cut it short.
            return shaped with { Envelope = shaped.Envelope with { Decay = first.Length / (DECAYS_TO_SILENCE - 1f) } };
        }

        if (line.Take("swell"))
        {
            float seconds = line.Positive();
            // The cue ends where the attack peaks, and the release fills the rest: a swell of 2
            // seconds rises for 0.8 and falls for 1.2.
            first = first with { Length = seconds * SWELL_RISE };
            Envelope envelope = shaped.Envelope with { Attack = first.Length, Release = seconds - first.Length };
            return shaped with { Sweep = seconds, Envelope = envelope };
        }

        return shaped.WithOption(line);
    }
}
