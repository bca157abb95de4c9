namespace Cutout;

/// <summary>Resumes the run's routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private static readonly PerRun<RoutineRunner> current = new(() => new RoutineRunner());

    private readonly List<Routine> routines = [];

    /// <summary>Counts the passes, so that no wait ends in the pass in which it began.</summary>
    private long round;

    public static RoutineRunner Current => current.Value;

    public void Start(Routine routine)
    {
        routine.Resume(phase: null, round);
        if (!routine.IsDone)
            routines.Add(routine);
    }

    public void Resume(RoutinePhase phase)
    {
        round++;
        for (var i = 0; i < routines.Count; i++)
            routines[i].Resume(phase, round);
        routines.RemoveAll(static routine => routine.IsDone);
    }
}
