namespace Zarvel2d;

/// <summary>Shows the figures of the last splash of the surface on its own object.</summary>
public sealed class Water2DTestPanel : Component
{
    public SplineWater2DSurface? water;
    public float lastForceRaw = -1f;
    public float lastForceAfterMultiplier = -1f;
    public bool lastForceIgnored = true;
    public bool lastForceClamped = true;
    public float lastForceAfterClamp = -1f;

    protected override void Created() => water = Get<SplineWater2DSurface>();

    protected override void Enabled() => water = Get<SplineWater2DSurface>();
}
