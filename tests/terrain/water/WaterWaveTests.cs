/*
 * Checks the column simulation: rest, spreading, settling, wrapping on closed splines, shared
 * pushes and limits at the edges. Tests set heights or velocities directly, or use the
 * SimulateWave methods, then advance the columns with SimulateStep, leaving the rest of the engine
 * still. Several set fluidityPasses to 0 so that neighbouring columns do not blur the numbers
 * being checked.
 */
using static Zarvel2d.Water2DMaterial;

namespace Zarvel2d.Tests;

public sealed class WaterWaveTests : WaterTest
{
    /// <summary>
    /// The comparison is exact on purpose: even a tiny rounding error in each step would make
    /// untouched water drift.
    /// </summary>
    [Fact]
    public void StillWaterStaysExactlyStill()
    {
        var surface = Surface(Water(Flat(), Material()));
        surface.UpdateMeshes();
        Simulate(surface, 50);
        Assert.All(surface.y, height => Assert.Equal(1f, height));
        Assert.Equal(0f, Energy(surface));
    }

    [Fact]
    public void ARaisedColumnFallsFromTheNextStepAndItsWavesSpreadAndDie()
    {
        var surface = Surface(Water(Flat(), Material(), water => water.fluidityPasses = 0));
        surface.UpdateMeshes();
        surface.y[50] = 2f;
        surface.SimulateStep();
        // A rise of 1 gives a velocity of -0.02, yet the height is still 2: a step moves the
        // height by the old velocity before working out the new one.
        Assert.Equal((2f, -0.02f), (surface.y[50], surface.velocities[50]), new Near2());

        // Spreading between columns is turned back on here, otherwise column 40 would never move.
        surface.water!.fluidityPasses = SplineWater2D.FLUIDITY_PASSES;
        Simulate(surface, 20);
        Assert.True(surface.y[50] < 2f);
        Assert.True(MathF.Abs(surface.y[40] - 1f) > 0.001f, "The wave has not reached ten columns along.");

        Simulate(surface, 3000);
        Assert.True(LargestRise(surface, 1f) < 0.01f && Energy(surface) < 0.01f, $"Still moving: {LargestRise(surface, 1f)}");
    }

    /// <summary>
    /// The Water helper refreshes the settings after the change, which is when these values are
    /// repaired. By the rules in ValidationKeepsColumnsSettling, 1, 0.5, 0.1 gets a damping of
    /// 0.501, and 0.2, 0.5, 0.5 gets 0.501 for both mass and damping.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.02f, 0.03f)]
    [InlineData(1f, 0.5f, 0.1f)]
    [InlineData(0.2f, 0.5f, 0.5f)]
    public void WavesThatCouldNotSettleAreRepairedWhenTheSettingsComeIntoForce(float mass, float spring, float damping)
    {
        var material = Material(material => (material.waves.mass, material.waves.springconstant, material.waves.damping) = (mass, spring, damping));
        var surface = Surface(Water(Flat(), material));
        surface.UpdateMeshes();
        surface.SimulateWaveAtIndex(30, -0.5f);
        Simulate(surface, 4000);
        Assert.All(surface.y, height => Assert.True(float.IsFinite(height) && MathF.Abs(height - 1f) < 0.05f, $"Height {height}"));
    }

    [Fact]
    public void OnAClosedSurfaceColumnsWrapAroundTheSeam()
    {
        var water = Water(Polygon(ClockwiseSquare), Material(), water => water.fluidityPasses = 0);
        var surface = Surface(water);
        var n = surface.GetIndexCount();
        surface.UpdateMeshes();
        // Index -1 wraps to the last simulated column.
        surface.SimulateWaveAtIndex(-1, 0.3f);
        Assert.Equal(0.3f, surface.velocities[n - 1]);

        // The area starts at the given index and runs forward. Each of the 3 columns gets 0.6 / 3
        // = 0.2 on top of its velocity, so n - 1 reaches 0.5 and columns 0 and 1 receive the rest.
        surface.SimulateWaveAreaAtIndex(n - 1, 0.6f, 3);
        Assert.Equal((0.5f, 0.2f, 0.2f), (surface.velocities[n - 1], surface.velocities[0], surface.velocities[1]), new Near2());

        Simulate(surface, 10);
        water.fluidityPasses = 8;
        Simulate(surface, 10);
        Assert.All(surface.y, height => Assert.True(float.IsFinite(height)));
    }

    [Fact]
    public void PushesOverAnAreaShareTheForceAndStopAtTheEnd()
    {
        var surface = Surface(Water(Flat(), Material()));
        var n = surface.GetIndexCount();
        // Each column's share is 6 / 3 = 2. On an open line the third column would lie past the
        // end, so its share is lost and the total is 4, not 6.
        surface.SimulateWaveAreaAtIndex(n - 2, 6f, 3);
        Assert.Equal((2f, 2f), (surface.velocities[n - 2], surface.velocities[n - 1]));
        Assert.Equal(4f, surface.velocities.Sum());

        // An area as wide as the whole surface is ignored by both methods, so the total stays at
        // 4.
        surface.SimulateWaveAreaAtIndex(0, 6f, n);
        surface.SimulateWaveAtRandomPosArea(6f, n);
        Assert.Equal(4f, surface.velocities.Sum());

        // The total grows by the full 6, so the random start leaves room for the whole area, and
        // the last column is not reached.
        surface.SimulateWaveAtRandomPosArea(6f, 3);
        Assert.Equal(10f, surface.velocities.Sum(), 4);
        Assert.Equal(2f, surface.velocities[n - 1]);
    }

    [Fact]
    public void EdgesKeepOnlyPartOfTheirRise()
    {
        var material = Material(material => (material.waves.restrictForceOnEdgesAbove, material.waves.waveLimitTop) = (0.5f, true));
        var water = Water(Flat(), material, water => water.fluidityPasses = 0);
        var surface = Surface(water);
        material.waves.waveLimitDistance = 0.6f;
        surface.UpdateMeshes();
        var n = surface.GetIndexCount();
        (surface.y[0], surface.y[2], surface.y[4], surface.y[20], surface.y[n - 1]) = (2f, 1.5f, 3f, 3f, 0.5f);
        surface.SimulateStep();
        // Edge columns keep a growing share of their rise: 0.5 at column 0 (1 becomes 0.5) and 0.7
        // at column 2 (0.5 becomes 0.35). Column 4 would keep 0.9 of 2, which is 1.8, but the
        // limit then cuts it to 0.6.
        Assert.Equal((1.5f, 1.35f, 1.6f), (surface.y[0], surface.y[2], surface.y[4]), new Near2());
        // Column 20 is beyond the edge zone and keeps its height, and the dip at the last column
        // stays because only rises are restricted.
        Assert.Equal((3f, 0.5f), (surface.y[20], surface.y[n - 1]));
    }

    /// <summary>
    /// Compares tuples of floats item by item with a tolerance of 0.0001, since the simulated
    /// values carry rounding errors.
    /// </summary>
    private sealed class Near2 : IEqualityComparer<(float, float)>, IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => Close(a.Item1, b.Item1) && Close(a.Item2, b.Item2);

        public bool Equals((float, float, float) a, (float, float, float) b) =>
            Close(a.Item1, b.Item1) && Close(a.Item2, b.Item2) && Close(a.Item3, b.Item3);

        /// <summary>
        /// Tuples that count as equal must share a hash code, and nearly equal floats would hash
        /// differently, so the hash is constant.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;

        public int GetHashCode((float, float, float) obj) => 0;

        private static bool Close(float a, float b) => MathF.Abs(a - b) < 0.0001f;
    }
}
