/*
 * Turns one tone into stereo samples, block by block. Start loads the tone and clears the state
 * left by the last one; each AddTo then has the Waveform fill a buffer, sends it through Shape and
 * mixes it into the block. The position in seconds and the last level carry over between calls, so
 * blocks must come in playing order.
 */
namespace Cutout;

/// <summary>Plays one tone: its wave, through drive and filters, under its envelope.</summary>
internal sealed class Oscillator
{
    private const float VOWEL_RESONANCE = 4f;
    private const float VOWEL_GAIN = 2.5f;
    private const float CHEST_GAIN = 0.25f;

    private readonly Waveform waveform = new();
    private Tone tone;
    private SynthFilter lowPass;
    private SynthFilter firstResonance;
    private SynthFilter secondResonance;
    private double seconds;
    private float level;

    /// <summary>
    /// Seconds run from the tone's own start, so Cue.Start plays no part here. A tone of infinite
    /// length never finishes.
    /// </summary>
    public bool IsFinished => seconds >= tone.Cue.Length + tone.Layer.Envelope.Release;

    public void Start(in Tone newTone, uint seed)
    {
        tone = newTone;
        waveform.Restart(seed);
        lowPass = firstResonance = secondResonance = default;
        seconds = 0;
        level = 0f;
    }

    /// <summary>Moves on without making sound.</summary>
    public void Skip(int frames, float speed) => seconds += (double)frames * speed / Mixer.SAMPLE_RATE;

    /// <summary>Adds one short block, over which the pitch and the filters stand still.</summary>
    public void AddTo(Span<Vector2> block, float speed)
    {
        SynthLayer layer = tone.Layer;
        // Without a sweep, an endless tone divides by infinity, which keeps its glides on their
        // first stop.
        float progress = (float)seconds / (layer.Sweep ?? tone.Cue.Length);
        float hertz = layer.Pitch.At(progress) * tone.Cue.Pitch * speed * Pitches.Ratio(layer.Vibrato.At(seconds));

        Span<float> samples = stackalloc float[block.Length];
        waveform.Fill(samples, layer, hertz, progress);
        Shape(samples, layer, progress);
        Skip(block.Length, speed);

        // A depth of 0.4 swings the gain between 0.6 and 1, so tremolo only turns down.
        float tremolo = 1f - 0.5f * (layer.Tremolo.Depth - layer.Tremolo.At(seconds));
        // Skip has already run, so this is the level at the block's end; ramping there from the
        // last level avoids a click between blocks.
        float target = layer.Envelope.At((float)seconds, tone.Cue.Length) * tremolo;
        float rise = (target - level) / block.Length;
        Vector2 sides = Mixer.Sides(tone.Cue.Pan) * tone.Cue.Gain;
        for (int i = 0; i < block.Length; i++)
            block[i] += sides * (samples[i] * (level + rise * i));

        level = target;
    }

    private void Shape(Span<float> samples, SynthLayer layer, float progress)
    {
        if (layer.Drive > 0f)
        {
            // Full scale stays at 1 while quieter samples rise: with a drive of 3, 0.25 becomes
            // 0.57.
            foreach (ref float sample in samples)
                sample = sample * (1f + layer.Drive) / (1f + layer.Drive * MathF.Abs(sample));
        }

        if (layer.Vowel is { } vowel)
        {
            firstResonance.Tune(vowel.First.At(progress), VOWEL_RESONANCE);
            secondResonance.Tune(vowel.Second.At(progress), VOWEL_RESONANCE * 1.5f);
            foreach (ref float sample in samples)
            {
                // Both filters take the same input. Between their peaks the bands are in opposite
                // phase, so subtracting one makes them reinforce each other.
                var first = firstResonance.Pass(sample);
                sample = CHEST_GAIN * first.Low + VOWEL_GAIN * (0.6f * first.Band - secondResonance.Pass(sample).Band);
            }
        }

        if (layer.LowPass is { } cutoff)
        {
            lowPass.Tune(cutoff.At(progress), layer.Resonance);
            foreach (ref float sample in samples)
                sample = lowPass.Pass(sample).Low;
        }
    }
}
