namespace Zarvel2d;

/// <summary>A chain of cubic curves through control points, sampled into step points. All of it is in local space.</summary>
public partial class BezierSpline : Component
{
    public delegate void OnRefreshCallback();

    /// <summary>A control point itself, or one of its handles.</summary>
    public enum PointType { POINT, LEFT, RIGHT, NONE }

    public enum PointMovementMode { Normal, SnapToSpline, SnapToGrid }

    /// <summary>How far short of a control point a length may fall and still count as reaching it.</summary>
    public const float KEpsilon = 0.0001f;

    public SplineData spline = new();
    public BezierSplineQuality quality = DefaultQuality();
    public List<PointData> perPointData = [];

    /// <summary>The sampled line. A loop ends with a second copy of its first point.</summary>
    public List<Vector2> allStepPoints = [];
    public List<float> allStepLengths = [];
    public List<float> allStepLengths01 = [];

    /// <summary>The chord from each step point to the next, not normalised.</summary>
    public List<Vector2> allStepDirections = [];
    public Vector2[] allStepNormals = [];
    public Vector2[] allStepNormalsSmooth = [];
    public bool isClockwise;

    /// <summary>Scales the automatic handles; 0 gives sharp corners.</summary>
    public float smoothness = 1f;

    private readonly HashSet<int> dirtyPoints = [];

    /// <summary>Raised after an edit, for whatever is built on this spline.</summary>
    public event OnRefreshCallback? onRefreshCallback;

    public int PointCount => spline.GetPointCount();

    public int LastIndex => PointCount - 1;

    public int SegmentCount => Loop ? PointCount : PointCount - 1;

    /// <summary>Whether the last point joins the first. A change shows at the next <see cref="Refresh"/>.</summary>
    public bool Loop
    {
        get => !spline.isOpenEnded;
        set => spline.isOpenEnded = !value;
    }

    private static Zarvel2DSettings Settings => Zarvel2DSettings.GetOrCreateSettings();

    /// <summary>Goes back to a short level line with the default quality.</summary>
    public void Reset()
    {
        ReplacePoints([new(-3f, 1f), new(3f, 1f)], loop: false);
        smoothness = Settings.bezierSpline_smoothness;
        SetAllTangentsMode(ShapeTangentMode.Automatic, false);
        quality.CopyFrom(Settings.bezierSpline_quality);
        ResetPerPointData();
        Refresh();
    }

    /// <summary>Samples the curve into new step lists. Tells nobody: that is <see cref="Callbacks"/>.</summary>
    public virtual void Refresh()
    {
        if (PointCount < 2)
            throw new InvalidOperationException($"The spline of '{SceneObject.Name}' needs at least two points.");

        ValidateQuality();
        GetSplinePointsWithQuality2(
            perPointData, out allStepPoints, out allStepLengths, out allStepLengths01, out allStepDirections);
        allStepNormals = Utils.GetNormalsFromPositions(allStepPoints, Loop, 0);
        allStepNormalsSmooth = Utils.GetNormalsFromDirections(allStepDirections, Loop, 1);
        isClockwise = IsSplineClockwise();
    }

    public void RefreshIfMissingData()
    {
        var count = allStepPoints.Count;
        if (count == 0 || allStepLengths.Count != count || allStepLengths01.Count != count)
            Refresh();
    }

    /// <summary>Tells the subscribers that the spline has changed, then forgets which points did.</summary>
    public void Callbacks()
    {
        onRefreshCallback?.Invoke();
        dirtyPoints.Clear();
    }

    /// <summary>The control points touched since the last <see cref="Callbacks"/>.</summary>
    public HashSet<int> GetDirtyPointsCopy() => [.. dirtyPoints];

    /// <summary>Whether any control point was touched since the last <see cref="Callbacks"/>.</summary>
    public bool HasDirtyPoints => dirtyPoints.Count > 0;

    public void ValidateQuality() => quality.Validate();

    /// <summary>The curve that starts at a control point.</summary>
    public Bezier GetSegment(int index)
    {
        var next = GetNextPointIndex(index);
        return new Bezier(GetPosition(index), GetRightTangent(index), GetLeftTangent(next), GetPosition(next));
    }

    protected override void Created()
    {
        ValidateQuality();
        ValidatePerPointData();
    }

    private static BezierSplineQuality DefaultQuality()
    {
        var copy = new BezierSplineQuality();
        copy.CopyFrom(Settings.bezierSpline_quality);
        return copy;
    }

    private bool HasPoint(int index) => index >= 0 && index <= LastIndex;

    private bool HasSegment(int index) => index >= 0 && index < SegmentCount;

    private void MarkAllDirty()
    {
        for (var i = 0; i < PointCount; i++)
            dirtyPoints.Add(i);
    }

    private void RefreshIf(bool refresh)
    {
        if (refresh)
            Refresh();
    }

    private void RefreshAndNotifyIf(bool refresh)
    {
        if (!refresh)
            return;

        Refresh();
        Callbacks();
    }
}
