/*
 * Checks edits to a BezierSpline: moving, adding and removing points, tangent modes, copying,
 * reshaping, and the calls that edits send to modifiers. Tests build a spline with the TerrainTest
 * helpers, edit it, and read positions, handles or length back. The modifier test also steps the
 * engine, because rebuilds wait for a frame.
 */
using static Zarvel2d.ShapeTangentMode;

namespace Zarvel2d.Tests;

public sealed class SplineEditingTests : TerrainTest
{
    [Fact]
    public void APointTooCloseToANeighbourIsRefusedAndNothingChanges()
    {
        var spline = Line(new(0, 0), new(1, 0), new(2, 0));

        // Point 2 would land 0.005 from point 0; the line is open, yet its two ends count as
        // neighbours.
        var error = Assert.Throws<ArgumentException>(() => spline.SetPointPosition(2, new(0.005f, 0f), true));
        Assert.Throws<ArgumentException>(() => spline.AddPointAfterIndex(0, new(1f, 0.005f), true));
        Assert.Throws<ArgumentException>(() => spline.SetPoints([new(5, 5), new(5, 5)]));

        Assert.Equal("Internal error: Point too close to neighbor", error.Message);
        Assert.Equal(3, spline.PointCount);
        Assert.Equal(new Vector2(2, 0), spline.GetPosition(2));
    }

    /// <summary>
    /// Handles start at 0.4 of the distance to the next point, here 1, except in Linear, where they
    /// are 0. Automatic mirrors the new handle after SetTangentPoint but not after SetRightTangent.
    /// </summary>
    [Theory]
    [InlineData(Continuous, -1f, -1f)]
    [InlineData(Automatic, -0.4f, -1f)]
    [InlineData(Broken, -0.4f, -0.4f)]
    [InlineData(Linear, 0f, 0f)]
    public void TheModeDecidesWhetherTheOtherHandleFollows(ShapeTangentMode mode, float afterSideSetter, float afterPointSetter)
    {
        var spline = Spline([new(-1, 0), new(0, 0), new(1, 0)], false, mode);

        spline.SetRightTangent(1, new(1, 0), false);
        Near(new(afterSideSetter, 0), spline.GetLeftTangent(1));
        spline.SetTangentPoint(1, BezierSpline.PointType.RIGHT, new(1, 0.0001f), false);
        Near(new(afterPointSetter, 0), spline.GetLeftTangent(1));
    }

    /// <summary>
    /// The modes of the four points are counted. A tie of two against two goes by mode, not place:
    /// Linear beats Broken, and Automatic beats Linear.
    /// </summary>
    [Theory]
    [InlineData(Broken, Linear, Broken, Linear, Linear)]
    [InlineData(Automatic, Linear, Automatic, Linear, Automatic)]
    [InlineData(Broken, Linear, Broken, Continuous, Broken)]
    public void ANewPointTakesTheCommonestModeAroundIt(
        ShapeTangentMode a, ShapeTangentMode b, ShapeTangentMode c, ShapeTangentMode d, ShapeTangentMode expected)
    {
        var spline = Line(new(0, 0), new(1, 0), new(2, 0), new(3, 0));
        foreach (var (index, mode) in new[] { a, b, c, d }.Index())
            spline.SetControlPointMode(index, mode, false);

        spline.AddPointAfterIndex(1);
        Assert.Equal(expected, spline.GetTangentMode(2));
    }

    [Fact]
    public void PointsCanBeAddedAtEitherEndButNeverRemovedBelowTwo()
    {
        var spline = Curve(new(0, 0), new(4, 0));
        spline.perPointData.Clear();
        spline.AddPointAtBeggining(new(-4, 0), true);
        spline.AddPointAfterIndex(spline.LastIndex);
        // From -4 to 4 is 8; the point added after the last, with no position given, lands one
        // unit further on.
        Assert.Equal(9f, spline.Length, 0.001f);

        spline.Loop = true;
        // Asks for all four points, but two stay, and the loop is opened.
        spline.RemovePoints([0, 1, 2, 3], true);
        Assert.False(spline.Loop);
        Assert.Equal(4f, spline.Length, 0.001f);
    }

    [Fact]
    public void CentringThePivotLeavesTheShapeWhereItWasEvenWhenPointsLandOnEachOthersPlaces()
    {
        var spline = Line(new(0, 0), new(1, 0), new(2, 0));
        // Local x goes from 0, 1, 2 to -1, 0, 1, so points land where neighbours stood; checking
        // each move against the old places would refuse it.
        spline.CenterPivotAndRefresh();

        Near(new(1, 0), spline.Transform.Position);
        Near(new(2, 0), spline.GetPositionTransformed(2));
    }

    [Fact]
    public void CopiedPointsAreSharedButAClonesAreItsOwn()
    {
        var source = Line(new(0, 0), new(1, 0), new(2, 0));
        var clone = source.Clone();
        var copy = Line(new(5, 5), new(6, 5));
        copy.CopyPointsFrom(source);

        // (1, 0) moved by (0.4, 0.6) is (1.4, 0.6), which SnapToSpline rounds to whole units: (1,
        // 1).
        copy.MovePoints([1], new(0.4f, 0.6f), BezierSpline.PointMovementMode.SnapToSpline, true);

        Assert.Equal(new Vector2(1, 1), source.GetPosition(1));
        Assert.Equal(new Vector2(1, 0), clone.GetPosition(1));
    }

    [Fact]
    public void ACircleTakesItsSizeFromTheOldShape()
    {
        var spline = Polygon(new(0, 0), new(4, 0), new(4, 2), new(0, 2));
        Assert.False(spline.isClockwise);

        spline.ChangeShape_Circle();
        Assert.True(spline.isClockwise);
        // Half the old width is 2 and half the height 1; the radius is their mean, measured from
        // the pivot.
        Assert.All(spline.allStepPoints, point => Assert.Equal(1.5f, point.Length(), 0.02f));
    }

    [Fact]
    public void ManyEditsInAFrameRebuildOnceAndADisabledModifierIgnoresThem()
    {
        var spline = Curve(new(0, 0), new(4, 0));
        var modifier = spline.SceneObject.Add(new CountingModifier());
        modifier.RefreshComponents();

        spline.SetPointPosition(1, new(5, 0), true);
        spline.SetPointPosition(1, new(6, 0), true);
        Assert.Equal((2, 0), modifier.Calls);
        Step(2);
        Assert.Equal((2, 1), modifier.Calls);

        // An edit made while disabled is dropped, not kept for when the modifier is enabled again.
        modifier.IsEnabled = false;
        spline.SetPointPosition(1, new(7, 0), true);
        modifier.IsEnabled = true;
        Step();
        Assert.Equal((2, 1), modifier.Calls);
    }

    private sealed class CountingModifier : SplineModifierWithCallbacks
    {
        public (int Notices, int Rebuilds) Calls;

        public override void ImmediateCallback() => Calls.Notices++;

        public override void OnUpdateCallback() => Calls.Rebuilds++;
    }
}
