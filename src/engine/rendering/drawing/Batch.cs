namespace Cutout;

/// <summary>Triangles that the display draws with one call.</summary>
public struct Batch
{
    /// <summary>None for flat colours.</summary>
    public Texture? Texture;

    /// <summary>Nothing shows through, so blending can be switched off.</summary>
    public bool IsOpaque;

    /// <summary>The innermost mask among the frame's masks, or <see cref="Cutout.Mask.NONE"/>.</summary>
    public int Mask;

    public int FirstIndex;
    public int IndexCount;

    internal Extent Covered;
}
