namespace Cutout;

/// <summary>The components that take one kind of step, in a repeatable order. Safe to add to while it runs.</summary>
internal sealed class StepList(StepKind kind)
{
    private static readonly Comparison<Component> byOrder =
        static (a, b) => (a.StepOrder, a.Serial).CompareTo((b.StepOrder, b.Serial));

    private readonly List<Component> components = [];
    private bool isSorted = true;

    public StepKind Kind => kind;

    public int Count => components.Count;

    public void Add(Component component)
    {
        if ((component.Listed & kind) != 0)
            return;

        isSorted &= components.Count == 0 || byOrder(components[^1], component) < 0;
        component.Listed |= kind;
        components.Add(component);
    }

    public void Run()
    {
        DropStopped();
        if (!isSorted)
            components.Sort(byOrder);
        isSorted = true;

        // Those added on the way wait for the next round.
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is { IsRunning: true, IsStarted: true } component)
                component.Step(kind);
        }
    }

    private void DropStopped()
    {
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[kept++] = components[i];
            else
                components[i].Listed &= ~kind;
        }

        components.RemoveRange(kept, components.Count - kept);
    }
}
