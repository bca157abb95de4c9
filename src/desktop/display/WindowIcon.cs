using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace ScrumbleDorrin.Desktop;

/// <summary>The picture in the title bar and the task bar. It is a PNG, so that the window opens without waiting for it.</summary>
internal static unsafe class WindowIcon
{
    public static void Apply(SDL_Window* window)
    {
        using var stream = typeof(WindowIcon).Assembly.GetManifestResourceStream("icon.png");
        using var codec = SKCodec.Create(stream);
        using var icon = SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul));
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
