namespace Cutout;

/// <summary>A shape that drawing shows through. The display samples its alpha, so its edge is as smooth as a sprite's.</summary>
/// <param name="Texture">The shape's texture; none for a plain rectangle.</param>
/// <param name="Uv">Where the shape lies in the texture.</param>
/// <param name="ScreenToBox">Takes a screen point into the shape's box, which runs from (0, 0) to (1, 1).</param>
/// <param name="BoxMiddle">The part of the box between the shape's borders.</param>
/// <param name="SpriteMiddle">The part of the shape that is stretched over <paramref name="BoxMiddle"/>.</param>
/// <param name="Inverted">Drawing shows outside the shape instead.</param>
/// <param name="Parent">The index of the mask that this one is nested in, or <see cref="NONE"/>.</param>
public readonly record struct Mask(
    Texture? Texture, Rect Uv, Matrix3x2 ScreenToBox, Rect BoxMiddle, Rect SpriteMiddle, bool Inverted, int Parent)
{
    public const int NONE = -1;

    /// <summary>How many nested masks apply at once; beyond that the outermost are left out.</summary>
    public const int MAX_NESTING = 4;
}
