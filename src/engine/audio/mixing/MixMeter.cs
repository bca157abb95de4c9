using System.Runtime.InteropServices;

namespace Cutout;

/// <summary>
/// How loud the mix and each group of sounds in it have been since the last reading, so that a recording can show
/// whether the music sits under the effects and whether anything came near full scale.
/// </summary>
public sealed class MixMeter
{
    private readonly Dictionary<string, Level> groups = [];
    private long frames;
    private long blocks;
    private float outputPeak;
    private float inputPeak;

    /// <summary>The loudest sample that left the mixer, from 0 to 1.</summary>
    public float OutputPeak => outputPeak;

    /// <summary>The loudest sample of the sum before the limiter; above 1 the limiter had to bend it.</summary>
    public float InputPeak => inputPeak;

    public double Seconds => (double)frames / Mixer.SAMPLE_RATE;

    /// <summary>The group's level over the whole reading, both sides together; 0 for a group that was not heard.</summary>
    public float Rms(string group) =>
        frames > 0 && groups.TryGetValue(group, out var level) ? (float)Math.Sqrt(level.Squares / (2 * frames)) : 0f;

    /// <summary>
    /// The group's level over the moments that it sounded at all: effects come and go, and their level over a whole
    /// reading would count the silence between them.
    /// </summary>
    public float SoundingRms(string group) =>
        groups.TryGetValue(group, out var level) && level.SoundingFrames > 0
            ? (float)Math.Sqrt(level.Squares / (2 * level.SoundingFrames))
            : 0f;

    public float Peak(string group) => groups.TryGetValue(group, out var level) ? level.Peak : 0f;

    public IEnumerable<string> Groups => groups.Keys;

    /// <summary>In decibels below full scale; silence reads as -120.</summary>
    public static float Decibels(float level) => level > 1e-6f ? 20f * MathF.Log10(level) : -120f;

    internal void AddGroup(string group, ReadOnlySpan<Vector2> block)
    {
        ref Level level = ref CollectionsMarshal.GetValueRefOrAddDefault(groups, group, out _);
        if (level.LastBlock != blocks + 1)
        {
            level.LastBlock = blocks + 1;
            level.SoundingFrames += block.Length;
        }

        foreach (Vector2 frame in block)
        {
            level.Squares += frame.X * frame.X + frame.Y * frame.Y;
            level.Peak = MathF.Max(level.Peak, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        }
    }

    /// <summary>Call once a block, after its groups.</summary>
    internal void EndBlock() => blocks++;

    internal void AddMix(Vector2 input, Vector2 output)
    {
        frames++;
        inputPeak = MathF.Max(inputPeak, MathF.Max(MathF.Abs(input.X), MathF.Abs(input.Y)));
        outputPeak = MathF.Max(outputPeak, MathF.Max(MathF.Abs(output.X), MathF.Abs(output.Y)));
    }

    internal MixMeter TakeReading()
    {
        var reading = new MixMeter { frames = frames, blocks = blocks, outputPeak = outputPeak, inputPeak = inputPeak };
        foreach (var (group, level) in groups)
            reading.groups[group] = level;

        (frames, blocks, outputPeak, inputPeak) = (0, 0, 0f, 0f);
        groups.Clear();
        return reading;
    }

    private struct Level
    {
        public double Squares;
        public float Peak;
        public long SoundingFrames;
        public long LastBlock;
    }
}
