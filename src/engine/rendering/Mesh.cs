namespace Cutout;

/// <summary>Flat, two-sided triangles. After changing positions or triangles in place, assign the array again.</summary>
[ClonedWithOwner]
public sealed class Mesh
{
    /// <summary>A track's mesh is far longer than any view, so it is culled in runs of this many indices.</summary>
    internal const int CHUNK_INDICES = 3 * 32;

    private Vector2[] vertices = [];
    private int[] triangles = [];
    [NotCloned] private Extent[] chunks = [];
    private Rect? bounds;
    [NotCloned] private bool measured;

    public Vector2[] Vertices
    {
        get => vertices;
        set
        {
            vertices = value;
            bounds = null;
            measured = false;
        }
    }

    /// <summary>Three vertex indices a triangle, drawn in this order.</summary>
    public int[] Triangles
    {
        get => triangles;
        set
        {
            triangles = value;
            measured = false;
        }
    }

    /// <summary>One texture coordinate a vertex, or none.</summary>
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>One tint a vertex, or none.</summary>
    public Colour[] Colours { get; set; } = [];

    public Rect Bounds => bounds ??= Rect.Around(vertices);

    /// <summary>The box around each run of <see cref="CHUNK_INDICES"/>.</summary>
    internal ReadOnlySpan<Extent> Chunks
    {
        get
        {
            Measure();
            return chunks;
        }
    }

    public Mesh Copy() =>
        new() { Vertices = [.. vertices], Triangles = [.. triangles], Uvs = [.. Uvs], Colours = [.. Colours] };

    private void Measure()
    {
        if (measured)
            return;

        Array.Resize(ref chunks, (triangles.Length + CHUNK_INDICES - 1) / CHUNK_INDICES);
        for (var chunk = 0; chunk < chunks.Length; chunk++)
        {
            var extent = Extent.Nothing;
            var end = Math.Min((chunk + 1) * CHUNK_INDICES, triangles.Length);
            for (var i = chunk * CHUNK_INDICES; i < end; i++)
                extent = extent.Including(vertices[triangles[i]]);

            chunks[chunk] = extent;
        }

        measured = true;
    }
}
