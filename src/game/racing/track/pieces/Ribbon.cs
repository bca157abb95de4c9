namespace ScrumbleDorrin;

/// <summary>Meshes made of columns: vertex 2i is the foot of column i, and vertex 2i + 1 its head.</summary>
public static class Ribbon
{
    /// <summary>A textured ribbon whose vertices are still to be placed.</summary>
    public static Mesh Of(int columns, Func<int, float> uOfColumn, Rect uv) => new()
    {
        Vertices = new Vector2[2 * columns],
        Uvs = [.. Enumerable.Range(0, 2 * columns).Select(i => new Vector2(uOfColumn(i / 2), i % 2 == 0 ? uv.Bottom : uv.Top))],
        Triangles = [.. Enumerable.Range(0, 2 * columns - 2).SelectMany(i => new[] { i, i + 1, i + 2 })],
    };
}
