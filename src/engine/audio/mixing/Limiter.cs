namespace Cutout;

/// <summary>Keeps any pile-up of sounds below full scale: it turns the mix down quickly, and rounds off what gets past.</summary>
internal sealed class Limiter
{
    /// <summary>Anything quieter passes untouched.</summary>
    public const float THRESHOLD = 0.8f;

    private const float HEADROOM = 0.98f - THRESHOLD;
    private const float ATTACK = 1f / (0.001f * Mixer.SAMPLE_RATE);
    private const float RECOVERY = 1f / (0.2f * Mixer.SAMPLE_RATE);

    private float gain = 1f;

    public Vector2 Pass(Vector2 frame)
    {
        float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
        float allowed = THRESHOLD / MathF.Max(peak, THRESHOLD);
        gain += (allowed - gain) * (allowed < gain ? ATTACK : RECOVERY);
        return new Vector2(RoundOff(frame.X * gain), RoundOff(frame.Y * gain));
    }

    private static float RoundOff(float sample)
    {
        float excess = MathF.Abs(sample) - THRESHOLD;
        return excess <= 0f ? sample : MathF.CopySign(THRESHOLD + HEADROOM * MathF.Tanh(excess / HEADROOM), sample);
    }
}
