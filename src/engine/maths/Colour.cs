/*
 * Holds a colour as four floats and derives others by multiplying, blending or replacing the
 * alpha. Hex and TryParse share one parser, which reads the digits as a single number and passes
 * its bytes to FromBytes; Hex throws where TryParse returns false.
 */
using System.Globalization;

namespace Cutout;

/// <summary>A colour with straight (not premultiplied) alpha, each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static readonly Colour White = new(1f, 1f, 1f);
    public static readonly Colour Black = new(0f, 0f, 0f);
    public static readonly Colour Clear = new(0f, 0f, 0f, 0f);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// The range is not checked: 255 gives 1, and 510 would give 2.
    /// </summary>
    public static Colour FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Colour Hex(string text) =>
        TryParse(text, out var colour) ? colour : throw new FormatException($"'{text}' is not a colour like #ffd23f.");

    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        colour = default;
        // AllowHexSpecifier admits hex digits alone, so signs, blanks and a 0x prefix are refused.
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // Makes room for an opaque alpha in the lowest byte: #ffd23f becomes 0xffd23fff.
        if (digits.Length == 6)
            bits = bits << 8 | 0xff;
        colour = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public static Colour Lerp(Colour from, Colour to, float t) => new(
        Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public Colour WithAlpha(float alpha) => this with { A = alpha };
}
