namespace Cutout;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. Override the calls it needs; the rest cost nothing.</summary>
public abstract partial class Component : SceneNode
{
    private bool enabled = true;
    private bool isCreated;
    private bool isDestroyed;
    private List<Routine>? routines;

    /// <summary>The component's own switch. A disabled one gets no steps, but its routines go on.</summary>
    public bool IsEnabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (isCreated)
                RefreshRunning();
        }
    }

    /// <summary>True between <see cref="Enabled"/> and <see cref="Disabled"/>.</summary>
    public bool IsRunning { get; private set; }

    public sealed override bool IsAlive => !isDestroyed && base.IsAlive;

    /// <summary>Lower numbers take their steps first; equal ones go in order of creation.</summary>
    protected internal virtual int StepOrder => 0;

    internal long Serial { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>The step lists that hold this component at the moment.</summary>
    internal StepKind Listed { get; set; }

    /// <summary>Runs <paramref name="steps"/> up to its first wait. On an inactive object nothing runs and the result is null.</summary>
    public Routine? StartRoutine(IEnumerator<Wait> steps)
    {
        if (!IsActive || !IsAlive)
            return null;

        var routine = new Routine(this, steps);
        routines ??= [];
        routines.RemoveAll(static other => other.IsDone);
        routines.Add(routine);
        RoutineRunner.Current.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
        {
            routines.RemoveAt(routines.Count - 1);
            last.Stop();
        }
    }

    /// <summary>Removes this component, and not its object, at the end of the frame.</summary>
    public void Destroy() => Schedule.Current.DestroyLater(this, 0f);

    /// <summary>Removes this component, and not its object, at once.</summary>
    public void DestroyNow()
    {
        if (isDestroyed)
            return;

        home?.ComponentList.Remove(this);
        Finish();
    }

    /// <summary>It has joined an object, which may still be loose: the place to add a sibling it cannot do without.</summary>
    protected virtual void Attached() { }

    /// <summary>Once, when its object is first active, even if the component is disabled.</summary>
    protected virtual void Created() { }

    protected virtual void Enabled() { }

    /// <summary>Once, before its first step, when everything that came with it has been created.</summary>
    protected virtual void Started() { }

    protected virtual void PhysicsStep() { }

    protected virtual void FrameStep() { }

    /// <summary>After every frame step, routine, tween and animation of the frame.</summary>
    protected virtual void LateFrameStep() { }

    protected virtual void Disabled() { }

    /// <summary>Once, and only if it was created.</summary>
    protected virtual void Destroyed() { }

    /// <summary>Its object has a new parent.</summary>
    protected virtual void ParentChanged(bool keptWorldPose) { }

    /// <summary>Its object is on a new layer.</summary>
    protected virtual void LayerChanged() { }

    /// <summary>It is a fresh copy whose links are in place but which is not yet alive: the place to unshare things.</summary>
    protected virtual void Cloned() { }

    internal void Join(SceneObject target)
    {
        home = target;
        target.ComponentList.Add(this);
    }

    internal void RaiseAttached() => Attached();

    internal void RaiseParentChanged(bool keptWorldPose) => ParentChanged(keptWorldPose);

    internal void RaiseLayerChanged() => LayerChanged();

    internal void RaiseCloned() => Cloned();

    internal void EnsureCreated()
    {
        if (isCreated || isDestroyed || !IsActive)
            return;

        isCreated = true;
        Serial = Schedule.Current.NextSerial();
        Guarded(static self => self.Created());
    }

    internal void RefreshRunning()
    {
        var shouldRun = isCreated && enabled && IsActive && !isDestroyed;
        if (shouldRun && !IsRunning)
        {
            IsRunning = true;
            Schedule.Current.Add(this);
            Guarded(static self => self.Enabled());
        }
        else if (!shouldRun && IsRunning)
        {
            IsRunning = false;
            Guarded(static self => self.Disabled());
        }

        if (!IsActive || isDestroyed)
            StopAllRoutines();
    }

    internal void EnsureStarted()
    {
        if (IsStarted || !IsRunning)
            return;

        IsStarted = true;
        Guarded(static self => self.Started());
    }

    internal void Step(StepKind kind) => Guarded(kind switch
    {
        StepKind.Physics => static self => self.PhysicsStep(),
        StepKind.Frame => static self => self.FrameStep(),
        _ => static self => self.LateFrameStep(),
    });

    internal void Finish()
    {
        if (isDestroyed)
            return;

        isDestroyed = true;
        RefreshRunning();
        if (isCreated)
            Guarded(static self => self.Destroyed());
    }

    /// <summary>One component's bug is logged and does not take the frame down with it.</summary>
    private void Guarded(Action<Component> call)
    {
        try
        {
            call(this);
        }
        catch (Exception exception)
        {
            Log.Exception(this, exception);
        }
    }
}
