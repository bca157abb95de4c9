namespace Cutout;

/// <summary>Turns device events into the state of the devices, seats the pads, and raises the players' callbacks.</summary>
internal sealed class InputSystem(IDevices devices)
{
    private readonly Queue<DeviceEvent> events = [];

    public event Action<Pad, PadChange>? PadChanged;

    public event Action? FocusLost;

    public Keyboard Keyboard { get; } = new(devices);

    public Mouse Mouse { get; } = new(devices);

    public List<Pad> Pads { get; } = [];

    public InputPlayer[] Players { get; } = [.. Enumerable.Range(0, Input.PLAYER_COUNT).Select(index => new InputPlayer(index))];

    public bool IsMuted { get; set; }

    public int LastPresser { get; private set; }

    public void Update()
    {
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        foreach (var pad in Pads)
            pad.BeginFrame();

        // An event that would hide an earlier one from this frame waits for the next, so the shortest click is seen.
        devices.Poll(events);
        while (events.TryPeek(out var next) && TryApply(next))
            events.Dequeue();

        if (Mouse.WasPressed())
            (Players[0].LastSource, Players[0].HasPressedKeysOrMouse, LastPresser) = (InputSource.Mouse, true, 0);

        // All are noted before any fires, so that a screen opened by one press does not get that press too.
        foreach (var player in Players)
        {
            player.Update(player.Index == 0 ? Keyboard : null);
            if (player.AnyPressed)
                LastPresser = player.Index;
        }
        foreach (var player in Players)
            player.RaiseDue();
    }

    private bool TryApply(DeviceEvent deviceEvent)
    {
        switch (deviceEvent)
        {
            case DeviceEvent.KeyChanged(var key, var isDown):
                return Keyboard.TrySet(key, isDown);
            case DeviceEvent.MouseMoved(var position):
                return Mouse.TryMove(position);
            case DeviceEvent.MouseButtonChanged(var button, var isDown):
                return Mouse.TrySet(button, isDown);
            case DeviceEvent.PadButtonChanged(var id, var button, var isDown):
                return FindPad(id)?.TrySet(button, isDown) ?? true;
            case DeviceEvent.TextTyped(var text):
                Keyboard.Type(text);
                break;
            case DeviceEvent.WheelTurned(var notches):
                Mouse.Wheel += notches;
                break;
            case DeviceEvent.PadAxisMoved(var id, var axis, var value):
                FindPad(id)?.SetAxis(axis, value);
                break;
            case DeviceEvent.PadConnected(var id, var name, var identity) when FindPad(id) is null:
                Connect(new Pad(devices, id, name), identity);
                break;
            case DeviceEvent.PadDisconnected(var id) when FindPad(id) is { } pad:
                Disconnect(pad);
                break;
            case DeviceEvent.FocusLost:
                Keyboard.ReleaseAll();
                Mouse.ReleaseAll();
                RaiseFocusLost();
                break;
        }

        return true;
    }

    private Pad? FindPad(int id) => Pads.Find(pad => pad.Id == id);

    /// <summary>
    /// A pad goes back to the seat it sat at. One that finds its seat taken by a pad that came while it was away takes
    /// the seat back, and the newcomer moves to a free seat: the player who went away and came back keeps their racer.
    /// </summary>
    private void Connect(Pad pad, string identity)
    {
        Pads.Add(pad);

        var free = Array.FindAll(Players, player => player.Pad is null);
        if (Array.Find(free, player => player.LastPadIdentity == identity) is { } own)
        {
            Sit(own, pad, identity);
        }
        else if (Array.Find(Players, player => player.Pad is not null && player.AwayIdentity == identity) is { } held)
        {
            var (newcomer, newcomerIdentity) = (held.Pad!, held.LastPadIdentity!);
            Sit(held, pad, identity);
            if (free.FirstOrDefault() is { } elsewhere)
                Sit(elsewhere, newcomer, newcomerIdentity);
        }
        else if (free.FirstOrDefault() is { } seat)
        {
            Sit(seat, pad, identity);
        }

        Raise(pad, PadChange.Connected);
    }

    /// <summary>Swaps the pads of two seats, for a game that seats its players in another order than the pads came.</summary>
    public void SwapSeats(int a, int b)
    {
        var (first, second) = (Players[a], Players[b]);
        (first.Pad, second.Pad) = (second.Pad, first.Pad);
        (first.LastPadIdentity, second.LastPadIdentity) = (second.LastPadIdentity, first.LastPadIdentity);
        (first.AwayIdentity, second.AwayIdentity) = (second.AwayIdentity, first.AwayIdentity);
        foreach (var player in (InputPlayer[])[first, second])
        {
            if (player.Index > 0)
                player.LastSource = InputSource.Pad;
        }
    }

    private static void Sit(InputPlayer seat, Pad pad, string identity)
    {
        // A seat remembers the pad it was first kept for while others stand in, so that pad can have it back.
        if (seat.LastPadIdentity is { } before && before != identity)
            seat.AwayIdentity ??= before;
        if (seat.AwayIdentity == identity)
            seat.AwayIdentity = null;

        // The first seat shares the keyboard and the mouse, so a pad that sits there is shown at once only to a player
        // who has not pressed those: one who plays by pad alone sees its buttons from the title on, and one who plays
        // by keys keeps seeing keys until they press the pad.
        (seat.Pad, seat.LastPadIdentity) = (pad, identity);
        if (seat.Index > 0 || !seat.HasPressedKeysOrMouse)
            seat.LastSource = InputSource.Pad;
    }

    private void Disconnect(Pad pad)
    {
        Raise(pad, PadChange.Disconnecting);
        Pads.Remove(pad);
        if (Array.Find(Players, player => player.Pad == pad) is { } seat)
        {
            seat.Pad = null;
            if (seat.Index == 0)
                seat.LastSource = InputSource.Keyboard;
        }

        Raise(pad, PadChange.Disconnected);
    }

    private void RaiseFocusLost()
    {
        try
        {
            FocusLost?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception("focus", exception);
        }
    }

    private void Raise(Pad pad, PadChange change)
    {
        try
        {
            PadChanged?.Invoke(pad, change);
        }
        catch (Exception exception)
        {
            Log.Exception(pad.Name, exception);
        }
    }
}
