namespace ScrumbleDorrin.Playtest;

/// <summary>Presses keys, clicks and works pads at random, from the run's seed. If the game quits, it is opened again.</summary>
internal sealed class Monkey(Playthrough game)
{
    private const int PADS = 4;
    private const int LONGEST_PAUSE_IN_FRAMES = 20;
    private const string ALPHABET = "TVLWvr7BhfXz09 -é字";

    /// <summary>Submit and throttle are here several times, so that the monkey gets somewhere.</summary>
    private static readonly Key[] keys =
    [
        Key.Enter, Key.Enter, Key.Enter, Key.Enter, Key.Up, Key.Up, Key.Down, Key.Left, Key.Right, Key.Escape, Key.Space,
        Key.Z, Key.X, Key.R, Key.Q, Key.E, Key.P, Key.Tab, Key.F5, Key.Delete, Key.Backspace,
    ];

    private Rng rng = new(Engine.Current.Host.Seed + Time.Frame);

    private VirtualDevices Devices => game.Devices;

    /// <summary>Plays for so many seconds, or until <paramref name="done"/> holds: a journey that mashes its way to a place
    /// should not mash on past it.</summary>
    public void Play(float seconds, Func<bool>? done = null)
    {
        for (var frames = seconds / Playthrough.FRAME; frames > 0f && done?.Invoke() != true; frames--)
        {
            if (rng.Range(0, LONGEST_PAUSE_IN_FRAMES / 2) == 0)
                Misbehave();

            game.Step();
            if (game.HasQuit)
                game.Restart();
        }

        Devices.Send(new DeviceEvent.FocusLost());
        for (var pad = 1; pad <= PADS; pad++)
            Devices.Disconnect(pad);
        game.Step();
    }

    private void Misbehave()
    {
        var pad = rng.Range(1, PADS + 1);
        var key = rng.Pick(keys);
        Action act = rng.Range(0, 100) switch
        {
            < 35 => () => Devices.Press(key),
            < 42 => () => Devices.Hold(key),
            < 50 => () => Devices.Release(key),
            < 60 => () => Devices.Click(SomeLabel()),
            < 68 => () => Devices.Click(SomePoint()),
            < 72 => () => Devices.MoveMouse(SomePoint()),
            < 75 => () => Devices.SetMouseButton(rng.Chance(0.5f)),
            < 89 => () => Devices.Press(pad, rng.Pick(Enum.GetValues<PadButton>())),
            < 93 => () => Devices.Move(pad, rng.Pick(Enum.GetValues<PadAxis>()), rng.Chance(0.6f) ? 0f : rng.Range(-1f, 1f)),
            < 96 => () => Devices.Type(ALPHABET[rng.Range(0, ALPHABET.Length)..]),
            < 98 => () => Devices.Connect(pad),
            < 99 => () => Devices.Disconnect(pad),
            _ => () => Devices.Send(new DeviceEvent.FocusLost()),
        };
        act();
    }

    private Vector2 SomePoint() => Screen.Size * new Vector2(rng.Value(), rng.Value());

    private Vector2 SomeLabel() =>
        Canvases.VisibleLabels().ToList() is { Count: > 0 } labels ? rng.Pick(labels).TextCentre : SomePoint();
}
