namespace ScrumbleDorrin.Scenes;

/// <summary>
/// The pieces that every screen is put together from. Each comes on an object of its own, centred on its parent, in the units
/// of a 1920 by 1080 canvas with y up. This part holds the containers.
/// </summary>
public static partial class Kit
{
    internal const string CAPTION = "Caption";

    /// <summary>A canvas over the whole screen, in front of every camera.</summary>
    public static Canvas ScreenCanvas(params IEnumerable<SceneNode?> parts) => ScreenCanvas(0, parts);

    public static Canvas ScreenCanvas(int order, params IEnumerable<SceneNode?> parts) =>
        new Canvas { SortingOrder = order }.With(parts);

    /// <summary>A canvas 1080 high that fills one camera's view, and sorts on a sorting layer among the sprites there.</summary>
    public static Canvas CameraCanvas(Camera? camera, string layer, int order, params IEnumerable<SceneNode?> parts) =>
        new Canvas { Mode = CanvasMode.Camera, Camera = camera, SortingLayer = SortingLayers.Id(layer), SortingOrder = order }
            .With(parts);

    /// <summary>Makes a screen fill its canvas, hidden until its manager shows it.</summary>
    public static T Page<T>(T screen, params IEnumerable<SceneNode?> parts)
        where T : AppScreen
    {
        screen.Stretched().With(parts).Inactive();
        screen.firstObjectSelected ??= screen.GetAllInChildren<Selectable>(includeInactive: true)
            .Find(control => control.SceneObject.Tag == Arranging.SELECTED_FIRST)?.SceneObject;
        return screen;
    }

    /// <summary>Holds things that move, scale or hide together. It has no size until it is given one.</summary>
    public static RectTransform Group(string name, params IEnumerable<SceneNode?> parts) =>
        new RectTransform().Named(name).With(parts);

    /// <summary>Holds things that fade together.</summary>
    public static CanvasGroup Fading(params IEnumerable<SceneNode?> parts) => new CanvasGroup().Stretched().With(parts);

    /// <summary>Side by side. A layout owns its children's positions: to slide one about, put it in a sized group.</summary>
    public static StackLayout Row(float spacing, params IEnumerable<SceneNode?> parts) =>
        new StackLayout { Spacing = spacing, FitsWidth = true, FitsHeight = true }.With(parts);

    public static StackLayout Column(float spacing, params IEnumerable<SceneNode?> parts) =>
        new StackLayout { IsColumn = true, Spacing = spacing, FitsWidth = true, FitsHeight = true }.With(parts);

    public static GridLayout Cells(int columns, float cellWidth, float cellHeight, params IEnumerable<SceneNode?> parts) =>
        new GridLayout { Columns = columns, Pitch = new Vector2(cellWidth, cellHeight) }.With(parts);

    /// <summary>Shows its parts only inside a box with rounded corners.</summary>
    public static CanvasMask Porthole(float width, float height, params IEnumerable<SceneNode?> parts) =>
        new CanvasMask { Shape = Art("plate") }.Sized(width, height).With(parts);

    /// <summary>A box that something taller, such as a column or a <see cref="Paragraph"/>, scrolls through.</summary>
    public static ScrollView Scroller(float width, float height, Widget content) =>
        new ScrollView { Content = content.Rect }
            .Sized(width, height)
            .With(new UISoftClip { clipAxis = UISoftClip.ClipAxis.Y }, content);

    private static Sprite Art(string name) => Assets.Sprite($"kit/{name}");

    private static string Art(string name, Hue hue) => $"kit/{name}_{hue.ToString().ToLowerInvariant()}";
}
