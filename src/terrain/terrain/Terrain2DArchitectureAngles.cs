namespace Zarvel2d;

/// <summary>The slopes at which ground and ceiling turn into wall.</summary>
public sealed class Terrain2DArchitectureAngles
{
    private const float DEFAULT_GROUND_ANGLE = 65f;
    private const float DEFAULT_CEILING_ANGLE = 46f;

    private static readonly PerRun<Terrain2DArchitectureAngles> defaultAngle = new(() => new Terrain2DArchitectureAngles());

    /// <summary>The steepest ground, in degrees from level.</summary>
    public float maxGroundAngle;

    /// <summary>The steepest ceiling, in degrees from level.</summary>
    public float maxCeilingAngle;

    /// <summary>Whether the four replacements apply.</summary>
    public bool replaceSegments;
    public TerrainType replaceGroundWith;

    /// <summary>For right walls.</summary>
    public TerrainType replaceWallsWith;
    public TerrainType replaceLeftWallsWith;
    public TerrainType replaceCeilingWith;

    public Terrain2DArchitectureAngles(float maxGroundAngle = DEFAULT_GROUND_ANGLE, float maxCeilingAngle = DEFAULT_CEILING_ANGLE)
    {
        ResetValues();
        this.maxGroundAngle = maxGroundAngle;
        this.maxCeilingAngle = maxCeilingAngle;
    }

    /// <summary>What every outline without thresholds of its own uses.</summary>
    public static Terrain2DArchitectureAngles DefaultAngle => defaultAngle.Value;

    public void SaveCurrentAsDefaultAngle() => defaultAngle.Value = this;

    /// <summary>Restores all but <see cref="replaceSegments"/>.</summary>
    public void ResetValues()
    {
        maxGroundAngle = DEFAULT_GROUND_ANGLE;
        maxCeilingAngle = DEFAULT_CEILING_ANGLE;
        replaceGroundWith = TerrainType.GROUND;
        replaceWallsWith = TerrainType.RIGHT_WALL;
        replaceLeftWallsWith = TerrainType.LEFT_WALL;
        replaceCeilingWith = TerrainType.CEILING;
    }

    /// <summary>Classifies a heading (0 up, 90 right) on a counter-clockwise solid; each flag swaps the sides.</summary>
    public TerrainType GetTypeFromAngle(float degree, bool isClockwise, bool inverted, bool manualFlip)
    {
        var swapped = isClockwise ^ inverted ^ manualFlip;
        var headsRight = degree > 0f;
        var wallRange = 90f - (headsRight ? maxCeilingAngle : maxGroundAngle);
        var fromUp = MathF.Abs(degree);

        TerrainType type;
        if (fromUp < wallRange || fromUp > 180f - wallRange)
            type = (fromUp < wallRange) != swapped ? TerrainType.RIGHT_WALL : TerrainType.LEFT_WALL;
        else
            type = headsRight != swapped ? TerrainType.CEILING : TerrainType.GROUND;

        return replaceSegments ? GetReplacedType(type) : type;
    }

    public TerrainType GetReplacedType(TerrainType type) => type switch
    {
        TerrainType.GROUND => replaceGroundWith,
        TerrainType.LEFT_WALL => replaceLeftWallsWith,
        TerrainType.RIGHT_WALL => replaceWallsWith,
        TerrainType.CEILING => replaceCeilingWith,
        _ => TerrainType.NONE,
    };
}
