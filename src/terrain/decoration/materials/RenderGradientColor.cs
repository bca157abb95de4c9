namespace Zarvel2d;

/// <summary>A gradient that tints decorations, group by group or one by one, and a material to draw them with.</summary>
[ClonedWithOwner]
public sealed class RenderGradientColor
{
    public bool useTint;
    public Gradient gradient = CreateRainbowGradient();
    public Material? material;
    public GradientType tintGradientType = GradientType.PER_ELEMENT_RANDOM;

    public enum GradientType
    {
        /// <summary>The groups share the gradient out in their order.</summary>
        GROUP_GRADIENT,
        GROUP_RANDOM,
        PER_ELEMENT_RANDOM,
        PER_ELEMENT_GRADIENT_BY_DEPTH,
    }

    internal bool IsPerElement =>
        tintGradientType is GradientType.PER_ELEMENT_RANDOM or GradientType.PER_ELEMENT_GRADIENT_BY_DEPTH;

    public static Gradient CreateRainbowGradient() => new(
        (0f, new Colour(0f, 1f, 0f)),
        (1f / 6f, new Colour(0f, 1f, 1f)),
        (1f / 3f, new Colour(0f, 0f, 1f)),
        (1f / 2f, new Colour(1f, 0f, 1f)),
        (2f / 3f, new Colour(1f, 0f, 0f)),
        (5f / 6f, Colour.FromBytes(255, 235, 4)),
        (1f, new Colour(0f, 1f, 0f)));

    public static bool AreSameGradients(Gradient a, Gradient b) => a.IsStepped == b.IsStepped && a.Stops.SequenceEqual(b.Stops);

    public void Reset()
    {
        (useTint, material, tintGradientType) = (false, null, GradientType.GROUP_GRADIENT);
        gradient = Utils.CreateGradientFromColor(Colour.White);
    }

    /// <summary>A gradient never changes, so both can hold the same one.</summary>
    public void CopyFrom(RenderGradientColor other) =>
        (useTint, gradient, material, tintGradientType) = (other.useTint, other.gradient, other.material, other.tintGradientType);

    public bool SameAs(RenderGradientColor? other) =>
        other is not null
        && (useTint, material, tintGradientType) == (other.useTint, other.material, other.tintGradientType)
        && AreSameGradients(gradient, other.gradient);

    /// <summary>The colour of one of several groups: by its place among them, or at random.</summary>
    internal Colour ColourOfGroup(int index, int count) =>
        tintGradientType == GradientType.GROUP_RANDOM
            ? RandomColour()
            : gradient.Evaluate(index == 0 ? 0f : index / (count - 1f));

    internal Colour RandomColour() => gradient.Evaluate(Rng.Shared.Value());
}
