namespace ScrumbleDorrin;

public sealed partial class ControllerInputManager
{
    /// <summary>What a player can do. <see cref="Controls"/> gives each its keys and buttons, under the same name.</summary>
    public enum PlayerAction
    {
        MoveHorizontal,
        TiltHorizontal,
        Prank,
        Reset,
        Transform,
        UIHorizontal,
        UIVertical,
        UISubmit,
        UICancel,
        UIPause,
        UILeftBumper,
        UIRightBumper,
        UIUndo,
        UIRedo,
        UIOptions,
        UILeftTrigger,
        UIRightTrigger,
        UIClear,
        UIPlaceItem,
        UIPlaceToken,
        UISwapPaintInterface,
        UISave,
        PrimaryButtonLeft,
        PrimaryButtonRight,
        PrimaryButtonTop,
        PrimaryButtonBottom,
        Spacebar,
    }

    public enum ControllerEventType
    {
        Connected,
        Disconnecting,
        Disconnected,
    }
}
