namespace Cutout;

/// <summary>The host's keyboard, mouse and pads.</summary>
public interface IDevices
{
    string Clipboard { get; set; }

    /// <summary>Appends what has happened since the last call.</summary>
    void Poll(Queue<DeviceEvent> events);

    /// <summary>Runs a pad's two motors, each at a level from 0 to 1.</summary>
    void Rumble(int padId, float low, float high, float seconds);

    void ShowPointer(bool visible);

    /// <summary>Whether keys should also arrive as text.</summary>
    void AcceptText(bool accept);
}
