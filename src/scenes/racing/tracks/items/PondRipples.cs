using Zarvel2d;

namespace ScrumbleDorrin.Scenes;

/// <summary>Now and then something drops into the water behind the road, so that it is seen to be water.</summary>
public sealed class PondRipples : Component
{
    public float shortestPause = 0.8f;
    public float longestPause = 2.6f;

    /// <summary>How hard a drop pushes the surface down, shared among the columns it falls on.</summary>
    public float force = -0.12f;
    public int width = 4;

    private float wait;

    protected override void FrameStep()
    {
        wait -= Time.Delta;
        if (wait > 0f)
            return;

        wait = Rng.Looks.Range(shortestPause, longestPause);
        foreach (var surface in Get<SplineWater2D>()?.surfaces ?? [])
            surface.SimulateWaveAtRandomPosArea(force, width, ref Rng.Looks);
    }
}
