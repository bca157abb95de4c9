/*
 * Builds the terrain materials, backdrops and prop rows of a school playground. The road is a bare
 * fill without markings of its own, so its lane paint comes from the dresser as a separate strip.
 * Decorations puts the chosen district's names into the row sorted at Buildings and leaves the
 * other rows the same everywhere. Materials, backdrops and dressers are made anew at each request.
 */
using Zarvel2d;
using static ScrumbleDorrin.Scenes.SceneryOrder;
using static ScrumbleDorrin.Scenes.TerrainMaterials;

namespace ScrumbleDorrin.Scenes;

/// <summary>A wide playground, chalked all over, below the school's railings.</summary>
public sealed class School : Location
{
    public override string Name => "school";
    public override GroundTerrain Surface => GroundTerrain.road_city;
    public override Terrain2DMaterial GroundMaterial => Ground("school/strips/coping", "school/fills/wall");
    public override Terrain2DMaterial RoadMaterial => Road("school/fills/playground");

    /// <summary>
    /// Each backdrop is copied with the raised horizon. Under then lifts the far and near layers
    /// and the fixed sky things by 130, but the clouds by half of that, 65, and the gradient not at
    /// all.
    /// </summary>
    public override IReadOnlyDictionary<string, Backdrop> Backdrops =>
        BackdropsNamed("fields", "rooftops").ToDictionary(entry => entry.Key, entry => entry.Value with { Rise = 130f });

    public override IReadOnlyDictionary<string, string> Sceneries { get; } = new Dictionary<string, string>
    {
        ["yard"] = "classroom tree_lime art_room tree_green bike_shed tree_lime",
        ["classrooms"] = "classroom art_room classroom bike_shed",
        ["field"] = "tree_lime tree_green tree_gold",
    };

    /// <summary>
    /// The lane paint is sorted at RoadPaint, one above the road's fill and one below the chalk at
    /// RoadMarks, so chalk covers paint. An unknown scenery throws, and null gives the yard.
    /// </summary>
    public override GenerateSchoolDecorations Decorations(string? scenery = null) => new()
    {
        schoolPlaygroundOverlayMaterial = Strip("school/strips/lane_paint", RoadPaint, lift: 0.25f),
        schoolBushesMaterial = Strip("school/strips/railings", ["school/strips/railings_b"], Pavement),
        schoolForegroundMaterial = PropRow.Material(
            new("school/front", "ball satchel/ chalk_sticks/ lunch_box/ apple books/", Foreground, Gap: 6.1f) { Lift = (-0.2f, -0.15f) },
            new("school/marks", "chalk_hopscotch/ chalk_noughts/ chalk_rocket/ puddle/ chalk_fish/", RoadMarks, Gap: 5.5f)
            { Lift = (1.3f, 1.7f), Mirrors = false }),
        schoolBackgroundMaterial = PropRow.Material(
            new("school/back", PropsOf(scenery), Buildings, Gap: 3.2f) { Lift = (0.1f, 0.2f), Scale = (0.85f, 0.95f) },
            new("school/roadside", "climbing_frame/ swing_set/ hoop seesaw/ goal/ easel/ blocks/", Roadside, Gap: 5.2f)
            { Lift = (-0.4f, -0.35f), Mirrors = false },
            new("school/roadside", "bush_berry/ bush_plain/", Roadside, Gap: 2.3f) { Lift = (-0.15f, -0.1f), Scale = (0.7f, 0.85f) },
            new("school/marks", "chalk_sun/ chalk_cat/ chalk_rainbow/", RoadMarks, Gap: 9f) { Lift = (-1.5f, -1.2f) }),
    };

    public override void StartAmbience() => AssetBundlesManager.Instance.LoadSchoolAudio();
}
