using System.Runtime.InteropServices;

namespace Cutout;

/// <summary>A corner as the display takes it: in screen units, with a premultiplied RGBA tint, red in the low byte.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct ScreenVertex(Vector2 Position, Vector2 Uv, uint Tint)
{
    /// <summary>A premultiplied colour with no alpha hides nothing, which is all that additive drawing is.</summary>
    internal static uint Pack(Colour colour, bool additive)
    {
        var alpha = Math.Clamp(colour.A, 0f, 1f);
        var straight = Vector4.Clamp(new Vector4(colour.R, colour.G, colour.B, additive ? 0f : 1f), Vector4.Zero, Vector4.One);
        var bytes = straight * (alpha * byte.MaxValue) + new Vector4(0.5f);
        return (uint)(int)bytes.X | (uint)(int)bytes.Y << 8 | (uint)(int)bytes.Z << 16 | (uint)(int)bytes.W << 24;
    }
}
