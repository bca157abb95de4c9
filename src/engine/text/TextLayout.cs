using System.Runtime.InteropServices;

namespace Cutout;

/// <summary>Breaks a text into lines and finds the largest size at which it fits its box.</summary>
internal sealed class TextLayout
{
    /// <summary>From one baseline to the next, in ems.</summary>
    public const float LINE_HEIGHT = 1.2f;

    /// <summary>The height of an inline icon, in ems.</summary>
    public const float ICON_HEIGHT = 1.2f;

    private const float ICON_MARGIN = 0.06f;
    private const float SHRINK_STEP = 0.96f;
    private const float TOLERANCE = 0.001f;
    private const int BALANCE_STEPS = 12;

    // A break between phrases is preferred only while it leaves the line at least this full. Under half will do: a
    // line that starts with a particle cut from its word reads worse to a child than a short line.
    private const float NATURAL_BREAK_FILL = 0.4f;

    private readonly List<Letter> letters = [];
    private readonly List<float> lineWidths = [];
    private bool splitsWord;
    private bool breaksMidPhrase;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The width of each line, in ems.</summary>
    public IReadOnlyList<float> LineWidths => lineWidths;

    /// <summary>The size of an em that the text came to, in the box's units.</summary>
    public float FontSize { get; private set; }

    /// <summary>The size of the whole text, in the box's units.</summary>
    public Vector2 Size { get; private set; }

    public bool Fits { get; private set; }

    public void Read(ReadOnlySpan<char> text, bool hasTags) => Markup.Read(text, hasTags, letters);

    public void Arrange(in TextBox box)
    {
        Measure(box.FixedDigits);
        Arrange(box, box.FontSize);
        while (!Fits && box.MinFontSize > 0 && FontSize > box.MinFontSize)
            Arrange(box, MathF.Max(box.MinFontSize, FontSize * SHRINK_STEP));
        if (Fits && box.Wraps && lineWidths.Count > 1)
            Balance(box);
    }

    // Filled greedily, a wrapped text can leave its last word alone on a line, which a child reads as a line of its
    // own. The narrowest room that keeps as many lines, each ended between phrases, shares the words out evenly.
    private void Balance(in TextBox box)
    {
        var (fontSize, lines) = (FontSize, lineWidths.Count);
        var (narrow, wide) = (0f, box.Size.X / fontSize + TOLERANCE);
        for (var step = 0; step < BALANCE_STEPS; step++)
        {
            var room = (narrow + wide) / 2;
            Arrange(box, fontSize, room);
            if (Fits && !breaksMidPhrase && lineWidths.Count == lines)
                wide = room;
            else
                narrow = room;
        }

        Arrange(box, fontSize, wide);
    }

    private void Arrange(in TextBox box, float fontSize) =>
        Arrange(box, fontSize, box.Wraps ? box.Size.X / fontSize + TOLERANCE : float.PositiveInfinity);

    private void Arrange(in TextBox box, float fontSize, float room)
    {
        lineWidths.Clear();
        splitsWord = false;
        breaksMidPhrase = false;
        var widest = 0f;
        for (var start = 0; start < letters.Count;)
        {
            var end = EndOfLine(start, room);
            widest = MathF.Max(widest, PlaceLine(start, end));
            start = end;
        }

        FontSize = fontSize;
        var height = lineWidths.Count == 0 ? 0f : 1f + (lineWidths.Count - 1) * LINE_HEIGHT * box.LineSpacing;
        Size = new Vector2(widest, height) * fontSize;
        Fits = !splitsWord && Size.X <= box.Size.X + TOLERANCE * fontSize && Size.Y <= box.Size.Y + TOLERANCE * fontSize;
    }

    private void Measure(bool fixedDigits)
    {
        var all = Letters;
        for (var i = 0; i < all.Length; i++)
        {
            ref var letter = ref all[i];
            if (letter.Glyph is not { } glyph)
            {
                letter.Inset = ICON_MARGIN;
                letter.Advance = letter.Icon is { } icon ? ICON_HEIGHT * icon.Size.X / icon.Size.Y + 2 * ICON_MARGIN : 0f;
            }
            else if (fixedDigits && letter.Character is >= '0' and <= '9')
            {
                letter.Inset = (Fonts.DigitWidth - glyph.Advance) / 2;
                letter.Advance = Fonts.DigitWidth;
            }
            else
            {
                letter.Inset = 0f;
                letter.Advance = glyph.Advance + Fonts.Kerning(letter.Character, i + 1 < all.Length ? all[i + 1].Character : 0);
            }
        }
    }

    /// <summary>The index of the first letter of the next line.</summary>
    private int EndOfLine(int start, float room)
    {
        var all = Letters;
        var (lastBreak, wordBreak, naturalBreak, anyNaturalBreak, previous) = (-1, -1, -1, -1, -1);
        var width = 0f;
        for (var i = start; i < all.Length; width += all[i++].Advance)
        {
            var character = all[i].Character;
            if (character == '\n')
                return i + 1;
            if (LineBreaks.IsSpace(character))
                continue;
            if (previous >= 0)
            {
                var atSpace = previous < i - 1;
                if (LineBreaks.Allows(all[previous].Character, character, atSpace))
                {
                    lastBreak = i;
                    if (atSpace || !LineBreaks.SplitsKatakana(all[previous].Character, character))
                        wordBreak = i;
                    if (LineBreaks.IsNatural(all[previous].Character, atSpace))
                    {
                        anyNaturalBreak = i;
                        if (width >= room * NATURAL_BREAK_FILL)
                            naturalBreak = i;
                    }
                }

                if (width + all[i].Advance > room)
                {
                    splitsWord |= lastBreak < 0;
                    // A phrase's end, if the line is full enough; else anywhere but inside a word in katakana;
                    // else anywhere at all, which only a word longer than the line comes to.
                    var end = naturalBreak >= 0 ? naturalBreak : wordBreak >= 0 ? wordBreak : lastBreak >= 0 ? lastBreak : i;
                    breaksMidPhrase |= end != anyNaturalBreak;
                    return end;
                }
            }

            previous = i;
        }

        return all.Length;
    }

    /// <summary>Returns the line's width, which leaves out the spaces at its end.</summary>
    private float PlaceLine(int start, int end)
    {
        var (x, width) = (0f, 0f);
        foreach (ref var letter in Letters[start..end])
        {
            letter.Line = lineWidths.Count;
            letter.X = x;
            x += letter.Advance;
            if (letter.Character != '\n' && !LineBreaks.IsSpace(letter.Character))
                width = x;
        }

        lineWidths.Add(width);
        return width;
    }
}
