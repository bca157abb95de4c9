namespace Cutout;

/// <summary>How an image spreads its sprite over its rectangle.</summary>
public enum ImageMode
{
    /// <summary>Stretched; a sprite that has a border keeps it unstretched.</summary>
    Stretched,

    Tiled,

    /// <summary>Only the share <see cref="Image.FillAmount"/>, growing from the left.</summary>
    FilledHorizontally,

    /// <summary>Only the share <see cref="Image.FillAmount"/>, growing from the bottom.</summary>
    FilledVertically,

    /// <summary>Only the share <see cref="Image.FillAmount"/>, growing clockwise from the top.</summary>
    FilledRadially,
}
