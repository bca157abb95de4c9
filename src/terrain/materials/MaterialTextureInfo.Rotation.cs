using static Zarvel2d.MaterialTextureInfo.RotationMode;

namespace Zarvel2d;

public partial record struct MaterialTextureInfo
{
    /// <summary>The eight ways to turn and mirror a sprite.</summary>
    public enum RotationMode { NONE, LEFT, RIGHT, _180, FLIP_180, FLIP_HORIZONTAL, FLIP_LEFT, FLIP_RIGHT }

    /// <summary>Whether the mode is a quarter turn, so that width and height trade places.</summary>
    public static bool IsSpriteRotated(RotationMode mode) => mode is LEFT or RIGHT or FLIP_LEFT or FLIP_RIGHT;

    public static RotationMode RotateLeft(RotationMode mode) =>
        Map(mode, [LEFT, _180, NONE, RIGHT, FLIP_RIGHT, FLIP_LEFT, FLIP_180, FLIP_HORIZONTAL]);

    public static RotationMode Rotate180(RotationMode mode) => RotateLeft(RotateLeft(mode));

    public static RotationMode RotateRight(RotationMode mode) => RotateLeft(Rotate180(mode));

    public static RotationMode MirrorHorizontal(RotationMode mode) =>
        Map(mode, [FLIP_HORIZONTAL, FLIP_RIGHT, FLIP_LEFT, FLIP_180, _180, NONE, RIGHT, LEFT]);

    public static RotationMode MirrorVertical(RotationMode mode) =>
        Map(mode, [FLIP_180, FLIP_RIGHT, FLIP_LEFT, FLIP_HORIZONTAL, NONE, _180, LEFT, RIGHT]);

    /// <summary>Swaps the two rows of a strip.</summary>
    public static RotationMode InvertRotation(RotationMode mode) => Rotate180(MirrorHorizontal(mode));

    private static RotationMode Map(RotationMode mode, ReadOnlySpan<RotationMode> results) => results[(int)mode];
}
