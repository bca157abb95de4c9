/*
 * Gives the input system the keys, pad buttons and axes that raise each action. Define walks the
 * PlayerAction enum and registers each member under its ToString text, with the list that
 * BindingsOf picks for it. ControllerInputManager subscribes and looks actions up by that same
 * text, so the enum's member names serve as the keys that join the two.
 */
using static Cutout.Binding;
using static ScrumbleDorrin.ControllerInputManager;

namespace ScrumbleDorrin;

/// <summary>The keys and pad buttons of every action. Prompts show the first of each kind.</summary>
public static class Controls
{
    public static void Define()
    {
        // Going through the whole enum means a new member is registered without a change here;
        // until BindingsOf has an arm for it, it is defined with an empty list.
        foreach (var action in Enum.GetValues<PlayerAction>())
            Input.Define(action.ToString(), BindingsOf(action));
    }

    /// <summary>
    /// Negative turns a binding to the other direction, so for UIHorizontal Key.Right pulls towards
    /// 1 and Key.Left towards -1. Controls may be shared: Key.Escape raises both UICancel and
    /// UIPause, and Key.Z raises Prank, UILeftTrigger and UIPlaceItem, so what a press does depends
    /// on which actions have listeners then.
    /// </summary>
    private static Binding[] BindingsOf(PlayerAction action) => action switch
    {
        PlayerAction.MoveHorizontal =>
        [
            Key.Up, Negative(Key.Down), Key.W, Negative(Key.S),
            PadAxis.RightTrigger, Negative(PadAxis.LeftTrigger), PadButton.South,
        ],
        PlayerAction.TiltHorizontal or PlayerAction.UIHorizontal =>
        [
            Key.Right, Negative(Key.Left), Key.D, Negative(Key.A),
            PadAxis.LeftX, PadButton.Right, Negative(PadButton.Left),
        ],
        PlayerAction.UIVertical =>
        [
            Key.Up, Negative(Key.Down), Key.W, Negative(Key.S),
            PadAxis.LeftY, PadButton.Up, Negative(PadButton.Down),
        ],
        PlayerAction.Prank => [Key.Z, Key.Space, PadButton.West],
        PlayerAction.Transform or PlayerAction.UIPlaceToken => [Key.X, PadButton.North],
        PlayerAction.Reset => [Key.R, PadButton.LeftShoulder],
        PlayerAction.UISubmit => [Key.Enter, PadButton.South],
        PlayerAction.UICancel => [Key.Escape, PadButton.East],
        PlayerAction.UIPause => [Key.Escape, Key.P, PadButton.Start],

        // It quits at the title and wipes a design, so it shares its controls with nothing.
        PlayerAction.UIClear => [Key.Delete, PadButton.Back],
        PlayerAction.UILeftBumper => [Key.Q, PadButton.LeftShoulder],
        PlayerAction.UIRightBumper => [Key.E, PadButton.RightShoulder],
        PlayerAction.UILeftTrigger => [Key.Z, PadAxis.LeftTrigger],
        PlayerAction.UIRightTrigger => [Key.X, PadAxis.RightTrigger],
        PlayerAction.UIPlaceItem => [Key.Z, PadButton.West],
        PlayerAction.UISwapPaintInterface => [Key.Tab, PadButton.North],
        PlayerAction.UISave => [Key.F5, PadButton.West],
        PlayerAction.PrimaryButtonLeft => [Key.Left, PadButton.West],
        PlayerAction.PrimaryButtonRight => [Key.Right, PadButton.East],
        PlayerAction.PrimaryButtonTop => [Key.Up, PadButton.North],
        PlayerAction.PrimaryButtonBottom => [Key.Down, PadButton.South],
        PlayerAction.Spacebar => [Key.Space],
        _ => [],
    };
}
