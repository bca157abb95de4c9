namespace Cutout;

/// <summary>A place, an angle in degrees and a scale, relative to a bone.</summary>
public record struct Pose(Vector2 Position, float Rotation, Vector2 Scale)
{
    public static Pose Identity => new(Vector2.Zero, 0f, Vector2.One);

    public readonly Matrix3x2 ToMatrix()
    {
        var (sin, cos) = Rotation == 0f ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(Rotation));
        return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, Position.X, Position.Y);
    }
}
