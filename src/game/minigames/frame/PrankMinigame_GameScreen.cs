using ControllerEventType = ScrumbleDorrin.ControllerInputManager.ControllerEventType;
using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>What lies over a minigame while it is played: the game's own buttons. It opens the pause menu.</summary>
public sealed class PrankMinigame_GameScreen : AppScreen
{
    private PrankMinigame_ScreenManager Screens => (PrankMinigame_ScreenManager)screenManager;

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

    public void PauseButtonPressed(InputEvent eventData)
    {
        if (!LoadingScene.inTransition)
            Screens.SetState(PrankMinigame_ScreenManager.AppScreens.Pause);
    }

    /// <summary>A pad that goes away leaves its player stranded, so the game waits for them.</summary>
    public void OnControllerStateChange(Pad controller, ControllerEventType eventType)
    {
        if (eventType == ControllerEventType.Disconnected)
            PauseButtonPressed(default);
    }

    // Only its own listener: others, such as the motion controls, outlive the scene.
    protected override void Destroyed() =>
        ControllerInputManager.IsInitialised?.OnControllerStateChange -= OnControllerStateChange;
}
