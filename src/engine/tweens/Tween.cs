namespace Cutout;

/// <summary>A change played out over time. It starts by itself and is shaped by chaining its methods.</summary>
[NotCloned]
public abstract class Tween
{
    private const int ENDLESS = -1;

    private Ease ease;
    private Curve? curve;
    private int laps = 1;
    private int lap;
    private double position;
    private float waited;
    private bool hasStarted;
    private Action? started;
    private Action? updated;
    private Action? lapped;
    private Action? completed;
    private Action? ended;

    private protected Tween(SceneNode? target, Ease ease)
    {
        Target = target;
        this.ease = ease;
        Tweens.Add(this);
    }

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public bool IsPlaying => IsAlive && !IsPaused;

    /// <summary>The seconds that one lap takes.</summary>
    public float Duration { get; private protected set; }

    internal SceneNode? Target { get; }

    /// <summary>It moves, turns or sizes its target's object, and so also belongs to that object's transform.</summary>
    internal bool IsOfPose { get; set; }

    internal float Delay { get; private set; }

    internal bool IsInRealTime { get; private set; }

    internal bool IsInPhysicsSteps { get; set; }

    /// <summary>Set when a sequence has taken over playing this tween.</summary>
    internal bool IsNested { get; set; }

    internal bool IsAtEnd { get; private set; }

    /// <summary>The seconds that all laps take together.</summary>
    internal double FullDuration => laps == ENDLESS ? double.PositiveInfinity : (double)Duration * laps;

    internal virtual bool HasLostTarget => Target is { IsAlive: false };

    private protected Loop LoopKind { get; private set; }

    public Tween Eased(Ease ease) => With(ref this.ease, ease);

    /// <summary>Eases by a designed curve, read from time 0 to 1.</summary>
    public Tween Eased(Curve curve) => With(ref this.curve, curve);

    public Tween Delayed(float seconds)
    {
        Delay = seconds;
        return this;
    }

    public Tween Looped(int laps, Loop kind = Loop.Restart)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(laps);
        LoopKind = kind;
        return With(ref this.laps, laps);
    }

    public Tween Forever(Loop kind = Loop.Restart)
    {
        LoopKind = kind;
        return With(ref laps, ENDLESS);
    }

    /// <summary>Keeps the tween going whatever the time scale.</summary>
    public Tween InRealTime()
    {
        IsInRealTime = true;
        return this;
    }

    /// <summary>Calls back once the delay is over.</summary>
    public Tween OnStart(Action callback) => With(ref started, started + callback);

    public Tween OnUpdate(Action callback) => With(ref updated, updated + callback);

    /// <summary>Calls back at the end of every lap.</summary>
    public Tween OnLap(Action callback) => With(ref lapped, lapped + callback);

    public Tween OnComplete(Action callback) => With(ref completed, completed + callback);

    /// <summary>Calls back when the tween completes or is killed, but not when it dies with its target.</summary>
    public Tween OnEnd(Action callback) => With(ref ended, ended + callback);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Goes back to the start, delay included, and plays on. A dead tween stays dead.</summary>
    public void Restart()
    {
        if (!IsAlive)
            return;

        Rewind();
        waited = 0f;
        IsPaused = false;
    }

    /// <summary>Stops the tween where it is.</summary>
    public void Kill()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        Release();
        if (!HasLostTarget)
            ended?.Invoke();
    }

    /// <summary>Jumps to the end, with its callbacks. An endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (HasLostTarget)
            Kill();
        else if (laps != ENDLESS && !IsAtEnd)
            Seek(FullDuration);
    }

    internal void Advance(float seconds)
    {
        if (HasLostTarget)
            Kill();
        if (!IsPlaying || seconds <= 0f)
            return;

        var waiting = Math.Clamp(Delay - waited, 0f, seconds);
        waited += waiting;
        if (waiting < seconds)
            Seek(position + (seconds - waiting));
    }

    /// <summary>Shows the tween as it is that long after its delay. Any callback on the way may kill it.</summary>
    internal void Seek(double seconds)
    {
        if (IsAlive && !hasStarted)
        {
            hasStarted = true;
            started?.Invoke();
            Begin();
        }

        var reachesEnd = seconds >= FullDuration;
        position = Math.Min(seconds, FullDuration);
        var lastLap = reachesEnd ? laps - 1 : Duration > 0f ? (int)(position / Duration) : 0;
        while (IsAlive && lap < lastLap)
            FinishLap();
        if (!IsAlive)
            return;

        lap = lastLap;
        IsAtEnd = reachesEnd;
        ShowLap(reachesEnd || Duration <= 0f ? 1f : (float)(position / Duration - lap));
        if (IsAlive)
            updated?.Invoke();
        if (IsAlive && reachesEnd)
            Finish();
    }

    /// <summary>Goes back to the start without any callback, keeping the start values already taken.</summary>
    internal void Rewind()
    {
        position = 0;
        lap = 0;
        IsAtEnd = false;
        if (IsAlive && hasStarted)
            ShowStart();
    }

    /// <summary>Called once, when the delay is over.</summary>
    private protected virtual void Begin()
    {
    }

    private protected abstract void Show(float progress, int lap);

    private protected abstract void ShowStart();

    /// <summary>Called between two laps that run the same way.</summary>
    private protected virtual void StartOver()
    {
    }

    /// <summary>Called once, when the tween dies.</summary>
    private protected virtual void Release()
    {
    }

    private void ShowLap(float progress)
    {
        if (LoopKind == Loop.Yoyo && lap % 2 == 1)
            progress = 1f - progress;
        Show(curve?.Evaluate(progress) ?? ease.At(progress), lap);
    }

    private void FinishLap()
    {
        ShowLap(1f);
        lap++;
        lapped?.Invoke();
        if (IsAlive && LoopKind != Loop.Yoyo)
            StartOver();
    }

    private void Finish()
    {
        lapped?.Invoke();
        if (IsNested)
        {
            // Its sequence may play it again.
            completed?.Invoke();
            return;
        }

        if (!IsAlive)
            return;

        IsAlive = false;
        Release();
        completed?.Invoke();
        ended?.Invoke();
    }

    private Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
