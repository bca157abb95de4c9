using System.Diagnostics;
using System.Text.Json;

namespace ScrumbleDorrin.Playtest;

/// <summary>Measures how fast the game starts, loads and races, with real pixels.</summary>
internal static class BenchCommand
{
    private const string TRACK = "Town_0";
    private const float WARM_UP_SECONDS = 4f;
    private const int FRAMES = 900;

    public static void Execute(Options options)
    {
        using var game = new Playthrough(options, draws: true);
        var window = game.RequireWindow();
        window.DrawsEveryFrame = true;
        game.Step();
        var startMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

        window.DrawsEveryFrame = false;
        game.WaitForBoot();
        var loadMs = ScenesToLoad().Max(scene => Milliseconds(() => game.Load(scene)));

        new Autopilot(game).Switch(on: true);
        var alone = Race(game, humans: 1);
        var shared = Race(game, humans: 4);
        var cpuMs = shared.Select(frame => frame.Ms - frame.DriverMs).Order().ToList();

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            startMs = Math.Round(startMs),
            loadMs = Math.Round(loadMs),
            fps = Math.Round(1000 / alone.Average(frame => frame.Ms), 1),
            cpuMsP50 = Math.Round(cpuMs[FRAMES / 2], 2),
            cpuMsP99 = Math.Round(cpuMs[FRAMES * 99 / 100], 2),
            drawCalls = Math.Round(alone.Average(frame => frame.DrawCalls), 1),
            bytesPerFrame = Math.Round(shared.Average(frame => frame.Bytes)),
            rssMb = Environment.WorkingSet >> 20,
        }));
    }

    /// <summary>A track of each location, which also loads the location's art, then the other scenes that need no state.</summary>
    private static IEnumerable<string> ScenesToLoad() =>
        Grid.Tracks.Where(track => track.EndsWith("_0"))
            .Concat(GameTables.Minigames.Select(minigame => minigame.SceneName))
            .Concat([SceneNames.LEVEL_EDITOR, SceneNames.MAIN_MENU])
            .Intersect(Stage.Defined);

    private static FrameCost[] Race(Playthrough game, int humans)
    {
        var window = game.RequireWindow();
        window.DrawsEveryFrame = false;
        Grid.Seat(game, humans);
        Grid.Start(game, TRACK);
        window.DrawsEveryFrame = true;
        game.Wait(WARM_UP_SECONDS);

        Action step = game.Step;
        var frames = new FrameCost[FRAMES];
        foreach (ref var frame in frames.AsSpan())
        {
            var (driver, bytes) = (window.DriverTime, GC.GetAllocatedBytesForCurrentThread());
            var ms = Milliseconds(step);
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            frame = new FrameCost(ms, (window.DriverTime - driver).TotalMilliseconds, bytes, DrawCalls());
        }

        return frames;
    }

    private static int DrawCalls()
    {
        var calls = 0;
        foreach (var view in Rendering.Frame.Views)
            calls += view.BatchCount;
        return calls;
    }

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private readonly record struct FrameCost(double Ms, double DriverMs, long Bytes, int DrawCalls);
}
