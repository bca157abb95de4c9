using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using ScrumbleDorrin.Desktop;

namespace ScrumbleDorrin.Playtest;

/// <summary>Measures how fast the game starts, loads and races, with real pixels.</summary>
internal static class BenchCommand
{
    private const string TRACK = "Town_0";
    private const float WARM_UP_SECONDS = 4f;
    private const int FRAMES = 900;

    /// <summary>Enough changes of scene for a leak of one picture or sound a scene to stand out from the noise.</summary>
    private const int SCENE_CHANGES = 50;
    private const float SETTLE_SECONDS = 1f;
    private const int WARM_UP_ROUNDS = 6;
    private const int READINGS = 3;

    /// <summary>Cold starts to time, each in a process of its own; the middle one is kept.</summary>
    private const int STARTS = 3;

    public static void Execute(Options options)
    {
        var startMs = Enumerable.Range(0, STARTS).Select(_ => StartInFreshProcess()).Order().ElementAt(STARTS / 2);

        using var game = new Playthrough(options, draws: true);
        var window = game.RequireWindow();
        game.WaitForBoot();
        var loadMs = ScenesToLoad().Max(scene => Milliseconds(() => game.Load(scene)));

        var autopilot = new Autopilot(game);
        autopilot.Switch(on: true);
        var alone = Race(game, humans: 1);
        var shared = Race(game, humans: 4);
        var cpuMs = shared.Select(frame => frame.Ms - frame.DriverMs).Order().ToList();
        var rssMb = Environment.WorkingSet >> 20;
        autopilot.Switch(on: false);
        var (settledMb, changedMb) = RssOverSceneChanges(game);

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            startMs = Math.Round(startMs),
            loadMs = Math.Round(loadMs),
            fps = Math.Round(1000 / alone.Average(frame => frame.Ms), 1),
            cpuMsP50 = Math.Round(cpuMs[FRAMES / 2], 2),
            cpuMsP99 = Math.Round(cpuMs[FRAMES * 99 / 100], 2),
            drawCalls = Math.Round(alone.Average(frame => frame.DrawCalls), 1),
            bytesPerFrame = Math.Round(shared.Average(frame => frame.Bytes)),
            fullCollections = alone.Concat(shared).Sum(frame => frame.FullCollections),
            rssMb,
            rssMbAfterScenes = changedMb,
            rssGrowthMb = changedMb - settledMb,
        }));
    }

    /// <summary>Milliseconds from the start of this process to the end of its first drawn frame.</summary>
    public static void MeasureStart(Options options)
    {
        using var game = new Playthrough(options, draws: true);
        game.RequireWindow().DrawsEveryFrame = true;
        game.Step();
        Console.WriteLine(Math.Round((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds));
    }

    /// <summary>
    /// Goes through every scene again and again, and after each round prints a line of what the process and the engine
    /// hold, so that whatever keeps climbing round after round stands out from what only moves.
    /// </summary>
    public static void MeasureRounds(Options options, int rounds)
    {
        using var game = new Playthrough(options, draws: true);
        var window = game.RequireWindow();
        game.WaitForBoot();
        var scenes = ScenesToLoad().ToList();
        for (var round = 1; round <= rounds; round++)
        {
            scenes.ForEach(game.Load);
            var rssMb = SettledRssMb(game);
            var heap = NativeHeap.Usage();
            var trimMs = Milliseconds(NativeHeap.HandBackFreePages);
            Console.WriteLine(JsonSerializer.Serialize(new
            {
                round,
                changes = round * scenes.Count,
                rssMb,
                cHeapInUseMb = heap?.InUse >> 20,
                cHeapKeptMb = heap?.Kept >> 20,
                cHeapLargeMb = heap?.LargeBlocks >> 20,
                trimMs = Math.Round(trimMs, 2),
                heapMb = GC.GetTotalMemory(forceFullCollection: true) >> 20,
                textures = Census.Textures,
                displayTextures = window.TextureCount,
                glyphPages = Census.GlyphPages,
                sceneObjects = Census.SceneObjects,
                scheduled = Census.ScheduledComponents,
                tweens = Census.Tweens,
                sounds = Census.Sounds,
                bundles = Census.Bundles,
            }));
        }
    }

    /// <summary>
    /// Prints what the process holds by mapping, and the driver's textures by bundle: in the main menu after booting,
    /// straight after the bench's races, and back in the main menu after a round of every scene.
    /// </summary>
    public static void MeasureMemory(Options options)
    {
        using var game = new Playthrough(options, draws: true);
        game.WaitForBoot();
        game.Wait(SETTLE_SECONDS);
        Report("booted", game);

        var autopilot = new Autopilot(game);
        autopilot.Switch(on: true);
        Race(game, humans: 1);
        Race(game, humans: 4);
        Report("raced", game);
        autopilot.Switch(on: false);

        ScenesToLoad().ToList().ForEach(game.Load);
        game.Wait(SETTLE_SECONDS);
        Report("after every scene", game);

        static void Report(string when, Playthrough game)
        {
            var window = game.RequireWindow();
            Console.WriteLine(JsonSerializer.Serialize(new
            {
                when,
                scene = Stage.Active.Name,
                rssMb = Environment.WorkingSet >> 20,
                mappingsMb = ResidentMemory.Measure(window),
                texturesMb = ResidentMemory.TexturesByBundle(window),
                textures = ResidentMemory.Pages(window),
            }));
        }
    }

    /// <summary>
    /// A process keeps the start time of the one that became it, so this one's own would count whatever ran before it
    /// under the same id, such as the build in the script that starts the playtest.
    /// </summary>
    private static double StartInFreshProcess()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(BenchCommand).Assembly.Location);
        start.ArgumentList.Add("bench");
        start.ArgumentList.Add("start");
        foreach (var argument in Environment.GetCommandLineArgs().Skip(1).Where(argument => argument != "bench"))
            start.ArgumentList.Add(argument);

        using var process = Process.Start(start) ?? throw new PlaytestException("Cannot start the game to time its start.");
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 && double.TryParse(output, CultureInfo.InvariantCulture, out var ms)
            ? ms
            : throw new PlaytestException($"Timing the start failed with exit code {process.ExitCode}.");
    }

    /// <summary>A track of each location, which also loads the location's art, then the other scenes that need no state.</summary>
    private static IEnumerable<string> ScenesToLoad() =>
        Grid.Tracks.Where(track => track.EndsWith("_0"))
            .Concat(GameTables.Minigames.Select(minigame => minigame.SceneName))
            .Concat([SceneNames.LEVEL_EDITOR, SceneNames.MAIN_MENU])
            .Intersect(Stage.Defined);

    /// <summary>
    /// The resident size once warm, and after at least <see cref="SCENE_CHANGES"/> more changes of scene. The C heap
    /// takes some rounds of every scene to reach the size it keeps, and one reading moves by ten megabytes or so; so the
    /// first rounds only warm up, and each figure is the middle of a few rounds' readings, all taken on the same scene.
    /// </summary>
    private static (long SettledMb, long ChangedMb) RssOverSceneChanges(Playthrough game)
    {
        var scenes = ScenesToLoad().ToList();
        var rounds = Math.Max((SCENE_CHANGES + scenes.Count - 1) / scenes.Count, READINGS);
        for (var round = 0; round < WARM_UP_ROUNDS; round++)
            scenes.ForEach(game.Load);

        var readings = new List<long>();
        for (var round = 0; round < READINGS + rounds; round++)
        {
            scenes.ForEach(game.Load);
            readings.Add(SettledRssMb(game));
        }

        return (Middle(readings[..READINGS]), Middle(readings[^READINGS..]));
    }

    private static long Middle(List<long> readings) => readings.Order().ElementAt(readings.Count / 2);

    /// <summary>Once the loader has gone and the new scene's pictures have reached the display.</summary>
    private static long SettledRssMb(Playthrough game)
    {
        game.Wait(SETTLE_SECONDS);
        return Environment.WorkingSet >> 20;
    }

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
            var (driver, bytes, collections) = (window.DriverTime, GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
            var ms = Milliseconds(step);
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            frame = new FrameCost(
                ms, (window.DriverTime - driver).TotalMilliseconds, bytes, DrawCalls(), GC.CollectionCount(2) - collections);
        }

        return frames;
    }

    internal static int DrawCalls()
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

    private readonly record struct FrameCost(double Ms, double DriverMs, long Bytes, int DrawCalls, int FullCollections);
}
