/*
 * Reads a whole script into a flat list of lines, then plays them in order through one Steps.
 * Included files are spliced in while reading, so a missing one fails before any step is played.
 */
using System.Text.RegularExpressions;

namespace ScrumbleDorrin.Playtest;

/// <summary>Steps to play, one a line. A # begins a comment, and double quotes keep words together.</summary>
public sealed partial class Script
{
    private readonly List<Line> lines = [];

    public Script(string name, string text) => Read(name, text);

    public bool TakesPictures => lines.Any(line => line.Words[0] is "shot" or "strip");

    public void Play(Playthrough game)
    {
        var steps = new Steps(game);
        foreach (var line in lines)
        {
            try
            {
                steps.Take(line.Words);
            }
            catch (Exception failure)
            {
                // Only an unexpected exception is given whole, with its stack trace.
                throw new PlaytestException($"{line.Place}: {(failure is PlaytestException ? failure.Message : failure)}");
            }
        }
    }

    /// <summary>
    /// The alternatives are tried in order: a comment matches without a word and is dropped, and
    /// quotes come before bare words. A # inside a bare word begins no comment, so a#b stays whole.
    /// </summary>
    [GeneratedRegex("""#.*|"(?<word>[^"]*)"|(?<word>\S+)""")]
    private static partial Regex Token { get; }

    private void Read(string name, string text)
    {
        foreach (var (index, source) in text.Split('\n').Index())
        {
            string[] words = [.. Token.Matches(source).Select(match => match.Groups["word"]).Where(g => g.Success).Select(g => g.Value)];
            if (words is ["include", var file])
            {
                var path = Path.Combine(Path.GetDirectoryName(name) ?? "", file);
                Read(path, File.ReadAllText(path));
            }
            else if (words is ["saves", var folder])
            {
                // Resolved here against the script's own folder, because Steps gets only the
                // words.
                lines.Add(new Line($"{name}:{index + 1}: {source.Trim()}", ["saves", Path.Combine(Path.GetDirectoryName(name) ?? "", folder)]));
            }
            else if (words.Length > 0)
            {
                lines.Add(new Line($"{name}:{index + 1}: {source.Trim()}", words));
            }
        }
    }

    private sealed record Line(string Place, string[] Words);
}
