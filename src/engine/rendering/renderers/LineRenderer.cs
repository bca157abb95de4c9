namespace Cutout;

/// <summary>Draws a band through a row of points.</summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>At a sharp bend the corner is cut off at this many half widths.</summary>
    private const float MITRE_LIMIT = 3f;

    /// <summary>May be changed in place.</summary>
    public Vector2[] Points { get; set; } = [];

    /// <summary>Setting it keeps the points that still fit.</summary>
    public int PointCount
    {
        get => Points.Length;
        set
        {
            var resized = Points;
            Array.Resize(ref resized, value);
            Points = resized;
        }
    }

    /// <summary>The points are in the world and not relative to the object.</summary>
    public bool UsesWorldSpace { get; set; }

    public bool Loops { get; set; }

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Colour StartColour { get; set; } = Colour.White;

    public Colour EndColour { get; set; } = Colour.White;

    /// <summary>When set, colours the line from start to end in place of the two colours.</summary>
    public Gradient? Gradient { get; set; }

    /// <summary>Its texture is stretched once along the line, times the material's scale. None gives a plain band.</summary>
    public Material? Material { get; set; }

    public override Rect LocalBounds => Rect.Around(Points).Expanded(MathF.Max(StartWidth, EndWidth) / 2f * MITRE_LIMIT);

    protected override Matrix3x2 DrawMatrix => UsesWorldSpace ? Matrix3x2.Identity : Transform.LocalToWorld;

    protected internal override void Draw(DrawList list)
    {
        var segments = Loops ? Points.Length : Points.Length - 1;
        var length = 0f;
        for (var i = 0; i < segments; i++)
            length += Vector2.Distance(PointAt(i), PointAt(i + 1));

        if (length <= 0f)
            return;

        list.IsAdditive = Material is { IsAdditive: true };
        var matrix = DrawMatrix;
        var pixel = 1f / ((matrix * list.Camera!.WorldToScreenMatrix).X.Length() * Screen.PixelScale);
        var (left, right) = EdgesAt(0, 0f);
        var travelled = 0f;
        for (var i = 1; i <= segments; i++)
        {
            travelled += Vector2.Distance(PointAt(i - 1), PointAt(i));
            var (nextLeft, nextRight) = EdgesAt(i, travelled / length);
            list.AddQuad(Material?.Texture, right, nextRight, nextLeft, left, matrix);

            // A texture's alpha smooths its own edges; a plain band needs a fringe that fades out.
            if (Material?.Texture is null)
            {
                list.AddQuad(null, left, nextLeft, Beyond(nextLeft, nextRight, pixel), Beyond(left, right, pixel), matrix);
                list.AddQuad(null, right, nextRight, Beyond(nextRight, nextLeft, pixel), Beyond(right, left, pixel), matrix);
            }

            (left, right) = (nextLeft, nextRight);
        }
    }

    private static Vertex Beyond(in Vertex edge, in Vertex opposite, float distance) =>
        new(edge.Position + (edge.Position - opposite.Position).Normalised() * distance, edge.Uv, edge.Colour.WithAlpha(0f));

    private Vector2 PointAt(int index) =>
        Points[Loops ? (index + Points.Length) % Points.Length : Math.Clamp(index, 0, Points.Length - 1)];

    private (Vertex Left, Vertex Right) EdgesAt(int index, float along)
    {
        var point = PointAt(index);
        var before = (point - PointAt(index - 1)).Normalised();
        var after = (PointAt(index + 1) - point).Normalised();
        var direction = (before + after).Normalised();
        var straightness = MathF.Max(Vector2.Dot(direction, before), Vector2.Dot(direction, after));
        var halfWidth = float.Lerp(StartWidth, EndWidth, along) / 2f / MathF.Max(straightness, 1f / MITRE_LIMIT);
        var across = direction.Perpendicular() * halfWidth;

        var colour = Gradient?.Evaluate(along) ?? Colour.Lerp(StartColour, EndColour, along);
        colour *= Material?.Colour ?? Colour.White;
        var scale = Material?.TextureScale ?? Vector2.One;
        var offset = Material?.TextureOffset ?? Vector2.Zero;
        return (new Vertex(point + across, new Vector2(along, 1f) * scale + offset, colour),
            new Vertex(point - across, new Vector2(along, 0f) * scale + offset, colour));
    }
}
