/*
 * Turns a quality level and a segment's length and bend into a number of steps. Validate picks the
 * base count for the level and stores it; the length rule scales that count, then the straight or
 * bend rule scales the result again. Both GetAutoSubdivisions overloads run that whole chain from
 * the stored count, even in CONSTANT mode, which only GetSubdivisionsAmount looks at. A change to
 * the level or the user count takes effect at the next Validate.
 */
namespace Zarvel2d;

/// <summary>Decides into how many steps each segment of a spline is cut.</summary>
[ClonedWithOwner]
public sealed class BezierSplineQuality
{
    public enum SubdivisionMode { AUTO, CONSTANT }

    public enum QualityLevel { LOW, MID, HIGH, USER }

    private const float STRAIGHT_MAX_TURN = 15f;
    private const float STRAIGHT_MIN_POINT_ANGLE = 150f;
    private const float STRAIGHT_MIN_PREVIOUS_ANGLE = 110f;
    private const float SHARP_MIN_TURN = 100f;
    private const float SHARP_MAX_POINT_ANGLE = 45f;
    private const float BENT_MIN_TURN = 60f;
    private const float BENT_MAX_POINT_ANGLE = 100f;
    /// <summary>
    /// Straight segments with at most this many steps keep them all. At a count of 8 and the
    /// default multiplier, the first segment of an open spline stays at 8, while any other, with
    /// its limit of 6, drops to 4.
    /// </summary>
    private const int END_MAX_UNTHINNED = 10;
    private const int INNER_MAX_UNTHINNED = 6;

    public SubdivisionMode mode = SubdivisionMode.AUTO;
    public QualityLevel level = QualityLevel.HIGH;
    public int userSubdivisionsPerSegment = 1;
    public int fixedSubdivisionsPerSegment = 10;
    public float straigthSegmentMultiplier = 0.5f;

    /// <summary>For the sharpest bends.</summary>
    public float softCurveSegmentMultiplier = 2f;

    /// <summary>For moderate bends.</summary>
    public float hardCurveSegmentMultiplier = 3f;

    /// <summary>For segments under half the average length; exactly 1 switches both length rules off.</summary>
    public float smallSegmentMultiplier = 2f;

    /// <summary>For segments over twice the average length.</summary>
    public float bigSegmentMultiplier = 2f;

    /// <summary>
    /// Starts at 1 whatever the level, and ResetValues brings that 1 back, so HIGH yields 8 only
    /// once Validate has run.
    /// </summary>
    private int currentSubdivisionsPerSegmentAuto = 1;

    /// <summary>Brings every value into range and puts the level's base count in force.</summary>
    public void Validate()
    {
        userSubdivisionsPerSegment = Math.Max(userSubdivisionsPerSegment, 1);
        fixedSubdivisionsPerSegment = Math.Max(fixedSubdivisionsPerSegment, 1);
        straigthSegmentMultiplier = Math.Max(straigthSegmentMultiplier, 0f);
        softCurveSegmentMultiplier = Math.Max(softCurveSegmentMultiplier, 0f);
        hardCurveSegmentMultiplier = Math.Max(hardCurveSegmentMultiplier, 0f);
        smallSegmentMultiplier = Math.Max(smallSegmentMultiplier, 0f);
        bigSegmentMultiplier = Math.Max(bigSegmentMultiplier, 0f);
        // Has to follow the clamping above: at level USER this reads userSubdivisionsPerSegment,
        // so an input of -3 is stored as 1.
        currentSubdivisionsPerSegmentAuto = GetSubdivisionsAmountAuto();
    }

    public bool IsValidData() => this is
    {
        userSubdivisionsPerSegment: > 0, fixedSubdivisionsPerSegment: > 0, currentSubdivisionsPerSegmentAuto: >= 0,
        straigthSegmentMultiplier: >= 0f, softCurveSegmentMultiplier: >= 0f, hardCurveSegmentMultiplier: >= 0f,
        smallSegmentMultiplier: >= 0f, bigSegmentMultiplier: >= 0f,
    };

    public void ResetValues() => CopyFrom(new BezierSplineQuality());

    public void CopyFrom(BezierSplineQuality? other)
    {
        if (other is null)
            return;

        mode = other.mode;
        level = other.level;
        userSubdivisionsPerSegment = other.userSubdivisionsPerSegment;
        // The stored count comes along too, so the copy gives the same counts as its source
        // without a Validate of its own.
        currentSubdivisionsPerSegmentAuto = other.currentSubdivisionsPerSegmentAuto;
        fixedSubdivisionsPerSegment = other.fixedSubdivisionsPerSegment;
        straigthSegmentMultiplier = other.straigthSegmentMultiplier;
        softCurveSegmentMultiplier = other.softCurveSegmentMultiplier;
        hardCurveSegmentMultiplier = other.hardCurveSegmentMultiplier;
        smallSegmentMultiplier = other.smallSegmentMultiplier;
        bigSegmentMultiplier = other.bigSegmentMultiplier;
    }

    /// <summary>The count in force before any adjustment for a segment's length or bend.</summary>
    public int GetSubdivisionsAmount() =>
        mode == SubdivisionMode.CONSTANT ? GetSubdivisionsAmountConstantPerSegment() : GetSubdivisionAmountAuto();

    public int GetSubdivisionsAmountConstantPerSegment() => fixedSubdivisionsPerSegment;

    /// <summary>The base count as of the last <see cref="Validate"/>.</summary>
    public int GetSubdivisionAmountAuto() => currentSubdivisionsPerSegmentAuto;

    public int GetSubdivisionsAmountAuto() => GetSubdivisionsAmountAuto(level);

    /// <summary>
    /// Looks a level up and leaves the stored count alone. LOW and undefined values share the
    /// fallback of 2.
    /// </summary>
    public int GetSubdivisionsAmountAuto(QualityLevel forLevel) => forLevel switch
    {
        QualityLevel.MID => 4,
        QualityLevel.HIGH => 8,
        QualityLevel.USER => userSubdivisionsPerSegment,
        _ => 2,
    };

    public int GetAutoSubdivisionsAmountFromThisLengthProportion(float proportion) =>
        GetAutoSubdivisionsAmountFromThisLength(proportion, 1f);

    public int GetAutoSubdivisionsAmountFromThisLength(float length, float averageLength)
    {
        var count = currentSubdivisionsPerSegmentAuto;
        if (smallSegmentMultiplier == 1f)
            return count;
        // With a base of 8, an average of 10 and both multipliers at 2, a length of 4 gives 16,
        // lengths from 5 to 20 keep 8, and 21 gives 16. The cast drops any fraction.
        if (length < averageLength * 0.5f)
            return (int)(smallSegmentMultiplier * count);
        return length > averageLength * 2f ? (int)(bigSegmentMultiplier * count) : count;
    }

    /// <summary>The count for the first segment of an open spline. A point's angle is 180 where the line runs straight.</summary>
    public int GetAutoSubdivisions(float length, float averageLength, float angleBetweenHelpers, float prevAngleBetweenPoints)
    {
        var count = GetAutoSubdivisionsAmountFromThisLength(length, averageLength);
        // One sign of straightness is enough here, a turn below 15 or a point angle above 150; the
        // longer overload wants all three of its conditions met.
        return angleBetweenHelpers < STRAIGHT_MAX_TURN || prevAngleBetweenPoints > STRAIGHT_MIN_POINT_ANGLE
            ? ForStraight(count, END_MAX_UNTHINNED)
            : ForBend(count, angleBetweenHelpers, prevAngleBetweenPoints);
    }

    /// <summary>The count for every other segment.</summary>
    public int GetAutoSubdivisions(
        float length, float averageLength, float angleBetweenHelpers, float prevAngleBetweenPoints, float angleBetweenPoints)
    {
        var count = GetAutoSubdivisionsAmountFromThisLength(length, averageLength);
        var isStraight = angleBetweenHelpers < STRAIGHT_MAX_TURN
            && prevAngleBetweenPoints > STRAIGHT_MIN_PREVIOUS_ANGLE
            && angleBetweenPoints > STRAIGHT_MIN_POINT_ANGLE;
        // The smaller of the two point angles goes into the bend rule, so the sharper end sets the
        // count.
        return isStraight
            ? ForStraight(count, INNER_MAX_UNTHINNED)
            : ForBend(count, angleBetweenHelpers, Math.Min(prevAngleBetweenPoints, angleBetweenPoints));
    }

    private int ForStraight(int count, int maxUnthinned) =>
        count <= maxUnthinned ? count : (int)(straigthSegmentMultiplier * count);

    private int ForBend(int count, float turn, float pointAngle)
    {
        // Sharp has to be tested first, since a turn of 120 would pass the second test as well.
        // From a count of 8 with the default multipliers and a point angle of 120, a turn of 120
        // gives 16, a turn of 70 gives 24, and a turn of 30 stays at 8.
        if (turn > SHARP_MIN_TURN || pointAngle < SHARP_MAX_POINT_ANGLE)
            return (int)(softCurveSegmentMultiplier * count);
        if (turn > BENT_MIN_TURN || pointAngle < BENT_MAX_POINT_ANGLE)
            return (int)(hardCurveSegmentMultiplier * count);
        return count;
    }
}
