namespace Cutout;

/// <summary>Draws a sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer, IColoured
{
    private Vector2? size;

    public Sprite? Sprite { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    public bool IsAdditive { get; set; }

    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>What a sliced or tiled sprite fills, in world units; the sprite's own size until it is set.</summary>
    public Vector2 Size
    {
        get => size ?? Sprite?.Bounds.Size ?? Vector2.Zero;
        set => size = value;
    }

    /// <summary>When tiling to fit, the fraction of a tile beyond which one more is added.</summary>
    public float StretchThreshold { get; set; } = 0.5f;

    /// <summary>A flipped sprite's box has a negative size.</summary>
    public override Rect LocalBounds
    {
        get
        {
            if (Sprite is null)
                return default;

            var flip = new Vector2(FlipX ? -1f : 1f, FlipY ? -1f : 1f);
            var extent = (DrawMode == SpriteDrawMode.Simple ? Sprite.Bounds.Size : Size) * flip;
            return new Rect(-Sprite.Pivot.X * extent.X, -Sprite.Pivot.Y * extent.Y, extent.X, extent.Y);
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;

        list.IsAdditive = IsAdditive;
        if (DrawMode == SpriteDrawMode.Simple)
            list.AddSprite(Sprite, LocalBounds, DrawMatrix, Colour);
        else if (DrawMode == SpriteDrawMode.Sliced)
            list.AddSliced(Sprite, LocalBounds, 1f / Sprite.PixelsPerUnit, DrawMatrix, Colour);
        else
            list.AddTiled(Sprite, LocalBounds, TileCount(Sprite), DrawMatrix, Colour);
    }

    private Vector2 TileCount(Sprite sprite)
    {
        var count = Vector2.Abs(Size) / sprite.Bounds.Size;
        return DrawMode == SpriteDrawMode.Tiled ? count : new Vector2(WholeTiles(count.X), WholeTiles(count.Y));
    }

    private float WholeTiles(float count) => MathF.Max(1f, MathF.Floor(count) + (count % 1f > StretchThreshold ? 1f : 0f));
}
