namespace Cutout;

/// <summary>The settings of one oscillator. Every effect, instrument and voice is a stack of layers.</summary>
internal sealed record SynthLayer(Wave Wave, Glide Pitch)
{
    public Envelope Envelope { get; init; } = Envelope.Plain;

    /// <summary>The seconds that the glides take; the whole tone when not given.</summary>
    public float? Sweep { get; init; }

    /// <summary>Depth in semitones.</summary>
    public Waver Vibrato { get; init; }

    /// <summary>Depth from 0 to 1.</summary>
    public Waver Tremolo { get; init; }

    /// <summary>The frequency of a sine's modulator, as a multiple of the pitch.</summary>
    public float ModulatorRatio { get; init; }

    public Glide? Modulation { get; init; }

    public float Drive { get; init; }

    public Glide? LowPass { get; init; }

    public float Resonance { get; init; } = 0.8f;

    public Vowel? Vowel { get; init; }
}
