using Zarvel2d;

namespace ScrumbleDorrin.Scenes;

/// <summary>
/// The lines of scenery over one ground, laid from a seed. Each refresh lays them afresh from the seed they have then,
/// with the site's clearings and the light of its time of day, so that a race can give them a seed of its own.
/// </summary>
public sealed class GroundScenery : SplineModifierWithCallbacks
{
    public required TrackSite site;
    public required LocationDecorations dresser;
    public int seed;

    private List<BezierSpline> lines = [];

    /// <summary>The lines laid by the last refresh.</summary>
    public IReadOnlyList<BezierSpline> Lines => lines;

    public override void OnUpdateCallback()
    {
        foreach (var line in lines)
            line.SceneObject.DestroyNow();

        (dresser.seed, dresser.selectedSpline) = (seed, spline);
        lines = dresser.SetTheme();
        site.Tidy(spline, lines);
        foreach (var line in lines)
            Scenery.Light(line, site.Track.Sky.Light);
    }
}
