/*
 * Sorts the arguments in the constructor into plain words and named values, and rejects unknown
 * names and missing values there. What a value means is checked only when a property or Number
 * reads it, so a malformed --size goes unnoticed until Size is asked for. Failures are thrown as
 * PlaytestException.
 */
using ScrumbleDorrin.Desktop;

namespace ScrumbleDorrin.Playtest;

/// <summary>The command line: plain words, and options that begin with two dashes.</summary>
public sealed class Options
{
    private static readonly string[] switches = ["window", "verbose", "log-keys"];
    private static readonly string[] withValues = ["seed", "saves", "size", "record", "only", "language", "humans", "character", "pilot", "transform", "phase"];

    private readonly Dictionary<string, string> values = [];

    public Options(params string[] arguments)
    {
        // An option with a value takes the next argument whatever it looks like, and ++i steps
        // past it. When an option is repeated, the last value wins.
        for (var i = 0; i < arguments.Length; i++)
        {
            // A single "-" does not match and stays a word, while a bare "--" has an empty name
            // and is refused.
            if (arguments[i] is not ['-', '-', .. var name])
                Words.Add(arguments[i]);
            else if (switches.Contains(name))
                values[name] = "";
            else if (!withValues.Contains(name))
                throw new PlaytestException($"There is no option --{name}.");
            else
                values[name] = ++i < arguments.Length ? arguments[i] : throw new PlaytestException($"--{name} needs a value.");
        }
    }

    public List<string> Words { get; } = [];

    public int Seed => Number("seed", 0);

    public (int Width, int Height) Size => this["size"]?.Split('x') switch
    {
        null => (Window.DEFAULT_WIDTH, Window.DEFAULT_HEIGHT),
        [var w, var h] when int.TryParse(w, out var width) && int.TryParse(h, out var height) && width > 0 && height > 0 =>
            (width, height),
        _ => throw new PlaytestException("--size must look like 1280x720."),
    };

    /// <summary>The folder above the one that --saves names, which is what the game is given.</summary>
    public string? DataFolder => this["saves"] is not { } saves
        ? null
        : new DirectoryInfo(saves) is { Name: "saves", Parent: { } parent }
            ? parent.FullName
            : throw new PlaytestException("--saves must name a folder that is called 'saves'.");

    /// <summary>An option's value; null when it was not given.</summary>
    public string? this[string name] => values.GetValueOrDefault(name);

    public bool Has(string name) => values.ContainsKey(name);

    /// <summary>
    /// The fallback stands in only for an absent option; text that does not parse throws instead.
    /// </summary>
    public int Number(string name, int fallback) => this[name] is not { } text
        ? fallback
        : int.TryParse(text, out var number) ? number : throw new PlaytestException($"--{name} must be a whole number.");
}
