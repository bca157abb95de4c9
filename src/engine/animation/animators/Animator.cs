namespace Cutout;

/// <summary>Moves between states as the game sets its parameters. It starts, and restarts, in the first.</summary>
public sealed class Animator(params AnimatorState[] states) : Component
{
    private readonly HashSet<string> triggers = [];
    private readonly Dictionary<string, float> values = [];
    [NotCloned] private Dictionary<Keyed, SceneObject>? targets;
    private AnimatorState? state;
    private float time;
    private float keysDuration;
    private float duration;

    /// <summary>The skeleton whose clips the states play; unless set, the one on the animator's object, if any.</summary>
    public Skeleton? Skeleton { get; set; }

    public bool InRealTime { get; set; }

    /// <summary>The name of the present state.</summary>
    public string State => (state ?? states[0]).Name;

    protected internal override int StepOrder => AnimationOrder.ANIMATORS;

    /// <summary>The trigger stays set until a state uses it.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void SetBool(string name, bool value) => values[name] = value ? 1f : 0f;

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public void SetFloat(string name, float value) => values[name] = value;

    public float GetFloat(string name) => values.GetValueOrDefault(name);

    /// <summary>Enters a state at once, whatever the parameters.</summary>
    public void Play(string name)
    {
        foreach (var candidate in states)
        {
            if (candidate.Name == name)
            {
                Enter(candidate);
                return;
            }
        }

        throw new KeyNotFoundException($"{this} has no state \"{name}\"");
    }

    protected override void Disabled()
    {
        state = null;
        triggers.Clear();
    }

    protected override void LateFrameStep()
    {
        var present = state ?? Enter(states[0]);
        time += InRealTime ? Time.RealDelta : Time.Delta;
        if (FindNext(present) is { } next)
        {
            Enter(next);
            return;
        }

        ApplyKeys(present);
        if (state == present && time >= duration && present.Then is { } following)
            Play(following);
    }

    private AnimatorState? FindNext(AnimatorState present)
    {
        foreach (var candidate in states)
        {
            var isReachable = candidate.From.Length == 0 || Array.IndexOf(candidate.From, present.Name) >= 0;
            if (!isReachable || candidate.When?.Invoke(this) == false)
                continue;

            // A trigger restarts its own state; a condition that goes on holding must not.
            if (candidate.Trigger is { } trigger ? triggers.Remove(trigger) : candidate.When is not null && candidate != present)
                return candidate;
        }

        return null;
    }

    private AnimatorState Enter(AnimatorState next)
    {
        state = next;
        time = 0f;
        keysDuration = 0f;
        foreach (var keyed in next.Keys)
            keysDuration = Math.Max(keysDuration, keyed.Duration);

        duration = Math.Max(keysDuration, PlayClip(next.Clip));
        ApplyKeys(next);
        return next;
    }

    /// <summary>Gives the clip's length. A loop that is already running is not made to jump.</summary>
    private float PlayClip(string? name)
    {
        if (name is null || (Skeleton ??= Get<Skeleton>()) is not { } skeleton)
            return 0f;

        var clip = skeleton.Rig.GetClip(name);
        if (!clip.Loops || skeleton.ClipOn() != clip)
            skeleton.Play(name, clip.Loops);
        return clip.Duration;
    }

    private void ApplyKeys(AnimatorState shown)
    {
        foreach (var keyed in shown.Keys)
        {
            targets ??= [];
            if (!targets.TryGetValue(keyed, out var target))
                targets[keyed] = target = keyed.FindTarget(Transform);
            keyed.Apply(target, shown.Loops && keysDuration > 0f ? time % keysDuration : time);
        }
    }
}
