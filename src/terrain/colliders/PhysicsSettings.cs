namespace Zarvel2d;

/// <summary>Whether one kind of collider is made, and what it is like.</summary>
[ClonedWithOwner]
public sealed class PhysicsSettings
{
    public bool enabled;
    public PhysicsMaterial? material;
    public bool isTrigger;

    /// <summary>Makes a platform that can be passed from below.</summary>
    public bool usedByEffector;

    /// <summary>How thick an edge is on either side.</summary>
    public float radius;
}
