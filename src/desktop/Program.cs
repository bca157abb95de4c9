using System.Runtime.InteropServices;
using ScrumbleDorrin.Scenes;

namespace ScrumbleDorrin.Desktop;

/// <summary>Opens the window and plays the game in it until either side wants to close.</summary>
internal static class Program
{
    private static readonly string[] contentFolders = ["Android", "fonts", "text"];

    private static int Main()
    {
        try
        {
            Play();
            return 0;
        }
        catch (DesktopException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    private static void Play()
    {
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var host = new Host { DataFolder = Path.Combine(userData, "ScrumbleDorrin"), Seed = Random.Shared.Next(), Log = Print };
        RequireContent(host.ContentFolder);

        using var window = Window.Open();
        using var devices = new SdlDevices(window);
        using var sound = new SoundDevice();
        using var engine = new Engine(host with { Display = window, Mixer = sound.Mixer, Devices = devices });
        using var interrupt = QuitOn(PosixSignal.SIGINT, engine);
        using var terminate = QuitOn(PosixSignal.SIGTERM, engine);
        GameScenes.Start();

        var pacer = new FramePacer();
        while (!window.CloseRequested && !engine.QuitRequested)
            engine.Step(pacer.WaitForNextFrame());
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
