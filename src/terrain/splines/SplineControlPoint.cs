namespace Zarvel2d;

/// <summary>A point that a spline passes through, with its handles as offsets from it.</summary>
[ClonedWithOwner]
public sealed class SplineControlPoint
{
    /// <summary>Kept for shapes and tools that want them; nothing that builds from the spline reads them.</summary>
    public float height = 1f;

    public bool corner;
    public float bevelCutoff;
    public float bevelSize;
    public int spriteIndex;

    /// <summary>-1 for none. Sampling takes its subdivisions from the spline's own per-point data instead.</summary>
    public int subdivisionsOverride = -1;

    public Vector2 leftTangent;
    public Vector2 rightTangent;
    public Vector2 position;
    public ShapeTangentMode mode;
}
