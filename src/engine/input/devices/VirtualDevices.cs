namespace Cutout;

/// <summary>Devices worked by a script or a test. They can stand in front of real ones, which then work as well.</summary>
public sealed class VirtualDevices(IDevices? real = null) : IDevices
{
    private readonly List<DeviceEvent> pending = [];
    private readonly Dictionary<int, float> rumbles = [];

    public string Clipboard { get; set; } = "";

    public bool IsPointerVisible { get; private set; } = true;

    /// <summary>The strongest level that each pad has been asked to rumble at.</summary>
    public IReadOnlyDictionary<int, float> Rumbles => rumbles;

    /// <summary>Hears every event as the game takes it, so that a run's keys can be logged and played again.</summary>
    public event Action<DeviceEvent>? Handed;

    public void Send(params ReadOnlySpan<DeviceEvent> events) => pending.AddRange(events);

    public void Hold(Key key) => Send(new DeviceEvent.KeyChanged(key, true));

    public void Release(Key key) => Send(new DeviceEvent.KeyChanged(key, false));

    public void Press(Key key)
    {
        Hold(key);
        Release(key);
    }

    public void Type(string text) => Send(new DeviceEvent.TextTyped(text));

    public void MoveMouse(Vector2 position) => Send(new DeviceEvent.MouseMoved(position));

    public void SetMouseButton(bool down) => Send(new DeviceEvent.MouseButtonChanged(MouseButton.Left, down));

    public void Click(Vector2 position)
    {
        MoveMouse(position);
        SetMouseButton(true);
        SetMouseButton(false);
    }

    public void Connect(int pad) => Send(new DeviceEvent.PadConnected(pad, "Virtual pad", $"virtual-{pad}"));

    public void Disconnect(int pad) => Send(new DeviceEvent.PadDisconnected(pad));

    public void Hold(int pad, PadButton button) => Send(new DeviceEvent.PadButtonChanged(pad, button, true));

    public void Release(int pad, PadButton button) => Send(new DeviceEvent.PadButtonChanged(pad, button, false));

    public void Press(int pad, PadButton button)
    {
        Hold(pad, button);
        Release(pad, button);
    }

    public void Move(int pad, PadAxis axis, float value) => Send(new DeviceEvent.PadAxisMoved(pad, axis, value));

    void IDevices.Poll(Queue<DeviceEvent> events)
    {
        real?.Poll(events);
        foreach (var deviceEvent in pending)
        {
            events.Enqueue(deviceEvent);
            Handed?.Invoke(deviceEvent);
        }

        pending.Clear();
    }

    void IDevices.Rumble(int padId, float low, float high, float seconds)
    {
        rumbles[padId] = MathF.Max(rumbles.GetValueOrDefault(padId), MathF.Max(low, high));
        real?.Rumble(padId, low, high, seconds);
    }

    void IDevices.ShowPointer(bool visible)
    {
        IsPointerVisible = visible;
        real?.ShowPointer(visible);
    }

    void IDevices.AcceptText(bool accept) => real?.AcceptText(accept);
}
