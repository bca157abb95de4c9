using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;
using Texture = Cutout.Texture;

namespace ScrumbleDorrin.Desktop;

/// <summary>The game's window and its GL context. Off screen it gives the same pixels with no desktop at all.</summary>
public sealed unsafe class Window : IDisplay, IDisposable
{
    public const int DEFAULT_WIDTH = 1280;
    public const int DEFAULT_HEIGHT = 720;

    private const string TITLE = "Scrumble Dorrin";
    private const int MIN_WIDTH = 480;
    private const int MIN_HEIGHT = 270;
    private const float SLOWEST_SYNCED_HERTZ = 59f;

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;
    private readonly GlRenderer renderer;
    private readonly bool isVisible;
    private Frame? lastFrame;

    /// <summary>Every SDL event, for the input devices.</summary>
    public event Action<SDL_Event>? EventReceived;

    public SDL_Window* Handle => handle;

    public Vector2 PixelSize { get; private set; }

    public int MaxTextureSize => renderer.MaxTextureSize;

    /// <summary>How many textures the graphics card holds.</summary>
    public int TextureCount => renderer.TextureCount;

    /// <summary>What the graphics card holds for each texture, halvings included.</summary>
    public IEnumerable<(Texture Texture, long Bytes)> TextureBytes => renderer.TextureBytes;

    public bool CloseRequested { get; private set; }

    /// <summary>Off screen this starts false, and only frames that are captured cost anything to draw.</summary>
    public bool DrawsEveryFrame { get; set; }

    /// <summary>The time spent inside the graphics driver so far; the rest of a frame is the game's own.</summary>
    public TimeSpan DriverTime { get; private set; }

    private Window(int width, int height, bool visible)
    {
        isVisible = DrawsEveryFrame = visible;
        NativeHeap.ReturnLargeBlocksAtOnce();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var style = visible
            ? SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            : SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        handle = SDL_CreateWindow(TITLE, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | style);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
        {
            var reason = SDL_GetError() ?? "";
            Dispose();
            throw new DesktopException(
                $"{TITLE} needs OpenGL 3.3: update the graphics driver, or on Debian install libgl1, libegl1 and "
                + $"libgl1-mesa-dri ({reason}).");
        }

        renderer = new GlRenderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        Measure();
    }

    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    public static Window Open(int width = DEFAULT_WIDTH, int height = DEFAULT_HEIGHT)
    {
        // With no desktop SDL falls back on a driver that shows nothing, and the game would run unseen for ever.
        var started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        if (!started || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new DesktopException($"{TITLE} found no display: start it from a desktop session, or under xvfb-run.");
        }

        var window = new Window(width, height, visible: true);
        SDL_SetWindowMinimumSize(window.handle, MIN_WIDTH, MIN_HEIGHT);
        WindowIcon.Apply(window.handle);
        window.FollowRefreshRate();
        return window;
    }

    /// <exception cref="DesktopException">There is no OpenGL 3.3.</exception>
    public static Window OpenOffScreen(int width = DEFAULT_WIDTH, int height = DEFAULT_HEIGHT)
    {
        // Elsewhere SDL's off-screen driver has no GL, and a hidden window does instead.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen"u8);

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DesktopException($"{TITLE} cannot draw off screen: {SDL_GetError()}");

        return new Window(width, height, visible: false);
    }

    /// <summary>Handles closing, resizing and F11, and passes every event on.</summary>
    public void PumpEvents()
    {
        SDL_Event received;
        while (SDL_PollEvent(&received))
        {
            React(received);
            EventReceived?.Invoke(received);
        }
    }

    /// <summary>The screen point under a position that SDL reports for the mouse.</summary>
    public Vector2 ToScreen(float x, float y) => Screen.FromWindow(new Vector2(x, y) * SDL_GetWindowPixelDensity(handle));

    public void Prepare(Texture texture)
    {
        var start = Stopwatch.GetTimestamp();
        renderer.Prepare(texture);
        DriverTime += Stopwatch.GetElapsedTime(start);
    }

    public void Show(Frame frame)
    {
        var start = Stopwatch.GetTimestamp();
        lastFrame = frame;
        // Textures go when a scene does, and so does much else in the C heap, in small pieces between blocks still held.
        if (renderer.FreeUnwantedTextures() > 0)
            NativeHeap.HandBackFreePages();

        if (DrawsEveryFrame)
            renderer.Draw(frame, PixelSize);

        if (isVisible)
            SDL_GL_SwapWindow(handle);
        else
            renderer.Finish();

        DriverTime += Stopwatch.GetElapsedTime(start);
    }

    /// <summary>The last frame as it appears in the window.</summary>
    public SKBitmap Capture()
    {
        var picture = new SKBitmap((int)PixelSize.X, (int)PixelSize.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var upsideDown = new byte[picture.ByteCount];
        renderer.Draw(lastFrame ?? new Frame(), PixelSize);
        renderer.ReadPixels(picture.Width, picture.Height, upsideDown);
        for (var row = 0; row < picture.Height; row++)
        {
            var line = upsideDown.AsSpan((picture.Height - 1 - row) * picture.RowBytes, picture.RowBytes);
            line.CopyTo(picture.GetPixelSpan()[(row * picture.RowBytes)..]);
        }

        return picture;
    }

    /// <summary>Writes the last frame as a PNG file, making its folder if need be.</summary>
    public void SaveCapture(string path)
    {
        using var picture = Capture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);

        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private void React(in SDL_Event received)
    {
        switch (received.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Measure();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                FollowRefreshRate();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when received.key.key == SDL_Keycode.SDLK_F11 && !received.key.repeat:
                SDL_SetWindowFullscreen(handle, !SDL_GetWindowFlags(handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
                break;
        }
    }

    private void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        PixelSize = new Vector2(Math.Max(width, 1), Math.Max(height, 1));
    }

    // Waiting for a display slower than the game would slow the game down. A rate of 0 means that it is not known.
    private void FollowRefreshRate()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
        var tooSlow = mode is not null && mode->refresh_rate is > 0f and < SLOWEST_SYNCED_HERTZ;
        SDL_GL_SetSwapInterval(tooSlow ? 0 : 1);
    }
}
