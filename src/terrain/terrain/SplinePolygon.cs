namespace Zarvel2d;

/// <summary>Fills the inside of the closed spline on the same object with one flat mesh, and can give it colliders.</summary>
public sealed class SplinePolygon : SplineModifierWithCallbacks
{
    public const string meshNodeName = "Polygon Mesh";

    /// <summary>The fill sits well inside this frame, which a texture is mapped over.</summary>
    private const float EXTERIOR_MARGIN = 100f;

    /// <summary>Copied afresh at every build, so edits to one polygon never reach another.</summary>
    public Material? material;
    public Terrain2DMaterial.FillType fillType = Terrain2DMaterial.FillType.COLOR;
    public MaterialTextureInfo textureInfo = new();
    public bool useTint;
    public Colour tint = new(0f, 1f, 1f);
    public int orderInLayer;
    public int sortinglayerID;
    public SplineColliderSettings colliderSettings = new();

    /// <summary>Gives the mesh a <see cref="MeshSerializer"/>, so that a saved scene keeps it.</summary>
    public bool serializeMeshes;
    public float gridSize = 2f;
    public bool useGridMesh;
    public int meshSubdivision = 1;

    [NotCloned]
    private Material? copyMaterial;

    [NotCloned]
    private SceneObject? meshObject;

    /// <summary>Set when another component on the object looks after the colliders.</summary>
    private bool ColliderCreatorInCharge => Get<SplineColliderCreator>() is { IsActive: true, IsEnabled: true };

    public override void OnUpdateCallback()
    {
        spline.Refresh();
        RefreshMesh();
        RefreshColliders();
    }

    public void RefreshMesh()
    {
        ClearMesh();
        if (!spline.Loop)
            return;

        if (material is not null)
            copyMaterial = material.Copy();

        var built = Terrain2DCreator.CreatePolygonObject(
            spline,
            textureInfo,
            tint,
            copyMaterial,
            exterior: true,
            EXTERIOR_MARGIN,
            useTint: useTint && fillType != Terrain2DMaterial.FillType.NONE,
            ignoreTexture: fillType != Terrain2DMaterial.FillType.TEXTURE,
            useGridMesh,
            gridSize,
            meshSubdivision);
        if (built is null)
            return;

        meshObject = built;
        built.Name = meshNodeName;
        built.Layer = SceneObject.Layer;
        SceneObject.Add(built);
        built.Transform.LocalPosition = Vector2.Zero;
        built.Transform.LocalRotation = 0f;
        built.Transform.LocalScale = Vector2.One;

        var renderer = built.Get<MeshRenderer>();
        ApplyOrder(renderer);
        if (renderer is not null && material is not null && serializeMeshes)
            MeshSerializer.AddMeshSerializer(renderer, material);
    }

    /// <summary>Leaves the colliders to a collider creator on the same object while it is switched on.</summary>
    public void RefreshColliders()
    {
        if (ColliderCreatorInCharge)
            return;

        SplineColliderCreator.Clear(this);
        SplineColliderCreator.CreateColliders(spline, colliderSettings, SceneObject.Layer);
    }

    /// <summary>Removes the mesh, its material copy, and the colliders unless a collider creator owns them.</summary>
    public void ClearAll()
    {
        ClearMesh();
        if (!ColliderCreatorInCharge)
            SplineColliderCreator.Clear(this);
    }

    public void ApplyOrder(Renderer? renderer)
    {
        if (renderer is null)
            return;

        renderer.SortingLayer = sortinglayerID;
        renderer.SortingOrder = orderInLayer;
    }

    public SceneObject? GetMeshObject() => meshObject is { IsAlive: true } ? meshObject : null;

    /// <summary>A textured start for a polygon placed by hand.</summary>
    public void SetStartSample()
    {
        fillType = Terrain2DMaterial.FillType.TEXTURE;
        material = new Material { Name = "Sprite-Diffuse-Layers" };
        RefreshMesh();
    }

    protected override void Created()
    {
        base.Created();
        textureInfo.Validate();
    }

    protected override void Started() => spline.Refresh();

    private void ClearMesh()
    {
        meshObject?.DestroyNow();
        meshObject = null;
        Utils.DestroyChildNodes(this, meshNodeName);
        copyMaterial = null;
    }
}
