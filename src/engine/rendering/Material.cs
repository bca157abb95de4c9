namespace Cutout;

/// <summary>How a mesh is coloured. There is one unlit shader, so materials never split a batch.</summary>
public sealed class Material
{
    public string Name { get; set; } = "";

    /// <summary>None draws flat colour. Only a texture that repeats can be tiled.</summary>
    public Texture? Texture { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Multiplies the mesh's texture coordinates.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Added to the texture coordinates after scaling.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    public bool IsAdditive { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
