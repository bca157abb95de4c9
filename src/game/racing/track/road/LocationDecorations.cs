using Zarvel2d;

namespace ScrumbleDorrin;

/// <summary>Dresses a ground in the look of one location, by stacking lines of scenery over it.</summary>
public abstract class LocationDecorations : Component
{
    public BezierSpline selectedSpline = null!;
    public RoadGenerator roadGenerator = null!;
    public int seed;

    public abstract DecorLayer[] DecorLayers { get; }

    /// <summary>Adds one more set of scenery along the selected spline, and gives its splines.</summary>
    public List<BezierSpline> SetTheme()
    {
        List<BezierSpline> splines = [.. DecorLayers.Select(layer => layer.Lay(roadGenerator, selectedSpline, seed))];
        splines.ForEach(DecorLayer.Build);
        return splines;
    }
}
