using ScrumbleDorrin.Desktop;
using ScrumbleDorrin.Scenes;

namespace ScrumbleDorrin.Playtest;

/// <summary>The real game from its boot scene, on a stepped clock and virtual devices. A logged error ends it.</summary>
public sealed class Playthrough : IDisposable
{
    public const float FRAME = 1f / Time.FRAMES_PER_SECOND;
    public const float PATIENCE = 30f;

    private readonly Options options;
    private readonly DirectoryInfo? temporaryData;
    private readonly SdlDevices? realDevices;
    private readonly FramePacer? pacer;
    private readonly WavRecorder? recorder;
    private readonly Host host;
    private readonly Action<string>? heardError;
    private Engine engine;
    private string? firstError;
    private readonly List<string> toleratedErrors = [];

    /// <param name="options">The seed, saves, size, window and recording to use.</param>
    /// <param name="draws">Whether pictures will be wanted. Without them nothing is drawn, which is much faster.</param>
    /// <param name="heardError">Hears every logged error, which then no longer ends the run.</param>
    public Playthrough(Options options, bool draws, Action<string>? heardError = null)
    {
        this.options = options;
        this.heardError = heardError;
        var (width, height) = options.Size;
        if (options.Has("window"))
        {
            Window = Window.Open(width, height);
            (realDevices, pacer) = (new SdlDevices(Window), new FramePacer());
        }
        else if (draws)
        {
            Window = Window.OpenOffScreen(width, height);
        }

        Devices = new VirtualDevices(realDevices);
        if (options.Has("log-keys"))
        {
            // As the game logs them in the window, so that a stepped run can be played again as a window's is.
            Devices.Handed += handed =>
            {
                if (handed is DeviceEvent.KeyChanged(var key, var down))
                    Log.Info($"Key {key} {(down ? "down" : "up")} in frame {Time.Frame}");
            };
        }

        recorder = options["record"] is { } path ? new WavRecorder(path) : null;
        host = new Host
        {
            DataFolder = options.DataFolder ?? (temporaryData = Directory.CreateTempSubdirectory("playtest-")).FullName,
            Seed = options.Seed,
            Devices = Devices,
            Display = Window,
            Mixer = recorder?.Mixer,
            Log = Hear,
        };
        engine = Boot();
    }

    /// <summary>Raised before every frame, for whatever plays along.</summary>
    public event Action? Stepping;

    /// <summary>The state of the scene's screen manager, by name.</summary>
    public static string? ScreenName => ScreenManager.Instance is { IsAlive: true } screens ? screens.CurrentState?.ToString() : null;

    public VirtualDevices Devices { get; }

    /// <summary>Null when nothing is drawn.</summary>
    public Window? Window { get; }

    public bool HasQuit => engine.QuitRequested;

    /// <summary>What is heard; null unless the run is recorded.</summary>
    public Mixer? Mixer => recorder?.Mixer;

    public void Step()
    {
        pacer?.WaitForNextFrames();
        Stepping?.Invoke();
        engine.Step(FRAME);
        recorder?.Record(FRAME);

        if (firstError is not null)
            throw new PlaytestException($"The game logged an error: {firstError}");
        if (Window is { CloseRequested: true })
            throw new PlaytestException("The window was closed.");
    }

    /// <summary>Real seconds, whatever the time scale.</summary>
    public void Wait(float seconds)
    {
        for (var frames = Maths.RoundToInt(seconds / FRAME); frames > 0; frames--)
            Step();
    }

    /// <summary>Plays on until the condition holds and no change of scene is under way.</summary>
    public void WaitUntil(string what, Func<bool> condition, float seconds = PATIENCE)
    {
        for (var frames = seconds / FRAME; LoadingScene.inTransition || !condition(); frames--)
        {
            if (frames <= 0f)
            {
                var labels = Canvases.VisibleLabels().Select(label => $"\"{label.PlainText}\"").Distinct();
                throw new PlaytestException($"Waited {seconds} s for {what} in scene {Stage.Active.Name}, screen {ScreenName}, "
                    + $"which shows {string.Join(' ', labels)}");
            }

            Step();
        }
    }

    public void WaitForScene(string name, float seconds = PATIENCE) => WaitUntil($"scene {name}", () => Stage.Active.Name == name, seconds);

    /// <summary>Plays on until the game has booted and stands in a scene of its own.</summary>
    public void WaitForBoot() => WaitUntil("the end of booting", () => Stage.Active.Name != SceneNames.BOOT);

    /// <summary>Goes to a scene through the scene loader, and waits until it shows.</summary>
    public void Load(string scene)
    {
        if (!Stage.Defined.Contains(scene))
            throw new PlaytestException($"There is no scene named '{scene}'.");

        WaitForBoot();
        Time.Scale = 1f;
        LoadingScene.LoadLevel(scene, SceneNames.LOADER);
        WaitForScene(scene);
    }

    /// <summary>Closes the game and opens it again on the same saves.</summary>
    public void Restart()
    {
        engine.Dispose();
        engine = Boot();
    }

    /// <summary>Closes the game, puts a prepared folder's files in place of its saves, and opens it again.</summary>
    public void Restart(string preparedSaves)
    {
        if (!Directory.Exists(preparedSaves))
            throw new PlaytestException($"There is no folder '{preparedSaves}' of saves.");

        engine.Dispose();
        var saves = Directory.CreateDirectory(Path.Combine(host.DataFolder, "saves"));
        foreach (var old in saves.EnumerateFiles())
            old.Delete();
        foreach (var file in Directory.EnumerateFiles(preparedSaves))
            File.Copy(file, Path.Combine(saves.FullName, Path.GetFileName(file)));

        engine = Boot();
    }

    /// <summary>
    /// Puts a folder where a save file belongs, so that every write of it fails as on a full or read-only disk; the
    /// error that the game logs for it then no longer ends the run.
    /// </summary>
    public void MakeUnwritable(string filename)
    {
        var path = Path.Combine(host.DataFolder, "saves", filename + ".dat");
        File.Delete(path);
        Directory.CreateDirectory(path);
        toleratedErrors.Add($"{path} could not be written");
    }

    public Window RequireWindow() => Window ?? throw new InvalidOperationException("This playthrough draws nothing.");

    public void Dispose()
    {
        engine.Dispose();
        recorder?.Dispose();
        realDevices?.Dispose();
        Window?.Dispose();
        temporaryData?.Delete(recursive: true);
    }

    private Engine Boot()
    {
        var started = new Engine(host);
        GameScenes.Start();
        return started;
    }

    private void Hear(LogLevel level, string message)
    {
        if (level == LogLevel.Error && heardError is not null)
            heardError(message);
        else if (level == LogLevel.Error && !toleratedErrors.Exists(message.Contains))
            firstError ??= message;
        else if (options.Has("verbose"))
            Console.Error.WriteLine($"{level}: {message}");
    }
}
