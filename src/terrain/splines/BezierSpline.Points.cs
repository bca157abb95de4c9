namespace Zarvel2d;

// Reading, moving, adding and removing control points.
public partial class BezierSpline
{
    private const int MIN_POINTS = 2;
    private const float CENTRED_TOLERANCE = 0.0001f;

    public Vector2 GetPosition(int index) => spline.GetPosition(index);

    /// <summary>The point's position, or the offset of one of its handles.</summary>
    public Vector2 GetPosition(int index, PointType type) => type switch
    {
        PointType.LEFT => GetLeftTangent(index),
        PointType.RIGHT => GetRightTangent(index),
        _ => GetPosition(index),
    };

    /// <summary>Where the point, or the tip of one of its handles, is in the world.</summary>
    public Vector2 GetPositionTransformed(int index, PointType type = PointType.POINT)
    {
        var handle = type is PointType.LEFT or PointType.RIGHT ? GetPosition(index, type) : Vector2.Zero;
        return Transform.ToWorld(GetPosition(index) + handle);
    }

    public void SetPointPosition(int index, Vector2 point, bool refresh)
    {
        if (point.IsSameAs(GetPosition(index)))
            return;

        spline.SetPosition(index, point);
        dirtyPoints.Add(index);
        RefreshAndNotifyIf(refresh);
    }

    /// <summary>Puts a point at a position in the world.</summary>
    public void SetPointPositionInverted(int index, Vector2 worldPoint, bool refresh) =>
        SetPointPosition(index, Transform.ToLocal(worldPoint), refresh);

    /// <summary>Moves points and refits their automatic handles; a single point refits its neighbours' too.</summary>
    public void MovePoints(IReadOnlyList<int> indices, Vector2 delta, PointMovementMode movementMode, bool refresh)
    {
        foreach (var index in indices)
            SetPointPosition(index, SnapPoint(GetPosition(index) + delta, movementMode), false);
        foreach (var index in indices)
            AdjustIfAutomatic(index);

        if (indices is [var only])
        {
            foreach (var neighbour in (ReadOnlySpan<int>)[GetPreviousPointIndex(only), GetNextPointIndex(only)])
            {
                if (neighbour == only)
                    continue;

                dirtyPoints.Add(neighbour);
                AdjustIfAutomatic(neighbour);
            }
        }

        RefreshAndNotifyIf(refresh && indices.Count > 0);
    }

    /// <summary>Rounds a local point to whole units of the spline's own space or of the world.</summary>
    public Vector2 SnapPoint(Vector2 point, PointMovementMode mode) => mode switch
    {
        PointMovementMode.SnapToSpline => point.Round(),
        PointMovementMode.SnapToGrid => Transform.ToLocal(Transform.ToWorld(point).Round()),
        _ => point,
    };

    /// <summary>Appends a point one unit to the right of the last.</summary>
    public void AddPointAtEnd() => InsertWithoutHandles(PointCount, GetPosition(LastIndex) + Vector2.UnitX);

    /// <summary>Inserts a point half-way to the next one, or appends one where none follows.</summary>
    public void AddPointAfterIndex(int index)
    {
        if (index >= SegmentCount)
            AddPointAtEnd();
        else
            InsertWithoutHandles(index + 1, (GetPosition(index) + GetPosition(GetNextPointIndex(index))) * 0.5f);
    }

    public void AddPointAfterIndex(int index, Vector2 position, bool refresh)
    {
        var added = Math.Min(index + 1, PointCount);
        spline.InsertPointAt(added, position);
        perPointData.Insert(Math.Min(added, perPointData.Count), new PointData());
        spline.SetTangentMode(added, GetDefaultTangentModeFromSettings(added));
        AdjustHelperPoints(added, false);
        AdjustIfAutomatic(added - 1);
        AdjustIfAutomatic(added + 1);
        RefreshAndNotifyIf(refresh);
    }

    public void AddPointAtBeggining(Vector2 position, bool refresh)
    {
        spline.InsertPointAt(0, position);
        GiveDefaultMode(0);
        if (perPointData is not [_, { isTangentManuallyModified: true }, ..])
            AdjustHelperPoints(1, false);
        RefreshAndNotifyIf(refresh);
    }

    /// <summary>Removes a point, unless that would leave fewer than two.</summary>
    public void RemovePoint(int index, bool refresh)
    {
        if (PointCount <= MIN_POINTS || !HasPoint(index))
            return;

        Remove(index);
        Get<Terrain2D>()?.RemovePointData(index);
        RefreshAndNotifyIf(refresh);
    }

    /// <summary>Sorts the indices and removes those points, highest first, for as long as more than two are left.</summary>
    public void RemovePoints(List<int> indices, bool refresh)
    {
        indices.Sort();
        for (var i = indices.Count - 1; i >= 0 && PointCount > MIN_POINTS; i--)
            Remove(indices[i]);

        dirtyPoints.RemoveWhere(index => index >= PointCount);
        Get<Terrain2D>()?.RemovePointDatas(indices);
        RefreshAndNotifyIf(refresh);
    }

    /// <summary>Takes over another spline's points without refreshing. Both then share the very same points.</summary>
    public void CopyPointsFrom(BezierSpline? other)
    {
        if (other is { IsAlive: true })
            spline.CopyFrom(other.spline);
    }

    /// <summary>Moves the object to the middle of the shape, and the points the opposite way.</summary>
    public void CenterPivotAndRefresh()
    {
        var centre = GetBounds().Centre;
        if (centre.Length() > CENTRED_TOLERANCE)
        {
            spline.Translate(-centre);
            MarkAllDirty();
            Transform.Position += centre * Transform.LocalScale;
        }

        RefreshAndNotifyIf(true);
    }

    private void InsertWithoutHandles(int index, Vector2 position)
    {
        spline.InsertPointAt(index, position);
        GiveDefaultMode(index);
        RefreshAndNotifyIf(true);
    }

    private void GiveDefaultMode(int index)
    {
        dirtyPoints.UnionWith([GetPreviousPointIndex(index), index, GetNextPointIndex(index)]);
        spline.SetTangentMode(index, GetDefaultTangentModeFromSettings(index));
    }

    private void Remove(int index)
    {
        spline.RemovePointAt(index);
        if (index < perPointData.Count)
            perPointData.RemoveAt(index);

        dirtyPoints.Add(Math.Max(index - 1, 0));
        dirtyPoints.Add(index);
    }
}
