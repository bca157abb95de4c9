namespace Zarvel2d;

// Which corner piece belongs at p1, where the edge from p0 meets the edge to p2.
public sealed partial class Terrain2DMaterial
{
    public static CornerType GetCornerTypeWithTerrainTypeV3(
        Vector2 p0, Vector2 p1, Vector2 p2, TerrainType currType, TerrainType nextType, bool splineIsClockwise, bool isInverted)
    {
        var turnsRight = Utils.GetAngleABC(p0, p1, p2) > 0f;
        var type = (currType, nextType) switch
        {
            (not TerrainType.GROUND, TerrainType.GROUND) => turnsRight ? CornerType.TopLeft : CornerType.BottomLeft,
            (TerrainType.GROUND, not TerrainType.GROUND) => turnsRight ? CornerType.TopRight : CornerType.BottomRight,
            (not TerrainType.CEILING, TerrainType.CEILING) => turnsRight ? CornerType.BottomRight : CornerType.TopRight,
            (TerrainType.CEILING, not TerrainType.CEILING) => turnsRight ? CornerType.BottomLeft : CornerType.TopLeft,
            _ => CornerType.None,
        };

        // Seen from the other way round, every corner is the one diagonally opposite.
        return type == CornerType.None || splineIsClockwise != isInverted ? type : (CornerType)(CornerType.BottomRight - type);
    }

    /// <summary>With the sides as an outline's classifier sees them.</summary>
    public static CornerType GetCornerTypeWithArch(
        Vector2 p0, Vector2 p1, Vector2 p2, bool splineIsClockwise, Terrain2DArchitecture arch)
    {
        return GetCornerTypeWithTerrainTypeV3(p0, p1, p2, Side(p1 - p0), Side(p2 - p1), splineIsClockwise, arch.IsInverted());

        TerrainType Side(Vector2 edge) => arch.GetTerrainTypeFromAngle(Utils.GetAngleFromDir(edge));
    }

    /// <summary>With the sides as the default thresholds see them, taking the winding from the turn itself.</summary>
    public static CornerType GetCornerTypeWithSplineInfo(
        Vector2 p0, Vector2 p1, Vector2 p2, bool splineIsClockwise, bool isInterior)
    {
        var turnsRight = Utils.GetAngleABC(p0, p1, p2) > 0f;
        return GetCornerTypeWithTerrainTypeV3(p0, p1, p2, Side(p1 - p0), Side(p2 - p1), splineIsClockwise, isInterior);

        TerrainType Side(Vector2 edge) =>
            Terrain2DArchitectureAngles.DefaultAngle.GetTypeFromAngle(Utils.GetAngleFromDir(edge), turnsRight, isInterior, false);
    }

    /// <summary>By where the neighbours lie alone.</summary>
    public static CornerType GetCornerType(Vector2 p0, Vector2 p1, Vector2 p2, TerrainType currType)
    {
        if (currType is TerrainType.FILL or TerrainType.NONE)
            return CornerType.None;

        var (beside, upright) = currType is TerrainType.GROUND or TerrainType.CEILING ? (p0, p2) : (p2, p0);
        if (p1.Y < upright.Y)
            return p1.X >= beside.X ? CornerType.BottomRight : CornerType.BottomLeft;
        return p1.X >= beside.X ? CornerType.TopRight : CornerType.TopLeft;
    }
}
