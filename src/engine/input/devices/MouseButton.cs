/*
 * Names the mouse buttons, whose numeric values Mouse uses as bit positions in Buttons.
 */
namespace Cutout;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
