using ControllerEventType = ScrumbleDorrin.ControllerInputManager.ControllerEventType;
using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>What lies over the race while it is played: the countdown and the buttons. It opens the pause menu.</summary>
public sealed class Level_GameScreen : AppScreen
{
    public required GameCountdownTimer countdownTimer;

    /// <summary>The on-screen racing buttons, where the race has them.</summary>
    public Component? playerTouchControls;

    private Level_ScreenManager Screens => (Level_ScreenManager)screenManager;

    public override void Enable(Action? callback, bool instant)
    {
        ControllerInputManager.Instance.AddHumanPlayerEventDelegate(PauseButtonPressed, InputEventKind.Pressed, PlayerAction.UIPause);
        ControllerInputManager.Instance.OnControllerStateChange += OnControllerStateChange;
        Input.FocusLost += OnFocusLost;
        base.Enable(callback, instant);
    }

    public override void Disable(Action? callback, bool instant)
    {
        ControllerInputManager.Instance.RemoveGlobalPlayerEventDelegate(PauseButtonPressed);
        ControllerInputManager.Instance.OnControllerStateChange -= OnControllerStateChange;
        Input.FocusLost -= OnFocusLost;
        base.Disable(callback, instant);
    }

    /// <summary>A pad that goes away mid-race leaves its player stranded, so the race waits for them.</summary>
    public void OnControllerStateChange(Pad controller, ControllerEventType eventType)
    {
        if (eventType == ControllerEventType.Disconnected)
            PauseButtonPressed(default);
    }

    /// <summary>A window gone to the background cannot be steered, so the race waits for its player there too.</summary>
    private void OnFocusLost() => PauseButtonPressed(default);

    public void PauseButtonPressed(InputEvent eventData)
    {
        if (!LoadingScene.inTransition && Screens.gameManager.canPause)
            Screens.SetState(Level_ScreenManager.AppScreens.Pause);
    }

    // Only its own listener: others, such as the motion controls, outlive the race.
    protected override void Destroyed()
    {
        ControllerInputManager.IsInitialised?.OnControllerStateChange -= OnControllerStateChange;
        Input.FocusLost -= OnFocusLost;
    }
}
