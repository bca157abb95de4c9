namespace Cutout.Testing;

/// <summary>Gives each test a fresh engine on a stepped clock. An error that is logged and not expected fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FRAME = 1f / Time.FRAMES_PER_SECOND;

    private readonly List<string> errors = [];
    private readonly Func<Host, Host>? configure;

    protected EngineTest(Func<Host, Host>? configure = null)
    {
        this.configure = configure;
        Engine = StartEngine();
    }

    protected Engine Engine { get; private set; }

    /// <summary>The keyboard, mouse and pads that the test plays with.</summary>
    protected VirtualDevices Devices { get; } = new();

    /// <summary>An empty folder of the test's own, which is also the host's data folder.</summary>
    protected string Folder { get; } = Directory.CreateTempSubdirectory("cutout-test-").FullName;

    /// <summary>Every line logged so far, at any level.</summary>
    protected List<string> Logged { get; } = [];

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Engine.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.True(errors.Count == 0, string.Join('\n', errors.Distinct().Take(5)));
    }

    /// <summary>Ends the run and begins another on the same folder, like closing the game and opening it again.</summary>
    protected void Restart()
    {
        Engine.Dispose();
        Engine = StartEngine();
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Engine.Step(FRAME);
    }

    protected void Run(float seconds) => Step(Maths.RoundToInt(seconds / FRAME));

    protected void RunUntil(Func<bool> condition, float withinSeconds = 30f)
    {
        for (var waited = 0f; !condition(); waited += FRAME)
        {
            Assert.True(waited < withinSeconds, $"Still waiting after {withinSeconds} s. {errors.FirstOrDefault()}");
            Step();
        }
    }

    /// <summary>Checks that an error with this text in it was logged, and forgives all such.</summary>
    protected void ExpectError(string text) => Assert.True(
        errors.RemoveAll(error => error.Contains(text)) > 0,
        $"No error mentions \"{text}\". {errors.FirstOrDefault()}");

    private Engine StartEngine()
    {
        var host = new Host { DataFolder = Folder, Devices = Devices, Log = Record };
        return new Engine(configure?.Invoke(host) ?? host);
    }

    private void Record(LogLevel level, string message)
    {
        Logged.Add(message);
        if (level == LogLevel.Error)
            errors.Add(message);
    }
}
