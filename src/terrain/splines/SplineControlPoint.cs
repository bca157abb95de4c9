namespace Zarvel2d;

/// <summary>A point that a spline passes through, with its handles as offsets from it.</summary>
[ClonedWithOwner]
public sealed class SplineControlPoint
{
    public Vector2 leftTangent;
    public Vector2 rightTangent;
    public Vector2 position;
    public ShapeTangentMode mode;
}
