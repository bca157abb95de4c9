using nkast.Aether.Physics2D.Collision.Shapes;

namespace Cutout;

/// <summary>A filled outline, which may be concave.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>Assign a new array to change the shape.</summary>
    public Vector2[] Points { get; set => Reshape(ref field, value); } = [];

    private protected override IEnumerable<Shape> MakeShapes(Matrix3x2 toHolder) => Outlines.Fill(Outlines.Place(Points, toHolder));
}
