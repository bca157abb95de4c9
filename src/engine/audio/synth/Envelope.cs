namespace Cutout;

/// <summary>How a tone swells and dies. Times are in seconds; <c>Decay</c> is the time to fall to about a third.</summary>
internal readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Just long enough at both ends not to click.</summary>
    public static Envelope Plain => new(0.002f, float.PositiveInfinity, 0f, 0.02f);

    public float At(float seconds, float length)
    {
        float level = seconds < Attack ? seconds / Attack : Sustain + (1f - Sustain) * MathF.Exp((Attack - seconds) / Decay);
        if (seconds <= length)
            return level;

        float left = MathF.Max(0f, 1f - (seconds - length) / Release);
        return level * left * left;
    }
}
