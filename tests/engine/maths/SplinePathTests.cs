/*
 * Checks that a spline path is walked by distance, on an open line that ends and on a closed ring
 * that goes round.
 */
namespace Cutout.Tests;

public sealed class SplinePathTests
{
    [Fact]
    public void AnOpenPathIsMeasuredByLengthAndStopsAtItsEnds()
    {
        // The middle point lies at 2 but the path is 10 long, so half way is 5.
        var path = new SplinePath([new(0f, 0f), new(2f, 0f), new(10f, 0f)]);

        Assert.Equal(5f, path.PointAt(0.5f).X, 0.01f);
        Assert.Equal(Vector2.Zero, path.PointAt(-1f));
        Assert.Equal(new Vector2(10f, 0f), path.PointAt(2f));
    }

    [Fact]
    public void AClosedPathPassesThroughItsPointsAndGoesRoundAgain()
    {
        Vector2[] corners = [new(1f, 0f), new(0f, 1f), new(-1f, 0f), new(0f, -1f)];
        var path = new SplinePath(corners, isClosed: true);

        // Starts below 0 and passes 1 to test wrapping: quarter -1 must give corner 3, and quarter
        // 5 corner 1.
        for (var quarter = -1; quarter < 6; quarter++)
            Assert.InRange(Vector2.Distance(corners[Maths.Repeat(quarter, 4)], path.PointAt(quarter / 4f)), 0f, 0.001f);
    }
}
