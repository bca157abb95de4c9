/*
 * Pulls frames from its own Mixer as stepped time passes and appends them to the file as samples.
 * The constructor only reserves room for the header, because its sizes are not known until the
 * end; Dispose goes back to fill it in and closes the file.
 */
namespace Cutout;

/// <summary>Stands in for a sound device on a stepped clock, and writes the mix to a 16-bit stereo WAV file.</summary>
public sealed class WavRecorder : IDisposable
{
    private const short CHANNELS = 2;
    private const short FRAME_BYTES = CHANNELS * sizeof(short);
    private const int HEADER_BYTES = 44;

    private readonly BinaryWriter file;
    private readonly Vector2[] frames = new Vector2[1024];
    private double framesDue;

    public WavRecorder(string path)
    {
        file = new BinaryWriter(File.Create(path));
        file.Write(new byte[HEADER_BYTES]);
    }

    /// <summary>For <see cref="Host.Mixer"/>.</summary>
    public Mixer Mixer { get; } = new();

    /// <summary>Call after each <see cref="Engine.Step"/>, with the same time.</summary>
    public void Record(float seconds)
    {
        // The fraction of a frame left over is carried to the next call, so that rounding does not
        // add up: steps of 1/64 second are worth 689.0625 frames, and every sixteenth step writes
        // 690.
        framesDue += (double)seconds * Mixer.SAMPLE_RATE;
        while (framesDue >= 1)
        {
            Span<Vector2> batch = frames.AsSpan(0, (int)Math.Min(framesDue, frames.Length));
            Mixer.Read(batch);
            framesDue -= batch.Length;
            foreach (Vector2 frame in batch)
            {
                // The cast does not clamp. It relies on the mixer's limiter, which keeps samples
                // within 0.98.
                file.Write((short)(frame.X * short.MaxValue));
                file.Write((short)(frame.Y * short.MaxValue));
            }
        }
    }

    public void Dispose()
    {
        const int FORMAT_BYTES = 16;
        const short PLAIN_SAMPLES = 1;
        const short SAMPLE_BITS = 16;

        int fileBytes = (int)file.BaseStream.Length;
        file.Seek(0, SeekOrigin.Begin);
        file.Write("RIFF"u8);
        // RIFF sizes leave out the tag and the size field themselves: an empty recording of 44
        // bytes gives 36 here and 0 for the data.
        file.Write(fileBytes - 8);
        file.Write("WAVEfmt "u8);
        file.Write(FORMAT_BYTES);
        file.Write(PLAIN_SAMPLES);
        file.Write(CHANNELS);
        file.Write(Mixer.SAMPLE_RATE);
        file.Write(Mixer.SAMPLE_RATE * FRAME_BYTES);
        file.Write(FRAME_BYTES);
        file.Write(SAMPLE_BITS);
        file.Write("data"u8);
        file.Write(fileBytes - HEADER_BYTES);
        file.Dispose();
    }
}
