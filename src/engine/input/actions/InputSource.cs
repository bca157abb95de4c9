namespace Cutout;

public enum InputSource
{
    Keyboard,
    Pad,

    /// <summary>The mouse, and the on-screen buttons that it presses.</summary>
    Mouse,
}
