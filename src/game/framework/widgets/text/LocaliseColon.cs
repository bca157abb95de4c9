namespace ScrumbleDorrin;

/// <summary>Ends the term of the label on its object with a colon, after a space in French.</summary>
public sealed class LocaliseColon : Component
{
    public void OnLocalise() => Require<Label>().Localised.Suffix = Localisation.Current.Name == "French" ? " :" : ":";

    protected override void Created() => Require<Label>().Localised.Translated += OnLocalise;
}
