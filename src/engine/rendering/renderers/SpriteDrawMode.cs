namespace Cutout;

/// <summary>How a sprite renderer fills its size.</summary>
public enum SpriteDrawMode
{
    /// <summary>The sprite at its own size.</summary>
    Simple,

    /// <summary>The border keeps its size and the middle stretches.</summary>
    Sliced,

    /// <summary>Copies side by side, the last cut short.</summary>
    Tiled,

    /// <summary>A whole number of copies, stretched to fit.</summary>
    TiledToFit,
}
