/*
 * Turns track items into stretches of ground, mud and drawbridges. A surface both changes the
 * terrain through Pave and is painted over the road, while mud is painted and gets a trigger zone
 * instead. A drawbridge is a hinged physics body whose pictures are separate scenery that follows
 * its transform.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>What a track file can lay on the road.</summary>
internal static class RoadItems
{
    private const float MUD_HEIGHT = 0.6f;
    private const float BRIDGE_RAISED_DEGREES = 24f;
    private const int BRIDGE_PLANKS = 6;
    private const float PLANK_SPACING = 0.36f;

    /// <summary>
    /// The collider is offset by half this size, so the object's origin is the plank's lower left
    /// corner. On level road the plank is turned by 24 - 90 = -66 degrees, which leaves its long
    /// side rising at 24; the hinge's limits span just the 24 degrees from there to flat.
    /// </summary>
    private static readonly Vector2 plank = new(0.4f, 4f);

    /// <summary>
    /// Keyed by the enum name without its prefix, so road_wood is written as wood. The slice needs
    /// names of at least five characters: none has four and would throw here, so it is filtered out
    /// first.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, GroundTerrain> surfaces = Enum.GetValues<GroundTerrain>()
        .Where(surface => surface != GroundTerrain.none)
        .ToDictionary(surface => surface.ToString()["road_".Length..]);

    public static void Surface(TrackSite site, TrackItem item)
    {
        var surface = item.OneOf(surfaces);
        // Only decides the drawing order; the terrain is paved the same way either case.
        var isBuilt = surface is GroundTerrain.road_wood or GroundTerrain.road_metal or GroundTerrain.road_stairs or GroundTerrain.road_city;
        site.Pave(item.X, item.End, surface);
        Paint(site, item, item.Name, isBuilt ? SceneryOrder.Decking : SceneryOrder.Spills);
    }

    /// <summary>A puddle that bogs a kart down without changing the road beneath it.</summary>
    public static void Mud(TrackSite site, TrackItem item)
    {
        Paint(site, item, "mud", SceneryOrder.Spills);
        site.Add(new SceneObject("Mud", site.Zone(item.X, item.End, MUD_HEIGHT), new MudTrigger()));
    }

    /// <summary>A ramp for whoever gets there first, which then lies flat.</summary>
    public static void Drawbridge(TrackSite site, TrackItem item)
    {
        var body = new PhysicsBody { Mass = 20f, Constraints = BodyConstraints.FreezeRotation };

        // The plank is drawn standing, so its left face is the one that is driven on.
        var bridge = new SceneObject(
                "Drawbridge",
                body,
                new BoxCollider { Size = plank, Offset = plank / 2f, Material = site.Road.materialOverride },
                new HingeJoint { Limits = (-BRIDGE_RAISED_DEGREES, 0f) },
                new Drawbridge { rigidbody2D = body })
            .Tagged(nameof(GroundTerrain.road_wood))
            .OnLayer(GameLayers.GROUND)
            .At(site.RoadAt(item.X))
            .Turned(site.AngleAt(item.X) + BRIDGE_RAISED_DEGREES - 90f);
        site.Add(bridge);

        // Offsets run from 5 * 0.36 - 0.2 = 1.6 down to -0.2, the highest picture being added
        // first.
        for (var i = BRIDGE_PLANKS - 1; i >= 0; i--)
        {
            var picture = Scenery.Prop("course/drawbridge", SceneryOrder.Signs).Named("Plank");
            site.AddScenery(picture.With(new SpriteOffset
            {
                followTransform = bridge.Transform,
                sprite = picture.Transform,
                offsetY = i * PLANK_SPACING - plank.X / 2f,
            }));
        }
    }

    private static void Paint(TrackSite site, TrackItem item, string surface, SceneryOrder order) =>
        site.AddScenery(new SceneObject("Surface", site.Band($"surfaces/{surface}", item.X, item.End, order)));
}
