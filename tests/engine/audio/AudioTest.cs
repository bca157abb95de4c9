namespace Cutout.Tests;

/// <summary>Writes small sound bundles, and listens to the mix if the test asks for a mixer.</summary>
public abstract class AudioTest(bool hasMixer) : EngineTest(host => host with { Mixer = hasMixer ? new Mixer() : null })
{
    private int bundleCount;

    protected Bundle Load(string text, string file = "test.sounds")
    {
        var folder = Directory.CreateDirectory(Path.Combine(Folder, $"bundle{bundleCount++}")).FullName;
        File.WriteAllText(Path.Combine(folder, file), text);
        return Bundle.Load(folder)!;
    }

    /// <summary>Plays on for a while and gives the left side of what was heard.</summary>
    protected float[] Listen(float seconds)
    {
        List<float> heard = [];
        var frames = new Vector2[Mixer.SAMPLE_RATE / Time.FRAMES_PER_SECOND];
        for (var i = 0; i < Maths.RoundToInt(seconds / FRAME); i++)
        {
            Step();
            Engine.Host.Mixer!.Read(frames);
            heard.AddRange(frames.Select(frame => frame.X));
        }

        return [.. heard];
    }
}
