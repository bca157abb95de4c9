namespace Cutout;

/// <summary>The raw material of a <see cref="SynthLayer"/>.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Pulse,
    Saw,

    /// <summary>A plucked string.</summary>
    Pluck,

    /// <summary>Noise around the pitch.</summary>
    Noise,

    /// <summary>Noise above the pitch.</summary>
    Hiss,

    /// <summary>Noise below the pitch.</summary>
    Rumble,
}
