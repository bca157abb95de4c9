using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Keycode;

namespace ScrumbleDorrin.Desktop;

/// <summary>The engine's names for SDL's keys, buttons and axes; null for those that the game has no use for.</summary>
internal static class SdlControls
{
    /// <summary>
    /// A letter is the one printed on the key, so that prompts are true on every layout.
    /// Where the layout has no Latin letters, the key's place decides.
    /// </summary>
    public static Key? ToKey(SDL_Keycode code, SDL_Scancode place) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_SPACE => Key.Space,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_INSERT => Key.Insert,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LGUI or SDLK_RGUI when OperatingSystem.IsMacOS() => Key.Control,
        SDLK_F5 => Key.F5,
        > SDLK_DELETE when place is >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z =>
            Key.A + (place - SDL_Scancode.SDL_SCANCODE_A),
        _ => null,
    };

    public static MouseButton? ToMouseButton(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    public static PadButton? ToPadButton(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GAMEPAD_BUTTON_BACK => PadButton.Back,
        SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
        _ => null,
    };

    /// <summary>With the factor that turns SDL's reading into the engine's, where up is positive.</summary>
    public static (PadAxis Axis, float Factor)? ToPadAxis(SDL_GamepadAxis axis) => axis switch
    {
        SDL_GAMEPAD_AXIS_LEFTX => (PadAxis.LeftX, 1f / short.MaxValue),
        SDL_GAMEPAD_AXIS_LEFTY => (PadAxis.LeftY, -1f / short.MaxValue),
        SDL_GAMEPAD_AXIS_RIGHTX => (PadAxis.RightX, 1f / short.MaxValue),
        SDL_GAMEPAD_AXIS_RIGHTY => (PadAxis.RightY, -1f / short.MaxValue),
        SDL_GAMEPAD_AXIS_LEFT_TRIGGER => (PadAxis.LeftTrigger, 1f / short.MaxValue),
        SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => (PadAxis.RightTrigger, 1f / short.MaxValue),
        _ => null,
    };
}
