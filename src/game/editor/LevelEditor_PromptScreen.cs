/*
 * Waits for a single prompt, which can come from the main action, an optional second action or the
 * button on screen. All of them end in Prompted, which acts once for each showing and then either
 * moves the tutorial on or only records the press. Enable resets that state and Disable removes
 * the input handler.
 */
namespace ScrumbleDorrin;

/// <summary>A tutorial screen that waits for one action, by its key or by its button on screen.</summary>
public sealed class LevelEditor_PromptScreen : AppScreen
{
    public required LevelEditor_UI levelEditorUI;
    public ControllerInputManager.PlayerAction controllerPromptButton;
    public InputEventKind promptButtonEventType = InputEventKind.Pressed;
    public bool promptNavigatesToNextScreen;
    public bool useAltPrompt;
    public ControllerInputManager.PlayerAction altControllerPromptButton;
    public InputEventKind altPromptButtonEventType = InputEventKind.Pressed;
    public bool promptPressed;

    public override void Enable(Action? callback, bool instant)
    {
        promptPressed = false;
        var input = ControllerInputManager.Instance;
        // Removed before it is added, so that a second Enable without a Disable between does not
        // register it twice.
        input.RemovePlayerEventDelegate(0, PromptPressed);
        input.AddPlayerEventDelegate(0, PromptPressed, promptButtonEventType, controllerPromptButton);
        if (useAltPrompt)
            input.AddPlayerEventDelegate(0, PromptPressed, altPromptButtonEventType, altControllerPromptButton);
        base.Enable(callback, instant);
    }

    public override void Disable(Action? callback, bool instant)
    {
        ControllerInputManager.Instance.RemovePlayerEventDelegate(0, PromptPressed);
        base.Disable(callback, instant);
    }

    public void PromptPressed(InputEvent input) => Prompted();

    /// <summary>The button on screen, for the mouse.</summary>
    public void OnScreenPromptPressed()
    {
        if (IsActive)
            Prompted();
    }

    /// <summary>
    /// Stays true after the screen is hidden, until the next Enable resets it.
    /// </summary>
    public bool HasPromptBeenPressed() => promptPressed;

    private void Prompted()
    {
        // Two bindings and a button can all fire; without this check a second press could skip a
        // tutorial state.
        if (promptPressed)
            return;

        promptPressed = true;
        if (promptNavigatesToNextScreen)
            levelEditorUI.levelEditorTutorial.GoToNextState();
        else
            levelEditorUI.ShowNextButton(false);
    }
}
