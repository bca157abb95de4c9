namespace ScrumbleDorrin;

/// <summary>A picture that hangs from this object and bends along a chain of jointed bodies.</summary>
public sealed class Cloth : Component
{
    /// <summary>From the fixed edge to the free one.</summary>
    public required PhysicsBody[] joints;

    /// <summary>Its left edge is the fixed one.</summary>
    public required Sprite sprite;
    public required MeshRenderer renderer;

    protected override void Started()
    {
        var (columns, uv) = (joints.Length + 1, sprite.Uv);
        renderer.Mesh = Ribbon.Of(columns, i => Maths.Lerp(uv.Left, uv.Right, i / (columns - 1f)), uv);
        renderer.Material ??= new Material();
        renderer.Material.Texture = sprite.Texture;
    }

    protected override void LateFrameStep()
    {
        var mesh = renderer.Mesh!;
        var vertices = mesh.Vertices;
        for (var i = 0; i <= joints.Length; i++)
        {
            var link = i == 0 ? Transform : joints[i - 1].Transform;
            vertices[2 * i] = renderer.Transform.ToLocal(link.Position + link.Up * sprite.Bounds.Bottom);
            vertices[2 * i + 1] = renderer.Transform.ToLocal(link.Position + link.Up * sprite.Bounds.Top);
        }

        mesh.Vertices = vertices;
    }
}
