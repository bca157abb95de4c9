using static ScrumbleDorrin.Scenes.RoomSprites;

namespace ScrumbleDorrin.Scenes;

/// <summary>
/// A calm street in town, seen from the side: shops and houses behind a fence, bins and a post box on the pavement, the
/// road, the kerb and a lawn in front.
/// </summary>
internal static class BananaSkinStreet
{
    public const int SKY = -100;
    public const int HOUSES = -80;
    public const int FENCE = -70;
    public const int PAVEMENT = -66;
    public const int ROADSIDE = -64;
    public const int ROAD = -40;
    public const int FRONT = 60;

    /// <summary>The back edge of the road, where the pavement meets it.</summary>
    public const float ROAD_TOP = -1.75f;

    /// <summary>The front edge of the road, at the kerb.</summary>
    public const float ROAD_BOTTOM = -4.45f;

    /// <summary>Where a kart passing it should get its skin thrown: the skin then lands as the kart comes up, at any speed.</summary>
    public const float LAMP_X = -3f;

    private const float LEFT = -9.6f;
    private const float TOP = 5.4f;
    private const float STRIP = 3.84f;
    private const float TARMAC_WIDTH = 3f;
    private const float TARMAC_HEIGHT = 1.5f;

    public static SceneObject Build() => new SceneObject("Street",
        Sprite("street/sky", SKY),
        Sprite("street/hills_far", SKY + 1).At(LEFT, TOP + 0.2f),
        Sprite("street/city_far", SKY + 2).At(LEFT, TOP + 0.4f),
        Sprite("street/city_near", SKY + 3).At(LEFT, TOP + 0.3f),
        Sprite("street/hills_near", SKY + 4).At(LEFT, TOP + 0.5f),
        Houses(),
        Strips("Fence", "street/picket_fence", FENCE, ROAD_TOP + 0.35f),
        Strips("Pavement", "street/pavement", PAVEMENT, ROAD_TOP + 0.35f),
        Pavement(),
        Sprite("street/lamp_post", ROADSIDE).At(LAMP_X, ROAD_TOP + 0.2f),
        Kerbside(),
        Tarmac(),
        Strips("Dashes", "street/road_dash", ROAD + 1, -3.55f),
        Strips("Kerb", "street/kerb", ROAD + 2, ROAD_BOTTOM),
        Strips("Lawn", "street/lawn", ROAD + 3, ROAD_BOTTOM - 0.6f, width: 7.68f),
        Sprite("street/traffic_cone", FRONT).At(-8.3f, -5.05f).Scaled(1.1f),
        Sprite("street/daisy", FRONT).At(-5.6f, -5.15f),
        Sprite("street/poppy", FRONT).At(-5.2f, -5.2f).Scaled(0.9f),
        Sprite("street/grass_tuft", FRONT).At(-1.6f, -5.1f),
        Sprite("street/daisy", FRONT).At(2.2f, -5.2f).Scaled(0.85f),
        Sprite("street/mushroom", FRONT).At(4.6f, -5.2f),
        Sprite("street/grass_tuft", FRONT).At(7.9f, -5.1f).Scaled(-1f, 1f),
        Sprite("street/poppy", FRONT).At(8.4f, -5.15f));

    // Two rows: small houses set back up the hill, and the shops and houses along the street, shoulder to shoulder as on
    // a real high street, but for one gap behind the lamp post, so that the post stands against the far hills alone.
    private static SceneObject Houses() => new SceneObject("Houses",
        Sprite("street/house_cottage_b", HOUSES - 6).At(-8.4f, ROAD_TOP + 2.1f).Scaled(0.42f),
        Sprite("street/house_gable_b", HOUSES - 6).At(4.2f, ROAD_TOP + 2.1f).Scaled(0.45f),
        Sprite("street/tree_autumn", HOUSES - 4).At(-9.6f, ROAD_TOP + 0.8f).Scaled(0.78f),
        Sprite("street/house_gable", HOUSES).At(-7.4f, ROAD_TOP + 0.85f).Scaled(0.78f),
        Sprite("street/shop_flowers", HOUSES).At(-5.1f, ROAD_TOP + 0.85f).Scaled(0.72f),
        Sprite("street/house_cottage", HOUSES).At(-0.65f, ROAD_TOP + 0.85f).Scaled(0.72f),
        Sprite("street/tree_blossom", HOUSES - 2).At(1.35f, ROAD_TOP + 0.8f).Scaled(0.66f),
        Sprite("street/shop_bakery", HOUSES).At(3.3f, ROAD_TOP + 0.85f).Scaled(0.78f),
        Sprite("street/shop_toys", HOUSES).At(5.75f, ROAD_TOP + 0.85f).Scaled(0.72f),
        Sprite("street/house_turret", HOUSES).At(8.3f, ROAD_TOP + 0.85f).Scaled(0.72f));

    // Nothing stands within a stride of the lamp post, so the post that says when to throw is never lost among them.
    private static SceneObject Kerbside() => new SceneObject("Kerbside",
        Sprite("street/post_box", ROADSIDE).At(-8.9f, ROAD_TOP + 0.2f).Scaled(0.85f),
        Sprite("street/hydrant", ROADSIDE).At(-7.4f, ROAD_TOP + 0.15f).Scaled(0.9f),
        Sprite("street/bin_wheelie", ROADSIDE).At(-0.6f, ROAD_TOP + 0.2f).Scaled(0.9f),
        Sprite("street/bin_metal", ROADSIDE).At(3.3f, ROAD_TOP + 0.2f).Scaled(0.85f),
        Sprite("street/bin_wheelie", ROADSIDE).At(9.2f, ROAD_TOP + 0.2f).Scaled(-0.9f, 0.9f));

    // Bushes along the fence, so that the one the prankster hides behind is one of many.
    private static SceneObject Pavement() => new SceneObject("Bushes",
        Sprite("street/bush_roses", ROADSIDE).At(-5.0f, ROAD_TOP + 0.2f).Scaled(0.9f),
        Sprite("street/bush", ROADSIDE).At(1.2f, ROAD_TOP + 0.2f).Scaled(-0.8f, 0.8f));

    private static SceneObject Strips(string name, string id, int order, float y, float width = STRIP) =>
        new(name, [.. Enumerable.Range(0, (int)MathF.Ceiling(19.2f / width) + 1)
            .Select(i => (SceneNode)Sprite(id, order).At(LEFT + i * width - 0.01f * i, y))]);

    private static SceneObject Tarmac()
    {
        var tiles = new List<SceneNode>();
        for (float top = ROAD_TOP; top > ROAD_BOTTOM; top -= TARMAC_HEIGHT)
        {
            for (float x = LEFT; x < -LEFT; x += TARMAC_WIDTH)
                tiles.Add(Sprite("street/tarmac", ROAD).At(x, top));
        }

        return new SceneObject("Road", tiles);
    }
}
