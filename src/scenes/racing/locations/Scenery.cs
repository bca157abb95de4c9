namespace ScrumbleDorrin.Scenes;

/// <summary>Puts scenery in its place among the things that are drawn.</summary>
public static class Scenery
{
    /// <summary>About the width of a house.</summary>
    private const float THINNING_STRETCH = 8f;

    public static int LayerOf(SceneryOrder order) => SortingLayers.Id(order < SceneryOrder.Foreground ? "Road" : "Ground");

    public static T Sorted<T>(this T renderer, SceneryOrder order)
        where T : Renderer
    {
        renderer.SortingLayer = LayerOf(order);
        renderer.SortingOrder = (int)order;
        return renderer;
    }

    public static SpriteRenderer Prop(string id, SceneryOrder order) => new SpriteRenderer { Sprite = Assets.Sprite(id) }.Sorted(order);

    /// <summary>Of two props of one sorting order that stand in each other's way, takes the later away. Gives the rest.</summary>
    public static List<SpriteRenderer> Thin(IEnumerable<SceneNode> decorated)
    {
        // Kept props are filed by order and by stretch of the track, so a long track costs no more a prop than a short one.
        var kept = new List<SpriteRenderer>();
        var stretches = new Dictionary<(int Order, int Stretch), List<Rect>>();
        foreach (var prop in decorated.SelectMany(root => root.GetAllInChildren<SpriteRenderer>()))
        {
            var bounds = prop.Bounds;
            var (first, last) = (Stretch(bounds.Left), Stretch(bounds.Right));
            var inTheWay = false;
            for (var stretch = first; stretch <= last && !inTheWay; stretch++)
                inTheWay = stretches.TryGetValue((prop.SortingOrder, stretch), out var others) && others.Exists(other => other.Overlaps(bounds));

            if (inTheWay)
            {
                prop.SceneObject.DestroyNow();
                continue;
            }

            kept.Add(prop);
            for (var stretch = first; stretch <= last; stretch++)
            {
                if (!stretches.TryGetValue((prop.SortingOrder, stretch), out var others))
                    stretches[(prop.SortingOrder, stretch)] = others = [];
                others.Add(bounds);
            }
        }

        return kept;
    }

    private static int Stretch(float x) => (int)MathF.Floor(x / THINNING_STRETCH);

    /// <summary>Casts the light of a time of day over all the scenery below a node.</summary>
    public static void Light(SceneNode root, Colour light)
    {
        foreach (var renderer in root.GetAllInChildren<Renderer>())
        {
            if (renderer is SpriteRenderer sprite)
                sprite.Colour = light;
            else if (renderer is MeshRenderer { Material: { } material })
                material.Colour = light;
        }
    }
}
