/*
 * Attaches a virtual gamepad to SDL and sets its buttons and axes from test code. Rumble comes
 * back the other way: SDL calls a static function, which notes the strength in a piece of native
 * memory that the pad owns until it is disposed.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace ScrumbleDorrin.Tests;

/// <summary>A pad that is plugged into SDL itself, so that its input takes the same way as a real one's.</summary>
public sealed unsafe class SdlPad : IDisposable
{
    private readonly SDL_JoystickID id;
    private readonly SDL_Joystick* joystick;
    /// <summary>
    /// SDL keeps this address between calls, so the value lives in native memory, where the garbage
    /// collector cannot move it. It starts at zero.
    /// </summary>
    private readonly ushort* strongestRumble = (ushort*)NativeMemory.AllocZeroed(sizeof(ushort));

    public SdlPad()
    {
        // An off-screen window never has the focus.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1"u8);
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
            userdata = (nint)strongestRumble,
            Rumble = &NoteRumble,
        };
        id = SDL_AttachVirtualJoystick(&description);
        joystick = SDL_OpenJoystick(id);
    }

    /// <summary>From 0 to 1.</summary>
    public float StrongestRumble => (float)*strongestRumble / ushort.MaxValue;

    /// <summary>
    /// SDL applies the new state at its next update, so step the engine before looking for the
    /// effect. The same goes for an axis.
    /// </summary>
    public void Set(SDL_GamepadButton button, bool down) => SDL_SetJoystickVirtualButton(joystick, (int)button, down);

    public void Set(SDL_GamepadAxis axis, short value) => SDL_SetJoystickVirtualAxis(joystick, (int)axis, value);

    public void Dispose()
    {
        // The memory goes last, since SDL can call the rumble function with its address until the
        // pad is detached.
        SDL_CloseJoystick(joystick);
        SDL_DetachVirtualJoystick(id);
        NativeMemory.Free(strongestRumble);
    }

    /// <summary>
    /// Called from native code, so it can use no instance and gets the address as user data. It
    /// keeps the maximum of both motors: a later stop, which sends zeros, does not wipe out the
    /// strength noted.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool NoteRumble(nint strongest, ushort low, ushort high)
    {
        *(ushort*)strongest = Math.Max(*(ushort*)strongest, Math.Max(low, high));
        return true;
    }
}
