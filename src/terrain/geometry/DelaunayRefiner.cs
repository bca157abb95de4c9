namespace Zarvel2d;

/// <summary>Adds points inside a triangulation, keeping its triangles well shaped and its outline untouched.</summary>
internal sealed class DelaunayRefiner
{
    private readonly Vector2[] vertices;

    /// <summary>The third corner of the triangle on the left of each directed edge.</summary>
    private readonly Dictionary<(int From, int To), int> apexes = [];
    private Triangle newest;

    public DelaunayRefiner(Vector2[] vertices, List<Triangle> triangles)
    {
        this.vertices = vertices;
        foreach (var (a, b, c) in triangles)
            Add(a, b, c);
    }

    private IEnumerable<Triangle> Triangles => apexes
        .Where(entry => entry.Key.From < entry.Key.To && entry.Key.From < entry.Value)
        .Select(entry => new Triangle(entry.Key.From, entry.Key.To, entry.Value));

    /// <summary>Inserts every vertex from that index on, and returns all triangles.</summary>
    public List<Triangle> InsertFrom(int first)
    {
        for (var point = first; point < vertices.Length; point++)
        {
            var (a, b, c) = Locate(point);
            Remove(a, b, c);
            Connect(point, a, b);
            Connect(point, b, c);
            Connect(point, c, a);
        }

        return [.. Triangles];
    }

    /// <summary>Walks towards the point from the last one, and searches everywhere if the outline is in the way.</summary>
    private Triangle Locate(int point)
    {
        var triangle = newest;
        for (var steps = 0; steps < apexes.Count; steps++)
        {
            if (EdgeFacing(point, triangle) is not var (from, to))
                return triangle;
            if (!apexes.TryGetValue((to, from), out var apex))
                break;

            triangle = new Triangle(to, from, apex);
        }

        return Triangles.First(candidate => EdgeFacing(point, candidate) is null);
    }

    private (int From, int To)? EdgeFacing(int point, Triangle triangle)
    {
        var (a, b, c) = triangle;
        if (Turn(point, a, b) < 0.0)
            return (a, b);
        if (Turn(point, b, c) < 0.0)
            return (b, c);
        return Turn(point, c, a) < 0.0 ? (c, a) : null;
    }

    /// <summary>Joins the point to an edge, unless the triangle beyond that edge should give way to it too.</summary>
    private void Connect(int point, int from, int to)
    {
        if (apexes.TryGetValue((to, from), out var beyond) && IsInCircle(point, to, from, beyond))
        {
            Remove(to, from, beyond);
            Connect(point, from, beyond);
            Connect(point, beyond, to);
        }
        else
        {
            Add(point, from, to);
        }
    }

    private void Add(int a, int b, int c)
    {
        (apexes[(a, b)], apexes[(b, c)], apexes[(c, a)]) = (c, a, b);
        newest = new Triangle(a, b, c);
    }

    private void Remove(int a, int b, int c)
    {
        apexes.Remove((a, b));
        apexes.Remove((b, c));
        apexes.Remove((c, a));
    }

    /// <summary>Positive when the point is on the left of the edge.</summary>
    private double Turn(int point, int from, int to)
    {
        var (a, b) = (Offset(point, from), Offset(point, to));
        return a.X * b.Y - a.Y * b.X;
    }

    private bool IsInCircle(int point, int a, int b, int c) =>
        SquaredDistance(point, a) * Turn(point, b, c)
        + SquaredDistance(point, b) * Turn(point, c, a)
        + SquaredDistance(point, c) * Turn(point, a, b) > 0.0;

    private double SquaredDistance(int from, int to)
    {
        var (x, y) = Offset(from, to);
        return x * x + y * y;
    }

    private (double X, double Y) Offset(int from, int to) =>
        ((double)vertices[to].X - vertices[from].X, (double)vertices[to].Y - vertices[from].Y);
}
