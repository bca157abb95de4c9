/*
 * Holds the settings that spread, scale, turn, limit and render a group's decorations, and resets,
 * copies and compares them. ResetValues and CopyFrom replace the nested settings objects instead
 * of editing them, so a reference taken earlier no longer belongs to this group. The private
 * properties reduce the settings to those in force, and the equivalence check compares these
 * reduced values. A new setting has to be added by hand to the reset, the copy and the comparison.
 */
namespace Zarvel2d;

/// <summary>How a group's decorations are spread along a spline, scaled, turned, sorted and tinted.</summary>
public sealed partial class DecorationGroupData
{
    private const int DEFAULT_LIMIT = 1000;
    private const float DEFAULT_MIN_SCALE = 0.5f;
    private const float DEFAULT_MAX_SCALE = 2f;
    private const float DEFAULT_FIXED_ANGLE = 90f;

    public DistributionType distributionType;
    public SequenceType sequenceType;

    /// <summary>Across the spline, in heights of the placed object.</summary>
    public float relativeOffsetMin;

    public float relativeOffsetMax;

    /// <summary>Across the spline, in world units.</summary>
    public float absoluteOffsetMin;

    public float absoluteOffsetMax;
    public float minScale;
    public float maxScale;

    /// <summary>Otherwise each axis has a scale of its own, between the two vectors.</summary>
    public bool useProportionalScale;

    public Vector2 vecMinScale;
    public Vector2 vecMaxScale;
    public bool useFixedRotation;

    /// <summary>In degrees from the spline's object; 0 stands upright.</summary>
    public float fixedRotationAngle;

    /// <summary>
    /// While true, GetCurrentSegmentType answers RIGHT_WALL for LEFT_WALL, so a caller that maps
    /// its type first never reaches the group's leftWalls list.
    /// </summary>
    public bool mirrorWallDecorations = true;
    public ContinuousDistributionSettings continuousDistributionSettings = new();
    public RandomDistributionSettings randomDistributionSettings = new();
    public EvenlyDistributionSettings evenlyDistributionSettings = new();
    public DistanceDistributionSettings distanceDistributionSettings = new();
    /// <summary>
    /// Needs to stay a field: called through a property, SetLimitToEachTerrainType would change
    /// only a temporary copy of the struct.
    /// </summary>
    public AmountLimitData amountLimitData;
    public RenderOptions renderOptions = new();

    /// <summary>
    /// The scales and the limit have no initialisers and would be 0 without this reset.
    /// </summary>
    public DecorationGroupData() => ResetValues();

    /// <summary>
    /// Field initialisers run before the copy, so mirrorWallDecorations starts as true whatever the
    /// source holds.
    /// </summary>
    public DecorationGroupData(DecorationGroupData other) => CopyFrom(other);

    /// <summary>
    /// CopyFrom unpacks this by position, and four floats in another order would still compile.
    /// </summary>
    private (float, float, float, float) Offsets => (relativeOffsetMin, relativeOffsetMax, absoluteOffsetMin, absoluteOffsetMax);

    /// <summary>
    /// A proportional range from 0.5 to 2 becomes (0.5, 0.5) to (2, 2), so it compares equal to a
    /// per-axis range with those same vectors.
    /// </summary>
    private (Vector2, Vector2) ScaleRange =>
        useProportionalScale ? (new Vector2(minScale), new Vector2(maxScale)) : (vecMinScale, vecMaxScale);

    /// <summary>
    /// Null while the rotation is not fixed, so unused angles of 45 and 90 do not make two groups
    /// differ.
    /// </summary>
    private float? FixedRotation => useFixedRotation ? fixedRotationAngle : null;

    /// <summary>
    /// Typed as object because the arms differ in shape; Equals on the boxed values still compares
    /// their contents. Under CONTIGUOUS only the margin is looked at, so densities of 0.5 and 3
    /// count as the same. The last arm serves the three EVENLY kinds.
    /// </summary>
    private object DistributionSettings => distributionType switch
    {
        DistributionType.DISTANCE =>
            (distanceDistributionSettings.distance, distanceDistributionSettings.startAt, distanceDistributionSettings.coverage),
        DistributionType.CONTIGUOUS => continuousDistributionSettings.margin,
        DistributionType.RANDOM => randomDistributionSettings.density,
        _ => (evenlyDistributionSettings.distributedAmount, evenlyDistributionSettings.distributionType),
    };

    /// <summary>Restores all but the mirroring of walls, the distance settings and the kind of limit.</summary>
    public void ResetValues()
    {
        (distributionType, sequenceType) = (DistributionType.CONTIGUOUS, SequenceType.RANDOM);
        (relativeOffsetMin, relativeOffsetMax, absoluteOffsetMin, absoluteOffsetMax) = (0f, 0f, 0f, 0f);
        (useProportionalScale, minScale, maxScale) = (true, DEFAULT_MIN_SCALE, DEFAULT_MAX_SCALE);
        (vecMinScale, vecMaxScale) = (Vector2.One, Vector2.One);
        (useFixedRotation, fixedRotationAngle) = (false, DEFAULT_FIXED_ANGLE);
        // Writes only the number, so amountLimitType stays as it was.
        amountLimitData.SetLimitToEachTerrainType(DEFAULT_LIMIT);
        continuousDistributionSettings = new ContinuousDistributionSettings();
        randomDistributionSettings = new RandomDistributionSettings();
        evenlyDistributionSettings = new EvenlyDistributionSettings();
        // The new object also drops the render material and the tint, and returns the order type
        // to LAYERS_2D.
        renderOptions = new RenderOptions();
    }

    /// <summary>Copies all but the mirroring of walls, and shares nothing with the source.</summary>
    public void CopyFrom(DecorationGroupData other)
    {
        (distributionType, sequenceType) = (other.distributionType, other.sequenceType);
        (relativeOffsetMin, relativeOffsetMax, absoluteOffsetMin, absoluteOffsetMax) = other.Offsets;
        (useProportionalScale, minScale, maxScale) = (other.useProportionalScale, other.minScale, other.maxScale);
        (vecMinScale, vecMaxScale) = (other.vecMinScale, other.vecMaxScale);
        (useFixedRotation, fixedRotationAngle) = (other.useFixedRotation, other.fixedRotationAngle);
        // Assigning the struct copies both the limit and its kind.
        amountLimitData = other.amountLimitData;
        continuousDistributionSettings = new ContinuousDistributionSettings(other.continuousDistributionSettings);
        randomDistributionSettings = new RandomDistributionSettings(other.randomDistributionSettings);
        evenlyDistributionSettings = new EvenlyDistributionSettings(other.evenlyDistributionSettings);
        // This constructor raises the spacing to its minimum, so a source distance of 0.05 arrives
        // as 0.1 and the two groups then compare as different under DISTANCE.
        distanceDistributionSettings = new DistanceDistributionSettings(other.distanceDistributionSettings);
        // The sorting options become new objects, while the render material is carried over by
        // reference.
        renderOptions = new RenderOptions(other.renderOptions);
    }

    /// <summary>The side whose decorations a side gets.</summary>
    public TerrainType GetCurrentSegmentType(TerrainType terrType) =>
        terrType == TerrainType.LEFT_WALL && mirrorWallDecorations ? TerrainType.RIGHT_WALL : terrType;

    /// <summary>Whether both would place the same objects; materials, tints and settings not in force do not count.</summary>
    public bool IsEquivalentSettingsForDecoratePurposesThan(DecorationGroupData other) =>
        distributionType == other.distributionType
        && DistributionSettings.Equals(other.DistributionSettings)
        && (Offsets, ScaleRange, sequenceType, FixedRotation)
            == (other.Offsets, other.ScaleRange, other.sequenceType, other.FixedRotation)
        && amountLimitData.GetLimit() == other.amountLimitData.GetLimit()
        && amountLimitData.amountLimitType == other.amountLimitData.amountLimitType
        && renderOptions.SameAs(other.renderOptions, compareRenderMaterial: false, compareTint: false);
}
