namespace Cutout;

/// <summary>
/// Takes a frame's shapes, back to front. Inside a camera's view they are given in world units, in an overlay in screen
/// units; those that miss the view are dropped.
/// </summary>
public sealed partial class DrawList
{
    /// <summary>Drawing unblended starts a batch of its own, which pays only for a shape of at least this screen area.</summary>
    private const float WORTH_UNBLENDING = 200f * 200f;

    private readonly Buffer<ScreenVertex> corners = new();
    private readonly Buffer<int> triangles = new();
    private Matrix3x2 toScreen;
    private Extent area;
    private int mask;

    public Frame Frame { get; } = new();

    /// <summary>The camera whose view is being drawn; none in an overlay.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>While set, shapes add light instead of covering. It is cleared after every renderer.</summary>
    public bool IsAdditive { get; set; }

    // An array rather than a span over the assembly's data: a build without optimisation makes a new handle to that data
    // on every use, and a sprite is drawn with it every frame.
    private static readonly int[] quadTriangles = [0, 1, 2, 2, 3, 0];

    /// <summary>A box showing the part <paramref name="uv"/> of a texture, or flat colour without one.</summary>
    public void AddQuad(Texture? texture, Rect box, Rect uv, in Matrix3x2 matrix, Colour colour) =>
        AddQuad(texture, texture?.IsOpaque ?? true, box, uv, matrix, colour);

    /// <summary>Any four corners, given in order around the shape.</summary>
    public void AddQuad(Texture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d, in Matrix3x2 matrix) =>
        AddTriangles(texture, [a, b, c, d], quadTriangles, matrix);

    public void AddTriangles(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, in Matrix3x2 matrix)
    {
        var full = matrix * toScreen;
        corners.Clear();
        var placed = corners.Extend(vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            placed[i] = new ScreenVertex(Vector2.Transform(vertex.Position, full), vertex.Uv, Tint(vertex.Colour));
        }

        Add(texture, texture?.IsOpaque ?? true, placed, indices);
    }

    /// <summary>The triangles of a mesh that reach into the view.</summary>
    public void AddMesh(Mesh mesh, Material? material, in Matrix3x2 matrix)
    {
        var full = matrix * toScreen;
        if (!Matrix3x2.Invert(full, out var toMesh))
            return;

        var seen = area.Transformed(toMesh);
        var chunks = mesh.Chunks;
        var positions = mesh.Vertices;
        triangles.Clear();
        for (var chunk = 0; chunk < chunks.Length; chunk++)
        {
            if (!chunks[chunk].Overlaps(seen))
                continue;

            var run = mesh.Triangles.AsSpan(chunk * Mesh.CHUNK_INDICES);
            for (run = run[..Math.Min(run.Length, Mesh.CHUNK_INDICES)]; run.Length >= 3; run = run[3..])
            {
                if (Extent.Between(positions[run[0]], positions[run[1]]).Including(positions[run[2]]).Overlaps(seen))
                    run[..3].CopyTo(triangles.Extend(3));
            }
        }

        PlaceCorners(mesh, material, full);
        Add(material?.Texture, material?.Texture?.IsOpaque ?? true, corners.Span, triangles.Span);
    }

    /// <summary>Until <see cref="PopMask"/>, shapes show only through a sprite stretched over a box. Masks nest.</summary>
    /// <param name="shape">None masks to the box itself.</param>
    /// <param name="inverted">Shapes show outside the sprite instead.</param>
    /// <param name="borderScale">The box's units for one unit of the sprite's border; 0 stretches the border too.</param>
    public void PushMask(Sprite? shape, Rect box, in Matrix3x2 matrix, bool inverted = false, float borderScale = 0f)
    {
        var boxToScreen = new Matrix3x2(box.Width, 0f, 0f, box.Height, box.X, box.Y) * matrix * toScreen;
        // A mask shrunk to nothing has no inverse: send every point to one place outside it.
        if (!Matrix3x2.Invert(boxToScreen, out var screenToBox))
            screenToBox = new Matrix3x2(0f, 0f, 0f, 0f, -1f, -1f);

        var slices = shape is null ? NineSlice.Whole : NineSlice.Of(shape, box, borderScale);
        if (shape?.Texture is { IsResting: true } resting)
            Rendering.Wake([resting]);

        mask = Frame.AddMask(
            new Mask(shape?.Texture, shape?.Uv ?? default, screenToBox, slices.BoxMiddle, slices.SpriteMiddle, inverted, mask));
    }

    public void PopMask()
    {
        if (mask == Mask.NONE)
            throw new InvalidOperationException("There is no mask to pop");

        mask = Frame.Masks[mask].Parent;
    }

    internal void BeginView(Camera? camera)
    {
        var screenArea = camera?.ScreenRect ?? Screen.Rect;
        Camera = camera;
        toScreen = camera?.WorldToScreenMatrix ?? Matrix3x2.Identity;
        area = Extent.Of(screenArea);
        Frame.BeginView(screenArea, camera?.ClearColour);
        ResetState();
    }

    /// <summary>One drawer's bug is logged, and neither it nor a mask left pushed spoils the rest of the frame.</summary>
    internal void DrawGuarded<T>(T drawer, Action<T, DrawList> draw)
    {
        try
        {
            draw(drawer, this);
        }
        catch (Exception exception)
        {
            Log.Exception(drawer, exception);
        }

        ResetState();
    }

    private void ResetState()
    {
        mask = Mask.NONE;
        IsAdditive = false;
    }

    private uint Tint(Colour colour) => ScreenVertex.Pack(colour, IsAdditive);

    private void AddQuad(Texture? texture, bool opaque, Rect box, Rect uv, in Matrix3x2 matrix, Colour colour)
    {
        var full = matrix * toScreen;
        var origin = Vector2.Transform(new Vector2(box.X, box.Y), full);
        var right = full.X * box.Width;
        var up = full.Y * box.Height;
        var tint = Tint(colour);
        ReadOnlySpan<ScreenVertex> quad =
        [
            new(origin, new Vector2(uv.X, uv.Y), tint),
            new(origin + right, new Vector2(uv.Right, uv.Y), tint),
            new(origin + right + up, new Vector2(uv.Right, uv.Top), tint),
            new(origin + up, new Vector2(uv.X, uv.Top), tint),
        ];
        Add(texture, opaque, quad, quadTriangles);
    }

    /// <summary>Turns the chosen triangles' indices into corners of their own.</summary>
    private void PlaceCorners(Mesh mesh, Material? material, in Matrix3x2 full)
    {
        var colour = material?.Colour ?? Colour.White;
        var uvScale = material?.TextureScale ?? Vector2.One;
        var uvOffset = material?.TextureOffset ?? Vector2.Zero;
        var additive = IsAdditive || material is { IsAdditive: true };
        var plainTint = ScreenVertex.Pack(colour, additive);

        corners.Clear();
        var chosen = triangles.Span;
        var placed = corners.Extend(chosen.Length);
        for (var i = 0; i < chosen.Length; i++)
        {
            var source = chosen[i];
            var uv = source < mesh.Uvs.Length ? mesh.Uvs[source] : Vector2.Zero;
            var tint = source < mesh.Colours.Length ? ScreenVertex.Pack(mesh.Colours[source] * colour, additive) : plainTint;
            placed[i] = new ScreenVertex(Vector2.Transform(mesh.Vertices[source], full), uv * uvScale + uvOffset, tint);
            chosen[i] = i;
        }
    }

    private void Add(Texture? texture, bool opaqueTexture, ReadOnlySpan<ScreenVertex> vertices, ReadOnlySpan<int> indices)
    {
        var covered = Extent.Nothing;
        var inAnyTint = 0u;
        var inEveryTint = uint.MaxValue;
        foreach (ref readonly var vertex in vertices)
        {
            covered = covered.Including(vertex.Position);
            inAnyTint |= vertex.Tint;
            inEveryTint &= vertex.Tint;
        }

        if (inAnyTint == 0 || !covered.Overlaps(area) || texture is { IsAlive: false })
            return;

        if (texture is { IsResting: true })
            Rendering.Wake([texture]);

        var size = covered.Max - covered.Min;
        var opaque = opaqueTexture && inEveryTint >> 24 == byte.MaxValue && mask == Mask.NONE;
        Frame.Add(texture, opaque && size.X * size.Y >= WORTH_UNBLENDING, mask, covered, vertices, indices);
    }
}
