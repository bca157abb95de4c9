using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace ScrumbleDorrin.Desktop;

/// <summary>The real keyboard, mouse and pads. It works from events, because polling loses short presses.</summary>
public sealed unsafe class SdlDevices : IDevices, IDisposable
{
    private readonly Window window;
    private Queue<DeviceEvent>? polled;
    private Vector2? pointer;

    public SdlDevices(Window window)
    {
        this.window = window;
        window.EventReceived += Receive;

        // If this fails there are no pads, and the game is played by keyboard and mouse.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    /// <summary>Logs every key that goes down or up, with the frame that sees it.</summary>
    public bool LogsKeys { get; init; }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Poll(Queue<DeviceEvent> events)
    {
        polled = events;
        window.PumpEvents();
    }

    public void Rumble(int padId, float low, float high, float seconds)
    {
        var pad = SDL_GetGamepadFromID((SDL_JoystickID)padId);
        if (pad is not null)
            SDL_RumbleGamepad(pad, (ushort)(low * ushort.MaxValue), (ushort)(high * ushort.MaxValue), (uint)(seconds * 1000f));
    }

    public void ShowPointer(bool visible) => _ = visible ? SDL_ShowCursor() : SDL_HideCursor();

    public void AcceptText(bool accept) => _ = accept ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);

    public void Dispose()
    {
        window.EventReceived -= Receive;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private static DeviceEvent.PadConnected? Open(SDL_JoystickID id)
    {
        var pad = SDL_OpenGamepad(id);
        if (pad is null)
            return null;

        // Two pads of one make differ only in their serial number or in the socket that they use.
        var name = SDL_GetGamepadName(pad) ?? "Controller";
        return new DeviceEvent.PadConnected((int)id, name, $"{name} {SDL_GetGamepadSerial(pad) ?? SDL_GetGamepadPath(pad)}");
    }

    private static DeviceEvent.PadDisconnected Close(SDL_JoystickID id)
    {
        SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        return new DeviceEvent.PadDisconnected((int)id);
    }

    private void Receive(SDL_Event received)
    {
        if (Translate(received) is not { } translated)
            return;

        if (LogsKeys && translated is DeviceEvent.KeyChanged(var key, var down))
            Log.Info($"Key {key} {(down ? "down" : "up")} in frame {Time.Frame}");

        // A window that has been resized under a still pointer puts another part of the screen beneath it, so a click
        // is taken where its own event says, not where the last move was.
        if (translated is DeviceEvent.MouseButtonChanged && window.ToScreen(received.button.x, received.button.y) is var under
            && under != pointer)
            Enqueue(new DeviceEvent.MouseMoved(under));
        Enqueue(translated);
    }

    private void Enqueue(DeviceEvent translated)
    {
        if (translated is DeviceEvent.MouseMoved(var position))
            pointer = position;
        polled?.Enqueue(translated);
    }

    private DeviceEvent? Translate(SDL_Event e) => e.Type switch
    {
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when SdlControls.ToKey(e.key.key, e.key.scancode) is { } key =>
            new DeviceEvent.KeyChanged(key, e.key.down),
        SDL_EVENT_TEXT_INPUT => new DeviceEvent.TextTyped(e.text.GetText() ?? ""),
        SDL_EVENT_MOUSE_MOTION => new DeviceEvent.MouseMoved(window.ToScreen(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when SdlControls.ToMouseButton(e.button.Button) is { } button =>
            new DeviceEvent.MouseButtonChanged(button, e.button.down),
        SDL_EVENT_MOUSE_WHEEL => new DeviceEvent.WheelTurned(e.wheel.y),
        SDL_EVENT_GAMEPAD_ADDED => Open(e.gdevice.which),
        SDL_EVENT_GAMEPAD_REMOVED => Close(e.gdevice.which),
        SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP when SdlControls.ToPadButton(e.gbutton.Button) is { } button =>
            new DeviceEvent.PadButtonChanged((int)e.gbutton.which, button, e.gbutton.down),
        SDL_EVENT_GAMEPAD_AXIS_MOTION when SdlControls.ToPadAxis(e.gaxis.Axis) is var (axis, factor) =>
            new DeviceEvent.PadAxisMoved((int)e.gaxis.which, axis, e.gaxis.value * factor),
        SDL_EVENT_WINDOW_FOCUS_LOST => new DeviceEvent.FocusLost(),
        _ => null,
    };
}
