namespace Zarvel2d;

/// <summary>Base of everything built from the spline on the same object. Edits rebuild it once, on its next frame.</summary>
public abstract class SplineModifierWithCallbacks : Component
{
    public BezierSpline spline = null!;

    /// <summary>The classifier on the same object; always there when <see cref="NeedsArchitecture"/> says so.</summary>
    public Terrain2DArchitecture? arch;

    private bool refreshOnNextUpdate;

    /// <summary>Whether this reads which way the outline faces, and so adds a missing classifier to its object.</summary>
    protected virtual bool NeedsArchitecture => false;

    /// <summary>Finds the spline and the classifier, and subscribes to the spline exactly once.</summary>
    public void RefreshComponents()
    {
        Unsubscribe();
        spline = Get<BezierSpline>() ?? spline
            ?? throw new InvalidOperationException($"The {GetType().Name} of '{SceneObject.Name}' has no spline.");
        spline.onRefreshCallback += RefreshCallback;
        FindArchitecture();
    }

    /// <summary>Rebuilds now, if active and enabled. The spline's other subscribers are not told.</summary>
    public void Refresh(bool refreshSpline)
    {
        RefreshComponents();
        if (!IsActive || !IsEnabled)
            return;

        refreshOnNextUpdate = false;
        if (refreshSpline)
            spline.Refresh();
        arch?.Refresh();
        OnUpdateCallback();
    }

    public void RefreshCallback()
    {
        if (!IsActive || !IsEnabled)
            return;

        ImmediateCallback();
        refreshOnNextUpdate = true;
    }

    /// <summary>Runs during the edit itself, so it should be cheap.</summary>
    public virtual void ImmediateCallback() { }

    /// <summary>The rebuild.</summary>
    public virtual void OnUpdateCallback() { }

    public virtual void Reset() => RefreshComponents();

    protected override void Attached() => FindArchitecture();

    protected override void Created() => RefreshComponents();

    protected override void FrameStep()
    {
        if (refreshOnNextUpdate)
            Refresh(false);
    }

    protected override void Destroyed() => Unsubscribe();

    private void FindArchitecture() =>
        arch = Get<Terrain2DArchitecture>() ?? (NeedsArchitecture ? SceneObject.Add(new Terrain2DArchitecture()) : null);

    private void Unsubscribe()
    {
        if (spline is not null)
            spline.onRefreshCallback -= RefreshCallback;
    }
}
