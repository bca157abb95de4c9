/*
 * Rewrites a label's translation after each Translated event, swapping placeholder keys for sprite
 * tags and <br> for line breaks.
 */
namespace ScrumbleDorrin;

/// <summary>Puts small pictures in the places that a label's translation keeps for them.</summary>
public sealed class InlineSpriteHandler : Component
{
    public required Label text;
    public List<SpriteToInsert> spritesToInsert = [];

    public readonly record struct SpriteToInsert(string keyToReplace, string iconAtlas, Sprite sprite, bool iconCopyTextColour);

    public void OnTextLocalisationComplete()
    {
        var translation = text.Localised.Translation;
        // Inserts run in list order on the text so far, so a later key is also replaced inside
        // tags already put in.
        foreach (var insert in spritesToInsert)
        {
            var colour = Hex(insert.iconCopyTextColour ? text.Colour : Colour.White);
            var tag = $"<sprite=\"{insert.iconAtlas}\" name=\"{insert.sprite.Name}\" color={colour}>";
            translation = translation.Replace(insert.keyToReplace, tag);
        }

        text.Localised.Translation = translation.Replace("<br>", "\n");
    }

    protected override void Created() => text.Localised.Translated += OnTextLocalisationComplete;

    /// <summary>
    /// Alpha is left out. Clamping in Byte keeps each channel to two digits: 1.2 becomes 255, or
    /// FF, not 306, or 132.
    /// </summary>
    private static string Hex(Colour colour) => $"#{Byte(colour.R):X2}{Byte(colour.G):X2}{Byte(colour.B):X2}";

    private static int Byte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * byte.MaxValue);
}
