/*
 * Pushes hand-made mouse events into SDL's queue and checks what the engine's mouse makes of them
 * once the window's size has changed. Each event waits in the queue until the next step, so a push
 * is followed by a step before the mouse is read. The window and its devices are made before the
 * engine starts and outlive it.
 */
using ScrumbleDorrin.Desktop;
using SDL;
using static SDL.SDL3;

namespace ScrumbleDorrin.Tests;

/// <summary>The real mouse, through SDL's own events in an off-screen window.</summary>
public sealed unsafe class SdlDevicesTests : EngineTest
{
    private readonly Window window;
    private readonly SdlDevices devices;

    public SdlDevicesTests() : this(Window.OpenOffScreen())
    {
    }

    private SdlDevicesTests(Window window) : this(window, new SdlDevices(window))
    {
    }

    /// <summary>
    /// The constructors chain because the base constructor already needs both objects for the host,
    /// before this class can set a field.
    /// </summary>
    private SdlDevicesTests(Window window, SdlDevices devices)
        : base(host => host with { Display = window, Devices = devices }) => (this.window, this.devices) = (window, devices);

    public override void Dispose()
    {
        // Nested usings unwind inwards out: the engine stops first, then the devices, then the
        // window they were made from, even if the base throws.
        using (window)
        using (devices)
            base.Dispose();
    }

    [Theory]
    [InlineData(2400, 700)]
    [InlineData(1000, 1400)]
    [InlineData(800, 600)]
    public void AClickAfterAResizeLandsUnderThePointerThatDidNotMove(int width, int height)
    {
        var pixel = new Vector2(1060f, 565f);
        Push(SDL_EventType.SDL_EVENT_MOUSE_MOTION, pixel);
        Step();
        var before = Input.Mouse.Position;

        // No motion event comes with the resize, so the position read before it is now out of
        // date.
        SDL_SetWindowSize(window.Handle, width, height);
        Step();
        Assert.Equal(new Vector2(width, height), window.PixelSize);

        // The button event carries its own coordinates; the new position has to come from them.
        Push(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, pixel);
        Step();
        Assert.True(Input.Mouse.WasPressed());
        Assert.NotEqual(before, Input.Mouse.Position);
        Assert.Equal(Screen.FromWindow(pixel), Input.Mouse.Position);

        // A click where the pointer already was is no move: the hover stays with whatever the keys chose.
        Push(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, pixel);
        Step();
        Assert.True(Input.Mouse.WasReleased());
        Assert.False(Input.Mouse.HasMoved);
    }

    private void Push(SDL_EventType type, Vector2 pixel)
    {
        // SDL_Event is a union, so only the member that belongs to the type may be filled in.
        var sent = new SDL_Event { type = (uint)type };
        if (type == SDL_EventType.SDL_EVENT_MOUSE_MOTION)
            (sent.motion.windowID, sent.motion.x, sent.motion.y) = (SDL_GetWindowID(window.Handle), pixel.X, pixel.Y);
        else
            (sent.button.windowID, sent.button.button, sent.button.down, sent.button.x, sent.button.y) =
                (SDL_GetWindowID(window.Handle), (byte)SDL_BUTTON_LEFT, type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, pixel.X, pixel.Y);
        SDL_PushEvent(&sent);
    }
}
