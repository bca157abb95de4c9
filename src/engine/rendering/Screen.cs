namespace Cutout;

/// <summary>
/// The game's picture: always 1920 by 1080 units from the bottom left, letterboxed into the window. So nothing that the game
/// does depends on the window's size.
/// </summary>
public static class Screen
{
    public const int WIDTH = 1920;
    public const int HEIGHT = 1080;

    public static Vector2 Size => new(WIDTH, HEIGHT);

    public static Rect Rect => new(0f, 0f, WIDTH, HEIGHT);

    /// <summary>Real pixels for one screen unit; 1 with no display.</summary>
    public static float PixelScale => Letterbox(WindowSize).Height / HEIGHT;

    private static Vector2 WindowSize => Rendering.Display?.PixelSize ?? Size;

    /// <summary>The whole pixels that the screen takes up in a window of this size, from its bottom left.</summary>
    public static Rect Letterbox(Vector2 windowSize)
    {
        var scale = MathF.Min(windowSize.X / WIDTH, windowSize.Y / HEIGHT);
        var size = Vector2.Max(Vector2.Round(Size * scale), Vector2.One);
        return new Rect(MathF.Floor((windowSize.X - size.X) / 2f), MathF.Floor((windowSize.Y - size.Y) / 2f), size.X, size.Y);
    }

    /// <summary>The screen point under a pixel of the window, counted from the window's top left.</summary>
    public static Vector2 FromWindow(Vector2 pixel)
    {
        var box = Letterbox(WindowSize);
        return new Vector2((pixel.X - box.X) / box.Width, (WindowSize.Y - pixel.Y - box.Y) / box.Height) * Size;
    }

    /// <summary>The inverse of <see cref="FromWindow"/>.</summary>
    public static Vector2 ToWindow(Vector2 point)
    {
        var box = Letterbox(WindowSize);
        return new Vector2(box.X + point.X / WIDTH * box.Width, WindowSize.Y - box.Y - point.Y / HEIGHT * box.Height);
    }
}
