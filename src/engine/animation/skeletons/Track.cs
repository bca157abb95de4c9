namespace Cutout;

/// <summary>One line of clips on a skeleton: the one playing, the one it is fading from, and those queued.</summary>
[ClonedWithOwner]
internal sealed class Track
{
    private readonly List<Playback> queue = [];
    private Playback fading;
    private Playback playing;
    private float fadeLeft;
    private float fadeSeconds;

    public Clip? Clip => playing.Clip;

    public float Time => playing.Time;

    /// <summary>Plays a clip, or nothing, in place of whatever is playing or queued.</summary>
    public void Play(Clip? clip, bool loops, float mixSeconds, float time = 0f)
    {
        queue.Clear();
        Switch(new Playback(clip, loops, time), mixSeconds);
    }

    public void Queue(Clip clip, bool loops)
    {
        if (Clip is null)
            Play(clip, loops, 0f);
        else
            queue.Add(new Playback(clip, loops, 0f));
    }

    public void Advance(float seconds, Skeleton skeleton)
    {
        if (queue is [var next, ..] && playing.Time + seconds - Clip!.Duration is >= 0f and var beyond)
        {
            var last = playing;
            queue.RemoveAt(0);
            Switch(next, skeleton.MixSeconds);
            fading = last.After(seconds - beyond);
            Report(last, last.Clip!.Duration, skeleton);
            seconds = beyond;
        }

        var before = playing;
        fadeLeft -= seconds;
        fading = fading.After(seconds);
        playing = playing.After(seconds);
        Report(before, before.Time + seconds, skeleton);
    }

    public void Apply(Puppet puppet)
    {
        var faded = fadeLeft > 0f ? Ease.InOutSine.At(fadeLeft / fadeSeconds) : 0f;
        if (faded > 0f && fading.Clip is { } old)
            puppet.Apply(old, fading.Time, faded, changesPictures: false);
        if (playing.Clip is { } clip)
            puppet.Apply(clip, playing.Time, 1f - faded, changesPictures: true);
    }

    /// <summary>Raises what a clip passes on its way to a time. Listeners may play something else on this track.</summary>
    private static void Report(Playback from, float to, Skeleton skeleton)
    {
        if (from.Clip is not { } clip || from.Time >= clip.Duration)
            return;

        var reachesEnd = to >= clip.Duration;
        foreach (var (time, name) in clip.Events)
        {
            if ((time >= from.Time && (time < to || reachesEnd)) || (from.Loops && time + clip.Duration < to))
                skeleton.RaiseEvent(name);
        }
    }

    private void Switch(Playback next, float mixSeconds)
    {
        // Of two clips still mixing, the stronger is the one to fade from.
        if (fadeLeft <= fadeSeconds / 2f)
            fading = playing;
        playing = next;
        fadeLeft = fadeSeconds = fading.Clip is null ? 0f : mixSeconds;
    }

    private readonly record struct Playback(Clip? Clip, bool Loops, float Time)
    {
        public Playback After(float seconds) => Clip is null
            ? this
            : this with { Time = Loops ? (Time + seconds) % Clip.Duration : Math.Min(Time + seconds, Clip.Duration) };
    }
}
