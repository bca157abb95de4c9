namespace Cutout;

/// <summary>
/// An on-screen button that holds one of player 0's actions down for as long as it is itself held. On a shared screen another
/// player's button only shows that player's presses: the pointer is player 0's.
/// </summary>
public sealed class ActionButton : Selectable
{
    private bool isWorking;

    public ActionButton() => Navigation = NavigationMode.None;

    /// <summary>Whose action it shows; only player 0's button takes the pointer.</summary>
    public int Player { get; set; }

    public required string Action { get; set; }

    /// <summary>What the action's axis reads meanwhile: -1 for its negative end.</summary>
    public float Value { get; set; } = 1f;

    /// <summary>Whether the action is pushed this button's way, by whichever device.</summary>
    public bool IsActionHeld => IsUsable && (Value < 0f ? State.IsNegativeHeld : State.IsHeld);

    private ActionState State => Input.Players[Player][Action];

    private bool TakesPointer => Player == 0;

    public override void OnPointerEnter(PointerEvent pointer)
    {
        if (TakesPointer)
            base.OnPointerEnter(pointer);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!TakesPointer)
            return;

        base.OnPointerDown(pointer);
        Work(IsUsable);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Work(false);
    }

    protected override void FrameStep() => Work(isWorking && IsUsable);

    protected override void Disabled()
    {
        base.Disabled();
        Work(false);
    }

    private void Work(bool works)
    {
        if (works != isWorking)
            State.SetOnScreen(works ? Value : 0f);
        isWorking = works;
    }
}
