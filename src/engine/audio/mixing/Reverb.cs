/*
 * Turns a mono signal into a stereo tail, one sample for each call of Pass. The diffusers smear
 * the input in series, then the echoes take it in along with their own filtered, mixed outputs.
 * Delays and filter carry over between calls, so an instance serves one continuous stream.
 */
namespace Cutout;

/// <summary>A small room: four damped echoes that feed one another, behind two diffusers.</summary>
internal sealed class Reverb
{
    private const float FEEDBACK = 0.76f;
    private const float BRIGHTNESS = 0.45f;
    private const float DIFFUSION = 0.6f;

    /// <summary>Keeps a dying echo out of the tiniest floats, which many processors are very slow at.</summary>
    private const float FLOOR = 1e-12f;

    private readonly Delay[] diffusers = [new(241), new(557)];
    /// <summary>
    /// Lengths in samples, about 29 to 58 ms. They are primes, so that repeats seldom coincide.
    /// </summary>
    private readonly Delay[] echoes = [new(1289), new(1637), new(2053), new(2539)];
    private Vector4 damped;

    public Vector2 Pass(float input)
    {
        input += FLOOR;
        foreach (Delay diffuser in diffusers)
        {
            float delayed = diffuser.Output;
            float fed = input + DIFFUSION * delayed;
            diffuser.Push(fed);
            input = delayed - DIFFUSION * fed;
        }

        damped = Vector4.Lerp(damped, new(echoes[0].Output, echoes[1].Output, echoes[2].Output, echoes[3].Output), BRIGHTNESS);
        // Taking half the sum from each value keeps the total energy: (1, 0, 0, 0) becomes (0.5,
        // -0.5, -0.5, -0.5). The tail dies away only through FEEDBACK, which must stay below 1,
        // and the damping.
        float shared = 0.5f * Vector4.Sum(damped);
        for (int i = 0; i < echoes.Length; i++)
            echoes[i].Push(input + FEEDBACK * (damped[(i + 1) % echoes.Length] - shared));

        return 0.5f * new Vector2(damped.X - damped.Z, damped.Y - damped.W);
    }

    private sealed class Delay(int length)
    {
        private readonly float[] samples = new float[length];
        private int position;

        /// <summary>
        /// The oldest sample, which the next Push overwrites, so read it first.
        /// </summary>
        public float Output => samples[position];

        public void Push(float sample)
        {
            samples[position] = sample;
            position = position + 1 == samples.Length ? 0 : position + 1;
        }
    }
}
