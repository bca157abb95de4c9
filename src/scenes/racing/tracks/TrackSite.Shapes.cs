namespace ScrumbleDorrin.Scenes;

// Pictures and triggers that follow the ground along a stretch.
public sealed partial class TrackSite
{
    private const float COLUMN_WIDTH = 0.5f;
    private const float ZONE_STEP = 4f;

    /// <summary>Zones reach below the driving line, so that their straight edges cover every dip.</summary>
    private const float ZONE_DEPTH = 1f;

    /// <summary>A trigger over a stretch of road. The usual height is enough for any jump or flight.</summary>
    public PolygonCollider Zone(float from, float to, float height = 40f)
    {
        var xs = Steps(from, to, ZONE_STEP);
        return new PolygonCollider
        {
            IsTrigger = true,
            Points = [.. xs.Select(x => RoadAt(x, -ZONE_DEPTH)), .. Enumerable.Reverse(xs).Select(x => RoadAt(x, height))],
        };
    }

    /// <summary>A repeating sprite that stands on the ground line along a stretch, then its "_end" sprite at either end.</summary>
    public MeshRenderer[] Band(string id, float from, float to, SceneryOrder order)
    {
        var (body, end) = (Assets.Sprite(id), Assets.Sprite($"{id}_end"));
        var tiles = MathF.Max(1f, MathF.Round((to - from) / body.Bounds.Width));
        return
        [
            Sheared(body, from, to, tiles).Sorted(order),
            Sheared(end, from - end.Bounds.Width, from, 1f).Sorted(order),
            Sheared(end, to + end.Bounds.Width, to, 1f).Sorted(order),
        ];
    }

    private static float[] Steps(float from, float to, float longest)
    {
        var count = Maths.CeilToInt(MathF.Abs(to - from) / longest);
        return [.. Enumerable.Range(0, count + 1).Select(i => Maths.Lerp(from, to, (float)i / count))];
    }

    // The road is the ground moved straight up, so what lies on it is sheared to the slope and not turned.
    private MeshRenderer Sheared(Sprite sprite, float from, float to, float tiles)
    {
        var xs = Steps(from, to, COLUMN_WIDTH);
        var mesh = Ribbon.Of(xs.Length, i => sprite.Uv.Left + sprite.Uv.Width * tiles * i / (xs.Length - 1), sprite.Uv);
        mesh.Vertices = [.. xs.Select(GroundAt).SelectMany(foot =>
            new[] { foot + new Vector2(0f, sprite.Bounds.Bottom), foot + new Vector2(0f, sprite.Bounds.Top) })];
        return new MeshRenderer { Mesh = mesh, Material = new Material { Texture = sprite.Texture } }.Named(sprite.Name);
    }
}
