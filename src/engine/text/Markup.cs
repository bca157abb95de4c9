/*
 * Turns a string into the flat list of letters that a layout works on. Read eats the text from the
 * front and offers each bracketed stretch to ReadTag, which acts on it or refuses it. The colour
 * in force is a local of Read that ReadTag changes by reference.
 */
using System.Text;

namespace Cutout;

/// <summary>
/// Reads the tags of a text: <c>&lt;br&gt;</c>, <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c>, <c>&lt;icon=name&gt;</c> and
/// <c>&lt;sprite="atlas" name="id" color=#RRGGBB&gt;</c>. Anything else in angle brackets is shown as it stands.
/// </summary>
internal static class Markup
{
    private const string COLOUR = "color=";

    public static void Read(ReadOnlySpan<char> text, bool hasTags, List<Letter> letters)
    {
        letters.Clear();
        Colour? colour = null;
        while (!text.IsEmpty)
        {
            // A refused tag gives up only its '<' as a letter and reading resumes right behind it,
            // so "<b>hi" yields five letters.
            if (hasTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && ReadTag(text[1..end], ref colour, letters))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A lone surrogate decodes with a length of one, so the loop still advances. Dropping
            // control characters keeps plain text from producing Letter.ICON.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value == '\n')
                letters.Add(new Letter { Character = '\n' });
            else if (!Rune.IsControl(rune))
                letters.Add(new Letter { Character = rune.Value, Glyph = Fonts.Find(rune.Value), Colour = colour });
        }
    }

    private static bool ReadTag(ReadOnlySpan<char> tag, ref Colour? colour, List<Letter> letters)
    {
        // Colours do not nest: "/color" returns to the label's colour, even inside an outer colour
        // tag.
        if (tag is "br")
            letters.Add(new Letter { Character = '\n' });
        else if (tag is "/color")
            colour = null;
        else if (tag.StartsWith(COLOUR) && ColourIn(tag) is { } named)
            colour = named;
        else if (tag.StartsWith("icon="))
            letters.Add(new Letter { Character = Letter.ICON, IconName = tag["icon=".Length..].ToString() });
        else if (tag.StartsWith("sprite="))
            letters.Add(new Letter { Character = Letter.ICON, IconName = SpriteIn(tag), Colour = ColourIn(tag) });
        else
            return false;

        return true;
    }

    // A sprite's id is enough to find it, whichever atlas the tag names.
    private static string SpriteIn(ReadOnlySpan<char> tag)
    {
        // Without a closing quote the index is -1, and the name comes out empty instead of the
        // slice throwing.
        var rest = After(tag, "name=\"");
        return rest[..Math.Max(0, rest.IndexOf('"'))].ToString();
    }

    private static Colour? ColourIn(ReadOnlySpan<char> tag) =>
        Colour.TryParse(After(tag, COLOUR), out var colour) ? colour : null;

    private static ReadOnlySpan<char> After(ReadOnlySpan<char> tag, string opening) =>
        tag.IndexOf(opening) is >= 0 and var start ? tag[(start + opening.Length)..] : [];
}
