namespace Cutout;

/// <summary>One run of a game. Whoever owns the clock calls <see cref="Step"/> once a frame.</summary>
public sealed class Engine : IDisposable
{
    private static Engine? current;

    public Engine(Host host)
    {
        if (current is not null)
            throw new InvalidOperationException("A process runs one engine at a time.");

        current = this;
        RunNumber++;
        Host = host;
        Rng.Shared = new Rng(host.Seed);
        Rng.Looks = new Rng(~host.Seed);
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public Host Host { get; }

    /// <summary>Whether the game has asked its host to close.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Changes whenever a run begins or ends, which is how a <see cref="PerRun{T}"/> knows to start afresh.</summary>
    internal static int RunNumber { get; private set; }

    internal static Host? CurrentHost => current?.Host;

    public void Quit() => QuitRequested = true;

    /// <summary>Plays one frame that took <paramref name="realSeconds"/> on the host's clock.</summary>
    /// <param name="draw">False for a frame that a slow display has no time to show: it is played in full, but not drawn.</param>
    public void Step(float realSeconds, bool draw = true)
    {
        var schedule = Schedule.Current;
        var routines = RoutineRunner.Current;
        var physics = PhysicsWorld.Current;

        Time.BeginFrame(realSeconds);
        schedule.RunStarts();

        while (Time.BeginPhysicsStep())
        {
            physics.BeginStep();
            schedule.Run(StepKind.Physics);
            Tweens.Advance();
            physics.Step(Time.PhysicsStep);
            routines.Resume(RoutinePhase.AfterPhysics);
            Time.EndPhysicsStep();
        }

        physics.Interpolate(Time.PhysicsBlend);
        Input.Update();
        InterfaceInput.Update();

        schedule.Run(StepKind.Frame);
        routines.Resume(RoutinePhase.Frame);
        Tweens.Advance();

        schedule.Run(StepKind.LateFrame);
        schedule.RunDestructions();
        Canvases.LayOut();
        if (draw)
            Rendering.Draw();

        routines.Resume(RoutinePhase.EndOfFrame);
        schedule.RunDestructions();
        Audio.Step();
    }

    public void Dispose()
    {
        if (current != this)
            return;

        try
        {
            Stage.UnloadEverything();
            Assets.UnloadAll();
        }
        finally
        {
            current = null;
            RunNumber++;
        }
    }
}
