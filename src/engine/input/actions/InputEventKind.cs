namespace Cutout;

/// <summary>When a callback on an action fires.</summary>
public enum InputEventKind
{
    Pressed,
    Released,

    /// <summary>Every frame while it is down.</summary>
    Held,

    /// <summary>Every frame once it has been down for the given time.</summary>
    HeldForTime,
    NegativePressed,

    /// <summary>Every frame once it has been pushed the negative way for the given time.</summary>
    NegativeHeldForTime,

    /// <summary>Every frame while the value is not 0, and once more when it returns there.</summary>
    AxisActiveOrJustReleased,
}
