namespace Cutout;

public enum PadChange
{
    Connected,

    /// <summary>The pad is gone, but still in its player's seat.</summary>
    Disconnecting,
    Disconnected,
}
