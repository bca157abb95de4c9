namespace Zarvel2d;

// Ready-made shapes. Each replaces every point, and none notifies the subscribers.
public partial class BezierSpline
{
    private const float MIN_SHAPE_SIZE = 0.1f;

    /// <summary>Runs the spline through the given points, and samples it.</summary>
    public void SetPoints(ReadOnlySpan<Vector2> points, bool loop = false, ShapeTangentMode mode = ShapeTangentMode.Automatic)
    {
        ReplacePoints(points, loop);
        SetAllTangentsMode(mode, true);
    }

    public void MakeShape_Line(float size, bool refresh)
    {
        ReplacePoints([new(-size / 2f, 1f), new(size / 2f, 1f)], loop: false);
        SquareAllHelperPoints();
        spline.SetTangentMode(0, ShapeTangentMode.Automatic);
        spline.SetTangentMode(1, ShapeTangentMode.Automatic);
        RefreshIf(refresh);
    }

    /// <summary>A level line from right to left as wide as the present shape; 1 point or fewer keeps the count.</summary>
    public void ChangeShape_Line(int points)
    {
        var count = points > 1 ? points : PointCount;
        var bounds = GetBounds();
        var width = UsableSize(bounds.Size.X);
        var spacing = width / (count - 1);
        SetPoints([.. Enumerable.Range(0, count).Select(i => new Vector2(width / 2f - i * spacing, bounds.Centre.Y))]);
    }

    public void ChangeShape_LineForSegmented(float size)
    {
        quality.CopyFrom(Settings.bezierSpline_quality);
        SetPoints([new(-size / 2f, 1f), new(-size / 4f, 1f), new(size / 4f, 1f), new(size / 2f, 1f)]);
    }

    public void ChangeShape_Circle()
    {
        var size = GetBounds().Size;
        var radius = UsableSize((size.X + size.Y) / 4f);
        smoothness = 1f;
        SetPoints([new(0f, -radius), new(-radius, 0f), new(0f, radius), new(radius, 0f)], loop: true);
    }

    public void ChangeShape_Rectangle(float scale, bool refresh)
    {
        var half = GetBounds().Size * 0.5f * scale;
        var (x, y) = (UsableSize(half.X), UsableSize(half.Y));
        ReplacePoints([new(-x, -y), new(-x, y), new(x, y), new(x, -y)], loop: true);
        ResetPerPointData();
        smoothness = 0f;
        SetAllTangentsMode(ShapeTangentMode.Automatic, refresh);
    }

    public void ResetWithLoop()
    {
        smoothness = Settings.bezierSpline_smoothness;
        SetPoints([new(-4f, 2f), new(4f, 2f), new(4f, -2f), new(-4f, -2f)], loop: true, ShapeTangentMode.Linear);
    }

    private static float UsableSize(float size) => size < MIN_SHAPE_SIZE ? 1f : size;

    private void ReplacePoints(ReadOnlySpan<Vector2> points, bool loop)
    {
        // Filled aside, so that a refused point leaves the old shape whole.
        var replacement = new SplineData { isOpenEnded = !loop };
        for (var i = 0; i < points.Length; i++)
            replacement.InsertPointAt(i, points[i]);
        spline.CopyFrom(replacement);
    }
}
