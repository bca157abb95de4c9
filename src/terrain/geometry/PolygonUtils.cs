namespace Zarvel2d;

/// <summary>Tests of a point against lines and outlines.</summary>
public static partial class PolygonUtils
{
    public static double GetDistanceToSegment(Vector2 point, Vector2 p1, Vector2 p2) =>
        GetDistanceToSegment(point, p1, p2, out _);

    public static double GetDistanceToSegment(Vector2 point, Vector2 p1, Vector2 p2, out Vector2 closest)
    {
        var edge = p2 - p1;
        closest = edge == Vector2.Zero ? p1 : Maths.Lerp(p1, p2, Vector2.Dot(point - p1, edge) / edge.LengthSquared());
        return Vector2.Distance(point, closest);
    }

    public static double GetDistanceToContour(Vector2 point, IReadOnlyList<Vector2> contour, double abortIfCloserOrEqualThan) =>
        GetDistanceToContour(point, contour, out _, abortIfCloserOrEqualThan);

    /// <summary>The distance to an open line of points. Settles for the first segment that comes within the threshold.</summary>
    public static double GetDistanceToContour(
        Vector2 point, IReadOnlyList<Vector2> contour, out Vector2 closest, double abortIfCloserOrEqualThan)
    {
        closest = Vector2.Zero;
        var least = contour.Count == 0 ? 0.0 : double.MaxValue;
        for (var i = 1; i < contour.Count && least > abortIfCloserOrEqualThan; i++)
        {
            var distance = GetDistanceToSegment(point, contour[i - 1], contour[i], out var nearest);
            if (distance < least)
                (least, closest) = (distance, nearest);
        }

        return least;
    }

    /// <summary>By the even-odd rule; the last point joins the first.</summary>
    public static bool IsPointInsidePolygon(Vector2 point, IReadOnlyList<Vector2> polygon)
    {
        var inside = false;
        for (int i = 0, j = polygon.Count - 1; i < polygon.Count; j = i++)
        {
            var (a, b) = (polygon[i], polygon[j]);
            if (a.Y <= point.Y != b.Y <= point.Y && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y))
                inside = !inside;
        }

        return inside;
    }

    /// <summary>Exactly on the segment, its ends included.</summary>
    public static bool IsPointOnLine(Vector2 point, Vector2 a, Vector2 b) =>
        (point - a).Cross(b - a) == 0f && Vector2.Dot(point - a, point - b) <= 0f;

    public static bool IsPointOnContour(Vector2 point, IReadOnlyList<Vector2> contour) =>
        contour.Zip(contour.Skip(1)).Any(edge => IsPointOnLine(point, edge.First, edge.Second));

    /// <summary>Strictly between, whichever of the two is greater.</summary>
    public static bool IsBetween(double x, double a, double b) => (x - a) * (x - b) < 0.0;

    /// <summary>Clockwise from the top left.</summary>
    public static Vector2[] GetCorners(Rect box) => [new(box.Left, box.Top), box.Max, new(box.Right, box.Bottom), box.Min];

    /// <summary>Whether any two edges of an outline meet, other than neighbours at their shared point.</summary>
    public static bool CrossesItself(IReadOnlyList<Vector2> outline)
    {
        var count = outline.Count;
        var boxes = new Rect[count];
        for (var i = 0; i < count; i++)
            boxes[i] = Rect.FromCorners(outline[i], outline[(i + 1) % count]);

        // Taken from left to right, an edge only needs comparing with the few that start before it ends.
        var order = Enumerable.Range(0, count).ToArray();
        Array.Sort(Array.ConvertAll(boxes, box => box.Left), order);
        for (var first = 0; first < count; first++)
        {
            var i = order[first];
            for (var second = first + 1; second < count && boxes[order[second]].Left <= boxes[i].Right; second++)
            {
                var j = order[second];
                var (afterI, afterJ) = ((i + 1) % count, (j + 1) % count);
                if (afterI != j && afterJ != i && boxes[i].Overlaps(boxes[j])
                    && Utils.Intersections.LineSegmentsIntersect(out _, outline[i], outline[afterI], outline[j], outline[afterJ]))
                    return true;
            }
        }

        return false;
    }
}
