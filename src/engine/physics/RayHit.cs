namespace Cutout;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    /// <summary>The rotation of something that stands upright on the surface.</summary>
    public float SurfaceAngle => Normal.Angle() - 90f;
}
