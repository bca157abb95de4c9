/*
 * Holds one fixed row of effects for each drivable terrain and finds it by a collider's tag.
 * KartHandler looks rows up through Tagged and stops sounds through LoopIds.
 */
namespace ScrumbleDorrin;

/// <summary>What driving on a <see cref="GroundTerrain"/> does to a kart, and how it sounds.</summary>
internal sealed record Surface(GroundTerrain Terrain, string? LoopId, float Multiplier, bool IsRough, float Offset)
{
    private static readonly Surface none = new(GroundTerrain.none, null, 1f, IsRough: false, 0f);

    /// <summary>
    /// Each row here needs a loop name, because LoopIds takes them all as non-null. This array must
    /// also stay above byTag and LoopIds, since static initialisers run from top to bottom.
    /// </summary>
    private static readonly Surface[] all =
    [
        new(GroundTerrain.road_mud, "driving_mud", 0.85f, IsRough: true, 0.04f),
        new(GroundTerrain.road_metal, "driving_metal", 1f, IsRough: false, 0f),
        new(GroundTerrain.road_grass, "driving_grass", 0.95f, IsRough: true, 0.025f),
        new(GroundTerrain.road_gross, "driving_gross", 1f, IsRough: true, 0.04f),
        new(GroundTerrain.road_city, "driving_road", 1f, IsRough: false, 0.04f),
        new(GroundTerrain.road_stairs, "driving_up_stairs", 0.95f, IsRough: true, 0.05f),
        new(GroundTerrain.road_park, "driving_in_park", 1f, IsRough: true, 0.03f),
        new(GroundTerrain.road_wood, "driving_wood", 1f, IsRough: false, 0f),
    ];

    private static readonly Dictionary<string, Surface> byTag = all.ToDictionary(surface => surface.Terrain.ToString());

    public static string[] LoopIds { get; } = [.. all.Select(surface => surface.LoopId!)];

    public bool IsMud => Terrain == GroundTerrain.road_mud;

    /// <summary>
    /// The tag must match the enum name exactly, case included; other tags give the silent, smooth
    /// row with a multiplier of 1.
    /// </summary>
    public static Surface Tagged(string tag) => byTag.GetValueOrDefault(tag, none);
}
