namespace Zarvel2d;

public partial class Terrain2D
{
    /// <summary>What a terrain is like at one control point.</summary>
    [ClonedWithOwner]
    public sealed class Terrain2DPointData
    {
        /// <summary>Kept with the point for tools that mark a side by hand; the build goes by the architecture alone.</summary>
        public bool changeTerrainType;

        /// <summary>Scales the height of the strips here.</summary>
        public float width = 1f;

        public TerrainType overrideTerrainType = TerrainType.NONE;

        public void CopyFrom(Terrain2DPointData other) =>
            (changeTerrainType, width, overrideTerrainType) = (other.changeTerrainType, other.width, other.overrideTerrainType);
    }

    /// <summary>Brings <see cref="perPointData"/> in step with the spline.</summary>
    public void ValidatePerPointData()
    {
        perPointData.Resize(spline.SegmentCount + 1);
        if (spline.Loop)
            perPointData[^1].CopyFrom(perPointData[0]);
    }

    /// <summary>The strips' height factor at a length, blended between the control points on either side.</summary>
    public float GetTerrainWidthAtLen(float length)
    {
        var index = Math.Min(spline.GetIndexFromLength(length), spline.SegmentCount - 1);
        var from = spline.GetSplineLengthUntilPoint(index);
        var to = index < spline.LastIndex ? spline.GetSplineLengthUntilPoint(index + 1) : spline.Length;
        return Maths.Lerp(perPointData[index].width, perPointData[index + 1].width, Maths.InverseLerp(from, to, length));
    }

    public void AddPointDataAt(int index)
    {
        if (index >= 0 && index <= perPointData.Count)
            perPointData.Insert(index, new Terrain2DPointData());
    }

    public void RemovePointData(int index)
    {
        if (index >= 0 && index < perPointData.Count)
            perPointData.RemoveAt(index);
    }

    /// <summary>Follows the removal of those points. A spline down to two may have kept some, so then none go.</summary>
    public void RemovePointDatas(List<int> indices)
    {
        indices.Sort();
        for (var i = indices.Count - 1; i >= 0 && spline.PointCount > 2; i--)
            RemovePointData(indices[i]);
    }

    /// <summary>The spline's changed points and their neighbours.</summary>
    public HashSet<int> PointsToBeModified() =>
    [
        .. spline.GetDirtyPointsCopy()
            .SelectMany(index => new[] { index - 1, index, index + 1 })
            .Where(index => index >= 0 && index < spline.PointCount),
    ];

    public void RandomizeDistortions()
    {
        ValidatePerPointData();
        foreach (var point in perPointData)
            point.width = Rng.Shared.Range(0f, distortion);
        ValidatePerPointData();
    }
}
