/*
 * Rebuilds a terrain by destroying its old pieces, refreshing the spline and architecture data,
 * then giving each enabled holder with a material one TerrainPass for fill, strips and corners.
 * One picker serves the whole build, so its sprite sequence runs on from holder to holder.
 */
namespace Zarvel2d;

/// <summary>Builds everything visible of one terrain, each time from scratch.</summary>
public sealed partial class Terrain2DCreator(Terrain2D terrain)
{
    public const string decorationNodeName = "Terrain2D Sprites";

    private const float MIN_SCALE = 0.01f;

    private readonly SpritePicker picker = new();
    private SceneObject? fillMeshObject;

    public void Refresh()
    {
        ClearAll();
        // Without randomising, an unchanged terrain gets the same sprites on each rebuild.
        RestartRandomizer(false);

        terrain.spline.RefreshIfMissingData();
        terrain.ValidatePerPointData();
        var arch = terrain.Require<Terrain2DArchitecture>();
        arch.RefreshIfMissingData();

        foreach (var holder in terrain.materialHolders)
        {
            if (!holder.enabled || holder.GetTerrainMaterial() is not { } material)
                continue;

            material.RefreshIfMissingData();
            material.Purge();
            // Sprite sizes are multiplied by this scale, and at zero no strip could cover a run.
            material.scale = Math.Max(material.scale, MIN_SCALE);
            SetDefaultMaterial(material);

            // The pass gathers its runs on construction, so the architecture must be refreshed by
            // now.
            var pass = new TerrainPass(terrain, arch, holder, material);
            FillPolygon(pass);
            new StripBuilder(pass, picker).CreateTerrainSegments();
            new CornerBuilder(pass).CreateTerrainCorners();
        }
    }

    public void ClearAll()
    {
        Utils.DestroyChildNodes(terrain, decorationNodeName);
        fillMeshObject = null;
    }

    /// <summary>Picks sprites from the start again: the same ones as before, unless asked to randomise.</summary>
    public void RestartRandomizer(bool randomize) => picker.Restart(randomize);

    /// <summary>
    /// With several filled holders, this is the last one's fill.
    /// </summary>
    public SceneObject? GetFillMeshObject() => fillMeshObject;

    public static void SetDefaultMaterial(Terrain2DMaterial terrMat) => terrMat.material ??= new Material();
}
