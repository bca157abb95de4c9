using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

// The player's input to the game. It reaches the game only while the game screen is up, and not in the frame in which
// the pause menu closed, so the press that resumes never also throws or moves.
public abstract partial class PrankMinigameManager
{
    private readonly List<Action<InputEvent>> gameInput = [];
    private int resumedFrame = -1;

    /// <summary>True while the game may act on the player's input; a game that polls the pointer asks this first.</summary>
    public bool GameInputLive =>
        State == GameState.Playing && screenManager.IsShowing(PrankMinigame_ScreenManager.AppScreens.Game)
        && Time.Frame != resumedFrame && !LoadingScene.inTransition;

    /// <summary>Subscribes a handler of player 0 for as long as this play lasts.</summary>
    protected void AddGameInput(PlayerAction action, InputEventKind kind, Action<InputEvent> handler, float seconds = 0f)
    {
        Action<InputEvent> guarded = eventData =>
        {
            if (GameInputLive)
                handler(eventData);
        };
        gameInput.Add(guarded);
        ControllerInputManager.Instance.AddPlayerEventDelegate(0, guarded, kind, action, seconds);
    }

    protected void StopGameInput()
    {
        foreach (var handler in gameInput)
            ControllerInputManager.IsInitialised?.RemovePlayerEventDelegate(0, handler);
        gameInput.Clear();
    }

    /// <summary>Told by the screens when play goes on after the pause menu.</summary>
    internal void Resumed() => resumedFrame = Time.Frame;
}
