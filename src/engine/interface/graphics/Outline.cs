namespace Cutout;

/// <summary>Rims the image on its object with tinted copies of it. As with any tint, only light edges take the colour.</summary>
public sealed class Outline : Component
{
    internal const int COPIES = 8;

    public Colour Colour { get; set; } = Colour.Black;

    public float Width { get; set; } = 4f;

    internal Matrix3x2 Shift(int copy)
    {
        var (y, x) = MathF.SinCos(copy * MathF.Tau / COPIES);
        return Matrix3x2.CreateTranslation(x * Width, y * Width);
    }
}
