namespace Cutout;

/// <summary>
/// A part of a texture on a canvas; a repeating texture can be scrolled through it. Without one it shows nothing.
/// </summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part that is shown, in whole textures from the bottom left.</summary>
    public Rect UvRect { get; set; } = new(0f, 0f, 1f, 1f);

    protected internal override void Draw(DrawList list, in Matrix3x2 matrix, Colour colour)
    {
        if (Texture is not null)
            list.AddQuad(Texture, Box, UvRect, matrix, colour);
    }
}
