namespace Cutout;

/// <summary>The one object that keys and pads act on. A click on empty space leaves it as it is.</summary>
public static class Selection
{
    private static readonly PerRun<State> run = new(() => new State());

    public static SceneObject? Current => run.Value.Current is { IsAlive: true } current ? current : null;

    internal static bool ChangedThisFrame => run.Value.ChangedAt == Time.Frame;

    /// <summary>Counts the times a control was selected where none was, which is how a menu opens.</summary>
    internal static int Openings => run.Value.Openings;

    /// <summary>Tells the old object, then the new one, before it returns. None clears the selection.</summary>
    public static void Select(SceneObject? target)
    {
        var previous = Current;
        if (target == previous)
            return;

        run.Value.Current = target;
        run.Value.ChangedAt = Time.Frame;
        if (previous is null && target is not null)
            run.Value.Openings++;
        Handlers.Call(previous, static (ISelectionHandler handler, int _) => handler.OnDeselect(), 0);

        // The old object may have passed the selection on to yet another.
        if (Current == target)
            Handlers.Call(target, static (ISelectionHandler handler, int _) => handler.OnSelect(), 0);
    }

    private sealed class State
    {
        public SceneObject? Current;
        public int ChangedAt = -1;
        public int Openings;
    }
}
