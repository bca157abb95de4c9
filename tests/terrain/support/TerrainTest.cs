/*
 * Makes the splines that derived tests work on, and compares points within a tolerance. Curve,
 * Line and Polygon go through Spline, which puts a BezierSpline on a new scene object and sets its
 * points. RandomHills and RandomBlob build on these and take the generator from the caller, so a
 * seed fixes their shapes.
 */
namespace Zarvel2d.Tests;

/// <summary>Makes splines to test on, and compares points.</summary>
public abstract class TerrainTest : EngineTest
{
    protected static readonly Vector2[] ClockwiseSquare = [new(0, 0), new(0, 10), new(10, 10), new(10, 0)];

    protected static BezierSpline Curve(params Vector2[] points) => Spline(points, false, ShapeTangentMode.Automatic);

    protected static BezierSpline Line(params Vector2[] points) => Spline(points, false, ShapeTangentMode.Linear);

    protected static BezierSpline Polygon(params Vector2[] points) => Spline(points, true, ShapeTangentMode.Linear);

    protected static BezierSpline Spline(Vector2[] points, bool loop, ShapeTangentMode mode)
    {
        var spline = SceneObject.Create("Spline").Add(new BezierSpline());
        spline.SetPoints(points, loop, mode);
        return spline;
    }

    /// <summary>A track like the game's, with level stretches, in either direction.</summary>
    protected static BezierSpline RandomHills(Random random, int pointCount = 12)
    {
        var step = random.Next(2) == 0 ? 24f : -24f;
        var height = 0f;
        var points = new Vector2[pointCount];
        // Next(2) is 0 about half the time, which repeats the last height and makes a level
        // stretch; otherwise the change is a whole number from -8 to 8.
        for (var i = 0; i < pointCount; i++)
            points[i] = new Vector2(i * step, height += random.Next(2) * random.Next(-8, 9));

        var spline = Curve(points);
        spline.quality.level = BezierSplineQuality.QualityLevel.USER;
        spline.quality.userSubdivisionsPerSegment = random.Next(2, 21);
        // SetPoints ran before the quality was set, so the steps must be made again.
        spline.Refresh();
        return spline;
    }

    /// <summary>A lumpy loop of either winding.</summary>
    protected static BezierSpline RandomBlob(Random random)
    {
        var count = random.Next(5, 12);
        // The sign sets the winding: with five points the turn is 72 or -72 degrees.
        var turn = (random.Next(2) == 0 ? 360f : -360f) / count;
        var mode = random.Next(2) == 0 ? ShapeTangentMode.Linear : ShapeTangentMode.Automatic;
        return Spline([.. Enumerable.Range(0, count).Select(i => Maths.Direction(i * turn) * random.Next(8, 16))], true, mode);
    }

    protected static void Near(Vector2 expected, Vector2 actual, float tolerance = 0.001f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");
}
