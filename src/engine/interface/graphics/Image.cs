/*
 * Draws a sprite or plain colour into a canvas's draw list, whole, tiled, sliced or partly filled.
 * Draw fits the box, then sends each outline copy and finally the image itself through DrawShape,
 * which picks the routine for the mode. Bars are cut from the box, or masked if the sprite has a
 * border; radial fills are built from triangles.
 */
namespace Cutout;

/// <summary>A sprite on a canvas, or a flat rectangle of colour when it has none.</summary>
public sealed class Image : Graphic
{
    private const int OCTANTS = 8;

    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>From 0 to 1, for the filled modes.</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Fills from the right, from the top or counter-clockwise instead.</summary>
    public bool FillsBackwards { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of distorting it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>How large the sprite's border, or one tile, is drawn.</summary>
    public float DetailScale { get; set; } = 1f;

    /// <summary>Shifts a repeating sprite inside the rectangle, in tiles.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null)
            return;

        // With the anchors together the rectangle no longer stretches with its parent, so
        // SizeDelta alone is its size.
        Rect.AnchorMax = Rect.AnchorMin;
        Rect.SizeDelta = Sprite.Size;
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 matrix, Colour colour)
    {
        // A sprite without a texture draws nothing, unlike no sprite at all, which draws flat
        // colour.
        if (Sprite is { Texture: null })
            return;

        var box = FittedBox();
        if (Get<Outline>() is { IsEnabled: true } outline)
        {
            // The copies go in first so that the image covers them, and their alpha is multiplied
            // by the image's so that both fade together.
            for (var copy = 0; copy < Outline.COPIES; copy++)
                DrawShape(list, box, outline.Shift(copy) * matrix, outline.Colour.WithAlpha(outline.Colour.A * colour.A));
        }

        DrawShape(list, box, matrix, colour);
    }

    private Rect FittedBox()
    {
        var box = Box;
        if (!KeepsAspect || Sprite is null)
            return box;

        // The smaller ratio wins: a 50 by 50 sprite in a 200 by 100 box is scaled by 2, to 100 by
        // 100. The new box is laid around the pivot, which stays at the origin.
        var size = Sprite.Size * MathF.Min(box.Width / Sprite.Size.X, box.Height / Sprite.Size.Y);
        return new Rect(-size * Rect.Pivot, size);
    }

    private void DrawShape(DrawList list, Rect box, in Matrix3x2 matrix, Colour colour)
    {
        var amount = Math.Clamp(FillAmount, 0f, 1f);
        if (Mode == ImageMode.FilledRadially)
            DrawSector(list, box, amount, matrix, colour);
        else if (Mode is ImageMode.FilledHorizontally or ImageMode.FilledVertically)
            DrawBar(list, box, amount, matrix, colour);
        else
            DrawWhole(list, box, matrix, colour);
    }

    private void DrawWhole(DrawList list, Rect box, in Matrix3x2 matrix, Colour colour)
    {
        if (Sprite is null)
        {
            list.AddQuad(null, box, default, matrix, colour);
            return;
        }

        var tiles = Mode == ImageMode.Tiled ? box.Size / (Sprite.Size * DetailScale) : Vector2.One;
        // An offset takes precedence over tiling and borders, and its coordinates span the texture
        // itself, not the sprite's part of it.
        if (TextureOffset != Vector2.Zero)
            list.AddQuad(Sprite.Texture, box, new Rect(TextureOffset, tiles), matrix, colour);
        else if (Mode == ImageMode.Tiled)
            list.AddTiled(Sprite, box, tiles, matrix, colour);
        else if (Sprite.Border.IsEmpty)
            list.AddSprite(Sprite, box, matrix, colour);
        else
            list.AddSliced(Sprite, box, DetailScale, matrix, colour);
    }

    private void DrawBar(DrawList list, Rect box, float amount, in Matrix3x2 matrix, Colour colour)
    {
        // Without a border, box and texture are cut by the same share, so the picture is cropped,
        // not squeezed.
        if (Sprite is not { Border.IsEmpty: false })
        {
            list.AddQuad(Sprite?.Texture, Filled(box, amount), Filled(Sprite?.Uv ?? default, amount), matrix, colour);
            return;
        }

        // Slicing a shortened box would move the far border inwards, so the full shape is drawn
        // behind a mask, which must be popped again.
        list.PushMask(null, Filled(box, amount), matrix);
        DrawWhole(list, box, matrix, colour);
        list.PopMask();
    }

    private Rect Filled(Rect whole, float amount)
    {
        // Backwards, a quarter of a box 200 wide starts at 150 and is 50 wide.
        var start = FillsBackwards ? 1f - amount : 0f;
        return Mode == ImageMode.FilledHorizontally
            ? new Rect(whole.X + whole.Width * start, whole.Y, whole.Width * amount, whole.Height)
            : new Rect(whole.X, whole.Y + whole.Height * start, whole.Width, whole.Height * amount);
    }

    // Each eighth of a turn meets only one side of the box, so it is one triangle.
    private void DrawSector(DrawList list, Rect box, float amount, in Matrix3x2 matrix, Colour colour)
    {
        var uv = Sprite?.Uv ?? default;
        for (var octant = 0f; octant < amount * OCTANTS; octant++)
        {
            // The last triangle may be narrower: an amount of 0.3 is 2.4 octants, so the triangles
            // end at 1, 2 and 2.4.
            var end = MathF.Min(octant + 1f, amount * OCTANTS);
            list.AddTriangles(Sprite?.Texture, [At(Vector2.Zero), At(Rim(octant)), At(Rim(end))], [0, 1, 2], matrix);
        }

        Vertex At(Vector2 point) => new(box.Centre + point * box.Size / 2f, uv.Centre + point * uv.Size / 2f, colour);
    }

    private Vector2 Rim(float octants)
    {
        // Sine goes to x, so the turn starts at the top and runs clockwise. Dividing by the larger
        // part pushes the point out to the square's edge: one octant gives the corner (1, 1), two
        // give (1, 0).
        var (x, y) = MathF.SinCos(octants * MathF.Tau / OCTANTS * (FillsBackwards ? -1f : 1f));
        return new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y));
    }
}
