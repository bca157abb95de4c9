/*
 * Holds two content tests over the sound scripts under the Android folder. The first plays the
 * sound of each heading through the host's Mixer and collects faults: FaultsOf starts the sound,
 * Render turns it into mono samples, and Decibels and LargestJump measure them. The second
 * compares the ids that the source plays by literal with those that headings define. Sounds share
 * one mixer, so each is stopped and drained before the next.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace ScrumbleDorrin.Tests;

public sealed partial class SoundContentTests() : EngineTest(host => host with { Mixer = new Mixer() })
{
    private const int MOMENT = Mixer.SAMPLE_RATE / 5;
    private const int SEAM = Mixer.SAMPLE_RATE / 500;

    private string Bundles => Path.Combine(Engine.Host.ContentFolder, "Android");

    [Fact]
    public void EverySoundIsAudibleUnclippedEvenAndLoopsCleanly()
    {
        List<string> faults = [];
        var global = Bundle.Load(Path.Combine(Bundles, "assets", "shared_global"))!;
        foreach (var path in SoundFiles().Where(path => !path.EndsWith(".voices")))
        {
            var bundle = Bundle.Load(Path.GetDirectoryName(path)!)!;
            var rigId = Path.GetFileNameWithoutExtension(path);
            var rig = bundle.Get<SoundRigTemplate>(rigId)?.Instantiate();
            Localisation.Current = Localisation.FindByCode(rigId.Split('_')[^1]) ?? Localisation.FindByCode("ja")!;

            var text = File.ReadAllText(path);
            if (text.Split() is ["use", var script, ..])
                text = File.ReadAllText(Path.Combine(Bundles, "assets", global.Name, $"{script}.voices"));

            // AddRange runs the lazy FaultsOf to its end here, while the rig and the bundle of
            // this script are still loaded.
            foreach (Match heading in Heading().Matches(text))
                faults.AddRange(FaultsOf(heading).Select(fault => $"{Path.GetRelativePath(Bundles, path)}: {heading} {fault}"));

            rig?.DestroyNow();
            bundle.Unload();
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // A missing id plays nothing and says nothing, so only this would notice a slip of the pen.
    [Fact]
    public void EveryIdThatTheCodePlaysIsDefined()
    {
        var defined = SoundFiles().SelectMany(path => Heading().Matches(File.ReadAllText(path))).Select(Id);
        var played = Directory.GetFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(path => PlayCall().Matches(File.ReadAllText(path))).Select(Id);
        Assert.Empty(played.Except(defined));
    }

    // The caller's path counts as a folder, so the first step up only drops the file name; the
    // other three leave content, game and tests.
    private static string SourceFolder([CallerFilePath] string here = "") => Path.GetFullPath("../../../../src", here);

    private static string Id(Match match) => match.Groups["id"].Value;

    private static float Decibels(float[] samples) => 10f * MathF.Log10(samples.Average(sample => sample * sample));

    private static float LargestJump(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();

    [GeneratedRegex("""^(?:effect|tune|line|alias(?! narrator)) (?:"(?<id>[^"]+)"|(?<id>\S+))(?<loop>.* loop\b)?""",
        RegexOptions.Multiline)]
    private static partial Regex Heading();

    // Only ids written whole as a literal are matched: the closing quote must be followed by a
    // comma or bracket, so an id built by concatenation is passed over.
    [GeneratedRegex("""(?:[Aa]udio\w*\??\.Play(?:After)?|PlayAtPosition|WaitAndPlay)\("(?<id>[^"]+)"[,)]""")]
    private static partial Regex PlayCall();

    private IEnumerable<string> SoundFiles() => Directory.GetFiles(Bundles, "*", SearchOption.AllDirectories)
        .Where(path => Path.GetExtension(path) is ".sounds" or ".soundrig" or ".voices");

    private IEnumerable<string> FaultsOf(Match heading)
    {
        Audio.Sfx.Stop();
        if (Audio.Play(Id(heading)) is not { } sound)
        {
            yield return "does not play";
            yield break;
        }

        var end = (int)(sound.Length * Mixer.SAMPLE_RATE);
        // The extra moment holds the start of the second round if the sound loops, and guarantees
        // at least one full window for the loudness.
        var samples = Render(sound, end + MOMENT);
        var loops = heading.Groups["loop"].Success;
        var loudest = samples.Chunk(MOMENT).Where(moment => moment.Length == MOMENT).Max(Decibels);
        var (quietest, loudestAllowed) = Id(heading) switch
        {
            "minigame_music" => (-20f, -12f),
            _ when sound.Category == Audio.Music && loops => (-27f, -20f),
            _ when loops => (-38f, -21f),
            _ => (-31f, -14f),
        };
        // Written as a negated range so that NaN also counts as a fault; silence measures minus
        // infinity and fails the lower bound.
        if (!(loudest >= quietest && loudest <= loudestAllowed))
            yield return $"is at {loudest:F1} dB, not from {quietest} to {loudestAllowed}";
        if (samples.Max(MathF.Abs) > 0.79f)
            yield return "reaches the limiter on its own";
        // Compares 2 ms on either side of the seam with all that comes before: if the largest jump
        // there is 0.1, one above 0.12 is a click.
        if (loops && LargestJump(samples[(end - SEAM)..(end + SEAM)]) > 1.2f * LargestJump(samples[..(end - SEAM)]))
            yield return "clicks where it loops";
        if (loops && Decibels(samples[end..]) < loudest - 20f)
            yield return "drops out where it loops";
    }

    private float[] Render(Sound sound, int length)
    {
        var frames = new Vector2[length];
        Step();
        Engine.Host.Mixer!.Read(frames);
        sound.Stop();
        // Draws off what the mixer still gives after the stop, so that it cannot leak into the
        // next sound's measurement.
        Engine.Host.Mixer.Read(new Vector2[MOMENT]);
        return Array.ConvertAll(frames, frame => 0.5f * (frame.X + frame.Y));
    }
}
