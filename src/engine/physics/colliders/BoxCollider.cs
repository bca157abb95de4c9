/*
 * Hands four transformed corners to Outlines, so a flat box yields no shapes.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Cutout;

/// <summary>A filled rectangle, centred on its offset.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override IEnumerable<Shape> MakeShapes(Matrix3x2 toHolder)
    {
        // A 4 by 2 box spans -2 to 2 and -1 to 1.
        var (x, y) = (Size.X / 2f, Size.Y / 2f);
        return Outlines.Fill(Outlines.Place([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], toHolder));
    }
}
