using static Zarvel2d.MaterialTextureInfo;

namespace Zarvel2d;

/// <summary>
/// Lays one sprite along the spline on the same object as a band, with a sprite or a copied object at either end turned
/// to follow the line there. Everything it makes is destroyed and built again on each refresh.
/// </summary>
public sealed partial class SplineTexture : SplineModifierWithCallbacks
{
    /// <summary>Which of the sprite's axes runs along the spline.</summary>
    public enum OrientationMode { HORIZONTAL, VERTICAL }

    /// <summary>With <see cref="SIMPLE"/> the end pieces are sized by <see cref="scale"/>; otherwise each keeps its own.</summary>
    public enum ControlMode { SIMPLE, ADVANCED }

    /// <summary>Sizes the band's thickness, its tiling and, in <see cref="ControlMode.SIMPLE"/>, both end pieces.</summary>
    public float scale = 1f;
    public MaterialTextureInfo textureBase = new();
    public MaterialAssetInfo assetBegin = new();
    public MaterialAssetInfo assetEnd = new();
    public Colour tint = Colour.White;
    public bool useTint;

    /// <summary>Copied for each piece of the band, and shared by the sprites at the ends.</summary>
    public Material? material;

    /// <summary>Added to every sorting order.</summary>
    public int additionalOrderInLayer;
    public int sortingLayerIDBegin;
    public int sortingLayerIDSpline;
    public int sortingLayerIDEnd;
    public int orderInLayerBegin = 1;
    public int orderInLayerSpline;
    public int orderInLayerEnd = 1;

    /// <summary>Moves the band sideways along the normal, in units.</summary>
    public float offsetUnits;

    /// <summary>Moves the band sideways by this share of its thickness.</summary>
    public float relativeOffset;

    /// <summary>Puts everything built on this object's physics layer.</summary>
    public bool useObjectLayer = true;
    public ControlMode controlMode = ControlMode.SIMPLE;
    public OrientationMode orientation = OrientationMode.HORIZONTAL;

    /// <summary>Keeps each piece's mesh with it, so that a copy of the object draws without a rebuild.</summary>
    public bool serializeMeshes;

    private readonly List<Material> createdMaterials = [];
    private List<Mesh> createdMeshes = [];
    private Vector2[] sampleNormals = [];

    /// <summary>The band: one tiled sprite, or the parent of its mesh pieces. None until built, or without a sprite.</summary>
    public SceneObject? BaseObject { get; private set; }

    public SceneObject? BeginObject { get; private set; }

    public SceneObject? EndObject { get; private set; }

    /// <summary>The meshes of the band's pieces, in order along the spline.</summary>
    public IReadOnlyList<Mesh> CreatedMeshes => createdMeshes;

    public override void OnUpdateCallback()
    {
        ClearAllButMesh();
        SetScaleByControls();
        CreateBase();
        AddEndObjects();
    }

    public void ClearAll() => ClearAllButMesh();

    public void ClearAllButMesh()
    {
        foreach (var built in (SceneObject?[])[BaseObject, EndObject, BeginObject])
        {
            if (built is { IsAlive: true })
                built.DestroyNow();
        }

        createdMaterials.Clear();
        (BaseObject, BeginObject, EndObject) = (null, null, null);
        createdMeshes = [];
    }

    public void SetScaleByControls()
    {
        if (controlMode != ControlMode.SIMPLE)
            return;

        assetBegin.scale = assetEnd.scale = new Vector2(scale, scale);
        assetEnd.rotationAngle = 0f;
    }

    /// <summary>A straight line sampled as one step takes a single tiled sprite; anything else bends a mesh to the curve.</summary>
    public void CreateBase()
    {
        spline.RefreshIfMissingData();
        if (spline.quality.GetSubdivisionsAmount() == 1 && spline.PointCount == 2)
            CreateSpriteBase();
        else
            CreateMeshBase();
    }

    /// <summary>Gives a new band the layered sprite material, then builds it.</summary>
    public void SetStartSample()
    {
        material = WaterBuiltInMaterials.Find(WaterBuiltInMaterials.SPRITE);
        CreateBase();
    }

    public void AddEndObjects()
    {
        BeginObject = AddAssetAtT(assetBegin, 0f, "Begin", sortingLayerIDBegin, orderInLayerBegin);
        EndObject = AddAssetAtT(assetEnd, 1f, "End", sortingLayerIDEnd, orderInLayerEnd);
    }

    public Mesh CreateMesh()
    {
        var mesh = new Mesh();
        createdMeshes.Add(mesh);
        return mesh;
    }

    public Material? CreateMaterial()
    {
        if (material is null)
            return null;

        var copy = material.Copy();
        createdMaterials.Add(copy);
        return copy;
    }

    public void ApplyMaterial(MeshRenderer renderer)
    {
        if (CreateMaterial() is { } copy)
        {
            renderer.Material = copy;
            copy.Texture = textureBase.sprite?.Texture ?? copy.Texture;
            if (useTint)
                copy.Colour = tint;
        }

        renderer.SortingOrder = additionalOrderInLayer + orderInLayerSpline;
        renderer.SortingLayer = sortingLayerIDSpline;
    }

    /// <summary>
    /// A band of no thickness along, or of endless tiles, would have the piece loop crawl forward by nothing, so such a
    /// band is refused at the start.
    /// </summary>
    private bool CanTile(float tileLength)
    {
        if (scale > 0f && float.IsFinite(scale) && tileLength > 0f && float.IsFinite(tileLength))
            return true;

        Log.Error($"The spline texture of '{SceneObject.Path}' needs a tile length and a scale above 0, not {tileLength} and {scale}; it gets no band.");
        return false;
    }

    private static float TurnAngle(RotationMode rotation) => rotation switch
    {
        RotationMode.LEFT or RotationMode.FLIP_LEFT => 90f,
        RotationMode.RIGHT or RotationMode.FLIP_RIGHT => -90f,
        RotationMode._180 or RotationMode.FLIP_180 => 180f,
        _ => 0f,
    };

    private static bool IsMirrored(RotationMode rotation) =>
        rotation is RotationMode.FLIP_180 or RotationMode.FLIP_HORIZONTAL or RotationMode.FLIP_LEFT or RotationMode.FLIP_RIGHT;

    private void PutOnObjectLayer(SceneObject built)
    {
        if (useObjectLayer)
            built.Layer = SceneObject.Layer;
    }
}
