namespace Zarvel2d;

/// <summary>Turns the spline on the same object into ground: a fill, edge strips, corners and colliders.</summary>
public partial class Terrain2D : SplineModifierWithCallbacks
{
    private static readonly PerRun<Terrain2DMaterial?> lastUsedMaterial = new();

    /// <summary>Added to the sorting order of every piece.</summary>
    public int additiveSortInLayer;

    /// <summary>The terrain is drawn once for each, in this order.</summary>
    public List<Terrain2DMaterialHolder> materialHolders = [];
    public SkirtType skirtType;
    public SkirtData skirtData = new();

    /// <summary>The greatest width that <see cref="RandomizeDistortions"/> gives a point.</summary>
    public float distortion;

    /// <summary>Into how many parts each edge of the fill's triangles is cut.</summary>
    public int meshSubdivision = 1;
    public float gridSize = 2f;

    /// <summary>Gives the fill inner vertices, <see cref="gridSize"/> apart.</summary>
    public bool useGridMesh;

    /// <summary>One for each control point; a loop has one more, a copy of the first.</summary>
    public List<Terrain2DPointData> perPointData = [];

    /// <summary>Gives every mesh a <see cref="MeshSerializer"/>.</summary>
    public bool serializeMeshes;

    [NotCloned]
    private Terrain2DCreator? creator;

    protected override bool NeedsArchitecture => true;

    private Terrain2DCreator Creator => creator ??= new Terrain2DCreator(this);

    /// <summary>The material most recently given to any holder.</summary>
    public static Terrain2DMaterial? GetLastUsedMaterial() => lastUsedMaterial.Value;

    public override void OnUpdateCallback()
    {
        // The colliders come from the material that a scene decorator may be about to hand over.
        UpdateSceneDecoratorData();
        RefreshColliders();
        Creator.Refresh();
    }

    public override void Reset()
    {
        base.Reset();
        materialHolders = [new Terrain2DMaterialHolder()];
        skirtData = new SkirtData();
        perPointData = [];
        ClearAll();
    }

    /// <summary>Removes everything that was built.</summary>
    public void ClearAll()
    {
        SplineColliderCreator.Clear(this);
        Creator.ClearAll();
    }

    /// <summary>Builds the colliders of the last holder that wants any, unless another component looks after them.</summary>
    public void RefreshColliders()
    {
        if (Get<SplineColliderCreator>() is { IsActive: true, IsEnabled: true })
            return;

        SplineColliderCreator.Clear(this);
        var holder = materialHolders.FindLast(
            slot => slot.enabled && slot.createColliders && slot.GetTerrainMaterial() is not null);
        if (holder?.GetTerrainMaterial() is not { } material)
            return;

        var isLocal = holder.physicsSettingsSource == PhysicsSettingsSource.LOCAL;
        var settings = isLocal ? holder.overrideColliderSettings : material.colliderSettings;
        SplineColliderCreator.CreateColliders(spline, settings, material.objectLayer);
    }

    /// <summary>Follows the scene decorator above; true when any slot took something new from it.</summary>
    public bool UpdateSceneDecoratorData()
    {
        var changed = false;
        foreach (var holder in materialHolders)
            changed |= holder.sceneDecoratorUseSettings.UpdateSceneDecoratorData(this);
        return changed;
    }

    /// <summary>The fill that was built last.</summary>
    public SceneObject? GetFillMeshObject() => creator?.GetFillMeshObject();

    /// <summary>Makes the next build pick other sprites from the lists that are in random order.</summary>
    public void RandomizeTextures() => creator?.RestartRandomizer(true);

    public bool ContainsTerrainMaterial(Terrain2DMaterial? material) =>
        material is not null && materialHolders.Exists(holder => holder.terrainMaterial == material);

    public bool ContainsEnabledTerrainMaterial(Terrain2DMaterial? material) =>
        material is not null && materialHolders.Exists(holder => holder.enabled && holder.terrainMaterial == material);
}
