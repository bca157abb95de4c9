namespace Cutout;

/// <summary>How a surface grips and bounces. Two frictions meet as their geometric mean; the greater bounciness counts.</summary>
public sealed record PhysicsMaterial(float Friction = 0.4f, float Bounciness = 0f)
{
    public static readonly PhysicsMaterial Default = new();
}
