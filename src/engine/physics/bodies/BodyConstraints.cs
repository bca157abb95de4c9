namespace Cutout;

/// <summary>The ways in which a dynamic body may not move.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    FreezeX = 1,
    FreezeY = 2,
    FreezeRotation = 4,
    FreezePosition = FreezeX | FreezeY,
    FreezeAll = FreezePosition | FreezeRotation,
}
