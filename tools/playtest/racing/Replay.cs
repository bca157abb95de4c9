using System.Text.RegularExpressions;

namespace ScrumbleDorrin.Playtest;

/// <summary>
/// Plays the keys that the real window logged (<c>ScrumbleDorrin --log-keys</c>) into the races of this run, each key in
/// the same frame after its race's start as it came there, so that a race seen in the window can be played again on the
/// stepped clock. Only the keys of a race under way are played; the menus between are this run's own.
/// </summary>
internal sealed partial class Replay
{
    private readonly Playthrough game;
    private readonly List<List<(int Frame, Key Key, bool Down)>> races = [];
    private LevelGameManager? race;
    private int raceIndex = -1;
    private int next;

    public Replay(Playthrough game, string logPath)
    {
        this.game = game;
        List<(int Frame, Key Key, bool Down)>? keys = null;
        int start = 0;
        foreach (var line in File.ReadLines(logPath))
        {
            if (RaceStart().Match(line) is { Success: true } started)
            {
                start = int.Parse(started.Groups[1].Value);
                races.Add(keys = []);
            }
            else if (KeyChange().Match(line) is { Success: true } change && keys is not null)
            {
                var frame = int.Parse(change.Groups[3].Value) - start;
                keys.Add((frame, Steps.Name<Key>(change.Groups[1].Value), change.Groups[2].Value == "down"));
            }
        }

        if (races.Count == 0)
            throw new PlaytestException($"{logPath} logged no race start: was the game started with --log-keys?");
        game.Stepping += Step;
    }

    private void Step()
    {
        if (GameManager.Instance is not LevelGameManager { RaceStartedInFrame: { } started } current)
            return;
        if (current != race)
            (race, raceIndex, next) = (current, raceIndex + 1, 0);
        if (raceIndex >= races.Count)
            return;

        // Once the first player is home, the keys that follow are the menus', and this run presses its own.
        if (current.players is not [{ carController.CurrentState: CarController.PlayerState.Racing }, ..])
            return;

        var keys = races[raceIndex];
        var coming = Time.Frame + 1 - started;
        for (; next < keys.Count && keys[next].Frame <= coming; next++)
        {
            if (keys[next].Frame == coming)
                game.Devices.Send(new DeviceEvent.KeyChanged(keys[next].Key, keys[next].Down));
        }
    }

    [GeneratedRegex(@"Race started in frame (\d+):")]
    private static partial Regex RaceStart();

    [GeneratedRegex(@"Key (\w+) (down|up) in frame (\d+)")]
    private static partial Regex KeyChange();
}
