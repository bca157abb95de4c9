namespace Zarvel2d;

/// <summary>Which way a stretch of an outline faces, or that something belongs to its inside.</summary>
public enum TerrainType { GROUND, LEFT_WALL, RIGHT_WALL, CEILING, FILL, NONE }
