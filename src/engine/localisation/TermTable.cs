using System.Text.Json;

namespace Cutout;

/// <summary>Every term's text in every language, gathered from a folder of JSON files.</summary>
public sealed class TermTable
{
    private readonly Dictionary<string, Dictionary<string, string>> terms = [];
    private readonly List<string> faults = [];

    public TermTable(string folder)
    {
        foreach (var path in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            foreach (var (term, texts) in Read(path))
                Add(Path.GetFileName(path), term, texts ?? []);
        }
    }

    public IReadOnlyCollection<string> Terms => terms.Keys;

    /// <summary>Terms that are given twice or lack a language. The game runs in spite of them.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>The term's text, in English where the language lacks it, or null for an unknown term.</summary>
    public string? Find(string term, Language language) =>
        terms.TryGetValue(term, out var texts)
            ? texts.GetValueOrDefault(language.Code) ?? texts.GetValueOrDefault(Localisation.English.Code)
            : null;

    private void Add(string file, string term, Dictionary<string, string> texts)
    {
        if (!terms.TryAdd(term, texts))
            faults.Add($"{file}: \"{term}\" is already in another file.");

        foreach (var language in Localisation.Languages.Where(language => texts.GetValueOrDefault(language.Code) is null))
            faults.Add($"{file}: \"{term}\" has no {language.Name} text.");
    }

    private static Dictionary<string, Dictionary<string, string>?> Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>?>>(File.ReadAllText(path)) ?? [];
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{path} is not a table of terms: {exception.Message}", exception);
        }
    }
}
