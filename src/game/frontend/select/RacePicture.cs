namespace ScrumbleDorrin;

/// <summary>
/// Draws a race as seen from the side, squeezed into its box: the sky, the country behind, and the ground with its road
/// and flags from the start at the left to the finish at the right, the country and the ground in the light of the
/// race's time of day.
/// </summary>
public sealed class RacePicture : Graphic
{
    // The lowest road stays clear of the bottom and the highest leaves sky above it.
    private const float LOWEST = 0.18f;
    private const float HIGHEST = 0.72f;
    private const float ROAD_SHARE = 0.07f;
    private const float EDGE_SHARE = 0.015f;
    private const float GRASS_SHARE = 0.06f;
    private const float FLAG_SHARE = 0.16f;

    // The country behind stands on the lowest road's level and is as tall as most of the picture, repeated to its width.
    private const float SCENERY_FOOT = 0.2f;
    private const float SCENERY_SHARE = 0.62f;

    public RaceView? view;

    protected override void Draw(DrawList list, in Matrix3x2 matrix, Colour colour)
    {
        if (view is not { Heights.Length: >= 2 } race)
            return;

        var box = Box;
        Quad(list, matrix, colour,
            (box.Min, race.SkyBottom), (new Vector2(box.Right, box.Bottom), race.SkyBottom),
            (box.Max, race.SkyTop), (new Vector2(box.Left, box.Top), race.SkyTop));
        // The evening and the night dim the country and the ground, and not the sky or the flags.
        var light = race.Light ?? Colour.White;
        DrawScenery(list, matrix, colour * light, box, race.Scenery);

        var (road, edge, grass) = (box.Height * ROAD_SHARE, box.Height * EDGE_SHARE, box.Height * GRASS_SHARE);
        var (soil, verge, paving) = ((race.Soil ?? race.Ground) * light, race.Ground * light, race.Road * light);
        var under = new Vector2(0f, road);
        for (var i = 0; i + 1 < race.Heights.Length; i++)
        {
            var (left, right) = (PointAt(box, race, i), PointAt(box, race, i + 1));
            var (leftFloor, rightFloor) = (left with { Y = box.Bottom }, right with { Y = box.Bottom });
            Quad(list, matrix, colour, (leftFloor, soil), (rightFloor, soil), (right, soil), (left, soil));
            Band(list, matrix, colour, left - under, right - under, grass, verge);
            Band(list, matrix, colour, left - under, right - under, edge, race.Edge);
            Band(list, matrix, colour, left, right, road, paving);
            Band(list, matrix, colour, left + new Vector2(0f, edge), right + new Vector2(0f, edge), edge, race.Edge);
        }

        foreach (var flag in race.Flags)
            DrawFlag(list, matrix, colour, box, race, flag);
    }

    private static void DrawScenery(DrawList list, in Matrix3x2 matrix, Colour colour, Rect box, Sprite? scenery)
    {
        // Until its atlas is painted there is nothing to draw, and a quad with no texture would be a white block.
        if (scenery?.Texture is not { } texture || scenery.Size.Y <= 0f)
            return;

        var height = box.Height * SCENERY_SHARE;
        var width = scenery.Size.X * height / scenery.Size.Y;
        var (uv, bottom) = (scenery.Uv, box.Bottom + box.Height * SCENERY_FOOT);
        for (var left = box.Left; left < box.Right - 0.5f; left += width)
        {
            var piece = MathF.Min(width, box.Right - left);
            list.AddQuad(texture, new Rect(left, bottom, piece, height), uv with { Width = uv.Width * piece / width }, matrix, colour);
        }
    }

    private static Vector2 PointAt(Rect box, RaceView race, int index) => new(
        box.Left + box.Width * index / (race.Heights.Length - 1),
        box.Bottom + box.Height * Maths.Lerp(LOWEST, HIGHEST, race.Heights[index]));

    private static void DrawFlag(DrawList list, in Matrix3x2 matrix, Colour colour, Rect box, RaceView race, float along)
    {
        var place = Math.Clamp(along, 0f, 1f) * (race.Heights.Length - 1);
        var index = Math.Min((int)place, race.Heights.Length - 2);
        var foot = Vector2.Lerp(PointAt(box, race, index), PointAt(box, race, index + 1), place - index);
        var (height, width) = (box.Height * FLAG_SHARE, box.Height * EDGE_SHARE * 1.5f);
        var top = foot + new Vector2(0f, height);
        Quad(list, matrix, colour,
            (foot - new Vector2(width / 2f, 0f), race.Edge), (foot + new Vector2(width / 2f, 0f), race.Edge),
            (top + new Vector2(width / 2f, 0f), race.Edge), (top - new Vector2(width / 2f, 0f), race.Edge));
        var cloth = Colour.Hex("#ff6b57");
        Quad(list, matrix, colour,
            (top - new Vector2(0f, height * 0.4f), cloth), (top + new Vector2(height * 0.45f, -height * 0.2f), cloth),
            (top + new Vector2(height * 0.45f, -height * 0.2f), cloth), (top, cloth));
    }

    /// <summary>A strip of the given thickness that hangs below the line from one point to the next.</summary>
    private static void Band(DrawList list, in Matrix3x2 matrix, Colour colour, Vector2 left, Vector2 right, float thickness, Colour fill)
    {
        var down = new Vector2(0f, thickness);
        Quad(list, matrix, colour, (left - down, fill), (right - down, fill), (right, fill), (left, fill));
    }

    private static void Quad(
        DrawList list, in Matrix3x2 matrix, Colour colour,
        (Vector2 At, Colour Fill) a, (Vector2 At, Colour Fill) b, (Vector2 At, Colour Fill) c, (Vector2 At, Colour Fill) d) =>
        list.AddQuad(
            null,
            new Vertex(a.At, Vector2.Zero, a.Fill * colour), new Vertex(b.At, Vector2.Zero, b.Fill * colour),
            new Vertex(c.At, Vector2.Zero, c.Fill * colour), new Vertex(d.At, Vector2.Zero, d.Fill * colour),
            matrix);
}
