namespace Cutout;

/// <summary>Shows the world around its transform in a rectangle of the screen.</summary>
public sealed class Camera : Component
{
    public const string MAIN_TAG = "MainCamera";

    /// <summary>The first enabled camera tagged <see cref="MAIN_TAG"/>, or failing that the first enabled one.</summary>
    public static Camera? Main => Rendering.FindMainCamera();

    /// <summary>The enabled cameras.</summary>
    public static IReadOnlyList<Camera> All => Rendering.Cameras;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>In fractions of the screen, from its bottom left.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Cameras are drawn from the lowest depth to the highest.</summary>
    public float Depth { get; set; }

    /// <summary>A bit for each object layer that the camera shows.</summary>
    public int CullingMask { get; set; } = Layers.EVERYTHING;

    /// <summary>What the view is wiped with first; null keeps what lower cameras drew.</summary>
    public Colour? ClearColour { get; set; } = Colour.Black;

    /// <summary>The viewport in screen units.</summary>
    public Rect ScreenRect => new(Viewport.Min * Screen.Size, Viewport.Size * Screen.Size);

    public float Aspect => ScreenRect.Width / ScreenRect.Height;

    /// <summary>The upright box around what the camera shows, in world units.</summary>
    public Rect WorldRect => ScreenRect.Transformed(ScreenToWorldMatrix);

    public Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Transform.Position)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(-Transform.Rotation))
        * Matrix3x2.CreateScale(ScreenRect.Height / (2f * OrthographicSize))
        * Matrix3x2.CreateTranslation(ScreenRect.Centre);

    public Matrix3x2 ScreenToWorldMatrix =>
        Matrix3x2.Invert(WorldToScreenMatrix, out var inverse) ? inverse : Matrix3x2.CreateTranslation(Transform.Position);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 point) => Vector2.Transform(point, ScreenToWorldMatrix);

    /// <summary>(0, 0) is the view's bottom left and (1, 1) its top right.</summary>
    public Vector2 WorldToViewport(Vector2 point) => ScreenToViewport(WorldToScreen(point));

    public Vector2 ScreenToViewport(Vector2 point) => (point - ScreenRect.Min) / ScreenRect.Size;

    protected override void Enabled() => Rendering.Cameras.Add(this);

    protected override void Disabled() => Rendering.Cameras.Remove(this);
}
