/*
 * Ties the editor's input and its two ways to pause, the pause action and a disconnected
 * controller, to the time this view is shown. Enable registers the handlers and Disable removes
 * the same ones, so the two must stay paired or a handler would outlive the view.
 */
using Action = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>The editing view: all editor input is on while it shows, and pause opens the pause menu.</summary>
public sealed class LevelEditor_EditorScreen : AppScreen
{
    public required LevelEditor levelEditor;

    public override void Enable(System.Action? callback, bool instant)
    {
        levelEditor.EnableInput();
        var input = ControllerInputManager.Instance;
        input.AddGlobalPlayerEventDelegate(PauseButtonPressed, InputEventKind.Pressed, Action.UIPause);
        input.OnControllerStateChange += OnControllerStateChange;
        base.Enable(callback, instant);
    }

    /// <summary>
    /// The editor's own input is not switched off here; the pause menu does that in its Enable.
    /// </summary>
    public override void Disable(System.Action? callback, bool instant)
    {
        var input = ControllerInputManager.Instance;
        input.RemoveGlobalPlayerEventDelegate(PauseButtonPressed);
        input.OnControllerStateChange -= OnControllerStateChange;
        base.Disable(callback, instant);
    }

    public void PauseButtonPressed(InputEvent input) => PauseLevelEditor();

    public void OnControllerStateChange(Pad pad, ControllerInputManager.ControllerEventType change)
    {
        if (change == ControllerInputManager.ControllerEventType.Disconnected)
            PauseLevelEditor();
    }

    public void PauseLevelEditor()
    {
        // During a scene transition a pause request is dropped, not kept for later.
        if (!LoadingScene.inTransition)
            screenManager.SetState(LevelEditor_ScreenManager.AppScreens.Options, true);
    }
}
