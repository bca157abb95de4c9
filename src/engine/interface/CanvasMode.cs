namespace Cutout;

/// <summary>Where a canvas is shown.</summary>
public enum CanvasMode
{
    /// <summary>Over the whole screen, after every camera. World positions below it are screen positions.</summary>
    Overlay,

    /// <summary>Filling one camera's viewport, sorted among what that camera sees.</summary>
    Camera,

    /// <summary>Standing in the world like a sprite, at its own size and scale.</summary>
    World,
}
