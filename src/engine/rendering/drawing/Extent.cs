namespace Cutout;

/// <summary>An upright box kept as two corners, the form in which culling is cheapest.</summary>
internal readonly record struct Extent(Vector2 Min, Vector2 Max)
{
    public static Extent Nothing => new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public static Extent Of(Rect rect) => Between(rect.Min, rect.Max);

    public static Extent Between(Vector2 a, Vector2 b) => new(Vector2.MinNative(a, b), Vector2.MaxNative(a, b));

    public Extent Including(Vector2 point) => new(Vector2.MinNative(Min, point), Vector2.MaxNative(Max, point));

    public Extent Including(in Extent other) => new(Vector2.MinNative(Min, other.Min), Vector2.MaxNative(Max, other.Max));

    public bool Overlaps(in Extent other) =>
        Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    /// <summary>The upright box around this one after it is moved, turned and scaled.</summary>
    public Extent Transformed(in Matrix3x2 matrix)
    {
        var half = (Max - Min) / 2f;
        var centre = Vector2.Transform(Min + half, matrix);
        var reach = Vector2.Abs(matrix.X) * half.X + Vector2.Abs(matrix.Y) * half.Y;
        return new Extent(centre - reach, centre + reach);
    }

    public Rect ToRect() => new(Min, Max - Min);
}
