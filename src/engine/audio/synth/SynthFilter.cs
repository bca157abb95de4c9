namespace Cutout;

/// <summary>A state-variable filter that stays stable while it is swept.</summary>
internal struct SynthFilter
{
    private const float HIGHEST_HERTZ = Mixer.SAMPLE_RATE * 0.45f;

    private float damping;
    private float gain;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float hertz, float resonance)
    {
        damping = 1f / resonance;
        gain = MathF.Tan(MathF.PI * MathF.Min(hertz, HIGHEST_HERTZ) / Mixer.SAMPLE_RATE);
        scale = 1f / (1f + gain * (gain + damping));
    }

    /// <summary>Filters one sample. The band peaks at a gain of 1, whatever the resonance.</summary>
    public (float Low, float Band, float High) Pass(float input)
    {
        float band = scale * (bandState + gain * (input - lowState));
        float low = lowState + gain * band;
        bandState = 2f * band - bandState;
        lowState = 2f * low - lowState;
        return (low, band * damping, input - band * damping - low);
    }
}
