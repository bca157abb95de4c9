namespace Cutout;

/// <summary>The current language, and the texts of content/text in it.</summary>
public static class Localisation
{
    private static readonly PerRun<TermTable> table =
        new(() => new TermTable(Path.Combine(Engine.Current.Host.ContentFolder, "text")));
    private static readonly PerRun<Language?> chosen = new();

    public static Language English { get; } = new("English", "en");

    public static IReadOnlyList<Language> Languages { get; } =
        [English, new("French", "fr"), new("German", "de"), new("Italian", "it"), new("Spanish", "es"), new("Japanese", "ja")];

    public static TermTable Table => table.Value;

    /// <summary>Labels that show a term follow a change at once.</summary>
    public static Language Current
    {
        get => chosen.Value ?? English;
        set => chosen.Value = value;
    }

    public static Language? FindByCode(string? code) => Languages.FirstOrDefault(language => language.Code == code);

    public static Language? FindByName(string? name) => Languages.FirstOrDefault(language => language.Name == name);

    public static bool Has(string term) => Table.Find(term, Current) is not null;

    /// <summary>The term's text in the current language. An unknown term logs an error and stands for itself.</summary>
    public static string Translate(string term)
    {
        if (Table.Find(term, Current) is { } text)
            return text;

        Log.Error($"There is no text for the term \"{term}\".");
        return term;
    }
}
