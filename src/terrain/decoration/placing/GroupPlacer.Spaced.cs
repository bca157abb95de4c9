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
        var (first, last, gaps) = data.distributionType switch
        {
            DistributionType.EVENLY_WITH_EDGES => (0, amount - 1, amount - 1),
            DistributionType.EVENLY => (1, amount, amount + 1),
            _ => (1, amount, amount),
        };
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
        float spacing = step * stretches.Sum(stretch => stretch.Length) / spline.Length;
        int i = first;
        foreach (var stretch in stretches)
        {
            for (; i <= last && stretch.End / spline.Length - spacing * i > -END_TOLERANCE; i++)
                PlaceDecoAtLen01(stretch.Skipped / spline.Length + spacing * i, stretch.Type);
        }
    }

    private void DecorateEvenly_OnEachSegment(SplineSegmentInfo segment, int first, int last, float step)
    {
        BeginPass();
        for (int i = first; i <= last && i < Limit; i++)
        {
            float nudge = i == 0 ? EDGE_NUDGE : i == last ? -EDGE_NUDGE : 0f;
            float fraction = (segment.lengthBegin + segment.GetLength() * step * i) / spline.Length + nudge;
            PlaceDecoAtLen01(fraction, TypeAt(fraction));
        }
    }

    private void DecorateByDistance()
    {
        BeginPass();
        var settings = data.distanceDistributionSettings;
        settings.Validate();

        // The whole spline is one stretch whose side is looked up at every point.
        bool anySide = settings.distributionType == EvenlyDistributionType.ALL_SPLINE;
        bool restarts = settings.distributionType == EvenlyDistributionType.ON_EACH_SEGMENT;
        var stretches = anySide ? [new Stretch(0f, spline.Length, 0f, TerrainType.NONE)] : DecorableStretches();

        float covered = settings.coverage == 0f ? spline.Length : settings.startAt + settings.coverage;
        float along = settings.startAt;
        int count = 0;
        foreach (var stretch in stretches)
        {
            if (restarts)
                along = stretch.Start + settings.startAt;

            float end = MathF.Min(stretch.End, restarts ? stretch.Start + covered : covered);
            for (; along < end && count < Limit; along += settings.distance, count++)
            {
                float fraction = (stretch.Skipped + along) / spline.Length;
                PlaceDecoAtLen01(fraction, anySide ? TypeAt(fraction) : stretch.Type);
            }
        }
    }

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
        cursors.MoveToNextDecorationIndex(type);
        if (decoration is null)
            return;

        var candidate = new SplineDecorationData(decoration, type, DrawScale(decoration, type), DrawFlip(decoration));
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
