namespace ScrumbleDorrin.Scenes;

/// <summary>One thing that a track file places. Its accessors throw errors that name the file and the line.</summary>
/// <param name="Kind">The first word of its line.</param>
/// <param name="X">How far it is beyond the start line.</param>
/// <param name="To">Where it ends, if it was given a stretch.</param>
/// <param name="Height">How far above the driving line it is, if that was given.</param>
/// <param name="Words">The line's words that are neither its kind nor a place.</param>
/// <param name="Source">The file and the line.</param>
public sealed record TrackItem(string Kind, float X, float? To, float? Height, string[] Words, string Source)
{
    /// <summary>The word that says which of its kind it is.</summary>
    public string Name => Array.Find(Words, word => !word.Contains('=')) ?? throw Error($"say which {Kind}");

    public float End => To ?? throw Error($"a {Kind} needs a stretch, such as {X}..{X + 20}");

    public bool Has(string word) => Words.Contains(word);

    /// <summary>The number written as key=number.</summary>
    public float Number(string key, float otherwise) => Array.Find(Words, word => word.StartsWith($"{key}=")) is not { } setting
        ? otherwise
        : TrackReader.ToNumber(setting[(key.Length + 1)..]) ?? throw Error($"'{setting}' needs a number");

    /// <summary>What <see cref="Name"/> stands for among some choices.</summary>
    public T OneOf<T>(IReadOnlyDictionary<string, T> choices) =>
        choices.TryGetValue(Name, out var choice) ? choice : throw Error(TrackReader.Unknown(Kind, Name, choices.Keys));

    public FormatException Error(string message) => new($"{Source}: {message}");
}
