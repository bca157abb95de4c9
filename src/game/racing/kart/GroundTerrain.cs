namespace ScrumbleDorrin;

/// <summary>The surfaces that karts drive on. A ground collider's tag is one of these names.</summary>
public enum GroundTerrain
{
    road_mud,
    road_metal,
    road_grass,
    road_gross,
    road_city,
    road_stairs,
    road_park,
    road_wood,
    none,
}
