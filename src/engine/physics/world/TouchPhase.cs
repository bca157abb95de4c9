namespace Cutout;

/// <summary>Whether two colliders have just met, are still together or have just parted.</summary>
internal enum TouchPhase
{
    Enter,
    Stay,
    Exit,
}
