/*
 * Queues components for their start, files them in the step lists their type has overrides for,
 * and holds nodes waiting to be destroyed. Component.RefreshRunning calls Add whenever a component
 * begins running. Run empties the start queue before one StepList takes its steps, and
 * RunDestructions carries out the requests that have come due.
 */
using System.Reflection;

namespace Cutout;

/// <summary>Knows which components are due to start, to step and to be destroyed.</summary>
internal sealed class Schedule
{
    private static readonly PerRun<Schedule> current = new(() => new Schedule());

    private readonly Dictionary<Type, StepKind> stepsByType = [];
    private readonly StepList[] lists = [new(StepKind.Physics), new(StepKind.Frame), new(StepKind.LateFrame)];
    private readonly Queue<Component> unstarted = [];
    private readonly List<(SceneNode Node, double Due)> doomed = [];
    private readonly Stack<List<Component>> spareLists = [];
    private long serial;

    public static Schedule Current => current.Value;

    /// <summary>Components on any list of steps, counted once a list.</summary>
    public int ListedCount => lists.Sum(static list => list.Count);

    public long NextSerial() => ++serial;

    public void Add(Component component)
    {
        // One switched off and on before its start is queued twice; EnsureStarted ignores the
        // repeat.
        if (!component.IsStarted)
            unstarted.Enqueue(component);

        var steps = StepsOf(component.GetType());
        foreach (var list in lists)
        {
            if ((steps & list.Kind) != 0)
                list.Add(component);
        }
    }

    public void RunStarts()
    {
        while (unstarted.TryDequeue(out var component))
            component.EnsureStarted();
    }

    public void Run(StepKind kind)
    {
        RunStarts();
        // Log2 turns the flag into an index: Physics 1 gives 0, Frame 2 gives 1, LateFrame 4 gives
        // 2. So kind must be a single flag and the array must keep that order.
        lists[BitOperations.Log2((uint)kind)].Run();
    }

    public void DestroyLater(SceneNode node, float afterSeconds) => doomed.Add((node, Time.PreciseNow + afterSeconds));

    public void RunDestructions()
    {
        // Count is read afresh on each pass, so requests added by a Destroyed callback are reached
        // in this same loop.
        for (var i = 0; i < doomed.Count; i++)
        {
            var (node, due) = doomed[i];
            if (due > Time.PreciseNow)
                continue;

            (node as SceneObject)?.DestroyNow();
            (node as Component)?.DestroyNow();
        }

        doomed.RemoveAll(static entry => !entry.Node.IsAlive);
    }

    /// <summary>A scratch list. Objects are switched on and off every frame, and from inside each other's callbacks.</summary>
    public List<Component> RentList() => spareLists.TryPop(out var list) ? list : [];

    public void Return(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    /// <summary>
    /// If the method found is still declared by Component, nothing overrides it and the type stays
    /// off that list.
    /// </summary>
    private static StepKind IfOverridden(Type type, string method, StepKind kind) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component)
            ? StepKind.None
            : kind;

    private StepKind StepsOf(Type type)
    {
        if (!stepsByType.TryGetValue(type, out var steps))
        {
            stepsByType[type] = steps = IfOverridden(type, "PhysicsStep", StepKind.Physics)
                | IfOverridden(type, "FrameStep", StepKind.Frame)
                | IfOverridden(type, "LateFrameStep", StepKind.LateFrame);
        }

        return steps;
    }
}
