namespace Cutout;

/// <summary>The display's copy of a texture.</summary>
public interface ITextureTarget
{
    /// <summary>
    /// Takes whole rows of premultiplied RGBA bytes, or of one coverage byte a pixel for a coverage texture, counted from
    /// the top of a picture of the given size.
    /// </summary>
    void Write(int width, int height, int firstRow, ReadOnlySpan<byte> rows);
}
