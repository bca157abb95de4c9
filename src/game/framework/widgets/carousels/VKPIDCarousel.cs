/*
 * Spaces entries evenly along one direction and, with wrapEntries set, keeps the row endless by
 * moving positions by whole rounds. Started lays the entries out through ResetEntryPositions,
 * which also works out entryDirection, so Wrap depends on it having run. Wrap then keeps anchor,
 * drag start and controller target in step, while UpdateEntries passes active entries their
 * distance by the shorter way.
 */
namespace ScrumbleDorrin;

/// <summary>A carousel of evenly spaced entries, which may go round endlessly.</summary>
public class VKPIDCarousel : Carousel
{
    private const float TAP_SHARE_OF_SEPARATION = 0.25f;

    public float entrySeparationDistance = 200f;
    public bool disableOffscreenEntries = true;
    public bool wrapEntries;

    /// <summary>Shifts the point about which an endless row's entries are moved to its other end.</summary>
    public float wrappingPointValue;

    protected override int StopCount => entries.Count;

    protected override float TapDistance => TAP_SHARE_OF_SEPARATION * entrySeparationDistance;

    protected override bool IsEndless => wrapEntries;

    private float RoundLength => entrySeparationDistance * entries.Count;

    public void ResetEntryPositions()
    {
        entryDirection = Maths.Direction(entryDirectionAngle);
        for (var i = 0; i < entries.Count; i++)
            entries[i]?.Transform.LocalPosition = entryDirection * DistanceOf(i);
    }

    protected override void Started()
    {
        base.Started();
        ResetEntryPositions();
    }

    protected override float DistanceOf(int index) => entrySeparationDistance * index;

    protected override int NearestStop(float distance)
    {
        // An endless row keeps the raw stop, which may lie past the last index. Otherwise 1240 at
        // a separation of 200 gives 6, clamped to 4 in a row of five.
        var stop = Maths.RoundToInt(distance / entrySeparationDistance);
        return wrapEntries ? stop : Maths.Clamp(stop, 0, entries.Count - 1);
    }

    protected override float ShortWayTo(float distance)
    {
        var offset = distance - Distance;
        // The count is halved as an integer, so five entries allow two places each way. From
        // Distance 0, entry 4 at 800 is four places off and becomes -200.
        var isFarSide = wrapEntries && MathF.Abs(offset) / entrySeparationDistance > entries.Count / 2;
        return isFarSide ? distance - Maths.Sign(offset) * RoundLength : distance;
    }

    protected override void Wrap()
    {
        if (!wrapEntries)
            return;

        var half = entrySeparationDistance / 2f;
        // Five entries at 200 shift by 1000 once Distance reaches -100 or 900. Target and drag
        // start move with the anchor, or they would pull the row a full round back.
        var shift = Distance <= -half ? -RoundLength : Distance >= RoundLength - half ? RoundLength : 0f;
        pidController.target += shift;
        anchor.LocalPosition += entryDirection * shift;
        anchorDragStart += entryDirection * shift;

        foreach (var entry in entries)
        {
            if (entry is not { IsAlive: true })
                continue;

            // Taking the shift off the entry cancels the anchor's move, so it does not jump on
            // screen.
            var position = entry.Transform.LocalPosition - entryDirection * shift;
            var places = (int)((Vector2.Dot(position, entryDirection) - Distance - wrappingPointValue) / entrySeparationDistance);
            if (Math.Abs(places) > entries.Count / 2)
                position -= entryDirection * (Math.Sign(places) * RoundLength);
            entry.Transform.LocalPosition = position;
        }
    }

    protected override void UpdateEntries()
    {
        var toScreen = RowToScreen;
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i] is not { IsAlive: true } entry)
                continue;

            var box = Rect.FromCentre(anchor.LocalPosition + entry.Transform.LocalPosition, new Vector2(entrySeparationDistance));
            if (disableOffscreenEntries)
                entry.SetActive(box.Transformed(toScreen).Overlaps(Screen.Rect));
            // An entry switched off above gets no update until its box overlaps the screen again.
            if (entry.IsActiveSelf)
                UpdateEntryAt(entry, ShortWayTo(DistanceOf(i)));
        }
    }
}
