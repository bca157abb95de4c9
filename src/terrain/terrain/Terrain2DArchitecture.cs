namespace Zarvel2d;

/// <summary>Cuts the spline on the same object into runs of ground, wall and ceiling.</summary>
public sealed partial class Terrain2DArchitecture : Component
{
    public enum Aspect
    {
        /// <summary>As <see cref="EXTERIOR"/>, but an open line is flipped if that gives it more ground than ceiling.</summary>
        AUTO,

        /// <summary>The solid is inside the outline.</summary>
        EXTERIOR,

        /// <summary>The outline is a hole in the solid.</summary>
        INTERIOR,
    }

    public enum ArchitectureMode { PER_SUBDIVISION_POINT, PER_SPLINE_POINT }

    public BezierSpline spline = null!;
    public Aspect aspect;
    public ArchitectureMode architectureMode;

    /// <summary>How far the solid reaches around a hole.</summary>
    public float exteriorMargin = 10f;

    /// <summary>Whether the last classification ran with every side flipped.</summary>
    public bool manualFlip;
    public Terrain2DArchitectureAngles? overrideAngle;
    public Terrain2DArchitectureAngles currArchAngle = Terrain2DArchitectureAngles.DefaultAngle;
    public List<SplineSegmentInfo> segmentsInfo = [];
    public TerrainType[] stepTerrainTypes = [];
    public List<TerrainType> terrainTypesByPoint = [];
    public float[] stepAngles = [];

    /// <summary>Whether the spline's normals point out of the solid, as on ground that runs from left to right.</summary>
    public bool IsFacing => spline.isClockwise ^ IsInverted();

    public bool IsInverted() => manualFlip ^ (aspect == Aspect.INTERIOR);

    public void Refresh()
    {
        currArchAngle = overrideAngle ?? Terrain2DArchitectureAngles.DefaultAngle;
        spline = Get<BezierSpline>() ?? throw new InvalidOperationException($"'{SceneObject.Name}' has no spline to classify.");
        spline.RefreshIfMissingData();
        CalculateSegmentsInfo(false);
    }

    public void Reset() => Refresh();

    public void RefreshIfMissingData()
    {
        if (spline is null || segmentsInfo.Count == 0)
            Refresh();
    }

    public List<SplineSegmentInfo> CalculateSegmentsInfo(bool setManualFlip) =>
        CalculateSegmentsInfo(architectureMode, setManualFlip);

    public List<SplineSegmentInfo> CalculateSegmentsInfo(ArchitectureMode mode, bool setManualFlip)
    {
        manualFlip = setManualFlip;
        segmentsInfo = [];
        if (mode == ArchitectureMode.PER_SPLINE_POINT)
            CalculateSegmentsInfoSameTypeBetweenPoints();
        else
            CalculateSegmentsInfoPerSubdivisionPoint();

        if (!manualFlip && aspect == Aspect.AUTO)
            ApplySegmentGuessOnLine();
        return segmentsInfo;
    }

    /// <summary>An open line has no inside, so it is turned whichever way up gives more ground.</summary>
    public void ApplySegmentGuessOnLine()
    {
        if (!spline.Loop && TotalLength(TerrainType.CEILING) > TotalLength(TerrainType.GROUND))
            CalculateSegmentsInfo(true);
    }

    public TerrainType GetTerrainTypeFromAngle(float degree)
    {
        RefreshIfMissingData();
        return Classify(degree);
    }

    public TerrainType GetTerrainTypeFromSplineLength01(float length)
    {
        RefreshIfMissingData();
        return Classify(Utils.GetAngleFromDir(spline.GetDirectionFromLength01(length)));
    }

    /// <summary>The direction along the outline that has the solid on its right.</summary>
    public Vector2 GetDirectionFromLength01(float length) => spline.GetDirectionFromLength01(length) * (IsFacing ? 1f : -1f);

    /// <summary>Only known in <see cref="ArchitectureMode.PER_SPLINE_POINT"/> mode.</summary>
    public TerrainType GetTerrainTypeBySplinePoint(int pointIndex) =>
        pointIndex >= 0 && pointIndex < terrainTypesByPoint.Count ? terrainTypesByPoint[pointIndex] : TerrainType.NONE;

    /// <summary>A copy of the runs in which a loop's last one carries on through a first one of the same type.</summary>
    public List<SplineSegmentInfo> GetSegmentsInfoAndMergeEnds()
    {
        if (!spline.Loop || segmentsInfo is not [var first, .. var between, var last] || first.terrType != last.terrType)
            return [.. segmentsInfo];

        return [.. between, last with { end = last.end + first.end, lengthEnd = last.lengthEnd + first.lengthEnd }];
    }

    private TerrainType Classify(float degree) =>
        currArchAngle.GetTypeFromAngle(degree, spline.isClockwise, aspect == Aspect.INTERIOR, manualFlip);

    private float TotalLength(TerrainType type) => segmentsInfo.Where(run => run.terrType == type).Sum(run => run.GetLength());

    private void CalculateSegmentsInfoPerSubdivisionPoint()
    {
        var last = spline.allStepPoints.Count - 1;
        stepTerrainTypes = new TerrainType[last + 1];
        stepAngles = new float[last + 1];

        var begin = 0;
        for (var i = 0; i < last; i++)
        {
            stepAngles[i] = Utils.GetAngleFromDir(StepDirection(i));
            stepTerrainTypes[i] = Classify(stepAngles[i]);
            if (stepTerrainTypes[i] == stepTerrainTypes[begin])
                continue;

            EndRun(i, i);
            begin = i;
        }

        EndRun(last, last - 1);
        stepTerrainTypes[last] = stepTerrainTypes[last - 1];
        stepAngles[last] = stepAngles[last - 1];

        void EndRun(int end, int step) =>
            AddRun(begin, end, StepDirection(step), step > 0 ? spline.GetStepPointAngle(step) : 0f, stepTerrainTypes[begin]);
    }

    private void CalculateSegmentsInfoSameTypeBetweenPoints()
    {
        terrainTypesByPoint.Clear();
        foreach (var record in spline.perPointData)
        {
            var begin = record.stepPointIndex;
            var end = Math.Min(begin + record.positions.Count, spline.allStepPoints.Count - 1);
            var direction = Vector2.Zero;
            for (var i = begin; i < end; i++)
                direction += StepDirection(i);

            var type = Classify(Utils.GetAngleFromDir(direction));
            AddRun(begin, end, direction, spline.GetCornerAngleFromStepPoint(begin), type);
            terrainTypesByPoint.Add(type);
        }
    }

    private Vector2 StepDirection(int step) => Utils.GetDirFromPoints(spline.allStepPoints[step], spline.allStepPoints[step + 1]);

    private void AddRun(int begin, int end, Vector2 direction, float cornerAngle, TerrainType type)
    {
        var lengths = spline.allStepLengths;
        var angle = Utils.GetAngleFromDir(direction);
        segmentsInfo.Add(new SplineSegmentInfo(begin, end, angle, lengths[begin], lengths[end], cornerAngle, direction, type));
    }
}
