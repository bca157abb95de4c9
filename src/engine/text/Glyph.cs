using SkiaSharp;

namespace Cutout;

/// <summary>The shape of one character. Lengths are in ems.</summary>
internal sealed class Glyph(SKPath? shape, float advance, bool isMissing)
{
    /// <summary>The outline at <see cref="Fonts.UNITS_PER_EM"/> with y down, or null for a blank.</summary>
    public SKPath? Shape { get; } = shape;

    public float Advance { get; } = advance;

    /// <summary>True for the stand-in shown where no font has the character.</summary>
    public bool IsMissing { get; } = isMissing;
}
