namespace Cutout;

public sealed partial class DrawList
{
    /// <summary>A sprite at its size in world units, with its pivot on the matrix's origin.</summary>
    public void AddSprite(Sprite sprite, in Matrix3x2 matrix, Colour colour) => AddSprite(sprite, sprite.Bounds, matrix, colour);

    /// <summary>A sprite stretched over a box.</summary>
    public void AddSprite(Sprite sprite, Rect box, in Matrix3x2 matrix, Colour colour)
    {
        if (sprite.Texture is { } texture)
            AddQuad(texture, sprite.IsOpaque, box, sprite.Uv, matrix, colour);
    }

    /// <summary>A sprite stretched over a box, with its border drawn at <paramref name="borderScale"/>.</summary>
    public void AddSliced(Sprite sprite, Rect box, float borderScale, in Matrix3x2 matrix, Colour colour)
    {
        var (inBox, inSprite) = NineSlice.Of(sprite, box, borderScale);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                AddPiece(sprite, Slice(inSprite, column, row), PartOf(box, Slice(inBox, column, row)), matrix, colour);
        }
    }

    /// <summary>A box filled from its bottom left with copies of a sprite; the last column and row may be cut short.</summary>
    public void AddTiled(Sprite sprite, Rect box, Vector2 tileCount, in Matrix3x2 matrix, Colour colour)
    {
        if (sprite.Texture is not { } texture || !float.IsFinite(tileCount.X + tileCount.Y))
            return;

        // Along an axis on which the texture repeats by itself, one quad does for all the tiles.
        var step = new Vector2(texture.RepeatsX ? tileCount.X : 1f, texture.RepeatsY ? tileCount.Y : 1f);
        for (var y = 0f; y < tileCount.Y; y += step.Y)
        {
            for (var x = 0f; x < tileCount.X; x += step.X)
            {
                var shown = Vector2.Min(step, tileCount - new Vector2(x, y));
                var share = new Rect(x / tileCount.X, y / tileCount.Y, shown.X / tileCount.X, shown.Y / tileCount.Y);
                AddPiece(sprite, new Rect(0f, 0f, shown.X, shown.Y), PartOf(box, share), matrix, colour);
            }
        }
    }

    private static Rect PartOf(Rect whole, Rect share) => new(whole.PointAt(share.Min), share.Size * whole.Size);

    /// <summary>One of the nine parts into which a middle cuts the unit square.</summary>
    private static Rect Slice(Rect middle, int column, int row)
    {
        ReadOnlySpan<float> xs = [0f, middle.X, middle.Right, 1f];
        ReadOnlySpan<float> ys = [0f, middle.Y, middle.Top, 1f];
        return new Rect(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
    }

    private void AddPiece(Sprite sprite, Rect share, Rect box, in Matrix3x2 matrix, Colour colour)
    {
        if (box.Width != 0f && box.Height != 0f && sprite.Texture is { } texture)
            AddQuad(texture, sprite.IsOpaque, box, PartOf(sprite.Uv, share), matrix, colour);
    }
}
