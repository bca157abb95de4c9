using ControllerEventType = ScrumbleDorrin.ControllerInputManager.ControllerEventType;
using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>What lies over the tutorial while it is driven: only the pause button. It opens the pause menu.</summary>
public sealed class Tutorial_GameScreen : AppScreen
{
    private Tutorial_ScreenManager Screens => (Tutorial_ScreenManager)screenManager;

    public override void Enable(Action? callback, bool instant)
    {
        var input = ControllerInputManager.Instance;
        input.AddGlobalPlayerEventDelegate(PauseButtonPressed, InputEventKind.Pressed, PlayerAction.UIPause);
        input.OnControllerStateChange += OnControllerStateChange;
        base.Enable(callback, instant);
    }

    public override void Disable(Action? callback, bool instant)
    {
        if (ControllerInputManager.IsInitialised is { } input)
        {
            input.RemoveGlobalPlayerEventDelegate(PauseButtonPressed);
            input.OnControllerStateChange -= OnControllerStateChange;
        }

        base.Disable(callback, instant);
    }

    public void PauseButtonPressed(InputEvent input)
    {
        if (!LoadingScene.inTransition && Screens.gameManager.canPause)
            Screens.SetState(Tutorial_ScreenManager.AppScreens.Pause, true);
    }

    /// <summary>A pad that goes away leaves its player stranded, so the tutorial waits for them.</summary>
    public void OnControllerStateChange(Pad controller, ControllerEventType eventType)
    {
        if (eventType == ControllerEventType.Disconnected)
            PauseButtonPressed(default);
    }

    // Only its own listener: others, such as the motion controls, outlive the tutorial.
    protected override void Destroyed() => ControllerInputManager.IsInitialised?.OnControllerStateChange -= OnControllerStateChange;
}
