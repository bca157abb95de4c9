namespace Zarvel2d;

// The step points themselves, and finding one's way between indices.
public partial class BezierSpline
{
    private int LastStep => allStepPoints.Count - 1;

    public int GetAllStepPointsCount() => allStepPoints.Count;

    public IReadOnlyList<Vector2> GetAllStepPoints() => allStepPoints;

    public List<Vector2> GetAllStepPointsCopy() => [.. allStepPoints];

    public IReadOnlyList<float> GetAllStepLenghts() => allStepLengths;

    public IReadOnlyList<float> GetAllStepLenghts01() => allStepLengths01;

    public IReadOnlyList<Vector2> GetAllStepDirections() => allStepDirections;

    public IReadOnlyList<Vector2> GetAllStepNormals() => allStepNormals;

    public IReadOnlyList<Vector2> GetAllStepNormalsSmooth() => allStepNormalsSmooth;

    public float[] GetStepPointAngles() => [.. Enumerable.Range(0, allStepPoints.Count).Select(GetStepPointAngle)];

    /// <summary>The signed angle at a step point: 180 where the line runs straight, 0 at an open end.</summary>
    public float GetStepPointAngle(int index)
    {
        if (index > 0 && index < LastStep)
            return AngleAtStep(index - 1, index, index + 1);
        return Loop ? AngleAtStep(LastStep - 1, 0, 1) : 0f;
    }

    public float GetCornerAngleFromStepPoint(int step)
    {
        var previous = step > 0 ? step - 1 : Loop ? LastStep - 1 : 0;
        var next = step < LastStep - 1 ? step + 1 : Loop ? 0 : LastStep;
        return AngleAtStep(previous, step, next);
    }

    /// <summary>The first of the step points nearest to a position; -1 before the first refresh.</summary>
    public int GetClosestIndexFromPos(Vector2 position) => IndexOfLeastStep(point => Vector2.DistanceSquared(point, position));

    /// <summary>The point after this one; an open end answers itself.</summary>
    public int GetNextPointIndex(int index) => index != LastIndex ? index + 1 : Loop ? 0 : index;

    /// <summary>The point before this one; an open end answers itself.</summary>
    public int GetPreviousPointIndex(int index) => index != 0 ? index - 1 : Loop ? LastIndex : 0;

    public int GetNextStepPointIndex(int index) => index != LastStep ? index + 1 : Loop ? 0 : index;

    public int GetPreviousStepPointIndex(int index) => index != 0 ? index - 1 : Loop ? LastStep : 0;

    public int GetPointIndexMod(int index) => (index + PointCount) % PointCount;

    public int GetStepPointIndexMod(int index) => (index + allStepPoints.Count) % allStepPoints.Count;

    public int GetStepIndexFromCyclic(int index)
    {
        var count = allStepPoints.Count;
        return Loop && index >= count ? (index - index / count) % count : index % count;
    }

    /// <summary>The winding of a loop; for an open line, whether it turns right more than left.</summary>
    public bool IsSplineClockwise()
    {
        if (Loop)
            return Utils.ArePointsClockwise(allStepPoints);

        var sum = 0f;
        for (var i = 1; i < LastStep; i++)
        {
            var angle = GetStepPointAngle(i);
            sum += angle == -STRAIGHT_ANGLE ? STRAIGHT_ANGLE : angle;
        }

        return sum > 0f;
    }

    public Rect GetBounds() => Utils.GetBoundsFromPoints(allStepPoints);

    public Vector2 FindLowestPoint() => allStepPoints[IndexOfLeastStep(point => point.Y)];

    public Vector2 FindHighestPoint() => allStepPoints[IndexOfLeastStep(point => -point.Y)];

    public Vector2 FindMostLeftPoint() => allStepPoints[IndexOfLeastStep(point => point.X)];

    public Vector2 FindMostRightPoint() => allStepPoints[IndexOfLeastStep(point => -point.X)];

    private float AngleAtStep(int previous, int step, int next) =>
        Utils.GetAngleABC(allStepPoints[previous], allStepPoints[step], allStepPoints[next]);

    private int IndexOfLeastStep(Func<Vector2, float> measure)
    {
        var (best, least) = (-1, float.PositiveInfinity);
        for (var i = 0; i < allStepPoints.Count; i++)
        {
            var value = measure(allStepPoints[i]);
            if (value < least)
                (best, least) = (i, value);
        }

        return best;
    }
}
