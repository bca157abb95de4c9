namespace ScrumbleDorrin;

/// <summary>Fills a parameter of a label's term with the translation of another term.</summary>
public sealed class LocaliseParameter : Component
{
    /// <summary>The label's <see cref="Label.Localised"/>.</summary>
    public required LocalisedText localizationParamsManager;

    public required string parameterName;
    public required string localisationKey;

    public void OnLocalise() => localizationParamsManager.SetParameter(parameterName, Localisation.Translate(localisationKey));

    protected override void Created() => localizationParamsManager.Translated += OnLocalise;
}
