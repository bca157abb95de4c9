/*
 * Makes the unfiltered samples of a tone, one block at a time. Restart must come before the first
 * Fill of a tone; Fill then turns the pitch into a step in turns per sample and picks the
 * generator for the layer's wave. The phases, the noise state, the filter and the string loop live
 * on between calls, so a wave runs unbroken across blocks even when its pitch changes.
 */
namespace Cutout;

/// <summary>Generates the raw wave of one tone.</summary>
internal sealed class Waveform
{
    private const int STRING_SAMPLES = 2048;
    private const float STRING_LOSS = 0.997f;
    private const float PULSE_WIDTH = 0.25f;

    private readonly float[] stringLoop = new float[STRING_SAMPLES];
    private SynthFilter colour;
    private uint noise;
    private float phase;
    private float modulatorPhase;
    private int stringPosition;

    public void Restart(uint seed)
    {
        // The noise generator would stay at zero for ever if it started there, so one bit is
        // forced on.
        noise = seed | 1u;
        colour = default;
        phase = 0f;
        modulatorPhase = 0f;
        // The string loop needs no clearing: from position 0, FillString writes each sample before
        // reading it back.
        stringPosition = 0;
    }

    public void Fill(Span<float> samples, SynthLayer layer, float hertz, float progress)
    {
        // The cap keeps every wave's step below half a turn per sample, the highest pitch that
        // samples can hold. Noise takes the uncapped hertz, as its filter has a limit of its own.
        float step = MathF.Min(hertz / Mixer.SAMPLE_RATE, 0.45f);
        switch (layer.Wave)
        {
            case Wave.Sine:
                FillSine(samples, step, layer.ModulatorRatio, layer.Modulation?.At(progress) ?? 0f);
                break;
            case Wave.Pluck:
                FillString(samples, step);
                break;
            case Wave.Noise or Wave.Hiss or Wave.Rumble:
                FillNoise(samples, layer, hertz);
                break;
            default:
                FillShape(samples, layer.Wave, step);
                break;
        }
    }

    private static float Wrap(float turns) => turns - MathF.Floor(turns);

    /// <summary>A parabola with one correction: within a thousandth of the sine, at a fraction of its cost.</summary>
    private static float Sine(float turns)
    {
        // A quarter turn gives x = 0.5 and a result of 1; an eighth gives 0.708, where the true
        // sine is 0.707.
        float x = 1f - 2f * Wrap(turns);
        float parabola = 4f * x * (1f - MathF.Abs(x));
        return parabola * (0.775f + 0.225f * MathF.Abs(parabola));
    }

    /// <summary>A ramp whose drop is rounded over two samples, because a sharp one whistles at high pitches.</summary>
    private static float Saw(float turns, float step)
    {
        // Expects turns from 0 up to 1. The corrections on both sides of the drop meet at 0: with
        // a step of 0.01, turns of 0.995 give 0.99 - 0.25 = 0.74.
        float ramp = 2f * turns - 1f;
        if (turns < step)
            return ramp + (1f - turns / step) * (1f - turns / step);

        float beforeDrop = 1f - (1f - turns) / step;
        return beforeDrop > 0f ? ramp - beforeDrop * beforeDrop : ramp;
    }

    private void FillSine(Span<float> samples, float step, float ratio, float modulation)
    {
        // Modulation is in radians and phases are in turns. The modulator's phase advances even at
        // depth 0, so a glide away from 0 picks it up in step.
        float depth = modulation / MathF.Tau;
        foreach (ref float sample in samples)
        {
            sample = Sine(depth == 0f ? phase : phase + depth * Sine(modulatorPhase));
            phase = Wrap(phase + step);
            modulatorPhase = Wrap(modulatorPhase + step * ratio);
        }
    }

    private void FillShape(Span<float> samples, Wave wave, float step)
    {
        float width = wave == Wave.Pulse ? PULSE_WIDTH : 0.5f;
        foreach (ref float sample in samples)
        {
            // Two saws set apart by the width cancel each other's slope and leave two flat levels:
            // -0.7 and 0.7 for a square, -0.35 and 1.05 for a pulse, which averages 0 as well.
            sample = wave switch
            {
                Wave.Triangle => 1f - 4f * MathF.Abs(Wrap(phase + 0.25f) - 0.5f),
                Wave.Saw => Saw(phase, step),
                _ => 0.7f * (Saw(phase, step) - Saw(Wrap(phase + width), step)),
            };
            phase = Wrap(phase + step);
        }
    }

    private void FillNoise(Span<float> samples, SynthLayer layer, float hertz)
    {
        colour.Tune(hertz, layer.Resonance);

        // A narrow band holds little of the noise; this keeps it about as loud as a wide one.
        float width = layer.Wave == Wave.Noise ? hertz / layer.Resonance : hertz;
        float boost = layer.Wave == Wave.Hiss ? 1f : MathF.Sqrt(Mixer.SAMPLE_RATE / 8f / width);
        foreach (ref float sample in samples)
        {
            var (low, band, high) = colour.Pass(NextNoise());
            // The switch binds tighter than the product, so the boost applies to whichever output
            // is chosen.
            sample = boost * layer.Wave switch { Wave.Rumble => low, Wave.Noise => band, _ => high };
        }
    }

    /// <summary>One period of a rough ramp goes round a loop that dulls it a little on every pass.</summary>
    private void FillString(Span<float> samples, float step)
    {
        const int MASK = STRING_SAMPLES - 1;
        float period = Math.Clamp(1f / step, 3f, STRING_SAMPLES - 3f);
        // The feedback averages a delay of whole + 1 with one of whole + 2 * fraction, which comes
        // to exactly one period. For 100.25 samples, whole is 99 and fraction 0.75: delays of 100
        // and 100.5.
        int whole = (int)(period - 0.5f);
        float fraction = period - 0.5f - whole;
        foreach (ref float sample in samples)
        {
            // The first whole + 2 samples are the pluck itself, since the feedback below reaches
            // back that far.
            if (stringPosition < whole + 2)
            {
                sample = 0.8f * (1f - 2f * stringPosition / (whole + 1)) + 0.3f * NextNoise();
            }
            else
            {
                int past = stringPosition - whole;
                float outer = float.Lerp(stringLoop[past & MASK], stringLoop[(past - 2) & MASK], fraction);
                sample = 0.5f * STRING_LOSS * (stringLoop[(past - 1) & MASK] + outer);
            }

            stringLoop[stringPosition++ & MASK] = sample;
        }
    }

    private float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }
}
