namespace Cutout;

/// <summary>Everything the engine knows of the world outside. What is left unset, the game runs without.</summary>
public sealed record Host
{
    /// <summary>Where the game's read-only content lies.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Where the game may keep the player's files.</summary>
    public required string DataFolder { get; init; }

    public IDevices Devices { get; init; } = new VirtualDevices();

    /// <summary>The seed of <see cref="Rng.Shared"/>.</summary>
    public int Seed { get; init; }

    public IDisplay? Display { get; init; }

    /// <summary>What the sound device reads from.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>Receives every line of the <see cref="Cutout.Log"/>.</summary>
    public Action<LogLevel, string>? Log { get; init; }
}
