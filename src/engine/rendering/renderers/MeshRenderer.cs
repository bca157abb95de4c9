namespace Cutout;

/// <summary>Draws a mesh among the sprites.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>None draws the mesh in its vertices' own colours.</summary>
    public Material? Material { get; set; }

    public override Rect LocalBounds => Mesh?.Bounds ?? default;

    protected internal override void Draw(DrawList list)
    {
        if (Mesh is not null)
            list.AddMesh(Mesh, Material, DrawMatrix);
    }
}
