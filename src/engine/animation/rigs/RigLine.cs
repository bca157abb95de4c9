using System.Globalization;

namespace Cutout;

/// <summary>The words of one line of a rig file, taken from left to right.</summary>
internal sealed class RigLine(string text)
{
    private readonly Queue<string> words = new(text.Split('#')[0].Split(default(char[]), StringSplitOptions.RemoveEmptyEntries));

    public bool HasMore => words.Count > 0;

    /// <summary>An indented line belongs to the skin or clip above it.</summary>
    public bool IsIndented => text.StartsWith(' ');

    public static float ToNumber(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"\"{word}\" is not a number");

    public static T ToEnum<T>(string word)
        where T : struct, Enum =>
        Enum.TryParse<T>(word, ignoreCase: true, out var value) && Enum.IsDefined(value)
            ? value
            : throw new FormatException($"\"{word}\" is none of {string.Join(", ", Enum.GetNames<T>())}");

    public string Word() => words.TryDequeue(out var word) ? word : throw new FormatException("The line ends too soon");

    public float Number() => ToNumber(Word());

    /// <summary>Takes the next word if it is the given one.</summary>
    public bool Take(string word) => words.TryPeek(out var next) && next == word && words.TryDequeue(out _);

    /// <summary>Reads <c>[at X Y] [turn DEGREES] [scale FACTOR] [flip]</c>.</summary>
    public Pose Pose(float pixelsPerUnit)
    {
        var position = Take("at") ? new Vector2(Number(), Number()) / pixelsPerUnit : Vector2.Zero;
        var rotation = Take("turn") ? Number() : 0f;
        var scale = Take("scale") ? Number() : 1f;
        return new Pose(position, rotation, new Vector2(Take("flip") ? -scale : scale, scale));
    }

    public void End()
    {
        if (HasMore)
            throw new FormatException($"\"{Word()}\" is out of place");
    }
}
