namespace ScrumbleDorrin.Scenes;

/// <summary>Puts scenery in its place among the things that are drawn.</summary>
public static class Scenery
{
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
        var kept = new List<(SpriteRenderer Prop, Rect Bounds)>();
        foreach (var prop in decorated.SelectMany(root => root.GetAllInChildren<SpriteRenderer>()))
        {
            var bounds = prop.Bounds;
            if (kept.Exists(other => other.Prop.SortingOrder == prop.SortingOrder && other.Bounds.Overlaps(bounds)))
                prop.SceneObject.DestroyNow();
            else
                kept.Add((prop, bounds));
        }

        return kept.ConvertAll(entry => entry.Prop);
    }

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
