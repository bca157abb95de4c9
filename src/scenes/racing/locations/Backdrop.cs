namespace ScrumbleDorrin.Scenes;

/// <summary>The country behind a track: sliding layers drawn a screen wide, with their origin at the screen's top left.</summary>
/// <param name="Far">The horizon.</param>
/// <param name="Near">What stands before it.</param>
/// <param name="Floor">Carries the near layer on to the bottom of the view, for where the road falls away.</param>
public sealed record Backdrop(string Far, string Near, string Floor)
{
    private const float WIDTH = 1920f;
    private const float TOP = 540f;

    /// <summary>A two-player view is two pictures wide, and a layer slides by one more.</summary>
    private const int COPIES = 3;

    // Canvas units for each world unit travelled; the road itself moves about a hundred.
    private const float CLOUD_PACE = 1.5f;
    private const float FAR_PACE = 5f;
    private const float NEAR_PACE = 14f;
    private const float ROOF_PACE = 40f;
    private const float CLOUD_DRIFT = 6f;

    // How far a layer sinks between the lowest camera and the highest.
    private const float FAR_SINK = 50f;
    private const float NEAR_SINK = 70f;

    /// <summary>Lifts the horizon, so that it shows over a wide road.</summary>
    public float Rise { get; init; }

    /// <summary>What hangs from the top of the view, far and near.</summary>
    public (string Far, string Near)? Roof { get; init; }

    /// <summary>What reaches from the near layer up to the roof.</summary>
    public Sky.Thing[] Columns { get; init; } = [];

    public static Backdrop Named(string location, string name, string floor = "floor") =>
        new($"{location}/backdrop/{name}_far", $"{location}/backdrop/{name}_near", $"{location}/backdrop/{floor}");

    /// <summary>An empty holder whose background is drawn behind everything else that a camera sees.</summary>
    public static PlayerCamera_Background Holder(Camera camera)
    {
        var canvas = new Canvas { Mode = CanvasMode.Camera, Camera = camera }.Sorted(SceneryOrder.Backdrop);
        return new PlayerCamera_Background { sortingGroup = canvas }.Named("Background").With(canvas);
    }

    public Template<RectTransform> Under(Sky sky) => new(() => new RectTransform().Named("Backdrop").With(
        Band(sky.Gradient, Colour.White).At(-WIDTH, TOP),
        Things(sky.Fixed, Colour.White).At(-WIDTH * 1.5f, TOP + Rise),
        Layer(Things(sky.Drifting, sky.Light), CLOUD_PACE, Rise / 2f, drift: CLOUD_DRIFT),
        Layer(Band(Far, sky.Light), FAR_PACE, Rise, FAR_SINK),
        Roof is null ? null : Layer(Band(Roof.Value.Far, sky.Light), NEAR_PACE),
        Layer(Land(sky.Light), NEAR_PACE, Rise, NEAR_SINK),
        Roof is null ? null : Layer(Band(Roof.Value.Near, sky.Light), ROOF_PACE)));

    private SceneObject Land(Colour light) => new("Land", Band(Floor, light), Band(Near, light), Things(Columns, light));

    private static ParallaxBackgroundUI Layer(SceneObject content, float pace, float rise = 0f, float sink = 0f, float drift = 0f)
    {
        var picture = new RectTransform { SizeDelta = Screen.Size };
        return new ParallaxBackgroundUI
        {
            background = picture,
            parallaxMultiplier = pace,
            inverseDirection = true,
            constantSpeedX = drift,
            lowestBackgroundY = sink / 2f,
            heighestBackgroundY = -sink / 2f,
        }.With(picture, content.At(-WIDTH, TOP + rise));
    }

    private static SceneObject Band(string id, Colour light)
    {
        var band = Picture(id, light);
        band.Mode = ImageMode.Tiled;
        band.Rect.Size = band.Rect.Size with { X = WIDTH * COPIES };
        return new SceneObject(id, band);
    }

    private static SceneObject Things(Sky.Thing[] things, Colour light) => new(
        "Things",
        Enumerable.Range(0, COPIES).SelectMany(copy =>
            things.Select(thing => Picture(thing.Sprite, light).At(thing.X + copy * WIDTH, -thing.Y).Scaled(thing.Scale))));

    private static Image Picture(string id, Colour light)
    {
        var image = new Image { Sprite = Assets.Sprite(id), Colour = light };
        image.Rect.Pivot = image.Sprite.Pivot;
        image.SetNativeSize();
        return image;
    }
}
