namespace ScrumbleDorrin;

/// <summary>The game's way to the players' actions and pads. It also hides the pointer while the mouse is not in use.</summary>
public sealed partial class ControllerInputManager : Component
{
    private static readonly SoleInstance<ControllerInputManager> instance = new();

    private bool mouseActive = true;

    public event Action<Pad, ControllerEventType>? OnControllerStateChange;

    public static ControllerInputManager Instance => instance.GetOrSpawn(static () => new ControllerInputManager());

    /// <summary>The instance if there is one already.</summary>
    public static ControllerInputManager? IsInitialised => instance.Current;

    /// <summary>Calls back on one player's action until the scene changes. The time is for the held-for-time kinds.</summary>
    public void AddPlayerEventDelegate(
        int playerIndex, Action<InputEvent> callback, InputEventKind actionType, PlayerAction eventType, float time = 0f) =>
        Input.Players[playerIndex].Subscribe(eventType.ToString(), actionType, callback, time);

    /// <summary>Drops all of a callback's registrations with one player.</summary>
    public void RemovePlayerEventDelegate(int playerIndex, Action<InputEvent> callback) =>
        Input.Players[playerIndex].Unsubscribe(callback);

    /// <summary>Calls back on any player's action until the scene changes.</summary>
    public void AddGlobalPlayerEventDelegate(
        Action<InputEvent> callback, InputEventKind actionType, PlayerAction eventType, float time = 0f)
    {
        foreach (var player in Input.Players)
            AddPlayerEventDelegate(player.Index, callback, actionType, eventType, time);
    }

    /// <summary>Calls back on the action of any player who is not a computer driver, until the scene changes.</summary>
    public void AddHumanPlayerEventDelegate(Action<InputEvent> callback, InputEventKind actionType, PlayerAction eventType)
    {
        foreach (var player in Input.Players)
        {
            if (player.Index < PlayerData.MAX_PLAYER_COUNT && !PlayerData.Instance.IsPlayerAI(player.Index))
                AddPlayerEventDelegate(player.Index, callback, actionType, eventType);
        }
    }

    public void RemoveGlobalPlayerEventDelegate(Action<InputEvent> callback)
    {
        foreach (var player in Input.Players)
            player.Unsubscribe(callback);
    }

    public void RemoveAllGlobalPlayerEventDelegates()
    {
        foreach (var player in Input.Players)
            player.UnsubscribeAll();
    }

    public bool IsCurrentInputKeyboard(int player, PlayerAction eventType) => SourceOf(player, eventType) == InputSource.Keyboard;

    public bool IsCurrentInputController(int player, PlayerAction eventType) => SourceOf(player, eventType) == InputSource.Pad;

    public int GetControllerCount() => Input.Pads.Count;

    public IReadOnlyList<Pad> GetControllers(int playerIndex) => Input.Players[playerIndex].Pad is { } pad ? [pad] : [];

    public bool PlayerHasController(int playerIndex, Pad controller) => Input.Players[playerIndex].Pad == controller;

    /// <summary>Rumbles a human player's pad at a level from 0 to 1, if rumble is switched on.</summary>
    public void SetControllerVibration(int playerIndex, float motorLevel, float duration)
    {
        if (SettingsModule.Instance.GetRumbleEnabled() && !PlayerData.Instance.IsPlayerAI(playerIndex))
            Input.Players[playerIndex].Pad?.Rumble(motorLevel, motorLevel, duration);
    }

    /// <summary>A desktop has no dialogue for pairing pads, so this only tells how many there are.</summary>
    public int OpenConsoleControllerApplet(bool keepControllers, bool singlePlayer, int playerCount) => GetControllerCount();

    /// <summary>Drops every listener of <see cref="OnControllerStateChange"/>.</summary>
    public void ClearControllerListeners() => OnControllerStateChange = null;

    protected override void Created() => Input.PadChanged += OnPadChanged;

    protected override void FrameStep()
    {
        for (int i = 0; i < Input.PLAYER_COUNT; i++)
        {
            // An on-screen button raises actions too, and the pointer that presses it must stay in sight.
            if (Input.Players[i] is { AnyPressed: true, LastSource: InputSource.Keyboard or InputSource.Pad })
                SetMouseActive(false);
        }

        if (Input.Mouse.HasMoved || Input.Mouse.WasPressed())
            SetMouseActive(true);
    }

    protected override void Destroyed()
    {
        RemoveAllGlobalPlayerEventDelegates();
        Input.PadChanged -= OnPadChanged;
    }

    private static InputSource? SourceOf(int player, PlayerAction action) => Input.Players[player][action.ToString()].LastSource;

    private void SetMouseActive(bool active)
    {
        if (mouseActive != active)
            Input.Mouse.IsPointerVisible = mouseActive = active;
    }

    private void OnPadChanged(Pad pad, PadChange change) => OnControllerStateChange?.Invoke(pad, change switch
    {
        PadChange.Connected => ControllerEventType.Connected,
        PadChange.Disconnecting => ControllerEventType.Disconnecting,
        _ => ControllerEventType.Disconnected,
    });
}
