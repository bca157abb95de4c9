namespace Zarvel2d;

/// <summary>A run of step points that face the same way. Both ends belong to it, so neighbouring runs share one.</summary>
public readonly record struct SplineSegmentInfo(
    int begin,
    int end,
    float angleBegin,
    float lengthBegin,
    float lengthEnd,
    float angleCorner,
    Vector2 dirBegin,
    TerrainType terrType)
{
    public float GetLength() => lengthEnd - lengthBegin;
}
