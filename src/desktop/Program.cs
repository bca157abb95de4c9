using System.Runtime.InteropServices;
using ScrumbleDorrin.Scenes;

namespace ScrumbleDorrin.Desktop;

/// <summary>Opens the window and plays the game in it until either side wants to close.</summary>
internal static class Program
{
    private static readonly string[] contentFolders = ["Android", "fonts", "text"];

    private static int Main(string[] args)
    {
        try
        {
            var (seed, logKeys) = Read(args);
            Play(seed, logKeys);
            return 0;
        }
        catch (DesktopException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    /// <summary>
    /// A new seed each start, or the one given as <c>--seed N</c>, so that a run can be set beside another; with
    /// <c>--log-keys</c> every key's change is logged with its frame, so that the run can be played again on a stepped clock.
    /// </summary>
    private static (int Seed, bool LogKeys) Read(string[] args)
    {
        var (seed, logKeys) = (Random.Shared.Next(), false);
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--log-keys")
                logKeys = true;
            else if (args[i] == "--seed" && i + 1 < args.Length && int.TryParse(args[i + 1], out seed))
                i++;
            else
                throw new DesktopException("The game takes no arguments but --seed and a whole number, and --log-keys.");
        }

        return (seed, logKeys);
    }

    private static void Play(int seed, bool logKeys)
    {
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var host = new Host { DataFolder = Path.Combine(userData, "ScrumbleDorrin"), Seed = seed, Log = Print };
        RequireContent(host.ContentFolder);

        using var window = Window.Open();
        using var devices = new SdlDevices(window) { LogsKeys = logKeys };
        using var sound = new SoundDevice();
        using var engine = new Engine(host with { Display = window, Mixer = sound.Mixer, Devices = devices });
        using var interrupt = QuitOn(PosixSignal.SIGINT, engine);
        using var terminate = QuitOn(PosixSignal.SIGTERM, engine);
        GameScenes.Start();

        var pacer = new FramePacer();
        while (!window.CloseRequested && !engine.QuitRequested)
        {
            // Only the last of the frames that have come due is shown: drawing is what a busy machine is slow at.
            var frames = pacer.WaitForNextFrames();
            for (var frame = 1; frame <= frames && !engine.QuitRequested; frame++)
                engine.Step(FramePacer.FRAME, draw: frame == frames);
        }
    }

    /// <summary>Lets the frame finish first, so that no save is cut off halfway. A second signal is not caught.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, Engine engine) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = !engine.QuitRequested;
            engine.Quit();
        });

    private static void RequireContent(string contentFolder)
    {
        foreach (var folder in contentFolders.Select(name => Path.Combine(contentFolder, name)))
        {
            if (!Directory.Exists(folder))
                throw new DesktopException($"{folder} is missing: build or unpack the game again, and keep its folder whole.");
        }
    }

    private static void Print(LogLevel level, string message)
    {
        if (level == LogLevel.Info)
            Console.WriteLine(message);
        else
            Console.Error.WriteLine($"{level}: {message}");
    }
}
