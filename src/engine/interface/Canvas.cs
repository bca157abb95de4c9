namespace Cutout;

/// <summary>
/// The root of an interface: it draws the graphics below it and lets the pointer find them. A canvas inside another is left
/// where it stands and only sorts by its own order.
/// </summary>
public sealed class Canvas : Renderer, IOverlay
{
    public CanvasMode Mode { get; init; }

    /// <summary>
    /// The camera that a camera canvas fills, or that a world canvas is clicked through; none means the main one.
    /// </summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Fit();
        }
    }

    /// <summary>How many units high a camera canvas is, whatever its viewport; its width follows the viewport's shape.</summary>
    public float Height { get; set; } = Screen.HEIGHT;

    public RectTransform Rect => Require<RectTransform>();

    public override Rect LocalBounds => Mode == CanvasMode.World ? Rect.Rect : Boundless;

    /// <summary>Takes the world positions of the objects on this canvas to the screen.</summary>
    public Matrix3x2 WorldToScreen
    {
        get
        {
            if (Outer is { } outer)
                return outer.WorldToScreen;
            if (View is not { } view)
                return Matrix3x2.Identity;
            if (Mode == CanvasMode.World)
                return view.WorldToScreenMatrix;

            // Not through the camera's own matrix: it may have moved on since the canvas last caught up with it.
            var area = view.ScreenRect;
            var toViewport = Matrix3x2.CreateScale(area.Height / Height) * Matrix3x2.CreateTranslation(area.Centre);
            return Transform.WorldToLocal * toViewport;
        }
    }

    /// <summary>The camera that the canvas is seen through; none for an overlay.</summary>
    internal Camera? View => Mode == CanvasMode.Overlay ? null : Camera is { IsAlive: true } ? Camera : Camera.Main;

    internal bool IsShown => Mode == CanvasMode.Overlay || View is { IsRunning: true };

    /// <summary>Greater is nearer to the player.</summary>
    internal (float View, int Layer, int Order, float Nearness) Rank =>
        View is { } view ? (view.Depth, SortingLayer, SortingOrder, -Transform.Depth) : (float.MaxValue, 0, SortingOrder, 0f);

    private Canvas? Outer => Transform.Parent?.GetInParents<Canvas>();

    void IOverlay.Draw(DrawList list) => DrawBranch(list, Transform, 1f);

    internal void Fit()
    {
        if (Mode == CanvasMode.World || Outer is not null)
            return;

        if (View is { } view)
        {
            Rect.Size = new Vector2(Height * view.Aspect, Height);
            Place(view.Transform.Position, view.Transform.Rotation, 2f * view.OrthographicSize / Height);
        }
        else
        {
            Rect.Size = Screen.Size;
            Place(Screen.Rect.Centre, 0f, 1f);
        }
    }

    /// <summary>Whether a child is drawn, and hit, as part of its parent's canvas.</summary>
    internal static bool Includes(Transform child) => child.IsActive && child.Get<Canvas>() is null;

    protected internal override void Draw(DrawList list)
    {
        if (Mode == CanvasMode.World || list.Camera == View)
            DrawBranch(list, Transform, 1f);
    }

    protected override void Attached()
    {
        if (Get<RectTransform>() is null)
            SceneObject.Add(new RectTransform { SizeDelta = Screen.Size });
    }

    protected override void Created() => Fit();

    protected override void Enabled()
    {
        Fit();
        Canvases.Enabled.Add(this);
        if (Mode == CanvasMode.Overlay)
            Rendering.AddOverlay(this);
        else
            base.Enabled();
    }

    protected override void Disabled()
    {
        Canvases.Enabled.Remove(this);
        if (Mode == CanvasMode.Overlay)
            Rendering.RemoveOverlay(this);
        else
            base.Disabled();
    }

    private static void DrawBranch(DrawList list, Transform node, float alpha)
    {
        alpha *= Handlers.On<CanvasGroup>(node.SceneObject)?.Alpha ?? 1f;
        if (alpha <= 0f)
            return;

        CanvasMask? mask = null;
        foreach (var component in node.SceneObject.ComponentList)
        {
            if (component is Graphic { IsEnabled: true, Alpha: > 0f } graphic)
                graphic.Draw(list, node.LocalToWorld, graphic.Colour.WithAlpha(graphic.Alpha * alpha));
            else if (component is CanvasMask { IsEnabled: true } found)
                mask = found;
        }

        mask?.Push(list);
        foreach (var child in node.ChildList)
        {
            if (Includes(child))
                DrawBranch(list, child, alpha);
        }

        if (mask is not null)
            list.PopMask();
    }

    private void Place(Vector2 position, float rotation, float scale)
    {
        Transform.Position = position;
        Transform.Rotation = rotation;
        Transform.LocalScale = new Vector2(scale) / (Transform.Parent?.Scale ?? Vector2.One);
    }
}
