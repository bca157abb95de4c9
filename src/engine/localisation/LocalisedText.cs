namespace Cutout;

/// <summary>A term on its way to becoming a label's text: its parameters, and the hooks that may rework it.</summary>
[ClonedWithOwner]
public sealed class LocalisedText
{
    private readonly Dictionary<string, string> parameters = [];
    private Language? language;
    private string? term;
    private string text = "";

    [NotCloned]
    private Action? hooks;

    /// <summary>Raised once the term is translated and before the parameters and the suffix go in.</summary>
    public event Action? Translated
    {
        add
        {
            hooks += value;
            language = null;
        }
        remove => hooks -= value;
    }

    public string? Term
    {
        get => term;
        set
        {
            if (term != value)
                language = null;
            term = value;
        }
    }

    /// <summary>The translation being applied, for a hook to change.</summary>
    public string Translation { get; set; } = "";

    /// <summary>What a hook wants put after the translation.</summary>
    public string Suffix { get; set; } = "";

    /// <summary>Gives the value that stands for <c>{name}</c> in the translation.</summary>
    public void SetParameter(string name, string value)
    {
        parameters[name] = value;
        language = null;
    }

    /// <summary>The finished text in the current language; worked out again only after a change.</summary>
    public string Resolve()
    {
        if (language == Localisation.Current)
            return text;

        Translation = string.IsNullOrEmpty(term) ? "" : Localisation.Translate(term);
        hooks?.Invoke();
        text = Translation;
        foreach (var (name, value) in parameters)
            text = text.Replace($"{{{name}}}", value);

        language = Localisation.Current;
        return text += Suffix;
    }
}
