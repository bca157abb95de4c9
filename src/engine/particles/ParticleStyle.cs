namespace Cutout;

/// <summary>The design of a particle effect. Lengths are in the emitter's units: the world's, or a canvas's.</summary>
public sealed record ParticleStyle
{
    private static readonly Curve fadeOut = Curve.Smooth((0.6f, 1f), (1f, 0f));

    /// <summary>Each particle shows one of these, or a plain square if there are none.</summary>
    public Sprite[] Sprites { get; init; } = [];

    /// <summary>Each particle is tinted with one of these.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    public bool IsAdditive { get; init; }

    /// <summary>How long one go of emitting lasts.</summary>
    public float Duration { get; init; } = 1f;

    public bool Loops { get; init; }

    /// <summary>The wait between playing and emitting.</summary>
    public float Delay { get; init; }

    /// <summary>Particles at the start of every go.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    public int MostParticles { get; init; } = 200;

    /// <summary>Particles are born within this distance of a point of the <see cref="Area"/>.</summary>
    public float Radius { get; init; }

    /// <summary>The size of a box around the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Degrees from the emitter's x axis.</summary>
    public float Direction { get; init; } = 90f;

    /// <summary>The whole width of the fan around the direction, in degrees.</summary>
    public float Spread { get; init; } = 360f;

    public Between Speed { get; init; } = 1f;

    public Between Lifetime { get; init; } = 1f;

    /// <summary>The length of a particle's longer side.</summary>
    public Between Size { get; init; } = 1f;

    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns each particle's x axis along its flight.</summary>
    public bool FacesTravel { get; init; }

    /// <summary>How many times a second a particle seems to flip over, as confetti and leaves do.</summary>
    public Between Tumble { get; init; }

    /// <summary>How far a particle drifts from side to side.</summary>
    public float Sway { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly a particle loses its speed: 1 takes about two thirds of it in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Particles move with the emitter instead of being left behind. On a canvas they always do.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>A factor on the size, from birth at 0 to death at 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Unless set, particles fade out towards their end.</summary>
    public Curve? AlphaOverLife { get; init; } = fadeOut;

    public Gradient? ColourOverLife { get; init; }
}
