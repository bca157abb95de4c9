/*
 * Turns the command line into one call of a command and an exit code. Options splits the
 * arguments, the switch matches the plain words by count and position, and the chosen command gets
 * the same Options to read its settings from. The code is 0 when the command returns, 1 when it
 * fails in an expected way, and 2 when no command matches.
 */
using System.Globalization;
using ScrumbleDorrin.Desktop;

namespace ScrumbleDorrin.Playtest;

/// <summary>Plays the real game without a person.</summary>
internal static class Program
{
    private const string USAGE = """
        usage: playtest COMMAND [--seed N] [--saves DIR] [--size WxH] [--window] [--record FILE.wav] [--verbose]
                                [--log-keys]
          run FILE       play a script, one step a line ("-" reads standard input); see docs/playtest.md
          gallery DIR    picture every scene and screen (--only TEXT: scenes with that in their name; --language CODE)
          race WHAT      race a scene, a level code or "all" on autopilot (--humans N, --character NAME,
                         --pilot steady or mashing, --phase N, --transform never)
          bench          measure start-up, loading and a race ("bench start": only the start, in this process;
                         "bench rounds N": what is held after each of N rounds of every scene;
                         "bench memory": what is held by mapping, after booting, racing and every scene)
          lint           check the content against the code, and every label in every language against its box
          survey SCENE DIR
                         picture a track, or all, from end to end
          terrain DIR    picture a hill of each location both ways round and a closed shape, and time dressed tracks
          editor         time a height change in the track editor
        """;

    private static int Main(string[] arguments)
    {
        try
        {
            // Parsed inside the try, so that an unknown option ends in a one-line message and exit
            // code 1.
            var options = new Options(arguments);
            // Only plain words are matched, so options may stand anywhere: "race --seed 5 all"
            // still gives the words "race" and "all".
            switch (options.Words)
            {
                case ["run", var file]:
                    RunCommand.Execute(file, options);
                    break;
                case ["gallery", var folder]:
                    GalleryCommand.Execute(folder, options);
                    break;
                case ["race", var what]:
                    RaceCommand.Execute(what, options);
                    break;
                case ["lint"]:
                    LintCommand.Execute(options);
                    break;
                case ["bench"]:
                    BenchCommand.Execute(options);
                    break;
                case ["bench", "memory"]:
                    BenchCommand.MeasureMemory(options);
                    break;
                // The plain "bench" command starts this program again with these two words and
                // parses the single number it prints, so the words and that output must stay in
                // step with BenchCommand.
                case ["bench", "start"]:
                    BenchCommand.MeasureStart(options);
                    break;
                // A count that is not a whole number above zero fails the guard, so "bench rounds
                // 0" falls through to the usage text.
                case ["bench", "rounds", var count] when int.TryParse(count, CultureInfo.InvariantCulture, out var rounds) && rounds > 0:
                    BenchCommand.MeasureRounds(options, rounds);
                    break;
                case ["survey", var scene, var folder]:
                    SurveyCommand.Execute(scene, folder, options);
                    break;
                case ["terrain", var folder]:
                    TerrainCommand.Execute(folder, options);
                    break;
                case ["editor"]:
                    EditorCommand.Execute(options);
                    break;
                default:
                    Console.Error.WriteLine(USAGE);
                    return 2;
            }

            return 0;
        }
        catch (Exception failure) when (failure is PlaytestException or DesktopException or IOException)
        {
            // Only these three kinds of failure are reported by message alone; any other exception
            // leaves Main unhandled and keeps its stack trace. Standard error keeps the message
            // apart from results that commands print to standard output.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
