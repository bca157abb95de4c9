/*
 * Turns the rotation mode a sprite was designed with into the one for a given side; the instance
 * overload takes winding and inversion from the spline and the last classification, so Refresh
 * must have run first.
 */
using static Zarvel2d.MaterialTextureInfo;

namespace Zarvel2d;

public sealed partial class Terrain2DArchitecture
{
    /// <summary>The mode that keeps a sprite upright on a side, given the mode it was designed with.</summary>
    public static RotationMode GetGameRotationFromUIRotationForTerrType(
        RotationMode currRotation, TerrainType terrType, bool splineIsClockwise, bool isInvertedArchitecture)
    {
        if (terrType is TerrainType.FILL or TerrainType.NONE)
            return currRotation;

        var whenFacing = terrType switch
        {
            TerrainType.LEFT_WALL => RotateRight(currRotation),
            TerrainType.RIGHT_WALL => RotateLeft(currRotation),
            TerrainType.CEILING => Rotate180(currRotation),
            _ => currRotation,
        };
        // Equal flags mean the solid lies on the line's left, which needs a further half turn; on
        // a ceiling the two half turns cancel and the mode comes back unchanged.
        return splineIsClockwise != isInvertedArchitecture ? whenFacing : Rotate180(whenFacing);
    }

    public RotationMode GetGameRotationFromUIRotationForTerrType(RotationMode currRotation, TerrainType terrType) =>
        GetGameRotationFromUIRotationForTerrType(currRotation, terrType, spline.isClockwise, IsInverted());
}
