namespace Cutout;

/// <summary>Something that a keyboard, mouse or pad did.</summary>
public abstract record DeviceEvent
{
    /// <summary>A key that goes down while it is down is repeating.</summary>
    public sealed record KeyChanged(Key Key, bool IsDown) : DeviceEvent;

    public sealed record TextTyped(string Text) : DeviceEvent;

    /// <summary>In screen units, from the bottom left.</summary>
    public sealed record MouseMoved(Vector2 Position) : DeviceEvent;

    public sealed record MouseButtonChanged(MouseButton Button, bool IsDown) : DeviceEvent;

    public sealed record WheelTurned(float Notches) : DeviceEvent;

    /// <summary>The id lasts while the pad is plugged in; the identity is the same when it comes back.</summary>
    public sealed record PadConnected(int Id, string Name, string Identity) : DeviceEvent;

    public sealed record PadDisconnected(int Id) : DeviceEvent;

    public sealed record PadButtonChanged(int Id, PadButton Button, bool IsDown) : DeviceEvent;

    public sealed record PadAxisMoved(int Id, PadAxis Axis, float Value) : DeviceEvent;

    /// <summary>The window will not hear of the keys and buttons that are now down being let go.</summary>
    public sealed record FocusLost : DeviceEvent;
}
