namespace Zarvel2d;

public partial class BezierSpline
{
    /// <summary>How the segment that starts at one control point is sampled, and what came of it.</summary>
    [ClonedWithOwner]
    public sealed class PointData
    {
        /// <summary>Where the control point lies in <see cref="allStepPoints"/>.</summary>
        public int stepPointIndex = -1;

        /// <summary>Overrides the spline's quality while <see cref="isSubdivisionManuallyModified"/> is set.</summary>
        public int subdivisions = -1;
        public bool isSubdivisionManuallyModified;

        /// <summary>Keeps the handles when a point is added in front of the spline.</summary>
        public bool isTangentManuallyModified;
        public List<Vector2> positions = [];

        /// <summary>The length from the spline's start to each of <see cref="positions"/>.</summary>
        public List<float> lengths = [];
        public float segmentLength;

        public void ClearPositionsAndLength()
        {
            positions = [];
            lengths = [];
            segmentLength = 0f;
        }

        public void Clear()
        {
            ClearPositionsAndLength();
            subdivisions = -1;
            isSubdivisionManuallyModified = false;
        }
    }

    public PointData GetPointData(int index) => perPointData[index];

    public List<PointData> GetPointDataList() => perPointData;

    /// <summary>Forgets the sampled data, keeps the overrides and marks every point as changed.</summary>
    public void ResetPerPointData()
    {
        ResetPerPointData(perPointData);
        dirtyPoints.Clear();
        MarkAllDirty();
    }

    public void ResetPerPointData(List<PointData> records)
    {
        foreach (var record in records)
            record.ClearPositionsAndLength();
        records.Resize(PointCount);
    }

    public void ValidatePerPointData() => ValidatePerPointData(perPointData);

    public void ValidatePerPointData(List<PointData> records)
    {
        foreach (var record in records)
            record.subdivisions = Math.Max(record.subdivisions, 1);
        records.Resize(PointCount);
    }

    /// <summary>The base count of a segment: its override, else the quality's; at least 1.</summary>
    public int GetSubdivisionCount(int index)
    {
        var record = perPointData[index];
        return Math.Max(1, record.isSubdivisionManuallyModified ? record.subdivisions : quality.GetSubdivisionsAmount());
    }

    public void SetSubdivisionCount(int index, int count, bool setAsManuallyModified, bool refresh)
    {
        var record = perPointData[index];
        record.isSubdivisionManuallyModified = setAsManuallyModified;
        if (record.subdivisions == count)
            return;

        record.subdivisions = count;
        dirtyPoints.Add(index);
        RefreshIf(refresh);
    }

    public void ClearPointSubdivisions(int index, bool refresh)
    {
        perPointData[index].subdivisions = quality.GetSubdivisionsAmount();
        perPointData[index].isSubdivisionManuallyModified = false;
        dirtyPoints.Add(index);
        RefreshIf(refresh);
    }

    public void ClearAllSubdivisions(bool refresh)
    {
        for (var i = 0; i < perPointData.Count; i++)
            ClearPointSubdivisions(i, false);
        RefreshIf(refresh);
    }
}
