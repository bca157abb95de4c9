/*
 * Plays one track, or each of Grid.Tracks for "all", in a Playthrough that does not draw. Race
 * seats and casts the players, switches the autopilot on before the start, then steps the game
 * while a RaceRecord watches, and prints the record as one JSON line. Races that run out of time
 * are gathered and thrown as one exception after the last track, so one failure does not stop the
 * rest.
 */
using System.Diagnostics;
using System.Text.Json;

namespace ScrumbleDorrin.Playtest;

/// <summary>Races on autopilot until all four karts are home, and prints a line of figures a race.</summary>
internal static class RaceCommand
{
    private const float LONGEST_RACE = 360f;

    public static void Execute(string what, Options options)
    {
        List<string> failures = [];
        foreach (var track in what == "all" ? Grid.Tracks : [what])
        {
            if (Race(track, options) is { Over: false } record)
                failures.Add($"{track}: not home after {LONGEST_RACE} s: {record.Stragglers}");
        }

        if (failures.Count > 0)
            throw new PlaytestException(string.Join('\n', failures));
    }

    // Every race has a run of its own, so that one out of many can be repeated alone.
    private static RaceRecord Race(string track, Options options)
    {
        using var game = new Playthrough(options, draws: false);
        Grid.Seat(game, options.Number("humans", 1));
        if (options["character"] is { } name)
            Grid.Cast(Steps.Name<PlayerData.PlayerCharacter>(name));
        new Autopilot(game, Pilot(options), Transforms(options), options.Number("phase", 0)).Switch(on: true);

        var record = new RaceRecord(Grid.Start(game, track));
        var wallClock = Stopwatch.StartNew();
        var played = 0f;
        // Played time is counted in game frames, so the limit does not depend on the speed of the
        // machine. Watch follows Step to see the frame just played.
        for (; !record.Over && played < LONGEST_RACE; played += Playthrough.FRAME)
        {
            game.Step();
            record.Watch();
        }

        // The speedup is game seconds per real second: 90 s played in 4.5 s gives 20.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            scene = track,
            seed = options.Seed,
            finished = record.Finished,
            seconds = record.Seconds,
            places = record.Places,
            respawns = record.Respawns,
            respawnsInOnePlace = record.RespawnsInOnePlace,
            longestStall = Math.Round(record.LongestStall, 2),
            flips = record.Flips,
            pranksFired = record.PranksFired,
            obstaclesByPranks = record.ObstaclesByPranks,
            transformations = record.Transformations,
            speedup = Math.Round(played / wallClock.Elapsed.TotalSeconds, 1),
        }));
        return record;
    }

    /// <summary>
    /// An unknown word throws instead of falling back to the default, so a slip in typing cannot
    /// pass for a valid run.
    /// </summary>
    private static bool Transforms(Options options) => options["transform"] switch
    {
        null => true,
        "never" => false,
        var other => throw new PlaytestException($"There is no --transform '{other}': leave it out, or say never."),
    };

    private static Piloting Pilot(Options options) => options["pilot"] switch
    {
        null => Piloting.Good,
        "steady" => Piloting.Steady,
        "mashing" => Piloting.Mashing,
        var other => throw new PlaytestException($"There is no pilot '{other}': leave it out, or say steady or mashing."),
    };
}
