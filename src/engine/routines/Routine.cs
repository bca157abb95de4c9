namespace Cutout;

/// <summary>Work spread over frames. It ends with its steps, when stopped, or when its owner's object is deactivated.</summary>
[NotCloned]
public sealed class Routine
{
    /// <summary>Keeps a wait of a whole number of frames from running one frame over through rounding.</summary>
    private const double TOLERANCE = 1e-6;

    private readonly Component owner;
    private readonly Stack<IEnumerator<Wait>> calls = new(2);
    private Wait wait;
    private double due;
    private int frameOfWait;
    private long roundOfWait;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        calls.Push(steps);
    }

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    /// <summary>Goes on if what the routine waits for has come.</summary>
    internal void Resume(RoutinePhase? phase, long round)
    {
        try
        {
            if (!IsDone && (phase is null || (round > roundOfWait && IsDue(phase.Value))))
                RunToNextWait(round);
        }
        catch (Exception exception)
        {
            Log.Exception(owner, exception);
            Stop();
        }
    }

    private bool IsDue(RoutinePhase phase) => wait.Kind switch
    {
        WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
        WaitKind.PhysicsStep => phase == RoutinePhase.AfterPhysics,
        _ when phase != RoutinePhase.Frame || Time.Frame == frameOfWait => false,
        WaitKind.Until => ConditionHolds(),
        _ => Clock() >= due - TOLERANCE,
    };

    private void RunToNextWait(long round)
    {
        while (!IsDone)
        {
            if (!calls.Peek().MoveNext())
            {
                calls.Pop();
                IsDone |= calls.Count == 0;
                continue;
            }

            wait = calls.Peek().Current;
            if (wait.Subject is IEnumerator<Wait> nested)
            {
                calls.Push(nested);
            }
            else if (wait.Kind != WaitKind.Until || !ConditionHolds())
            {
                (due, frameOfWait, roundOfWait) = (Clock() + wait.Duration, Time.Frame, round);
                return;
            }
        }
    }

    private bool ConditionHolds() => ((Func<bool>)wait.Subject!)();

    private double Clock() => wait.Kind == WaitKind.Seconds ? Time.PreciseNow : Time.PreciseRealNow;
}
