namespace Cutout;

/// <summary>Shows an object's children only inside its rectangle, or through a sprite stretched over it.</summary>
public sealed class CanvasMask : Widget
{
    private const int RAMP_TEXELS = 32;

    private static readonly PerRun<PixelTexture> ramp = new(PaintRamp);

    private Sprite? softEdge;

    /// <summary>None masks to the rectangle.</summary>
    public Sprite? Shape { get; set; }

    /// <summary>The children show outside the mask instead.</summary>
    public bool IsInverted { get; set; }

    /// <summary>
    /// A rectangle to mask with in place of its own, which can then move and grow while the children stand still.
    /// </summary>
    public RectTransform? Stencil { get; set; }

    /// <summary>Over how many units a plain rectangle fades out at its sides (x) and at its top and bottom (y).</summary>
    public Vector2 Softness
    {
        get;
        set
        {
            field = value;
            softEdge = value == Vector2.Zero ? null : SoftEdge(value);
        }
    }

    internal void Push(DrawList list)
    {
        var area = Stencil ?? Rect;
        list.PushMask(Shape ?? softEdge, area.Rect, area.Transform.LocalToWorld, IsInverted, borderScale: 1f);
    }

    internal bool Shows(Vector2 screenPoint) => (Stencil ?? Rect).ContainsScreenPoint(screenPoint) != IsInverted;

    // The ramp's slopes become the sprite's borders. Along a hard axis only its solid middle is used.
    private static Sprite SoftEdge(Vector2 softness)
    {
        var share = new Vector2(softness.X > 0f ? 1f : 0f, softness.Y > 0f ? 1f : 0f);
        var uv = new Rect((Vector2.One - share) / 2f, share);
        return new Sprite(ramp.Value, uv, 2f * softness + Vector2.One, new Vector2(0.5f))
        {
            Border = new Border(softness.X, softness.Y, softness.X, softness.Y),
        };
    }

    private static PixelTexture PaintRamp()
    {
        const int SIZE = 2 * RAMP_TEXELS;
        var texture = new PixelTexture(SIZE, SIZE, isCoverage: true);
        for (var texel = 0; texel < SIZE * SIZE; texel++)
            texture.Pixels[texel] = (byte)(byte.MaxValue * Slope(texel % SIZE) * Slope(texel / SIZE));

        return texture;

        static float Slope(int texel) => MathF.Min(1f, Math.Min(texel, SIZE - 1 - texel) / (RAMP_TEXELS - 2f));
    }
}
