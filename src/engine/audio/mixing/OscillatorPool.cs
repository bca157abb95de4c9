namespace Cutout;

/// <summary>Reuses oscillators, and bounds how many sound at once so that mixing always keeps up.</summary>
internal sealed class OscillatorPool
{
    private const int CAPACITY = 256;
    private const uint SEED_STEP = 0x9E3779B9;

    private readonly Stack<Oscillator> idle = new(CAPACITY);
    private int inUse;
    private uint seed;

    /// <summary>An oscillator playing the tone, or none when all are busy.</summary>
    public Oscillator? Start(in Tone tone)
    {
        if (inUse == CAPACITY)
            return null;

        Oscillator oscillator = idle.Count > 0 ? idle.Pop() : new Oscillator();
        inUse++;
        seed += SEED_STEP;
        oscillator.Start(tone, seed);
        return oscillator;
    }

    public void Return(Oscillator oscillator)
    {
        inUse--;
        idle.Push(oscillator);
    }
}
