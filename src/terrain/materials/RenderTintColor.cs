/*
 * Holds an optional tint and a material, and tells whether two such pairs match by value.
 */
namespace Zarvel2d;

/// <summary>A tint and a drawing material that a theme imposes on a terrain.</summary>
[ClonedWithOwner]
public sealed class RenderTintColor
{
    /// <summary>
    /// Compared with a squared distance over the four channels, so tints less than 0.00001 apart
    /// count as the same.
    /// </summary>
    private const float SAME_TINT_SQUARED = 1e-10f;

    public bool useTint;
    public Colour tint = Colour.White;
    public Material? material;

    private Vector4 Channels => new(tint.R, tint.G, tint.B, tint.A);

    public void Reset() => CopyFrom(new RenderTintColor());

    public void CopyFrom(RenderTintColor other)
    {
        useTint = other.useTint;
        tint = other.tint;
        material = other.material;
    }

    public bool SameAs(RenderTintColor? other) =>
        other is not null
        && useTint == other.useTint
        && material == other.material
        && Vector4.DistanceSquared(Channels, other.Channels) < SAME_TINT_SQUARED;
}
