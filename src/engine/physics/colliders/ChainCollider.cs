using nkast.Aether.Physics2D.Collision.Shapes;

namespace Cutout;

/// <summary>A line that is solid from both sides and whose corners do not snag: the collider for ground.</summary>
public sealed class ChainCollider : Collider
{
    /// <summary>Ending on the first point makes a loop. Assign a new array to change the shape.</summary>
    public Vector2[] Points { get; set => Reshape(ref field, value); } = [];

    /// <summary>Thickens the line by this much on both sides.</summary>
    public float EdgeRadius { get; set => Reshape(ref field, value); }

    private protected override IEnumerable<Shape> MakeShapes(Matrix3x2 toHolder)
    {
        var line = Outlines.Place(Points, toHolder);
        if (line.Count < 2)
            return [];

        var chain = new ChainShape(line, createLoop: Outlines.TrimLoop(line));
        chain.Radius += EdgeRadius;
        return [chain];
    }
}
