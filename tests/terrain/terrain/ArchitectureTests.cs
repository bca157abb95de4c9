/*
 * Checks how a spline is cut into runs of ground, wall and ceiling, first from bare headings and
 * then on squares, random hills and a square with thresholds of its own. The spline tests go
 * through Classify, which attaches the settings to the spline, refreshes them and hands the same
 * object back. Its segmentsInfo then holds the runs in the order the spline passes them.
 */
using static Zarvel2d.TerrainType;

namespace Zarvel2d.Tests;

public sealed class ArchitectureTests : TerrainTest
{
    /// <summary>
    /// The limits themselves belong to ground and ceiling: -25 and 44 still count as those, while a
    /// tenth of a degree away, -24.9 and 43.9 are already walls.
    /// </summary>
    [Theory]
    [InlineData(-25f, GROUND, CEILING)]
    [InlineData(-155f, GROUND, CEILING)]
    [InlineData(-24.9f, RIGHT_WALL, LEFT_WALL)]
    [InlineData(-155.1f, LEFT_WALL, RIGHT_WALL)]
    [InlineData(44f, CEILING, GROUND)]
    [InlineData(136f, CEILING, GROUND)]
    [InlineData(43.9f, RIGHT_WALL, LEFT_WALL)]
    [InlineData(136.1f, LEFT_WALL, RIGHT_WALL)]
    public void HeadingsFallOnTheRightSideOfEachThreshold(float heading, TerrainType plain, TerrainType swapped)
    {
        var angles = Terrain2DArchitectureAngles.DefaultAngle;
        Assert.Equal(plain, angles.GetTypeFromAngle(heading, false, false, false));
        Assert.Equal(swapped, angles.GetTypeFromAngle(heading, true, false, false));
        // With both flags set the swap is undone, so the plain type must come back.
        Assert.Equal(plain, angles.GetTypeFromAngle(heading, true, true, false));
    }

    [Theory]
    [InlineData(Terrain2DArchitecture.Aspect.AUTO, new[] { LEFT_WALL, GROUND, RIGHT_WALL, CEILING })]
    [InlineData(Terrain2DArchitecture.Aspect.INTERIOR, new[] { RIGHT_WALL, CEILING, LEFT_WALL, GROUND })]
    public void ASquareHasFourSidesInEitherMode(Terrain2DArchitecture.Aspect aspect, TerrainType[] sides)
    {
        foreach (var mode in Enum.GetValues<Terrain2DArchitecture.ArchitectureMode>())
        {
            var arch = Classify(Polygon(ClockwiseSquare), new() { aspect = aspect, architectureMode = mode });
            Assert.Equal(sides, arch.segmentsInfo.Select(run => run.terrType));
            Assert.All(arch.segmentsInfo, run => Assert.Equal(10f, run.GetLength(), 0.001f));
        }
    }

    [Fact]
    public void AnOpenTrackIsGroundWhicheverWayItRunsOrTurns()
    {
        var random = new Random(2);
        for (var round = 0; round < 40; round++)
        {
            var arch = Classify(RandomHills(random), new());
            Assert.Equal(GROUND, Assert.Single(arch.segmentsInfo).terrType);
            Assert.True(arch.GetDirectionFromLength01(0.5f).X > 0f);
        }
    }

    [Fact]
    public void OwnThresholdsCanReplaceASideAndLikeEndsOfALoopMerge()
    {
        // With its left side replaced the square reads ceiling, ground, right wall, ceiling.
        // Merging joins the last run to the first across the closing point, so three runs remain
        // and the joined one, listed last, is 10 + 10 = 20 long.
        var angles = new Terrain2DArchitectureAngles { replaceSegments = true, replaceLeftWallsWith = CEILING };
        var merged = Classify(Polygon(ClockwiseSquare), new() { overrideAngle = angles }).GetSegmentsInfoAndMergeEnds();

        Assert.Equal([GROUND, RIGHT_WALL, CEILING], merged.Select(run => run.terrType));
        Assert.Equal(20f, merged[^1].GetLength(), 0.001f);
    }

    private static Terrain2DArchitecture Classify(BezierSpline spline, Terrain2DArchitecture arch)
    {
        spline.SceneObject.Add(arch).Refresh();
        return arch;
    }
}
