namespace Cutout;

/// <summary>One key, pad button or pad axis that works an action. Any of the three converts to a binding.</summary>
public readonly record struct Binding(Key? Key, PadButton? Button, PadAxis? Axis, bool IsNegative = false)
{
    public InputSource Source => Key is null ? InputSource.Pad : InputSource.Keyboard;

    public static implicit operator Binding(Key key) => new(key, null, null);

    public static implicit operator Binding(PadButton button) => new(null, button, null);

    public static implicit operator Binding(PadAxis axis) => new(null, null, axis);

    /// <summary>The same control, pushing its action towards -1.</summary>
    public static Binding Negative(Binding binding) => binding with { IsNegative = true };

    internal float Read(Keyboard? keyboard, Pad? pad)
    {
        var value = this switch
        {
            { Key: { } key } when keyboard is not null => keyboard.IsDownForActions(key) ? 1f : 0f,
            { Button: { } button } when pad is not null => pad.IsDown(button) ? 1f : 0f,
            { Axis: { } axis } when pad is not null => pad.Axis(axis),
            _ => 0f,
        };
        return IsNegative ? -value : value;
    }
}
