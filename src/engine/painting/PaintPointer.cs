namespace Cutout;

/// <summary>
/// The pointer of a painting screen: the mouse, and whatever else injects positions. Positions are real pixels of the
/// window from its bottom left, as a touch or a mouse delivers them; only listeners that are there hear an event.
/// </summary>
public sealed class PaintPointer : Component
{
    private static readonly PerRun<PaintPointer?> current = new();

    /// <summary>The pointer of the scene in view, if it has one.</summary>
    public static PaintPointer? Current => current.Value is { IsAlive: true } living ? living : null;

    public event Action<Vector2>? Hovered;

    /// <summary>The position and the pressure, 0 to 1.</summary>
    public event Action<Vector2, float>? Pressed;

    /// <summary>Every frame while the pointer is down.</summary>
    public event Action<Vector2, float>? Held;

    public event Action<Vector2>? Released;

    /// <summary>The window's size in real pixels now; it changes whenever the window does.</summary>
    public static Vector2 WindowSize => Rendering.Display?.PixelSize ?? Screen.Size;

    /// <summary>The window pixel under a screen point.</summary>
    public static Vector2 ToPixels(Vector2 screenPoint)
    {
        var window = Screen.ToWindow(screenPoint);
        return new Vector2(window.X, WindowSize.Y - window.Y);
    }

    /// <summary>The screen point under a window pixel.</summary>
    public static Vector2 FromPixels(Vector2 pixel) => Screen.FromWindow(new Vector2(pixel.X, WindowSize.Y - pixel.Y));

    public void InjectHover(Vector2 pixel) => Hovered?.Invoke(pixel);

    public void InjectPress(Vector2 pixel) => Pressed?.Invoke(pixel, 1f);

    public void InjectHold(Vector2 pixel) => Held?.Invoke(pixel, 1f);

    public void InjectRelease(Vector2 pixel) => Released?.Invoke(pixel);

    protected override void Created() => current.Value = this;

    protected override void FrameStep()
    {
        var mouse = Input.Mouse;
        var pixel = ToPixels(mouse.Position);
        if (mouse.HasMoved)
            InjectHover(pixel);

        if (mouse.WasPressed())
            InjectPress(pixel);
        else if (mouse.IsDown())
            InjectHold(pixel);

        if (mouse.WasReleased())
            InjectRelease(pixel);
    }

    protected override void Destroyed()
    {
        if (current.Value == this)
            current.Value = null;
    }
}
