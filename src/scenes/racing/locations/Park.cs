/*
 * Builds the terrain materials, backdrops and prop rows of a dirt track through parkland. Ground,
 * Road and Strip make the surfaces and PropRow.Material the scattered props, each fetching its
 * sprites by path when called. The materials and the dresser are made anew at each request, while
 * the district lists are kept in one dictionary. A district changes just one row of the dresser,
 * the one sorted at Trees.
 */
using Zarvel2d;
using static ScrumbleDorrin.Scenes.SceneryOrder;
using static ScrumbleDorrin.Scenes.TerrainMaterials;

namespace ScrumbleDorrin.Scenes;

/// <summary>A dirt path between a hedge and a meadow.</summary>
public sealed class Park : Location
{
    public override string Name => "park";
    public override GroundTerrain Surface => GroundTerrain.road_park;
    public override Terrain2DMaterial GroundMaterial => Ground("park/strips/verge", "park/fills/meadow");
    /// <summary>
    /// Road hands the inset on as a negative lift, so the ruts' offset is their sprite's centre
    /// height less 0.95.
    /// </summary>
    public override Terrain2DMaterial RoadMaterial => Road("park/fills/dirt", "park/strips/rut", inset: 0.95f);
    public override IReadOnlyDictionary<string, Backdrop> Backdrops => BackdropsNamed("hills", "peaks", "woods");
    public override float LandmarkLift => 0.55f;

    /// <summary>
    /// A name given twice fills two places in its row: pine has two of the five in pines.
    /// </summary>
    public override IReadOnlyDictionary<string, string> Sceneries { get; } = new Dictionary<string, string>
    {
        ["oaks"] = "oak copper_beech birch oak sunflowers cherry",
        ["pines"] = "pine fir pine fir birch",
        ["blossom"] = "cherry cherry birch sunflowers sunflowers",
        ["autumn"] = "copper_beech maple maple birch fir",
    };

    /// <summary>
    /// A null scenery gives the oaks row, and an unknown name throws from the dictionary lookup.
    /// The hedge strip gets three plain pieces to one variant.
    /// </summary>
    public override GenerateParkDecorations Decorations(string? scenery = null) => new()
    {
        parkRoadEdgeGrassOverMaterial = Strip("park/strips/hedge", ["park/strips/hedge_b"], Pavement, lift: -0.8f),
        parkBackgroundHillsMaterial = Strip("park/strips/lawn", Lawn),
        parkForegroundLamppostMaterial = PropRow.Material(
            new PropRow("park/roadside", "globe_lamp", Roadside, Gap: 17f) { Lift = (2.36f, 2.36f) }),
        parkForegroundMaterial = PropRow.Material(
            new("park/front", "grass_tuft/ mossy_rock/ picnic_basket/ toadstools/ hedgehog/ log/ grass_tuft/", Foreground, Gap: 4.4f)
            { Lift = (-0.95f, -0.55f), Scale = (0.8f, 1f) },
            new("park/front", "buttercup cosmos grass_tuft/", Foreground, Gap: 2.9f) { Lift = (-0.8f, -0.5f), Scale = (0.8f, 1f) }),
        parkBackgroundMaterial = PropRow.Material(
            new("park/back", PropsOf(scenery), Trees, Gap: 3.6f) { Lift = (0f, 0.2f), Scale = (0.8f, 1f) },
            new("park/back", "bush/ bush/ reeds", Bushes, Gap: 3.3f) { Lift = (0.35f, 0.5f), Scale = (0.75f, 1f) },
            new("park/roadside", "bench/ ice_cream_cart/ litter_bin bench/ signpost balloons bird_box", Roadside, Gap: 8.3f)
            { Lift = (-0.1f, -0.1f), Mirrors = false },
            new("park/marks", "fallen_leaf/", RoadMarks, Gap: 4f) { Lift = (-2f, -0.5f) }),
    };

    public override void StartAmbience() => AssetBundlesManager.Instance.LoadParkAudio();
}
