using Zarvel2d;

namespace ScrumbleDorrin;

// The theme's scenery along the three grounds. Laying it is far slower than moving a point, so a height change only
// asks for it again, and it is laid once the heights have rested for a moment.
public sealed partial class LevelEditor
{
    private const float REDRESS_SECONDS = 0.35f;
    private const int DRESSING_SEED = 7;

    private readonly List<BezierSpline> dressing = [];
    private int dressingRequest;

    /// <summary>
    /// Takes away the props that stand in each other's way, as a race's scenery does, and gives the rest; all are kept
    /// when absent.
    /// </summary>
    public Func<IEnumerable<SceneNode>, List<SpriteRenderer>>? thinScenery;

    /// <summary>The scenery splines that stand along the track now.</summary>
    public IReadOnlyList<BezierSpline> Dressing => dressing;

    /// <summary>Takes away the scenery that stands, and lays the current theme's along the grounds as they are.</summary>
    public void DressTrack()
    {
        dressingRequest++;
        foreach (var spline in dressing.Where(spline => spline.IsAlive))
            spline.SceneObject.DestroyNow();
        dressing.Clear();

        if (DecorationsOf(currentLevelTheme) is not { } dresser)
            return;

        dresser.roadGenerator = roadGenerator;
        dresser.seed = DRESSING_SEED;
        foreach (var ground in new[] { startBezier, levelBezier, endBezier })
        {
            if (ground is null || !ground.IsAlive)
                continue;

            dresser.selectedSpline = ground;
            dressing.AddRange(dresser.SetTheme());
        }

        // All three grounds at once, so that props at the joins are thinned against each other too.
        thinScenery?.Invoke(dressing);
    }

    private void RequestDressing() => StartRoutine(DressWhenSettled(++dressingRequest));

    private IEnumerator<Wait> DressWhenSettled(int request)
    {
        yield return Wait.RealSeconds(REDRESS_SECONDS);
        if (request == dressingRequest)
            DressTrack();
    }
}
