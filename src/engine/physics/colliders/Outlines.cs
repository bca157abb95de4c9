using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Cutout;

/// <summary>Turns designed outlines into shapes that the solver accepts.</summary>
internal static class Outlines
{
    private const float SHORTEST_EDGE = Settings.LinearSlop * 2f;
    private const float SMALLEST_AREA = SHORTEST_EDGE * SHORTEST_EDGE;

    /// <summary>The transformed points, without those that are too close to the one before to make an edge.</summary>
    public static Vertices Place(Vector2[] points, Matrix3x2 matrix)
    {
        var placed = new Vertices(points.Length);
        foreach (var point in points)
        {
            var next = Vector2.Transform(point, matrix);
            if (placed.Count == 0 || Vector2.Distance(next, placed[^1].ToEngine()) > SHORTEST_EDGE)
                placed.Add(next.ToSolver());
        }

        return placed;
    }

    /// <summary>Drops the last point if it only repeats the first, and says whether it did.</summary>
    public static bool TrimLoop(Vertices outline)
    {
        var isLoop = outline.Count > 3 && (outline[0] - outline[^1]).Length() <= SHORTEST_EDGE;
        if (isLoop)
            outline.RemoveAt(outline.Count - 1);
        return isLoop;
    }

    /// <summary>The convex pieces of a filled outline of either winding.</summary>
    public static IEnumerable<Shape> Fill(Vertices outline)
    {
        TrimLoop(outline);
        if (outline.Count < 3)
            return [];

        outline.ForceCounterClockWise();
        var isSimple = outline.Count <= Settings.MaxPolygonVertices && outline.IsConvex();
        var pieces = isSimple ? [outline] : ClipEars([.. outline.Select(point => point.ToEngine())]);
        return pieces.Where(piece => piece.GetArea() > SMALLEST_AREA).Select(piece => new PolygonShape(piece, 1f));
    }

    /// <summary>The solver's own partitioners fill in a hole that is joined to the outline by a bridge; this leaves it open.</summary>
    private static IEnumerable<Vertices> ClipEars(List<Vector2> ring)
    {
        for (int i = 0, misses = 0; ring.Count >= 3 && misses < ring.Count; i = (i + 1) % ring.Count)
        {
            var (a, b, c) = (ring[Maths.Repeat(i - 1, ring.Count)], ring[i], ring[(i + 1) % ring.Count]);
            if ((b - a).Cross(c - b) < 0f || ring.Exists(point => IsInside(point, a, b, c)))
            {
                misses++;
                continue;
            }

            yield return [a.ToSolver(), b.ToSolver(), c.ToSolver()];
            ring.RemoveAt(i);
            misses = 0;
        }
    }

    private static bool IsInside(Vector2 point, Vector2 a, Vector2 b, Vector2 c) =>
        point != a && point != b && point != c
        && (b - a).Cross(point - a) > 0f && (c - b).Cross(point - b) > 0f && (a - c).Cross(point - c) >= 0f;
}
