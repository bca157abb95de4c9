using Zarvel2d;

namespace ScrumbleDorrin;

/// <summary>A control point as a plain value, so that a shape can be copied without the copies sharing anything.</summary>
public readonly record struct SplinePoint(Vector2 Position, Vector2 Left, Vector2 Right, ShapeTangentMode Mode = ShapeTangentMode.Broken)
{
    public static SplinePoint[] AllOf(BezierSpline spline) =>
    [
        .. Enumerable.Range(0, spline.PointCount).Select(i =>
            new SplinePoint(spline.GetPosition(i), spline.GetLeftTangent(i), spline.GetRightTangent(i), spline.GetTangentMode(i))),
    ];

    /// <summary>The same curve, travelled the other way.</summary>
    public static SplinePoint[] Reversed(IEnumerable<SplinePoint> points) =>
        [.. points.Reverse().Select(point => point with { Left = point.Right, Right = point.Left })];

    /// <summary>Gives a spline exactly these points and handles, samples it and tells what is built on it.</summary>
    public static void Shape(BezierSpline spline, SplinePoint[] points, bool loop = false)
    {
        spline.Loop = loop;
        spline.spline.Clear();
        foreach (var (i, point) in points.Index())
        {
            spline.spline.InsertPointAt(i, point.Position);
            spline.spline.SetTangentMode(i, point.Mode);
            spline.spline.SetLeftTangent(i, point.Left);
            spline.spline.SetRightTangent(i, point.Right);
        }

        spline.ResetPerPointData();
        spline.Refresh();
        spline.Callbacks();
    }
}
