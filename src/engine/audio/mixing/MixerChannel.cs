namespace Cutout;

/// <summary>
/// One score on its way through the mixer. The game's thread only sets the properties; everything else belongs to the
/// thread that mixes.
/// </summary>
internal sealed class MixerChannel(Score score, float delay, string group = "")
{
    /// <summary>How far the gain may move in one block: quick, but too slow to click.</summary>
    private const float GAIN_STEP = 0.12f;

    /// <summary>A sound started at no volume is often given its real one a few frames later; its attack waits for that.</summary>
    private const float SILENT_START_SECONDS = 0.07f;

    private const float BLOCK_SECONDS = (float)Mixer.BLOCK_FRAMES / Mixer.SAMPLE_RATE;

    private readonly List<Oscillator> sounding = [];
    private double seconds = -delay;
    private float patience = SILENT_START_SECONDS;
    private Vector2 sides;
    private int nextTone;
    private bool isRepeating;

    public float Gain { get; set; }

    public float Speed { get; set; } = 1f;

    public float Pan { get; set; }

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    public float Reverb => score.Reverb;

    /// <summary>The name of the sound's category, under which the mixer's meter counts it.</summary>
    public string Group => group;

    public bool IsFinished =>
        IsStopped ? sides == Vector2.Zero : !score.Loops && nextTone == score.Tones.Length && sounding.Count == 0;

    /// <summary>Writes the next block, unless it is silent.</summary>
    public bool Render(Span<Vector2> block, OscillatorPool pool)
    {
        Vector2 target = IsPaused || IsStopped ? Vector2.Zero : Mixer.Sides(Pan) * Gain;
        if (patience > 0f)
        {
            patience = target == Vector2.Zero ? patience - BLOCK_SECONDS : 0f;
            sides = target;
        }

        bool isSilent = target == Vector2.Zero && sides == Vector2.Zero;
        if (isSilent && (IsPaused || patience > 0f))
            return false;

        float speed = Speed;
        StartDueTones(pool, speed);
        block.Clear();
        for (int i = sounding.Count - 1; i >= 0; i--)
        {
            Oscillator oscillator = sounding[i];
            if (isSilent)
                oscillator.Skip(block.Length, speed);
            else
                oscillator.AddTo(block, speed);

            if (oscillator.IsFinished)
            {
                sounding.RemoveAt(i);
                pool.Return(oscillator);
            }
        }

        ApplyGain(block, target);
        return !isSilent;
    }

    public void Release(OscillatorPool pool)
    {
        foreach (Oscillator oscillator in sounding)
            pool.Return(oscillator);

        sounding.Clear();
    }

    private void StartDueTones(OscillatorPool pool, float speed)
    {
        seconds += seconds < 0 ? BLOCK_SECONDS : BLOCK_SECONDS * speed;
        for (; nextTone < score.Tones.Length && score.Tones[nextTone].Cue.Start <= seconds; nextTone++)
        {
            ref readonly Tone tone = ref score.Tones[nextTone];
            bool isStillHeld = isRepeating && float.IsInfinity(tone.Cue.Length);
            if (!isStillHeld && pool.Start(tone) is { } oscillator)
                sounding.Add(oscillator);
        }

        if (score.Loops && seconds >= score.Length)
        {
            seconds -= score.Length;
            nextTone = 0;
            isRepeating = true;
        }
    }

    private void ApplyGain(Span<Vector2> block, Vector2 target)
    {
        Vector2 reached = Vector2.Clamp(target, sides - new Vector2(GAIN_STEP), sides + new Vector2(GAIN_STEP));
        Vector2 rise = (reached - sides) / block.Length;
        for (int i = 0; i < block.Length; i++)
            block[i] *= sides + rise * i;

        sides = reached;
    }
}
