namespace Cutout;

/// <summary>One movement of a rig: offsets from its rest pose, changes of picture and events, all over time.</summary>
public sealed class Clip(string name, float duration)
{
    public string Name { get; } = name;

    public float Duration { get; } = duration;

    /// <summary>Whether an animator repeats the clip.</summary>
    public bool Loops { get; internal init; }

    internal List<Channel> Channels { get; private init; } = [];

    internal List<(float Time, string Name)> Events { get; private init; } = [];

    /// <summary>A clip under another name that starts out with everything this one has.</summary>
    internal Clip Copy(string name) => new(name, Duration) { Loops = Loops, Channels = [.. Channels], Events = [.. Events] };
}
