/*
 * Walks along each decorable segment and places decorations one after another, in fractions of the
 * spline's length. GetNextDecorationData measures a candidate, and DecorateSegment counts it,
 * moves the position on and creates it. A candidate of null ends the segment rather than being
 * skipped. One AmountCounter serves all segments, so limits can span them.
 */
using static Zarvel2d.DecorationGroupData;
using static Zarvel2d.SplineDecorator;

namespace Zarvel2d;

// The contiguous and random distributions, in which each decoration's width decides where the next one goes.
internal sealed partial class GroupPlacer
{
    private const float SIZELESS_OBJECT_WIDTH = 0.1f;
    /// <summary>
    /// Keeps the stride above zero when the random value is 0, so that the position still moves on.
    /// </summary>
    private const float LEAST_STRIDE = 0.0001f;
    private const float STRIDE_SCALE = 1.5f;

    /// <summary>Short strides build up a debt that a long gap then pays off, so that decorations stand in clumps.</summary>
    private static float GapStretch(float stride) => stride switch
    {
        < 0.3f => stride + 1f,
        < 0.5f => stride * 6f,
        _ => stride * 8f,
    };

    private void DecorateByWidth()
    {
        var counter = new AmountCounter(data.amountLimitData);
        foreach (var segment in arch.segmentsInfo)
        {
            if (DecorableType(segment) is not { } type || counter.IsLimitReached(type))
                continue;

            DecorateSegment(segment, type, counter);
            counter.EndSegment(type);
        }
    }

    private void DecorateSegment(SplineSegmentInfo segment, TerrainType type, AmountCounter counter)
    {
        BeginPass();
        data.randomDistributionSettings.Validate();

        float fraction = spline.allStepLengths01[segment.begin];
        float end = spline.allStepLengths01[segment.end];
        float gapSum = 0f;
        for (bool first = true; fraction < end && !counter.IsLimitReached(type); first = false)
        {
            if (GetNextDecorationData(fraction, type, first) is not { } candidate)
                return;

            counter.Count(type);
            cursors.MoveToNextDecorationIndex(type);
            // With a half width of 0.02 and a margin of 0.01, the first decoration covers 0 to
            // 0.04 and moves the position to 0.05; the next is centred on 0.08 and covers 0.06 to
            // 0.10. The first has no margin in front, so it starts flush with the segment.
            fraction += data.distributionType == DistributionType.RANDOM
                ? RandomStep(candidate, ref gapSum)
                : candidate.halfWidthPlusMargin + (first ? candidate.halfWidth : candidate.halfWidthPlusMargin);

            var decoration = candidate.decoration;
            Create(
                candidate, decoration.allDefault || decoration.defaultRotation ? float.PositiveInfinity : decoration.maxRotation);
        }
    }

    private float RandomStep(in SplineDecorationData candidate, ref float gapSum)
    {
        float stride = tempData.CurrentUnit(candidate.middleType) + LEAST_STRIDE;
        float step = stride * candidate.halfWidthPlusMargin * STRIDE_SCALE / data.randomDistributionSettings.density;
        // Two strides of 0.6 bring the debt to 0.4, which is within the stride, and then to 0.8,
        // which is not: the second step is stretched by 0.6 * 8 = 4.8 and the debt starts again.
        gapSum += 1f - stride;
        if (gapSum <= stride)
            return step;

        gapSum = 0f;
        return step * GapStretch(stride);
    }

    /// <summary>
    /// Measures the next decoration; null when it has no width or would reach onto another side of the outline.
    /// </summary>
    private SplineDecorationData? GetNextDecorationData(float fraction, TerrainType type, bool first)
    {
        if (cursors.GetCurrentDecoration(type) is not { } decoration || !decoration.IsValid())
            return null;

        var size = decoration.GetBounds().Size;
        float width = size == Vector2.Zero && decoration.objToInstantiate is not null ? SIZELESS_OBJECT_WIDTH : size.X;
        var scale = DrawScale(decoration, type);
        // Each such call also advances the randomizer's stream for NONE, so adding or dropping one
        // shifts the later draws from it.
        cursors.MoveToNextDecorationIndex(TerrainType.NONE);
        var candidate = new SplineDecorationData(decoration, type, scale, DrawFlip(decoration));
        cursors.MoveToNextDecorationIndex(TerrainType.NONE);

        float worldLength = MathF.Abs(spline.Transform.LocalScale.X) * spline.Length;
        // Turns world units into fractions: a width of 2 on a spline 50 long gives a half width of
        // 0.02.
        candidate.halfWidth = MathF.Abs(scale.X) * width / 2f / worldLength;
        candidate.halfWidthPlusMargin = data.continuousDistributionSettings.margin / worldLength + candidate.halfWidth;
        // A negative margin can cancel out the half width, and the position might then fail to
        // advance.
        if (candidate is not { halfWidth: > 0f, halfWidthPlusMargin: > 0f })
            return null;

        float centre = fraction + (first ? candidate.halfWidth : candidate.halfWidthPlusMargin);
        StandAt(ref candidate, centre);

        // Not from the candidate's angle: that is turned round on a line that runs from right to left.
        candidate.middleType = TypeAt(centre);

        // For all but the first decoration these two points are the centre and the far edge.
        float near = fraction + candidate.halfWidthPlusMargin;
        return TypeAt(near) == type && TypeAt(near + candidate.halfWidth) == type ? candidate : null;
    }
}
