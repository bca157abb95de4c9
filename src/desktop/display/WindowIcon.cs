using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace ScrumbleDorrin.Desktop;

/// <summary>The picture in the title bar and the task bar. A PNG, so that the window need not wait for it.</summary>
internal static unsafe class WindowIcon
{
    public static void Apply(SDL_Window* window)
    {
        using var stream = typeof(WindowIcon).Assembly.GetManifestResourceStream("icon.png");
        using var codec = SKCodec.Create(stream);
        var format = codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
        using var icon = SKBitmap.Decode(codec, format);
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
