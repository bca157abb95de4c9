/*
 * Supplies the setup and measurements shared by the water tests. A test normally takes a spline
 * from Flat or an inherited helper, adjusts a Material, passes both to Water and reads the result
 * through Surface.
 */
using static Zarvel2d.Water2DMaterial;

namespace Zarvel2d.Tests;

/// <summary>Puts water on splines and reads its columns.</summary>
public abstract class WaterTest : TerrainTest
{
    /// <summary>A flat line 12.5 long: 101 columns at the usual density.</summary>
    protected static BezierSpline Flat(float length = 12.5f) => Line(new(0, 0), new(length / 2f, 0), new(length, 0));

    protected static Water2DMaterial Material(Action<Water2DMaterial>? change = null)
    {
        // Loaded runs before the change because it can renumber the mask orders and would
        // overwrite a test's values.
        var material = new Water2DMaterial().Loaded();
        change?.Invoke(material);
        return material;
    }

    protected static SplineWater2D Water(BezierSpline spline, Water2DMaterial material, Action<SplineWater2D>? change = null)
    {
        var water = spline.SceneObject.Add(new SplineWater2D());
        water.SetWaterMaterial(material);
        // The change must come before the refresh, which brings the settings into force, and
        // before AddSurface, which builds with them.
        change?.Invoke(water);
        water.RefreshCurrentSettings();
        water.AddSurface(0, spline.SegmentCount);
        return water;
    }

    protected static SplineWater2DSurface Surface(SplineWater2D water) => water.surfaces[0];

    /// <summary>
    /// Sums absolute velocities, so columns moving in opposite directions do not cancel out.
    /// </summary>
    protected static float Energy(SplineWater2DSurface surface) => surface.velocities.Sum(MathF.Abs);

    /// <summary>
    /// Dips count as well as rises. Pass the material's depth, the height of a column at rest.
    /// </summary>
    protected static float LargestRise(SplineWater2DSurface surface, float depth) => surface.y.Max(height => MathF.Abs(height - depth));

    /// <summary>Steps the columns alone, without the rest of the engine.</summary>
    protected static void Simulate(SplineWater2DSurface surface, int steps)
    {
        for (var i = 0; i < steps; i++)
            surface.SimulateStep();
    }

    protected static WaterWavesSettings Waves(float mass, float spring, float damping) =>
        new() { mass = mass, springconstant = spring, damping = damping };
}
