/*
 * Builds the terrain materials, backdrops and prop rows of a town street. Its scenery is stacked
 * by sorting order: lawn, trees, houses, bushes and fence lie behind the road, and paving,
 * roadside things and front plants are drawn over it. The chosen district replaces the names in
 * the row at Buildings, while the separate row at Trees stays the same in all of them. Materials
 * and dressers are made anew at each request.
 */
using Zarvel2d;
using static ScrumbleDorrin.Scenes.SceneryOrder;
using static ScrumbleDorrin.Scenes.TerrainMaterials;

namespace ScrumbleDorrin.Scenes;

/// <summary>A street of wonky houses behind a picket fence.</summary>
public sealed class Town : Location
{
    public override string Name => "town";
    public override GroundTerrain Surface => GroundTerrain.road_city;
    public override Terrain2DMaterial GroundMaterial => Ground("town/strips/kerb", "town/fills/soil");
    /// <summary>
    /// The dashes' offset is their sprite's centre height less 1.3, as Road turns the inset into a
    /// negative lift.
    /// </summary>
    public override Terrain2DMaterial RoadMaterial => Road("town/fills/tarmac", "town/strips/road_dash", inset: 1.3f);
    public override IReadOnlyDictionary<string, Backdrop> Backdrops => BackdropsNamed("hills", "city", "seaside");
    public override float LandmarkLift => 0.5f;

    /// <summary>
    /// Names are split at single spaces, so a list that is broken over two strings needs the space
    /// at the break. Without it house_turret and house_turret_b would become one sprite name, and a
    /// doubled space would ask for a sprite with no name.
    /// </summary>
    public override IReadOnlyDictionary<string, string> Sceneries { get; } = new Dictionary<string, string>
    {
        ["houses"] = "house_gable house_gable_b house_gable_c house_cottage house_cottage_b house_cottage_c house_turret "
            + "house_turret_b shop_bakery tree_apple tree_blossom",
        ["shops"] = "shop_bakery shop_bakery_b shop_ices shop_flowers shop_toys flats flats_b house_gable_b",
        ["gardens"] = "tree_apple tree_blossom tree_autumn tree_apple house_cottage house_cottage_b bush_roses",
    };

    /// <summary>
    /// Both rows from town/front share the Foreground order, so Scenery.Thin treats them as being
    /// in each other's way when their bounds overlap. The street furniture has equal least and
    /// greatest lift and scale, which keeps it at one height and size.
    /// </summary>
    public override GenerateTownDecorations Decorations(string? scenery = null) => new()
    {
        townRoadGateMaterial = Strip("town/strips/pavement", Pavement),
        townBackgroundGateMaterial = Strip("town/strips/picket_fence", ["town/strips/picket_fence_b"], Fence, lift: -0.42f),
        townBackgroundGrassMaterial = Strip("town/strips/lawn", Lawn),
        townForegroundMaterial = PropRow.Material(
            new("town/front", "grass_tuft/ grass_tuft/ daisy poppy traffic_cone/ gnome mushroom", Foreground, Gap: 4.6f)
            { Lift = (-0.55f, -0.4f), Scale = (0.8f, 0.95f) },
            new("town/front", "daisy poppy grass_tuft/", Foreground, Gap: 6.9f) { Lift = (-0.5f, -0.4f), Scale = (0.7f, 0.85f) },
            new("town/buried", "bone/ chest fossil worm/", Buried, Gap: 11f) { Lift = (-2.3f, -1.5f) }),
        townBackgroundMaterial = PropRow.Material(
            new("town/back", "tree_apple tree_blossom tree_apple tree_autumn", Trees, Gap: 7f)
            { Lift = (-0.3f, -0.1f), Scale = (0.7f, 0.9f) },
            new("town/back", PropsOf(scenery), Buildings, Gap: 2.4f) { Lift = (-0.1f, 0f), Scale = (0.95f, 1.05f) },
            new("town/back", "bush/ bush/ bush_roses/", Bushes, Gap: 3.1f) { Scale = (0.7f, 0.85f) },
            new("town/roadside", "lamp_post bin_metal hydrant lamp_post bin_wheelie post_box arrow_sign bunting_lamps/ bus_stop/ "
                + "traffic_light", Roadside, Gap: 4.2f)
            { Lift = (-0.7f, -0.7f), Scale = (0.88f, 0.88f), Mirrors = false },
            new("town/marks", "manhole/ tar_patch/ tar_patch/", RoadMarks, Gap: 10f) { Lift = (-2.4f, -1.2f) }),
    };

    public override void StartAmbience() => AssetBundlesManager.Instance.LoadTownAudio();
}
