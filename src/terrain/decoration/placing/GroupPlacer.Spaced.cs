/*
 * Places a group's decorations at computed positions, by even division or by fixed distance.
 * DecorateEvenly turns an amount into a step and DecorateByDistance walks in set lengths; either
 * can treat the spline as a whole, join its decorable segments end to end, or take segments one at
 * a time. Each route calls BeginPass before placing and ends in PlaceDecoAtLen01, which takes a
 * fraction of the spline's length and passes a finished candidate to Create. DecorableStretches
 * supplies the joined measure, and its Skipped length turns a joined position back into a real
 * one.
 */
using static Zarvel2d.DecorationGroupData;
using static Zarvel2d.SplineDecorator;

namespace Zarvel2d;

// The even and distance distributions, which place decorations at worked-out points whatever their width.
internal sealed partial class GroupPlacer
{
    /// <summary>Lets a point that falls on a segment's very end count as inside it.</summary>
    private const float END_TOLERANCE = 0.00001f;

    /// <summary>Keeps the first and last decorations of a segment off its neighbours.</summary>
    private const float EDGE_NUDGE = 0.0001f;

    private int Limit => data.amountLimitData.GetLimit();

    private void DecorateEvenly()
    {
        int amount = data.evenlyDistributionSettings.distributedAmount;
        // With an amount of 4, EVENLY_WITH_EDGES gives steps 0 to 3 of a third, both ends
        // included. EVENLY gives 1 to 4 of a fifth, leaving both ends free. The last case gives 1
        // to 4 of a quarter, so on a closed loop the point at 1 also serves as the start.
        var (first, last, gaps) = data.distributionType switch
        {
            DistributionType.EVENLY_WITH_EDGES => (0, amount - 1, amount - 1),
            DistributionType.EVENLY => (1, amount, amount + 1),
            _ => (1, amount, amount),
        };
        // One decoration with edges has no gaps; the floor of 1 avoids dividing by zero and leaves
        // it at fraction 0.
        float step = 1f / Math.Max(gaps, 1);

        switch (data.evenlyDistributionSettings.distributionType)
        {
            case EvenlyDistributionType.ALL_SPLINE__ONLY_SEGMENTS_WITH_DECORATIONS:
                DecorateEvenly_OnlySegmentsWithDecorations(first, last, step);
                break;
            case EvenlyDistributionType.ON_EACH_SEGMENT:
                arch.segmentsInfo.ForEach(segment => DecorateEvenly_OnEachSegment(segment, first, last, step));
                break;
            default:
                DecorateEvenly_AllSpline(first, last, step);
                break;
        }
    }

    private void DecorateEvenly_AllSpline(int first, int last, float step)
    {
        BeginPass();
        for (int i = first; i <= last && i < Limit; i++)
            PlaceDecoAtLen01(step * i, TypeAt(step * i));
    }

    private void DecorateEvenly_OnlySegmentsWithDecorations(int first, int last, float step)
    {
        BeginPass();
        var stretches = DecorableStretches();
        // The step is a share of the decorable length only, rescaled here to a share of the whole
        // spline.
        float spacing = step * stretches.Sum(stretch => stretch.Length) / spline.Length;
        // The index lives outside the loop so that numbering carries on from one stretch to the
        // next. Take segments of 4, 2 and 4 with the middle one undecorated and five decorations
        // with edges: spacing is 0.25 * 8 / 10 = 0.2, the first stretch takes 0, 0.2 and 0.4, and
        // the second adds its skipped 0.2 to give 0.8 and 1.
        int i = first;
        foreach (var stretch in stretches)
        {
            for (; i <= last && stretch.End / spline.Length - spacing * i > -END_TOLERANCE; i++)
                PlaceDecoAtLen01(stretch.Skipped / spline.Length + spacing * i, stretch.Type);
        }
    }

    private void DecorateEvenly_OnEachSegment(SplineSegmentInfo segment, int first, int last, float step)
    {
        // Runs once per segment, so the decoration sequence and the order slots restart on each
        // one.
        BeginPass();
        for (int i = first; i <= last && i < Limit; i++)
        {
            // A point exactly on a joint could be looked up as the neighbouring segment, so the
            // ends move slightly inwards. The nudge is a fraction of the whole spline, not of the
            // segment.
            float nudge = i == 0 ? EDGE_NUDGE : i == last ? -EDGE_NUDGE : 0f;
            float fraction = (segment.lengthBegin + segment.GetLength() * step * i) / spline.Length + nudge;
            PlaceDecoAtLen01(fraction, TypeAt(fraction));
        }
    }

    private void DecorateByDistance()
    {
        float covered = ValidatePrerequisitesForDistance();
        switch (data.distanceDistributionSettings.distributionType)
        {
            case EvenlyDistributionType.ALL_SPLINE:
                DecorateDistance_AllSpline(covered);
                break;
            case EvenlyDistributionType.ON_EACH_SEGMENT:
                DecorateDistance_OnEachSegment(covered);
                break;
            default:
                DecorateDistance_OnlySegmentsWithDecorations(covered);
                break;
        }
    }

    /// <summary>Starts the pass, mends the settings and says where the covered stretch ends.</summary>
    private float ValidatePrerequisitesForDistance()
    {
        BeginPass();
        var settings = data.distanceDistributionSettings;
        settings.Validate();
        // Zero coverage means no limit of its own. Otherwise the end is measured from startAt: a
        // start of 2 and coverage of 5 end at 7. Validate must run first because these values are
        // read after it.
        return settings.coverage == 0f ? spline.Length : settings.startAt + settings.coverage;
    }

    /// <summary>The side is looked up at every point, so points on undecorated segments use up the count too.</summary>
    private void DecorateDistance_AllSpline(float covered)
    {
        var settings = data.distanceDistributionSettings;
        float end = MathF.Min(covered, spline.Length);
        int count = 0;
        for (float along = settings.startAt; along < end && count < Limit; along += settings.distance, count++)
            PlaceDecoAtLen01(along / spline.Length, TypeAt(along / spline.Length));
    }

    /// <summary>Measures along the decorable segments as if they were joined end to end.</summary>
    private void DecorateDistance_OnlySegmentsWithDecorations(float covered)
    {
        var settings = data.distanceDistributionSettings;
        float along = settings.startAt;
        int count = 0;
        foreach (var stretch in DecorableStretches())
        {
            // The position is kept between stretches, so the distance runs on across a skipped
            // segment instead of restarting after it.
            for (float end = MathF.Min(stretch.End, covered); along < end && count < Limit; along += settings.distance, count++)
                PlaceDecoAtLen01((stretch.Skipped + along) / spline.Length, stretch.Type);
        }
    }

    /// <summary>Starts again on every decorable segment; the count is the whole spline's.</summary>
    private void DecorateDistance_OnEachSegment(float covered)
    {
        var settings = data.distanceDistributionSettings;
        int count = 0;
        foreach (var stretch in DecorableStretches())
        {
            // Here the covered end is relative to the segment, so it is added to the stretch's
            // start and cut at the stretch's end.
            float end = MathF.Min(stretch.End, stretch.Start + covered);
            for (float along = stretch.Start + settings.startAt; along < end && count < Limit; along += settings.distance, count++)
                PlaceDecoAtLen01((stretch.Skipped + along) / spline.Length, stretch.Type);
        }
    }

    /// <summary>
    /// Segments of 4, 2 and 4 with the middle one undecorated give starts 0 and 4 with skipped
    /// lengths 0 and 2. Joined position 5 therefore lies at 7 on the spline.
    /// </summary>
    private List<Stretch> DecorableStretches()
    {
        List<Stretch> stretches = [];
        float passed = 0f;
        float skipped = 0f;
        foreach (var segment in arch.segmentsInfo)
        {
            if (DecorableType(segment) is { } type)
            {
                stretches.Add(new Stretch(passed, segment.GetLength(), skipped, type));
                passed += segment.GetLength();
            }
            else
            {
                skipped += segment.GetLength();
            }
        }

        return stretches;
    }

    private void PlaceDecoAtLen01(float fraction, TerrainType type)
    {
        var decoration = cursors.GetCurrentDecoration(type);
        // The cursor moves even when there is nothing to place, so an empty entry uses its turn
        // and leaves a gap.
        cursors.MoveToNextDecorationIndex(type);
        if (decoration is null)
            return;

        var candidate = new SplineDecorationData(decoration, type, DrawScale(decoration, type), DrawFlip(decoration));
        // Create reads the position and angle set here, so this has to come first.
        StandAt(ref candidate, fraction);
        Create(candidate);
    }

    /// <summary>
    /// A decorable segment, measured as if all such were joined end to end, with the length left out before it.
    /// </summary>
    private readonly record struct Stretch(float Start, float Length, float Skipped, TerrainType Type)
    {
        public float End => Start + Length;
    }
}
