namespace Cutout;

/// <summary>A control that is pressed by a click, or by the submit action while it has the selection.</summary>
public sealed class Button : Selectable
{
    public event Action? Clicked;

    /// <summary>Presses the button as a player would: nothing happens unless it is usable.</summary>
    public void Press()
    {
        if (IsUsable)
            Clicked?.Invoke();
    }

    public override void OnPointerClick(PointerEvent pointer) => Press();

    protected internal override void OnSubmit() => Press();
}
