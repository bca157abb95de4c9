/*
 * Copies a renderer's sorting, colour and texture settings into fields and its mesh into a private
 * copy, and puts them back later. AddMeshSerializer fills both. If a mesh is already kept when the
 * component is created, Created gives the renderer a fresh copy through Rebuild, which reapplies
 * the look first; Started takes the mesh only where none is kept.
 */
namespace Zarvel2d;

/// <summary>Keeps a generated mesh and its look, so that a copy of the object gets a mesh and a material of its own.</summary>
public sealed class MeshSerializer : Component
{
    public Material? originalMaterial;
    public Colour tint = Colour.White;
    public int sortingLayer;
    public int sortingOrder;
    public Texture? texture;
    public Vector2 textureScale = Vector2.One;
    public Vector2 textureOffset;

    private Mesh? serialized;

    /// <summary>
    /// Left out of clones, so that each makes its own in ApplyMaterial instead of tinting the one
    /// its source uses.
    /// </summary>
    [NotCloned]
    private Material? copyMat;

    public static void AddMeshSerializer(MeshRenderer renderer, Material? material)
    {
        var look = renderer.Material ?? new Material();
        var serializer = new MeshSerializer
        {
            originalMaterial = material,
            sortingLayer = renderer.SortingLayer,
            sortingOrder = renderer.SortingOrder,
            tint = look.Colour,
            texture = look.Texture,
            textureScale = look.TextureScale,
            textureOffset = look.TextureOffset,
        };
        // Attached first, because SerializeMesh finds the renderer through the serializer's own
        // object.
        renderer.SceneObject.Add(serializer).SerializeMesh();
    }

    /// <summary>
    /// Later edits to the renderer's mesh are not kept until this runs again; without a mesh it
    /// keeps null.
    /// </summary>
    public void SerializeMesh() => serialized = Require<MeshRenderer>().Mesh?.Copy();

    /// <summary>Restores the renderer's look, and returns a new mesh like the one that was kept.</summary>
    public Mesh? Rebuild()
    {
        ApplyMaterial();
        return serialized?.Copy();
    }

    public void ApplyMaterial()
    {
        var renderer = Require<MeshRenderer>();
        renderer.SortingLayer = sortingLayer;
        renderer.SortingOrder = sortingOrder;
        if (originalMaterial is null)
            return;

        // Copied once and then reused, so the tint and texture below never reach originalMaterial.
        renderer.Material = copyMat ??= originalMaterial.Copy();
        copyMat.Texture = texture ?? copyMat.Texture;
        copyMat.Colour = tint;
        copyMat.TextureScale = textureScale;
        copyMat.TextureOffset = textureOffset;
    }

    protected override void Created()
    {
        if (serialized is not null)
            Require<MeshRenderer>().Mesh = Rebuild();
    }

    protected override void Started()
    {
        if (serialized is null)
            SerializeMesh();
    }
}
