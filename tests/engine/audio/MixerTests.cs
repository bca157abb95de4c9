/*
 * Listens to the mixer's actual output and checks pitch, smoothness, loudness, metering and
 * ducking. Each test writes its sounds as text through Load, plays them, and gets the left channel
 * back from Listen, which steps the engine and reads the mixer frame by frame. The expected peaks
 * follow from the gains in those texts, and reverb is mostly set to 0 so that no tail blurs them.
 */
namespace Cutout.Tests;

public sealed class MixerTests : AudioTest
{
    /// <summary>
    /// The loop of 0.1 s holds exactly 22 cycles of 220 Hz, so the wave meets itself at the seam
    /// and looping alone causes no jump.
    /// </summary>
    private const string HUM = "effect hum loop 0.1 reverb 0\n  sine 220 gain 0.5";

    public MixerTests() : base(hasMixer: true) { }

    /// <summary>
    /// The last case is a step of the chord rather than a named note: 5 over C is G, at 392 Hz.
    /// </summary>
    [Theory]
    [InlineData("sine", "A4", 440f)]
    [InlineData("saw", "C#3", 138.59f)]
    [InlineData("pluck", "Bb4", 466.16f)]
    [InlineData("pluck", "5", 392f)]
    public void NotesAreInTune(string wave, string step, float hertz)
    {
        Load($"instrument it\n  {wave} 1 gain 0.3");
        Load($"tune note reverb 0\n  track t it\n  section s\n  chords C\n  t {step}\n  order s");
        Audio.Play("note");
        var heard = Listen(0.5f);

        // Tries 41 pitches around the expected one and asks which the sound matches best. Only an
        // offset of 0 passes, so even the nearest neighbour counts as out of tune.
        var strongest = Enumerable.Range(-20, 41).MaxBy(tenths => Strength(heard, hertz * Pitches.Ratio(tenths / 10f)));
        Assert.Equal(0, strongest);
    }

    [Fact]
    public void LoopingMutingPausingAndStoppingMakeNoClick()
    {
        Load(HUM);
        var hum = Audio.Play("hum")!;
        (Action Change, float Peak)[] changes =
        [
            (() => { }, 0.5f), (() => Audio.Sfx.Volume = 0f, 0f), (() => Audio.Sfx.Volume = 0.5f, 0.25f),
            (hum.Pause, 0f), (hum.Resume, 0.25f), (() => hum.Stop(), 0f),
        ];
        List<float> heard = [];
        foreach (var (change, peak) in changes)
        {
            change();
            heard.AddRange(Listen(0.25f));
            // Looking only at the last 1000 samples leaves each change time to fade before its
            // level is judged.
            Assert.Equal(peak, heard.TakeLast(1000).Max(), 0.01f);
        }

        // A sine of this gain climbs by at most 0.5 × 2π × 220 / SAMPLE_RATE per sample, about
        // 0.014 at 48000. A hard cut near a peak would jump by up to 0.5. The pieces are joined in
        // one list, so the moments of change are checked too.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(b - a)).Max(), 0f, 0.03f);
    }

    [Fact]
    public void APileUpStaysBelowFullScaleAndMixingAllocatesNothing()
    {
        Load(HUM);
        for (var i = 0; i < 300; i++)
            Audio.Play("hum");
        Assert.InRange(Listen(0.25f).Max(MathF.Abs), Limiter.THRESHOLD - 0.1f, 0.99f);

        // The buffer is made before the count is taken, and the mixer has already run above, so
        // only what this one pass allocates would show.
        var frames = new Vector2[Mixer.SAMPLE_RATE / 4];
        var before = GC.GetAllocatedBytesForCurrentThread();
        Audio.Step();
        Engine.Host.Mixer!.Read(frames);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void TheMeterMeasuresEachCategoryAndThePeaksBeforeAndAfterTheLimiter()
    {
        Load($"{HUM}\ntune song loop reverb 0\n  track t hum gate 1\n  section s\n  chords C\n  t o\n  order s");
        Load("effect blip reverb 0\n  sine 330 for 0.25 gain 0.25");
        // Taking a reading starts a new one, so this call leaves nothing from earlier in the next.
        Engine.Host.Mixer!.TakeReading();
        Audio.Play("song");
        Audio.Play("blip");
        Listen(1f);
        var reading = Engine.Host.Mixer.TakeReading();

        // A sine's level is its peak over the root of two; the blip sounded for a quarter of the time.
        Assert.Equal(1f, reading.Seconds, 0.05f);
        Assert.Equal(0.5f / MathF.Sqrt(2f), reading.Rms(Audio.Music.Name), 0.02f);
        Assert.Equal(0.25f / MathF.Sqrt(2f), reading.SoundingRms(Audio.Sfx.Name), 0.02f);
        // Sounding for a quarter of the second halves the level over the whole of it: 0.25 / √2 /
        // 2 is 0.25 / √8.
        Assert.Equal(0.25f / MathF.Sqrt(8f), reading.Rms(Audio.Sfx.Name), 0.02f);
        Assert.Equal(0f, reading.Rms(Audio.Voice.Name));
        Assert.Equal(0.25f, reading.Peak(Audio.Sfx.Name), 0.01f);
        // The two peaks can add up to 0.5 + 0.25 = 0.75.
        Assert.InRange(reading.InputPeak, 0.7f, 0.76f);

        for (var i = 0; i < 10; i++)
            Audio.Play("song");
        Listen(0.5f);
        reading = Engine.Host.Mixer.TakeReading();
        // Eleven songs of 0.5 reach 5.5 at most, and less where their waves don't line up.
        Assert.InRange(reading.InputPeak, 3f, 6f);
        Assert.InRange(reading.OutputPeak, Limiter.THRESHOLD - 0.1f, 0.99f);
    }

    [Fact]
    public void ASoundWhoseVolumeComesAFewFramesLateKeepsItsAttack()
    {
        Load("effect tap reverb 0\n  sine 1000 ring 0.03 gain 0.5");
        var tap = Audio.Play("tap", volume: 0f)!;
        Listen(2 * FRAME);
        tap.Volume = 1f;
        // A peak near the full gain shows that the two silent frames didn't use up the loud start.
        Assert.InRange(Listen(0.1f).Max(), 0.4f, 0.5f);
    }

    [Fact]
    public void MusicIsTurnedDownWhileADuckingSoundPlays()
    {
        Load($"{HUM}\ntune song loop reverb 0\n  track t hum gate 1\n  section s\n  chords C\n  t o\n  order s");
        Load("effect theme duck 0.8\n  sine 100 for 0.5 gain 0.001");
        Audio.Play("song");
        Audio.Play("theme");
        // A duck of 0.8 leaves a fifth of the music, 0.5 × 0.2 = 0.1. The theme itself is too
        // quiet to matter, and it ends at 0.5 s, so the next half second is back at 0.5.
        Assert.Equal(0.1f, Listen(0.5f)[^1000..].Max(), 0.01f);
        Assert.Equal(0.5f, Listen(0.5f)[^1000..].Max(), 0.01f);
    }

    /// <summary>
    /// Correlates the samples with a turning vector of the given pitch, so the phase of the sound
    /// doesn't matter. The sum isn't divided by the length, so only results from the same samples
    /// can be compared.
    /// </summary>
    private static double Strength(float[] samples, float hertz) => samples
        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Mixer.SAMPLE_RATE))
        .Aggregate(Complex.Add).Magnitude;
}
