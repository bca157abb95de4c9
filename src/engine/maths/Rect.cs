/*
 * Stores a corner and a size, and works out the edges, other corners and centre from them on each
 * read. The edge tests and Union rely on a size of zero or more: the constructors keep whatever
 * they are given, while FromCorners and Around put their points in order first. No operation
 * changes a rectangle; each returns a new value.
 */
namespace Cutout;

/// <summary>An upright rectangle, from its bottom-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0f, 0f, 1f, 1f);

    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => PointAt(new Vector2(0.5f));

    /// <summary>
    /// Takes opposite corners in any order: (5, 1) and (2, 3) give the corner (2, 1) and the size
    /// (3, 2).
    /// </summary>
    public static Rect FromCorners(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect FromCentre(Vector2 centre, Vector2 size) => new(centre - size / 2f, size);

    /// <summary>The smallest rectangle around the points; empty for none.</summary>
    public static Rect Around(params ReadOnlySpan<Vector2> points)
    {
        if (points.IsEmpty)
            return default;

        // Starts from the first point, since starting from zero would pull the origin into the
        // result.
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new Rect(min, max - min);
    }

    public static Rect Lerp(Rect from, Rect to, float t) => new(Maths.Lerp(from.Min, to.Min, t), Maths.Lerp(from.Size, to.Size, t));

    /// <summary>The point at fractions of the width and height.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    /// <summary>
    /// Edges count, so two rectangles that merely touch overlap.
    /// </summary>
    public bool Overlaps(in Rect other) => other.X <= Right && other.Right >= X && other.Y <= Top && other.Top >= Y;

    /// <summary>
    /// An empty rectangle still counts as a point, so a union with default stretches to the origin.
    /// </summary>
    public Rect Union(in Rect other) => FromCorners(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>Grown by <paramref name="margin"/> on every side.</summary>
    public Rect Expanded(float margin) => new(X - margin, Y - margin, Width + 2f * margin, Height + 2f * margin);

    /// <summary>The upright rectangle around this one after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 m) => FromCentre(
        Vector2.Transform(Centre, m),
        Vector2.Abs(new Vector2(m.M11, m.M12) * Width) + Vector2.Abs(new Vector2(m.M21, m.M22) * Height));
}
