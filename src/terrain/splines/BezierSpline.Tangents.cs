namespace Zarvel2d;

// The handles of control points, and the modes that keep them.
public partial class BezierSpline
{
    private const float AUTOMATIC_REACH = 0.4f;
    private const float SQUARE_REACH = 0.2f;

    /// <summary>Leaves a handle some direction even at no smoothness.</summary>
    private const float MIN_SMOOTHNESS = 0.0001f;

    public Vector2 GetLeftTangent(int index) => spline.GetLeftTangent(index);

    public Vector2 GetRightTangent(int index) => spline.GetRightTangent(index);

    public ShapeTangentMode GetTangentMode(int index) => spline.GetTangentMode(Math.Clamp(index, 0, LastIndex));

    public static ShapeTangentMode GetNextTangentMode(ShapeTangentMode mode) => mode switch
    {
        ShapeTangentMode.Continuous => ShapeTangentMode.Broken,
        ShapeTangentMode.Broken => ShapeTangentMode.Linear,
        ShapeTangentMode.Automatic => ShapeTangentMode.Continuous,
        _ => ShapeTangentMode.Automatic,
    };

    /// <summary>Sets the left handle; only a continuous point mirrors it.</summary>
    public void SetLeftTangent(int index, Vector2 offset, bool refresh) =>
        SetHandle(index, PointType.LEFT, offset, GetTangentMode(index) == ShapeTangentMode.Continuous, refresh);

    /// <summary>Sets the right handle; only a continuous point mirrors it.</summary>
    public void SetRightTangent(int index, Vector2 offset, bool refresh) =>
        SetHandle(index, PointType.RIGHT, offset, GetTangentMode(index) == ShapeTangentMode.Continuous, refresh);

    /// <summary>Sets either handle; an automatic point mirrors it too.</summary>
    public void SetTangentPoint(int index, PointType type, Vector2 offset, bool refresh) =>
        SetHandle(index, type, offset, true, refresh);

    public void SetControlPointMode(int index, ShapeTangentMode mode, bool refresh)
    {
        index = Math.Clamp(index, 0, LastIndex);
        spline.SetTangentMode(index, mode);
        switch (mode)
        {
            case ShapeTangentMode.Continuous:
                EnforceMode(index, PointType.LEFT);
                break;
            case ShapeTangentMode.Broken:
                UnfoldHandles(index);
                break;
            case ShapeTangentMode.Automatic:
                AutoSetAnchorControlPoints(index);
                break;
        }

        dirtyPoints.Add(index);
        RefreshIf(refresh);
    }

    /// <summary>Moves a point on to the next mode in the cycle, and returns that mode.</summary>
    public ShapeTangentMode SetNextControlPointMode(int index, bool refresh)
    {
        var mode = GetNextTangentMode(GetTangentMode(index));
        SetControlPointMode(index, mode, false);
        if (mode is ShapeTangentMode.Continuous or ShapeTangentMode.Automatic)
            AdjustHelperPoints(index, refresh);
        return mode;
    }

    /// <summary>Gives every point the mode, and automatic handles whatever the mode.</summary>
    public void SetAllTangentsMode(ShapeTangentMode mode, bool refresh)
    {
        for (var i = 0; i < PointCount; i++)
        {
            spline.SetTangentMode(i, mode);
            AutoSetAnchorControlPoints(i);
        }

        RefreshIf(refresh);
    }

    /// <summary>Fits a point's handles smoothly between its neighbours.</summary>
    public void AdjustHelperPoints(int index, bool refresh)
    {
        if (!HasPoint(index))
            return;

        AutoSetAnchorControlPoints(index);
        RefreshIf(refresh);
    }

    /// <summary>Aims a point's handles straight at its neighbours; the two ends count as neighbours even when open.</summary>
    public void SquareHelperPoints(int index, bool refresh)
    {
        if (!HasPoint(index))
            return;

        var position = GetPosition(index);
        spline.SetTangentMode(index, ShapeTangentMode.Broken);
        spline.SetLeftTangent(index, (GetPosition(GetPointIndexMod(index - 1)) - position) * SQUARE_REACH);
        spline.SetRightTangent(index, (GetPosition(GetPointIndexMod(index + 1)) - position) * SQUARE_REACH);
        dirtyPoints.Add(index);
        RefreshIf(refresh);
    }

    public void Smooth()
    {
        SetAllTangentsMode(ShapeTangentMode.Continuous, false);
        RefreshAndNotifyIf(true);
    }

    public void Sharp()
    {
        SquareAllHelperPoints();
        RefreshAndNotifyIf(true);
    }

    /// <summary>Refits every automatic point, as after a change of <see cref="smoothness"/>.</summary>
    public void UpdateSmoothness(bool refresh)
    {
        for (var i = 0; i < PointCount; i++)
            AdjustIfAutomatic(i);
        RefreshIf(refresh);
    }

    /// <summary>The mode for a new point: the one the settings name, else the commonest among two points each way.</summary>
    public ShapeTangentMode GetDefaultTangentModeFromSettings(int index)
    {
        if (Settings.bezierSpline_shapeTangentMode != Zarvel2DSettings.ShapeTangentModeUI.GuessFromShape)
            return (ShapeTangentMode)Settings.bezierSpline_shapeTangentMode;

        var previous = GetPreviousPointIndex(index);
        var next = GetNextPointIndex(index);
        if (previous == index)
            return next == index ? ShapeTangentMode.Automatic : GetTangentMode(next);
        if (next == index || GetTangentMode(previous) == GetTangentMode(next))
            return GetTangentMode(previous);

        List<int> voters = [previous, next];
        if (GetPreviousPointIndex(previous) != previous)
            voters.Add(GetPreviousPointIndex(previous));
        if (GetNextPointIndex(next) != next)
            voters.Add(GetNextPointIndex(next));

        // A tie goes to automatic handles, else to the nearest voter.
        return voters.CountBy(GetTangentMode).MaxBy(votes => (votes.Value, votes.Key == ShapeTangentMode.Automatic)).Key;
    }

    private void SetHandle(int index, PointType type, Vector2 offset, bool mirror, bool refresh)
    {
        if (offset.IsSameAs(type == PointType.LEFT ? GetLeftTangent(index) : GetRightTangent(index)))
            return;

        if (type == PointType.LEFT)
            spline.SetLeftTangent(index, offset);
        else if (type == PointType.RIGHT)
            spline.SetRightTangent(index, offset);

        if (mirror)
            EnforceMode(index, type);
        dirtyPoints.Add(index);
        RefreshAndNotifyIf(refresh);
    }

    private void EnforceMode(int index, PointType leader)
    {
        if (GetTangentMode(index) is not (ShapeTangentMode.Continuous or ShapeTangentMode.Automatic))
            return;

        if (leader == PointType.LEFT)
            spline.SetRightTangent(index, -GetLeftTangent(index));
        else if (leader == PointType.RIGHT)
            spline.SetLeftTangent(index, -GetRightTangent(index));
    }

    private void UnfoldHandles(int index)
    {
        if (GetLeftTangent(index).IsSameAs(Vector2.Zero))
            spline.SetLeftTangent(index, new Vector2(-1f, 1f));
        if (GetRightTangent(index).IsSameAs(Vector2.Zero))
            spline.SetRightTangent(index, new Vector2(1f, 1f));
    }

    private void AdjustIfAutomatic(int index)
    {
        if (GetTangentMode(index) == ShapeTangentMode.Automatic)
            AdjustHelperPoints(index, false);
    }

    private void SquareAllHelperPoints()
    {
        for (var i = 0; i < PointCount; i++)
            SquareHelperPoints(i, false);
    }

    private void AutoSetAnchorControlPoints(int index)
    {
        // An open end is its own neighbour, which leaves it no handle on that side.
        var previous = GetPreviousPointIndex(index);
        var next = GetNextPointIndex(index);
        var toPrevious = GetPosition(previous) - GetPosition(index);
        var toNext = GetPosition(next) - GetPosition(index);
        var backwards = (toPrevious.Normalised() - toNext.Normalised()).Normalised();
        var reach = AUTOMATIC_REACH * (smoothness + MIN_SMOOTHNESS);

        spline.SetLeftTangent(index, backwards * toPrevious.Length() * reach);
        spline.SetRightTangent(index, -backwards * toNext.Length() * reach);
        dirtyPoints.Add(previous);
        dirtyPoints.Add(index);
        dirtyPoints.Add(next);
    }
}
