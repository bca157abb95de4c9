namespace Zarvel2d;

/// <summary>Which colliders an outline gets. None, until one is enabled.</summary>
[ClonedWithOwner]
public sealed class SplineColliderSettings
{
    /// <summary>The filled body.</summary>
    public PhysicsSettings polygonCollider = new();

    /// <summary>For every side whose own settings are not enabled.</summary>
    public PhysicsSettings edgeCollider = new();
    public PhysicsSettings groundCollider = new();

    /// <summary>Right walls, and left ones too while <see cref="mirrorWallColliders"/> is set.</summary>
    public PhysicsSettings wallCollider = new();
    public PhysicsSettings leftWallCollider = new();
    public PhysicsSettings ceilingCollider = new();
    public bool mirrorWallColliders = true;

    public PhysicsSettings GetCurrentSettings(TerrainType type)
    {
        var own = type switch
        {
            TerrainType.GROUND => groundCollider,
            TerrainType.LEFT_WALL => mirrorWallColliders ? wallCollider : leftWallCollider,
            TerrainType.RIGHT_WALL => wallCollider,
            TerrainType.CEILING => ceilingCollider,
            _ => edgeCollider,
        };
        return own.enabled ? own : edgeCollider;
    }
}
