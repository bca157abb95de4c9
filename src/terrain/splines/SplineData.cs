namespace Zarvel2d;

/// <summary>The ordered control points of one spline, and whether it is open.</summary>
[ClonedWithOwner]
public sealed partial class SplineData
{
    /// <summary>The smallest distance allowed between neighbouring points.</summary>
    public const float KEpsilon = 0.01f;

    private const int MIN_POINTS = 2;

    private bool m_IsOpenEnded;
    private List<SplineControlPoint> m_ControlPoints = [];

    /// <summary>Two points cannot enclose anything, so they read as open whatever was set.</summary>
    public bool isOpenEnded
    {
        get => m_IsOpenEnded || m_ControlPoints.Count <= MIN_POINTS;
        set => m_IsOpenEnded = value;
    }

    public int GetPointCount() => m_ControlPoints.Count;

    public void Clear() => m_ControlPoints.Clear();

    /// <summary>Inserts a point without handles.</summary>
    public void InsertPointAt(int index, Vector2 point)
    {
        RequireValidPosition(index, index, point);
        m_ControlPoints.Insert(index, new SplineControlPoint { position = point });
    }

    /// <summary>Removes a point, unless that would leave fewer than two.</summary>
    public void RemovePointAt(int index)
    {
        if (m_ControlPoints.Count > MIN_POINTS)
            m_ControlPoints.RemoveAt(index);
    }

    public Vector2 GetPosition(int index) => m_ControlPoints[index].position;

    public void SetPosition(int index, Vector2 point)
    {
        RequireValidPosition(index, index + 1, point);
        m_ControlPoints[index].position = point;
    }

    /// <summary>Moves all points at once, so that none can bump into a neighbour that has yet to move.</summary>
    public void Translate(Vector2 offset)
    {
        foreach (var point in m_ControlPoints)
            point.position += offset;
    }

    public Vector2 GetLeftTangent(int index) => HasHandles(index) ? m_ControlPoints[index].leftTangent : Vector2.Zero;

    public Vector2 GetRightTangent(int index) => HasHandles(index) ? m_ControlPoints[index].rightTangent : Vector2.Zero;

    public void SetLeftTangent(int index, Vector2 tangent)
    {
        if (HasHandles(index))
            m_ControlPoints[index].leftTangent = tangent;
    }

    public void SetRightTangent(int index, Vector2 tangent)
    {
        if (HasHandles(index))
            m_ControlPoints[index].rightTangent = tangent;
    }

    public ShapeTangentMode GetTangentMode(int index) => m_ControlPoints[index].mode;

    public void SetTangentMode(int index, ShapeTangentMode mode) => m_ControlPoints[index].mode = mode;

    /// <summary>Takes over the other's points. They are shared, not cloned: moving one moves it in both.</summary>
    public void CopyFrom(SplineData other)
    {
        m_IsOpenEnded = other.m_IsOpenEnded;
        m_ControlPoints = [.. other.m_ControlPoints];
    }

    /// <summary>Whether a point keeps clear of the one before <paramref name="index"/> and the one at next; both wrap.</summary>
    public bool IsPositionValid(int index, int next, Vector2 point)
    {
        var count = m_ControlPoints.Count;
        return count == 0 || (IsClearOf(index == 0 ? count - 1 : index - 1) && IsClearOf(next < count ? next : 0));

        bool IsClearOf(int neighbour) => Vector2.Distance(point, GetPosition(neighbour)) >= KEpsilon;
    }

    /// <summary>Follows which points are held and in what order, not their values.</summary>
    public override int GetHashCode()
    {
        const uint FNV_OFFSET = 2166136261;
        const int FNV_PRIME = 16777619;

        var hash = unchecked((int)FNV_OFFSET);
        foreach (var point in m_ControlPoints)
            hash = unchecked(hash * FNV_PRIME) ^ point.GetHashCode();
        return hash;
    }

    private bool HasHandles(int index) => GetTangentMode(index) != ShapeTangentMode.Linear;

    private void RequireValidPosition(int index, int next, Vector2 point)
    {
        if (!IsPositionValid(index, next, point))
            throw new ArgumentException("Internal error: Point too close to neighbor");
    }
}
