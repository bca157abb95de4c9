namespace Cutout;

/// <summary>One playing of a sound. It stays safe to use after it has ended.</summary>
[NotCloned]
public sealed class Sound
{
    private const float LOWEST_PITCH = 0.05f;
    private const float HIGHEST_PITCH = 4f;

    private readonly Score score;
    private float delay;
    private float position;
    private float fade = 1f;
    private float fadeTarget = 1f;
    private float fadeSeconds;

    internal Sound(string id, AudioCategory category, Score score, float delay)
    {
        Id = id;
        Category = category;
        this.score = score;
        this.delay = delay;
    }

    /// <summary>Raised when the sound has played to its end; not when it is stopped.</summary>
    public event Action<Sound>? Completed;

    public string Id { get; }

    public AudioCategory Category { get; }

    /// <summary>In seconds; of one pass for a loop.</summary>
    public float Length => score.Length / Detuning;

    public float Volume { get; set => field = Maths.Clamp01(value); }

    /// <summary>A factor of both frequency and speed.</summary>
    public float Pitch { get; set => field = Maths.Clamp(value, LOWEST_PITCH, HIGHEST_PITCH); } = 1f;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; set => field = Maths.Clamp(value, -1f, 1f); }

    /// <summary>True from the start of its delay to its end, also while it is paused.</summary>
    public bool IsPlaying { get; private set; } = true;

    public bool IsPaused { get; private set; }

    internal bool Loops => score.Loops;

    internal bool IsStopping { get; private set; }

    internal MixerChannel? Channel { get; init; }

    internal SceneNode? Owner { get; init; }

    /// <summary>The scene that a sound without an owner ends with.</summary>
    internal Scene? Scene { get; init; }

    /// <summary>The slight change of pitch that this playing was dealt.</summary>
    internal float Detuning { get; init; } = 1f;

    internal float SecondsLeft => IsPlaying ? delay + (Length - position) / Pitch : 0f;

    /// <summary>How far looping music is to be turned down for this sound just now, from 0 to 1.</summary>
    internal float Ducking => IsPlaying && !IsPaused && delay == 0f ? score.Ducking * Gain : 0f;

    private float Gain => Volume * fade * Category.Volume;

    public void Stop(float fade = 0f)
    {
        if (fade <= 0f || delay > 0f || IsPaused)
        {
            IsPlaying = false;
            Channel?.IsStopped = true;
        }
        else if (!IsStopping || fade < fadeSeconds)
        {
            IsStopping = true;
            (fadeTarget, fadeSeconds) = (0f, fade);
        }
    }

    /// <summary>Rises from silence, or from as far as <see cref="FadeOut"/> had got.</summary>
    public void FadeIn(float seconds)
    {
        if (IsStopping)
            return;

        if (fade == 1f)
            fade = 0f;

        (fadeTarget, fadeSeconds) = (1f, seconds);
    }

    /// <summary>Fades to silence and plays on unheard.</summary>
    public void FadeOut(float seconds)
    {
        if (!IsStopping)
            (fadeTarget, fadeSeconds) = (0f, seconds);
    }

    public void Pause() => IsPaused = IsPlaying;

    public void Resume() => IsPaused = false;

    internal void Advance(float seconds)
    {
        if (Owner is { IsAlive: false })
            Stop();

        if (!IsPlaying || IsPaused)
            return;

        float waited = MathF.Min(delay, seconds);
        delay -= waited;
        seconds -= waited;
        position += seconds * Pitch;
        fade = fadeSeconds > 0f ? Maths.MoveTowards(fade, fadeTarget, seconds / fadeSeconds) : fadeTarget;
        if (IsStopping && fade == 0f)
            Stop();
        else if (position >= Length && score.Loops)
            position %= Length;
        else if (position >= Length)
            Complete();
    }

    internal void UpdateChannel(float share)
    {
        if (Channel is null)
            return;

        Channel.Gain = Gain * share;
        Channel.Speed = Pitch * Detuning;
        Channel.Pan = Pan;
        Channel.IsPaused = IsPaused;
    }

    // The channel is left to ring out by itself, as the device's clock is not the game's.
    private void Complete()
    {
        IsPlaying = false;
        try
        {
            if (!IsStopping)
                Completed?.Invoke(this);
        }
        catch (Exception exception)
        {
            Log.Exception(Id, exception);
        }
    }
}
