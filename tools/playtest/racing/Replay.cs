using System.Text.RegularExpressions;

namespace ScrumbleDorrin.Playtest;

/// <summary>
/// Plays the keys that the real window logged (<c>ScrumbleDorrin --log-keys</c>) into the races of this run, so that a race
/// seen in the window can be played again on the stepped clock. Each race begins with the keys that the window held when
/// its countdown began, and every key after that comes in the same frame after the countdown's start as it came there,
/// until the first player is home. The menus between are this run's own.
/// </summary>
internal sealed partial class Replay
{
    private readonly Playthrough game;
    private readonly List<Race> races = [];
    private readonly HashSet<Key> held = [];
    private LevelGameManager? race;
    private int raceIndex = -1;
    private int next;

    public Replay(Playthrough game, string logPath)
    {
        this.game = game;
        HashSet<Key> down = [];
        Race? current = null;
        int start = 0;
        foreach (var line in File.ReadLines(logPath))
        {
            if (CountdownStart().Match(line) is { Success: true } started)
            {
                start = int.Parse(started.Groups[1].Value);
                races.Add(current = new Race([.. down], []));
            }
            else if (KeyChange().Match(line) is { Success: true } change)
            {
                var key = Steps.Name<Key>(change.Groups[1].Value);
                var isDown = change.Groups[2].Value == "down";
                _ = isDown ? down.Add(key) : down.Remove(key);
                current?.Keys.Add((int.Parse(change.Groups[3].Value) - start, key, isDown));
            }
        }

        if (races.Count == 0)
            throw new PlaytestException($"{logPath} logged no countdown: was the game started with --log-keys?");
        game.Stepping += Step;
    }

    private void Step()
    {
        if (GameManager.Instance is not LevelGameManager { CountdownStartedInFrame: { } started } current)
            return;
        if (current != race)
        {
            (race, raceIndex, next) = (current, raceIndex + 1, 0);
            if (raceIndex < races.Count)
                Hold(races[raceIndex].HeldAtCountdown);
        }

        // Once the first player is home, the keys that follow are the menus', and this run presses its own.
        if (raceIndex >= races.Count || current.players is not [{ HasFinished: false }, ..])
            return;

        var keys = races[raceIndex].Keys;
        var coming = Time.Frame + 1 - started;
        for (; next < keys.Count && keys[next].Frame <= coming; next++)
        {
            if (keys[next].Frame == coming)
                Send(keys[next].Key, keys[next].Down);
        }
    }

    /// <summary>Holds just these keys: a throttle held while the countdown began is held here from its first frame on.</summary>
    private void Hold(IReadOnlyCollection<Key> keys)
    {
        foreach (var key in held.Except(keys).ToList())
            Send(key, down: false);
        foreach (var key in keys.Except(held).ToList())
            Send(key, down: true);
    }

    private void Send(Key key, bool down)
    {
        _ = down ? held.Add(key) : held.Remove(key);
        game.Devices.Send(new DeviceEvent.KeyChanged(key, down));
    }

    private sealed record Race(IReadOnlyCollection<Key> HeldAtCountdown, List<(int Frame, Key Key, bool Down)> Keys);

    [GeneratedRegex(@"Countdown started in frame (\d+)")]
    private static partial Regex CountdownStart();

    [GeneratedRegex(@"Key (\w+) (down|up) in frame (\d+)")]
    private static partial Regex KeyChange();
}
