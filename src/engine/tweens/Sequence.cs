namespace Cutout;

/// <summary>Tweens, pauses and calls laid out on one timeline. It dies with the target of any of its tweens.</summary>
/// <param name="owner">Something else that it dies with.</param>
public sealed class Sequence(SceneNode? owner = null) : Tween(owner, Ease.Linear)
{
    private readonly List<Entry> entries = [];
    private float lastAppendedAt;
    private float shownTime;

    internal override bool HasLostTarget
    {
        get
        {
            foreach (var entry in entries)
            {
                if (entry.Tween.HasLostTarget)
                    return true;
            }

            return base.HasLostTarget;
        }
    }

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastAppendedAt = Duration;
        return Insert(Duration, tween);
    }

    /// <summary>Adds a tween that starts together with the last one appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCall(Action callback) => Append(new DelayedCall(null, 0f, callback));

    public Sequence InsertCall(float seconds, Action callback) => Insert(seconds, new DelayedCall(null, 0f, callback));

    /// <summary>Adds a tween at a time of its own.</summary>
    public Sequence Insert(float seconds, Tween tween)
    {
        if (double.IsInfinity(tween.FullDuration))
            throw new ArgumentException("An endless tween cannot be part of a sequence; loop the sequence.", nameof(tween));

        tween.IsNested = true;
        var start = seconds + tween.Delay;
        var entry = new Entry(tween, start, start + (float)tween.FullDuration);
        entries.Insert(entries.FindLastIndex(other => other.Start <= start) + 1, entry);
        Duration = Math.Max(Duration, entry.End);
        return this;
    }

    private protected override void Show(float progress, int lap)
    {
        var time = progress * Duration;
        var isForwards = time >= shownTime;
        shownTime = time;
        if (isForwards)
            PlayTo(time);
        else
            PlayBackTo(time);
    }

    private protected override void ShowStart()
    {
        shownTime = 0f;
        PlayBackTo(-1f);
    }

    private protected override void StartOver() => ShowStart();

    private protected override void Release()
    {
        foreach (var entry in entries)
            entry.Tween.Kill();
    }

    private void PlayTo(float time)
    {
        for (var i = 0; i < entries.Count && entries[i].Start <= time; i++)
        {
            if (!entries[i].Tween.IsAtEnd)
                entries[i].Seek(time);
        }
    }

    /// <summary>Undoes the latest first, so that of two tweens of one value the earlier has the last word.</summary>
    private void PlayBackTo(float time)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (time < entries[i].Start)
                entries[i].Tween.Rewind();
            else if (time < entries[i].End)
                entries[i].Seek(time);
        }
    }

    private readonly record struct Entry(Tween Tween, float Start, float End)
    {
        // Rounding must not leave a tween a hair short of its end.
        public void Seek(float time) => Tween.Seek(time >= End ? Tween.FullDuration : time - Start);
    }
}
