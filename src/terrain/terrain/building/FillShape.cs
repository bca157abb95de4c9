namespace Zarvel2d;

/// <summary>The area that a fill covers: the inside of an outline, or a frame with the outline as its hole.</summary>
/// <param name="gridSize">How far apart inner vertices are; null for none.</param>
internal sealed class FillShape(IReadOnlyList<Vector2> outline, bool exterior, float margin, float? gridSize)
{
    private const float MIN_MARGIN = 1f;

    private readonly Rect bounds = Utils.GetBoundsFromPoints(outline);

    /// <summary>The box across which the mesh's texture coordinates run from 0 to 1.</summary>
    public Rect TextureBox => exterior || gridSize is null ? bounds : Frame;

    private Rect Frame => FrameAround(bounds, margin);

    public static Rect FrameAround(Rect hole, float margin) => hole.Expanded(Math.Max(margin, MIN_MARGIN));

    /// <summary>Null where the outline encloses nothing or crosses itself.</summary>
    public Mesh? Triangulate()
    {
        var frame = PolygonUtils.GetCorners(Frame);
        var tile = gridSize ?? 0f;
        var mesh = exterior
            ? Triangulator.Triangulate(outline, null, PolygonUtils.Grid.GetGridPointsInsideMesh(outline, bounds, tile))
            : Triangulator.Triangulate(frame, outline, PolygonUtils.Grid.GetGridPointsOutsideMesh(outline, frame, Frame, tile));
        mesh?.Uvs = Utils.Normalize(mesh.Vertices, TextureBox);
        return mesh;
    }
}
