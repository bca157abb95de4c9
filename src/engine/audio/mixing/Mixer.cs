namespace Cutout;

/// <summary>Synthesises and sums everything that plays. A sound device reads from it, on any one thread.</summary>
public sealed class Mixer
{
    public const int SAMPLE_RATE = 44100;

    internal const int BLOCK_FRAMES = 48;

    private readonly Lock arrivalLock = new();
    private readonly List<MixerChannel> arrivals = [];
    private readonly List<MixerChannel> channels = [];
    private readonly OscillatorPool pool = new();
    private readonly Reverb reverb = new();
    private readonly Limiter limiter = new();
    private readonly MixMeter meter = new();
    private readonly Vector2[] block = new Vector2[BLOCK_FRAMES];
    private int framesRead = BLOCK_FRAMES;

    /// <summary>Fills a buffer with the next frames of the mix: left in x, right in y.</summary>
    public void Read(Span<Vector2> frames)
    {
        lock (arrivalLock)
        {
            channels.AddRange(arrivals);
            arrivals.Clear();
        }

        foreach (ref Vector2 frame in frames)
        {
            if (framesRead == BLOCK_FRAMES)
            {
                MixBlock();
                framesRead = 0;
            }

            frame = block[framesRead++];
        }
    }

    /// <summary>
    /// The levels heard since the last call, and a fresh start. Call it on the thread that reads, between reads.
    /// </summary>
    public MixMeter TakeReading() => meter.TakeReading();

    /// <summary>The gain of each side for a pan from -1 (left) to 1 (right).</summary>
    internal static Vector2 Sides(float pan) => Vector2.Min(Vector2.One, new Vector2(1f - pan, 1f + pan));

    /// <summary>Starts channels in the same block, so that one delayed by another's length joins it without a gap.</summary>
    internal void Start(List<MixerChannel> together)
    {
        lock (arrivalLock)
            arrivals.AddRange(together);
    }

    private void MixBlock()
    {
        Span<Vector2> single = stackalloc Vector2[BLOCK_FRAMES];
        Span<float> toReverb = stackalloc float[BLOCK_FRAMES];
        Array.Clear(block);
        for (int index = channels.Count - 1; index >= 0; index--)
        {
            MixerChannel channel = channels[index];
            if (channel.Render(single, pool))
            {
                meter.AddGroup(channel.Group, single);
                float send = 0.5f * channel.Reverb;
                for (int i = 0; i < BLOCK_FRAMES; i++)
                {
                    block[i] += single[i];
                    toReverb[i] += send * (single[i].X + single[i].Y);
                }
            }

            if (channel.IsFinished)
            {
                channel.Release(pool);
                channels.RemoveAt(index);
            }
        }

        for (int i = 0; i < BLOCK_FRAMES; i++)
        {
            Vector2 sum = block[i] + reverb.Pass(toReverb[i]);
            block[i] = limiter.Pass(sum);
            meter.AddMix(sum, block[i]);
        }

        meter.EndBlock();
    }
}
