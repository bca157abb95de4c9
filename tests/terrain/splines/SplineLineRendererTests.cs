/*
 * Checks that SplineLineRenderer keeps a child LineRenderer matched to the spline's allStepPoints
 * while update is true, and that DeleteLine removes the renderer but keeps its node.
 */
namespace Zarvel2d.Tests;

public sealed class SplineLineRendererTests : TerrainTest
{
    [Fact]
    public void TheLineRunsThroughTheStepPointsAndFollowsEveryEdit()
    {
        var spline = Polygon(ClockwiseSquare);
        spline.Transform.LocalRotation = 30f;
        var line = spline.SceneObject.Add(new SplineLineRenderer());
        line.Refresh();
        // Refresh has already made the line, so this call must not add a second.
        line.CreateLineRenderer();

        var drawn = Assert.Single(spline.GetAllInChildren<LineRenderer>());
        Assert.Same(line.lineRenderer, drawn);
        Assert.Equal((true, false, 0.1f), (drawn.Loops, drawn.UsesWorldSpace, drawn.StartWidth));
        // The line uses local space, so its points match unrotated, while the 30 degrees come from
        // the node's transform.
        Assert.Equal(spline.allStepPoints, drawn.Points);
        Assert.Equal(drawn.Points[0], drawn.Points[^1]);
        Assert.Equal(30f, drawn.Transform.Rotation, 3);

        spline.SetPointPosition(2, new Vector2(20, 20), refresh: true);
        Assert.Equal(spline.allStepPoints, drawn.Points);

        line.update = false;
        spline.SetPointPosition(2, new Vector2(10, 10), refresh: true);
        Assert.NotEqual(spline.allStepPoints, drawn.Points);

        line.DeleteLine();
        // Deleting again with no line left must do nothing.
        line.DeleteLine();
        Assert.Null(line.lineRenderer);
        Assert.NotNull(spline.Transform.Find(SplineLineRenderer.lineNodeName));
    }

    [Fact]
    public void WithUpdateOffNoLineIsMadeAndAnUnsampledSplineGivesAnEmptyOne()
    {
        // SetPoints is not called here, so there are no step points to draw.
        var still = SceneObject.Create("Still").Add(new BezierSpline());
        var line = still.SceneObject.Add(new SplineLineRenderer { update = false });
        line.Refresh();
        Assert.Null(still.Transform.Find(SplineLineRenderer.lineNodeName));

        line.update = true;
        line.Refresh();
        Assert.Empty(line.lineRenderer!.Points);
    }
}
