/*
 * Turns the first player's menu keys into steps of a comic page and passes the page's step changes
 * on through OnPanelChange. The Navigate methods obey the three locks, while the Force methods go
 * straight to the scene. Subscriptions last only while the component is enabled.
 */
using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>Lets the first player step through a comic page with the menu keys, unless the way is shut.</summary>
public sealed class ComicPanelInputHandler : Component
{
    public required ComicPanelScene comicScene;
    public ConsoleMotionControls? motionControls;

    /// <summary>
    /// These copies are what the Navigate methods test. The scene's StepForward and StepBack do not
    /// look at its own flags, so a lock set only on the scene would not stop the keys.
    /// </summary>
    private bool disableControllerNavigation;
    private bool disableBackNavigation;
    private bool disableForwardNavigation;

    /// <summary>The previous step and the new one.</summary>
    public event Action<int, int>? OnPanelChange;

    public ComicPanelController Controller => comicScene.controller;

    public void NavigateToNextPanel()
    {
        if (!disableControllerNavigation && !disableForwardNavigation)
            comicScene.StepForward();
    }

    public void NavigateToPreviousPanel()
    {
        if (!disableControllerNavigation && !disableBackNavigation)
            comicScene.StepBack();
    }

    /// <summary>
    /// Ignores the locks, so a step can pass by itself while the player is shut out. The scene
    /// still clamps to its first and last step, where nothing moves and no event is raised.
    /// </summary>
    public void ForceNavigateToNextPanel() => comicScene.StepForward();

    public void ForceNavigateToPreviousPanel() => comicScene.StepBack();

    /// <summary>
    /// Writes the negated value to this component and the scene together, which keeps the two
    /// copies equal.
    /// </summary>
    public void SetNavigationEnabled(bool enabled) =>
        comicScene.disableAllNavigation = disableControllerNavigation = !enabled;

    public void SetForwardNavigationEnabled(bool enabled) =>
        comicScene.disableForwardNavigation = disableForwardNavigation = !enabled;

    public void SetBackNavigationEnabled(bool enabled) =>
        comicScene.disableBackNavigation = disableBackNavigation = !enabled;

    protected override void Enabled()
    {
        var input = ControllerInputManager.Instance;
        input.AddPlayerEventDelegate(0, Next, InputEventKind.Pressed, PlayerAction.UIHorizontal);
        input.AddPlayerEventDelegate(0, Next, InputEventKind.Released, PlayerAction.UISubmit);
        input.AddPlayerEventDelegate(0, Previous, InputEventKind.NegativePressed, PlayerAction.UIHorizontal);
        input.AddPlayerEventDelegate(0, Previous, InputEventKind.Released, PlayerAction.UICancel);
        comicScene.OnTargetStepChanged += StepChanged;
    }

    protected override void Disabled()
    {
        // The input manager may already be gone when this runs, so its delegates are removed only
        // if it still exists; the scene's event is released either way.
        if (ControllerInputManager.IsInitialised is { } input)
        {
            input.RemovePlayerEventDelegate(0, Next);
            input.RemovePlayerEventDelegate(0, Previous);
        }

        comicScene.OnTargetStepChanged -= StepChanged;
    }

    private void Next(InputEvent _) => NavigateToNextPanel();

    private void Previous(InputEvent _) => NavigateToPreviousPanel();

    private void StepChanged(int previousStep, int newStep) => OnPanelChange?.Invoke(previousStep, newStep);
}
