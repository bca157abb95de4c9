/*
 * Joins the faults that the localisation table reports itself with each term and language whose
 * text a spawned label finds no glyph for, and fails with the whole list.
 */
namespace ScrumbleDorrin.Tests;

public sealed class TextContentTests : EngineTest
{
    [Fact]
    public void EveryTermIsGivenOnceInAllSixLanguagesAndInLettersThatTheFontsHave()
    {
        var label = new Label { HasTags = false }.Spawn();
        var unprintable =
            from language in Localisation.Languages
            from term in Localisation.Table.Terms
            where LacksGlyph(Localisation.Table.Find(term, language) ?? "")
            select $"\"{term}\" in {language.Name} has a letter that no font has.";

        var faults = Localisation.Table.Faults.Concat(unprintable).ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // Asks one shared label, whose answer holds for the text just set.
        bool LacksGlyph(string text)
        {
            label.Text = text;
            return label.LacksGlyph;
        }
    }
}
