using static Zarvel2d.Terrain2DMaterial;

namespace Zarvel2d;

/// <summary>One holder's turn in a terrain's build: what it is built from, and how its pieces are dressed and filed.</summary>
internal sealed record TerrainPass(
    Terrain2D Terrain, Terrain2DArchitecture Arch, Terrain2D.Terrain2DMaterialHolder Holder, Terrain2DMaterial Material)
{
    private SceneObject? node;

    public BezierSpline Spline => Terrain.spline;

    /// <summary>Without the runs of no length, which have no edge to draw.</summary>
    public List<SplineSegmentInfo> Runs { get; } = Arch.segmentsInfo.FindAll(run => run.end > run.begin);

    /// <summary>The side whose sprites a run uses.</summary>
    public TerrainType SideOf(SplineSegmentInfo run) => Material.GetCurrentTerrainType(run.terrType);

    public Material CreateCopyOfCurrentMaterial() => Holder.GetCurrentMaterial()?.Copy() ?? new Material();

    /// <summary>A renderer of a mesh cut from a sprite, in the holder's tint.</summary>
    public MeshRenderer ApplyTintAndMaterial(Mesh mesh, Sprite sprite)
    {
        var copy = CreateCopyOfCurrentMaterial();
        copy.Texture = sprite.Texture;
        copy.TextureScale = Vector2.One;
        copy.Colour = Holder.GetColors(TerrainType.NONE) ?? copy.Colour;
        return new MeshRenderer { Mesh = mesh, Material = copy };
    }

    /// <summary>Gives a piece its object under the material's node. Corners belong to no side.</summary>
    public SceneObject Add(string name, Renderer renderer, TerrainType side)
    {
        node ??= FindNode(FindNode(Terrain, Terrain2DCreator.decorationNodeName), $"Material: {Material.name}");
        var piece = node.Add(new SceneObject(name, renderer) { Layer = Material.objectLayer });
        ApplyOrder(renderer, side);
        if (Terrain.serializeMeshes && renderer is MeshRenderer meshRenderer)
            MeshSerializer.AddMeshSerializer(meshRenderer, Holder.GetCurrentMaterial());
        return piece;
    }

    private SceneObject FindNode(SceneNode parent, string name)
    {
        var found = Utils.CreateOrFindChildNode(parent, name).SceneObject;
        found.Layer = Material.objectLayer;
        return found;
    }

    private void ApplyOrder(Renderer renderer, TerrainType side)
    {
        var sorting = Holder.GetCurrentSortingOptions();
        var isCorner = side == TerrainType.NONE;
        if (sorting.renderOrderType != RenderOrderType.Z_DEPTH_3D)
        {
            renderer.SortingLayer = isCorner ? sorting.cornersLayer : sorting.GetSortingLayer(side);
            renderer.SortingOrder = isCorner ? sorting.cornerOrder : sorting.GetOrderInLayer(side);
            renderer.SortingOrder += Terrain.additiveSortInLayer;
        }

        if (sorting.renderOrderType != RenderOrderType.LAYERS_2D)
            renderer.Transform.LocalDepth += isCorner ? sorting.cornerZ : sorting.GetZDepth(side);
    }
}
