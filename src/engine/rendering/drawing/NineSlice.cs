namespace Cutout;

/// <summary>Where a bordered sprite's middle lies in the sprite and in the box it is stretched over, both as fractions.</summary>
internal readonly record struct NineSlice(Rect BoxMiddle, Rect SpriteMiddle)
{
    public static NineSlice Whole => new(Rect.Unit, Rect.Unit);

    public static NineSlice Of(Sprite sprite, Rect box, float borderScale)
    {
        if (borderScale <= 0f || sprite.Border.IsEmpty || box.Width == 0f || box.Height == 0f)
            return Whole;

        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        // In a box too small for them, the borders shrink until they meet.
        var room = Vector2.Max(Vector2.Abs(new Vector2(box.Width, box.Height)) / borderScale, low + high);
        return new NineSlice(
            new Extent(low / room, Vector2.One - high / room).ToRect(),
            new Extent(low / sprite.Size, Vector2.One - high / sprite.Size).ToRect());
    }
}
