namespace Cutout;

/// <summary>The devices, and the named actions that they work for four players. The keyboard and mouse are player 0's.</summary>
public static class Input
{
    public const int PLAYER_COUNT = 4;

    private static readonly PerRun<InputSystem> system = new(() => new InputSystem(Engine.Current.Host.Devices));

    public static event Action<Pad, PadChange>? PadChanged
    {
        add => system.Value.PadChanged += value;
        remove => system.Value.PadChanged -= value;
    }

    /// <summary>The window has gone to the background; every key and button it held is let go first.</summary>
    public static event Action? FocusLost
    {
        add => system.Value.FocusLost += value;
        remove => system.Value.FocusLost -= value;
    }

    public static Keyboard Keyboard => system.Value.Keyboard;

    public static Mouse Mouse => system.Value.Mouse;

    /// <summary>In order of connection.</summary>
    public static IReadOnlyList<Pad> Pads => system.Value.Pads;

    public static IReadOnlyList<InputPlayer> Players => system.Value.Players;

    /// <summary>The seat whose player last pressed anything, the mouse counting as player 0's; player 0 until then.</summary>
    public static int LastPresser => system.Value.LastPresser;

    /// <summary>While set, no callback fires and the interface takes no input. Actions keep track, so a held key stays held.</summary>
    public static bool IsMuted
    {
        get => system.Value.IsMuted;
        set => system.Value.IsMuted = value;
    }

    /// <summary>Swaps the pads of two seats, with what each seat remembers of its pads.</summary>
    public static void SwapSeats(int a, int b) => system.Value.SwapSeats(a, b);

    public static bool IsDefined(string action) => Players[0].Has(action);

    /// <summary>Gives every player an action. Its value is the strongest push one way plus the strongest the other.</summary>
    public static void Define(string action, params Binding[] bindings)
    {
        foreach (var player in Players)
            player.Define(action, bindings);
    }

    internal static void Update() => system.Value.Update();
}
