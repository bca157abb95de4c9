namespace ScrumbleDorrin.Scenes;

/// <summary>What a race needs to know of its track. The points lie on the ground line, in this order along x.</summary>
public sealed record RaceCourse
{
    /// <summary>An unseen wall for karts that reverse.</summary>
    public required Vector2 Stop { get; init; }

    /// <summary>The track must look the same around this and <see cref="Sender"/>, from 24 behind to 32 ahead.</summary>
    public required Vector2 Receiver { get; init; }

    public required Vector2 Spawn { get; init; }

    public required Vector2 LapLock { get; init; }

    public required Vector2 Finish { get; init; }

    public required Vector2 Sender { get; init; }

    public int Laps { get; init; } = 1;

    /// <summary>Shows the race as a loop that the karts go round once a lap, in place of a straight bar.</summary>
    public bool LoopedBar { get; init; }

    /// <summary>Not yet on any object.</summary>
    public InitialiseBackgrounds? Backgrounds { get; init; }

    public InitialiseCollectables? Collectables { get; init; }

    public Animator[] Spectators { get; init; } = [];

    public Animator? Firework { get; init; }
}
