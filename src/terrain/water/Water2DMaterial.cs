namespace Zarvel2d;

/// <summary>One kind of 2D water: how it is drawn, how its waves move, its triggers and how it holds bodies up.</summary>
public sealed partial class Water2DMaterial
{
    public enum MeshSegmentType { Vertical, Curve }

    public enum ColliderType { Box, Pollygon }

    public enum ForceDirection { Gravity, NormalToSpline, Spline }

    public string name = "";
    public WaterRenderSettings render = new();
    public WaterWavesSettings waves = new();
    public WaterCollisionsSettings collisions = new();
    public WaterPhysicsSettings physics = new();

    /// <summary>What a stored asset does once it is read back: masks put themselves under the water.</summary>
    public Water2DMaterial Loaded()
    {
        render.ValidateRenderOrder();
        return this;
    }
}
