using nkast.Aether.Physics2D.Collision.Shapes;

namespace Cutout;

/// <summary>A disc. Under an uneven scale it takes the larger of the two.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override IEnumerable<Shape> MakeShapes(Matrix3x2 toHolder)
    {
        var scale = MathF.Max(float.Hypot(toHolder.M11, toHolder.M12), float.Hypot(toHolder.M21, toHolder.M22));
        return Radius * scale > 0f ? [new CircleShape(Radius * scale, 1f) { Position = toHolder.Translation.ToSolver() }] : [];
    }
}
