namespace Cutout;

/// <summary>
/// Where the pointer is, how far it came since the last frame, and where its button last went down, on the screen.
/// </summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
