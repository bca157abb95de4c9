using Zarvel2d;

namespace ScrumbleDorrin.Scenes;

/// <summary>The three kinds of terrain material that a location is made of.</summary>
internal static class TerrainMaterials
{
    /// <summary>How many plain pieces a strip has for each of its variants, so that a variant stays a surprise.</summary>
    private const int PLAIN_PIECES = 3;

    /// <summary>A picture laid along a line, with its origin <paramref name="lift"/> above the line.</summary>
    public static Terrain2DMaterial Strip(string id, SceneryOrder order, float lift = 0f) => Strip(id, [], order, lift);

    /// <summary>As the other, with now and then a piece of the same size and edges that has something more on it.</summary>
    public static Terrain2DMaterial Strip(string id, string[] variants, SceneryOrder order, float lift = 0f)
    {
        var sprite = Assets.Sprite(id);
        var plain = Enumerable.Repeat(sprite, variants.Length == 0 ? 1 : PLAIN_PIECES * variants.Length);
        return new Terrain2DMaterial
        {
            name = id,
            grounds = new TerrainTextureList([.. plain, .. variants.Select(Assets.Sprite)]),
            offset = sprite.Bounds.Centre.Y + lift,
            splitPaths = false,
            useCorners = false,
            objectLayer = Layers.Index(GameLayers.BACKGROUND),
            sortingSettings = { groundLayer = Scenery.LayerOf(order), groundOrder = (int)order },
        };
    }

    /// <summary>The earth below the road. Its collider is what the karts' own ground is copied from.</summary>
    public static Terrain2DMaterial Ground(string kerb, string fill)
    {
        var material = Strip(kerb, SceneryOrder.Kerb).Filled(fill, SceneryOrder.Soil);
        material.colliderSettings.edgeCollider.enabled = true;
        return material;
    }

    /// <summary>A road whose markings run <paramref name="inset"/> in from its far edge.</summary>
    public static Terrain2DMaterial Road(string fill, string? markings = null, float inset = 0f)
    {
        var material = markings is null ? new Terrain2DMaterial { name = fill } : Strip(markings, SceneryOrder.RoadPaint, -inset);

        // Or the markings would bend round the corners at the road's two ends.
        material.splitPaths = true;
        return material.Filled(fill, SceneryOrder.Road);
    }

    private static Terrain2DMaterial Filled(this Terrain2DMaterial material, string fill, SceneryOrder order)
    {
        material.fillType = Terrain2DMaterial.FillType.TEXTURE;
        material.fills = new TerrainTextureList(Assets.Sprite(fill));
        material.objectLayer = Layers.Index(GameLayers.BACKGROUND);
        material.sortingSettings.fillLayer = Scenery.LayerOf(order);
        material.sortingSettings.fillOrder = (int)order;
        return material;
    }
}
