using nkast.Aether.Physics2D.Common.Decomposition;
using Contour = nkast.Aether.Physics2D.Common.Vertices;
using ContourPoint = nkast.Aether.Physics2D.Common.Vector2;

namespace Zarvel2d;

/// <summary>Cuts an outline into well-shaped triangles, laid out so that a view of a long track draws few of them.</summary>
internal static class Triangulator
{
    /// <summary>Left whole, a skirt's bottom edge would give triangles as long as the track, which no view could skip.</summary>
    private const float MAX_EDGE = 16f;

    /// <summary>Null where an outline encloses nothing or crosses itself.</summary>
    public static Mesh? Triangulate(IReadOnlyList<Vector2> outline, IReadOnlyList<Vector2>? hole, IReadOnlyList<Vector2> interior)
    {
        var outer = Prepare(outline);
        var inner = hole is null ? [] : Prepare(hole);
        if (outer is null || inner is null)
            return null;

        Vector2[] vertices = [.. outer, .. inner, .. interior];
        if (TriangulateContours(vertices, outer, inner) is not { } triangles)
            return null;

        if (interior.Count > 0)
            triangles = new DelaunayRefiner(vertices, triangles).InsertFrom(outer.Count + inner.Count);
        return new Mesh { Vertices = vertices, Triangles = FromLeftToRight(vertices, triangles) };
    }

    /// <summary>The outline without repeated points and with its long edges divided; null if it cannot be filled.</summary>
    private static List<Vector2>? Prepare(IReadOnlyList<Vector2> outline)
    {
        var points = new List<Vector2>(outline.Count);
        var doubleArea = 0.0;
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            doubleArea += (from - outline[0]).Cross(to - outline[0]);

            var pieces = from.IsSameAs(to) ? 0 : Maths.CeilToInt(Vector2.Distance(from, to) / MAX_EDGE);
            for (var piece = 0; piece < pieces; piece++)
                points.Add(Maths.Lerp(from, to, (float)piece / pieces));
        }

        return !double.IsFinite(doubleArea) || Utils.IsZero(doubleArea) || PolygonUtils.CrossesItself(points) ? null : points;
    }

    private static List<Triangle>? TriangulateContours(Vector2[] vertices, List<Vector2> outer, List<Vector2> inner)
    {
        // The library sweeps along y, and is only quick while the sweep line is short: tracks are stood on end for it.
        var contour = ToContour(outer);
        contour.Holes = inner.Count > 0 ? [ToContour(inner)] : null;

        var indices = new Dictionary<Vector2, int>(vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
            indices[vertices[i]] = i;

        try
        {
            return nkast.Aether.Physics2D.Common.Decomposition.Triangulate
                .ConvexPartition(contour, TriangulationAlgorithm.Delauny, discardAndFixInvalid: false)
                .ConvertAll(corners => new Triangle(IndexOf(corners[0]), IndexOf(corners[1]), IndexOf(corners[2])));
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // It has no one way of refusing an outline that touches itself.
            return null;
        }

        static Contour ToContour(List<Vector2> points) => new(points.Select(point => new ContourPoint(-point.Y, point.X)));

        int IndexOf(ContourPoint point) => indices[new Vector2(point.Y, -point.X)];
    }

    /// <summary>A mesh is culled in runs of triangles, so neighbours on the ground must be neighbours in the list.</summary>
    private static int[] FromLeftToRight(Vector2[] vertices, List<Triangle> triangles)
    {
        Triangle[] sorted = [.. triangles];
        Array.Sort(Array.ConvertAll(sorted, t => vertices[t.A].X + vertices[t.B].X + vertices[t.C].X), sorted);

        var indices = new List<int>(sorted.Length * 3);
        foreach (var (a, b, c) in sorted)
            indices.AddRange(a, b, c);
        return [.. indices];
    }
}
