/*
 * Builds the terrain materials, backdrops and prop rows of an underground cavern, with its own set
 * of skies in place of the outdoor ones. Cave gives each backdrop the same roof and columns, and
 * Decorations fills the row at Buildings from the chosen district. Ledge stands apart from these:
 * it starts from the same ground material and adds walls, ceilings and corners for free-standing
 * rock. Materials, backdrops and dressers are made anew at each request.
 */
using Zarvel2d;
using static ScrumbleDorrin.Scenes.SceneryOrder;
using static ScrumbleDorrin.Scenes.TerrainMaterials;

namespace ScrumbleDorrin.Scenes;

/// <summary>A glowing cavern of slime and giant mushrooms.</summary>
public sealed class Zavevezuvu : Location
{
    /// <summary>On anything steeper the foot of a pillar would show.</summary>
    private const float STEEPEST_UNDER_A_PILLAR = 35f;

    public override string Name => "zavevezuvu";
    public override GroundTerrain Surface => GroundTerrain.road_gross;
    public override Terrain2DMaterial GroundMaterial => Ground("zavevezuvu/strips/slime_edge", "zavevezuvu/fills/rock");
    public override Terrain2DMaterial RoadMaterial => Road("zavevezuvu/fills/road");
    /// <summary>
    /// The keys differ from the outdoor ones, so a name such as night is not found here. The first
    /// entry, deep, is what ParallaxBackground uses.
    /// </summary>
    public override IReadOnlyDictionary<string, Sky> Skies => Sky.Underground;

    public override IReadOnlyDictionary<string, Backdrop> Backdrops => new Dictionary<string, Backdrop>
    {
        ["lake"] = Cave("lake", "floor"),
        ["crystals"] = Cave("crystals", "crystals_floor"),
        ["works"] = Cave("works", "floor"),
    };

    public override IReadOnlyDictionary<string, string> Sceneries { get; } = new Dictionary<string, string>
    {
        ["mushrooms"] = "mushroom_pink mushroom_orange mushroom_blue mushroom_orange mushroom_lime fern",
        ["jungle"] = "eye_plant fern tube_coral fern mushroom_lime",
        ["crystals"] = "crystals_blue tube_coral crystals_blue mushroom_blue",
    };

    /// <summary>
    /// The pillars are sorted at Trees, so they are drawn behind the road and behind the district's
    /// plants at Buildings, whatever the name of their field says. The angle override has the same
    /// limit at both ends. A null scenery gives the mushrooms, and an unknown one throws.
    /// </summary>
    public override GenerateZavevezuvuDecorations Decorations(string? scenery = null) => new()
    {
        zavevezuvuRoadEdgeMaterial = Strip("zavevezuvu/strips/pipe_rail", ["zavevezuvu/strips/pipe_rail_b"], Pavement),
        zavevezuvuForegroundMaterialRocksContinuous = Strip("zavevezuvu/strips/boulders", Rocks, lift: -1f),
        zavevezuvuForgroundPillarAngleOverride = new(STEEPEST_UNDER_A_PILLAR, STEEPEST_UNDER_A_PILLAR),
        zavevezuvuForegroundDecorationPillars = PropRow.Material(
            new PropRow("zavevezuvu/pillars", "stalagmite twins", Trees, Gap: 13f) { Lift = (2.4f, 2.6f), Scale = (0.95f, 1.2f) }),
        zavevezuvuForegroundObjectsMaterial = PropRow.Material(
            new PropRow("zavevezuvu/front", "mushroom_amber mushroom_violet crystals/ glow_grub/ mushroom_violet", Foreground, Gap: 4f)
            { Lift = (-0.35f, -0.2f), Scale = (0.75f, 0.95f) }),
        zavevezuvuForegroundPipesMaterial = PropRow.Material(
            new PropRow("zavevezuvu/buried", "pipe_bend/ pipe_mouth eyes", Buried, Gap: 12f) { Lift = (-2.2f, -1.6f) }),
        zavevezuvuBackgroundMaterial = PropRow.Material(
            new("zavevezuvu/back", PropsOf(scenery), Buildings, Gap: 2.2f) { Lift = (-0.1f, 0f), Scale = (0.85f, 1.1f) },
            new("zavevezuvu/roadside", "lantern_plant goo_vent crystals/", Roadside, Gap: 5.4f) { Lift = (-0.25f, -0.2f) },
            new("zavevezuvu/marks", "goo_puddle/ crater/ crater/", RoadMarks, Gap: 4.5f) { Lift = (-1.9f, -0.7f) }),
    };

    /// <summary>Rock that stands on its own: slime on top, bare walls and a dripping overhang, with boulders at the corners.</summary>
    public static Terrain2DMaterial Ledge
    {
        // Each read builds another material, so a caller that wants several ledges to share one
        // must keep the result.
        get
        {
            // This comes first because it sets the offset that the walls and ceilings cancel
            // below: with an offset of 0.3 they get -0.3. It also turns on the edge collider.
            // Strip leaves corners and split paths off, so both are switched on afterwards.
            var material = Ground("zavevezuvu/strips/slime_edge", "zavevezuvu/fills/rock");
            material.useCorners = material.splitPaths = true;

            // The slime's offset is for its own picture; these are drawn about the line.
            material.walls = new(Assets.Sprite("zavevezuvu/strips/rock_wall")) { offset = -material.offset };
            material.ceilings = new(Assets.Sprite("zavevezuvu/strips/rock_ceiling")) { offset = -material.offset };

            // The eight corners fall into two fours. Slime goes where a wall meets a floor, at the
            // outer top and the inner bottom.
            var corners = material.cornerSprites;
            var (bare, slimy) = (Assets.Sprite("zavevezuvu/strips/rock_knob"), Assets.Sprite("zavevezuvu/strips/rock_knob_slimy"));
            foreach (var floor in new[] { corners.exTopLeft, corners.exTopRight, corners.inBotLeft, corners.inBotRight })
                floor.SetSprite(slimy);
            // Bare rock goes where a wall meets a ceiling, at the outer bottom and the inner top.
            foreach (var roof in new[] { corners.exBotLeft, corners.exBotRight, corners.inTopLeft, corners.inTopRight })
                roof.SetSprite(bare);

            var sorting = material.sortingSettings;
            // Rocks is one above the Soil fill and below the Kerb strip, so walls and ceilings
            // cover the fill's edge but not the slime. The corners, at Decking, are one above Kerb
            // and hide the joints of them all.
            sorting.wallLayer = sorting.leftWallLayer = sorting.ceilingLayer = Scenery.LayerOf(Rocks);
            sorting.wallOrder = sorting.leftWallOrder = sorting.ceilingOrder = (int)Rocks;
            (sorting.cornersLayer, sorting.cornerOrder) = (Scenery.LayerOf(Decking), (int)Decking);
            return material;
        }
    }

    public override void StartAmbience() => AssetBundlesManager.Instance.LoadZavevEzuvuAudio();

    /// <summary>
    /// A roof that is not null makes Under add two more sliding layers, far and near. The columns
    /// move with the near layer and repeat every 1920 units, so the pillar at 300 comes again at
    /// 2220, which is 430 past the last one at 1790.
    /// </summary>
    private Backdrop Cave(string name, string floor) => Backdrop.Named(Name, name, floor) with
    {
        Roof = ("zavevezuvu/backdrop/roof_far", "zavevezuvu/backdrop/roof"),
        Columns =
        [
            new("zavevezuvu/backdrop/pillar", 300, 505),
            new("zavevezuvu/backdrop/slime_pipe", 760, 570, 1.05f),
            new("zavevezuvu/backdrop/pipe", 1420, 510, 1.1f),
            new("zavevezuvu/backdrop/pillar", 1790, 505),
        ],
    };
}
