namespace ScrumbleDorrin;

/// <summary>A carousel that rests at listed distances, with its entries wherever the scene put them.</summary>
public class VKPIDSnapCarousel : Carousel
{
    /// <summary>The distance of each stop, in rising order.</summary>
    public List<float> snapPoints = [];

    public float disableDistance = 100f;

    protected override int StopCount => snapPoints.Count;

    protected override float TapDistance => disableDistance;

    /// <summary>Selects an entry, and glides there.</summary>
    public void ForceIndex(int index) => (lastIndex, selectedIndex) = (selectedIndex, index);

    protected override float DistanceOf(int index) => snapPoints.ElementAtOrDefault(index);

    protected override int NearestStop(float distance)
    {
        var nearest = 0;
        for (var i = 1; i < snapPoints.Count; i++)
        {
            if (MathF.Abs(snapPoints[i] - distance) < MathF.Abs(snapPoints[nearest] - distance))
                nearest = i;
        }

        return nearest;
    }

    protected override void PlaceAnchor(float position) => anchor.LocalPosition = anchor.LocalPosition with { X = position };

    protected override void UpdateEntries()
    {
        foreach (var entry in entries)
        {
            if (entry is { IsAlive: true })
                UpdateEntryAt(entry, entry.Transform.LocalPosition.X);
        }
    }
}
