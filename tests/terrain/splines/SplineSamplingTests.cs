/*
 * Checks how a BezierSpline is cut into step points, and the lookups by length, share and t that
 * go with them. The step lists run side by side: entry i of allStepPoints, allStepLengths and
 * allStepLengths01 belongs to the same point. Splines come from the TerrainTest helpers, and the
 * random ones use a fixed seed, so a failure repeats.
 */
namespace Zarvel2d.Tests;

public sealed class SplineSamplingTests : TerrainTest
{
    [Fact]
    public void AResetSplineIsALevelLineOfEightEqualSteps()
    {
        var spline = Polygon(ClockwiseSquare);
        spline.Reset();

        // The line runs from x = -3 to 3, and a handle is 0.4 of that length: 2.4.
        Near(new(2.4f, 0f), spline.GetRightTangent(0));
        Assert.Equal(9, spline.allStepPoints.Count);
        for (var i = 0; i < 9; i++)
        {
            Near(new(-3f + 0.75f * i, 1f), spline.allStepPoints[i]);
            Assert.Equal(i / 8f, spline.allStepLengths01[i], 0.001f);
            Near(Vector2.Up, spline.allStepNormalsSmooth[i]);
        }
    }

    [Fact]
    public void StepsPassThroughEveryControlPointAndLookupsAgreeWithThem()
    {
        var random = new Random(1);
        for (var round = 0; round < 40; round++)
        {
            var spline = round % 2 == 0 ? RandomHills(random) : RandomBlob(random);
            var points = spline.allStepPoints;
            Assert.Equal(spline.GetPosition(spline.Loop ? 0 : spline.LastIndex), points[^1]);
            for (var i = 0; i < spline.PointCount; i++)
            {
                var length = spline.GetSplineLengthUntilPoint(i);
                Assert.Equal(spline.GetPosition(i), points[spline.perPointData[i].stepPointIndex]);
                Assert.Equal(i, spline.GetIndexFromLength(length));
                // t gives segments equal shares whatever their length, so point i sits at i /
                // SegmentCount.
                Assert.Equal(length, spline.GetLengthAtT((float)i / spline.SegmentCount), 0.01f);
                Near(spline.GetPosition(i), spline.GetPositionAtT((float)i / spline.SegmentCount));
            }

            for (var i = 0; i < points.Count - 1; i++)
            {
                // The middle of a step keeps clear of its ends, where rounding of the share could
                // pick the neighbouring step.
                var middle = (spline.allStepLengths[i] + spline.allStepLengths[i + 1]) / 2f;
                Assert.Equal(i, spline.GetStepPointIndexFromLengthTotal(spline.allStepLengths[i]));
                Assert.Equal(i, spline.GetStepPointIndexFromLength01(middle / spline.Length));
                Near((points[i] + points[i + 1]) / 2f, spline.GetPositionFromLengthTotal(middle));
                Near((points[i + 1] - points[i]).Normalised(), spline.GetDirectionFromLengthTotal(middle));
            }

            Near(points[0], spline.GetPositionFromLength01(-1f));
            Near(points[^1], spline.GetPositionFromLength01(2f));
        }
    }

    /// <summary>
    /// With no turn the count is 4, a turn of 30 gives 8, and one of 80 gives 24, as does a point
    /// angle of 90. It doubles when the length is under half or over twice the 10 passed beside it:
    /// 4 and 21 give 16, while 5, exactly half, stays at 8.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 180, 4)]
    [InlineData(10, 30, 140, 8)]
    [InlineData(10, 80, 180, 24)]
    [InlineData(10, 30, 90, 24)]
    [InlineData(10, 120, 180, 16)]
    [InlineData(5, 30, 140, 8)]
    [InlineData(4, 30, 140, 16)]
    [InlineData(21, 30, 140, 16)]
    public void BendsAndOddLengthsGetMoreSteps(float length, float turn, float pointAngle, int expected)
    {
        var quality = new BezierSplineQuality();
        quality.Validate();
        Assert.Equal(expected, quality.GetAutoSubdivisions(length, 10f, turn, 180f, pointAngle));
    }

    /// <summary>
    /// A count below 1 is taken as 1, which gives two step points; n steps have n + 1 points.
    /// </summary>
    [Theory]
    [InlineData(5, 6)]
    [InlineData(0, 2)]
    [InlineData(-3, 2)]
    public void AnOverrideBeatsTheQualityAndNeverHangs(int subdivisions, int stepPoints)
    {
        var spline = Curve(new(0, 0), new(10, 0));
        spline.SetSubdivisionCount(0, subdivisions, true, true);
        Assert.Equal(stepPoints, spline.allStepPoints.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EvenPointsKeepTheirSpacingAndFaceBackwards(bool touchPoints)
    {
        var spline = Curve(new(0, 0), new(10.5f, 0), new(20, 0), new(30, 0));
        spline.GetEvenlySpacedPointsVec2(
            1f, out var points, out var lengths, out var shares, out var ways, 1, 2, true, 2f, touchPoints);

        // From 10.5 to 19.5 makes ten points, and the end at 20 follows after a shorter gap of
        // 0.5. Lengths and shares count from the start of the spline, not of the stretch: 10.5
        // gives 0.35.
        Assert.Equal(11, points.Count);
        for (var i = 0; i < points.Count; i++)
        {
            Near(new(Math.Min(10.5f + i, 20f), 0f), points[i], 0.01f);
            Assert.Equal(points[i].X, lengths[i], 0.01f);
            Assert.Equal(points[i].X / 30f, shares[i], 0.001f);
            Near(-Vector2.UnitX, ways[i]);
        }
    }

    [Fact]
    public void AnEvenWalkRoundALoopEndsWhereItBegan()
    {
        var spline = Spline(ClockwiseSquare, true, ShapeTangentMode.Automatic);
        // Index 4 on a loop of four points means the return to point 0.
        spline.GetEvenlySpacedPointsVec2(1f, out var points, out _, out _, out var ways, 0, 4, true, 2f, false);
        spline.GetEvenlySpacedPointsVec(1f, out var whole, out _, out _, out var wholeWays, true, 2f, false);

        Assert.Equal(points[0], points[^1]);
        Assert.Equal(ways[0], ways[^1]);
        Assert.Equal(points, whole);
        // GetEvenlySpacedPointsVec gives one direction per gap, not per point.
        Assert.Equal(whole.Count - 1, wholeWays.Count);
    }
}
