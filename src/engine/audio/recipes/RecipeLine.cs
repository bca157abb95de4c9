using System.Globalization;
using System.Text.RegularExpressions;

namespace Cutout;

/// <summary>One line of a sound file, read word by word. Its errors name the file and the line.</summary>
internal sealed partial class RecipeLine
{
    private readonly string[] words;
    private readonly string source;
    private int position;

    private RecipeLine(string text, string source)
    {
        words = [.. WordPattern().Matches(text).Select(match => match.Value).TakeWhile(word => word[0] != '#')];
        IsIndented = text is [' ' or '\t', ..];
        this.source = source;
    }

    public bool IsIndented { get; }

    public bool HasMore => position < words.Length;

    /// <summary>The next word, left unread; empty at the end of the line.</summary>
    public string Next => HasMore ? words[position] : "";

    /// <summary>The lines that hold more than a comment.</summary>
    public static IEnumerable<RecipeLine> Split(string text, string file) =>
        text.Split('\n').Select((line, index) => new RecipeLine(line, $"{file}, line {index + 1}")).Where(line => line.HasMore);

    public string Word() => HasMore ? words[position++].Trim('"') : throw Error($"something must follow \"{words[^1]}\"");

    public float Number() => ToNumber(Word());

    public float Positive() => ToPositive(Word());

    public Waver Waver() => new(Positive(), Positive());

    public Glide Glide() => new([.. Word().Split('>').Select(ToPitch)]);

    /// <summary>A note name as hertz, or a plain number as it stands.</summary>
    public float ToPitch(string word) => Pitches.TryParseNote(word, out int note) ? Pitches.Hertz(note) : ToPositive(word);

    public int Note() => Pitches.TryParseNote(Word(), out int note) ? note : throw Unexpected("a note");

    /// <summary>Reads the next word if it is the one given.</summary>
    public bool Take(string word)
    {
        bool isNext = Next == word;
        position += isNext ? 1 : 0;
        return isNext;
    }

    /// <summary>The rest of the line as bars of words.</summary>
    public List<string[]> Bars()
    {
        string rest = string.Join(' ', words[position..]);
        position = words.Length;
        List<string[]> bars = [.. rest.Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        return bars.Exists(bar => bar.Length == 0) ? throw Error("a bar is empty") : bars;
    }

    /// <summary>The error for the word just read.</summary>
    public InvalidDataException Unexpected(string expected) => Error($"\"{words[position - 1]}\" is not {expected}");

    public InvalidDataException Error(string message) => new($"{source}: {message}");

    [GeneratedRegex("""
        "[^"]*"|\S+
        """)]
    private static partial Regex WordPattern();

    private float ToNumber(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw Error($"\"{word}\" is not a number");

    private float ToPositive(string word) =>
        ToNumber(word) is > 0f and var number ? number : throw Error($"{word} must be above 0");
}
