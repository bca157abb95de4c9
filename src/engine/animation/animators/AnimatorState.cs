namespace Cutout;

/// <summary>One state of an <see cref="Animator"/>: what it shows, and what leads to it.</summary>
public sealed class AnimatorState(string name)
{
    public string Name { get; } = name;

    /// <summary>The skeleton's clip to play. It is the state's name unless set; null leaves the skeleton alone.</summary>
    public string? Clip { get; init; } = name;

    /// <summary>Properties of the animator's object and of those below it.</summary>
    public Keyed[] Keys { get; init; } = [];

    /// <summary>Repeats the keys. A skeleton's clip says in its rig whether it loops.</summary>
    public bool Loops { get; init; }

    /// <summary>The state is entered when this trigger is set, which uses it up.</summary>
    public string? Trigger { get; init; }

    /// <summary>The state is entered when this holds; with a trigger, both are needed.</summary>
    public Func<Animator, bool>? When { get; init; }

    /// <summary>The only states that the trigger or the condition leads away from; any, if there are none.</summary>
    public string[] From { get; init; } = [];

    /// <summary>The state that follows once this one has played through.</summary>
    public string? Then { get; init; }

    /// <summary>A state that the trigger of the same name leads to.</summary>
    public static AnimatorState OnTrigger(string name, string? then = null) => new(name) { Trigger = name, Then = then };
}
