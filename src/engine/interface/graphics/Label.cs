namespace Cutout;

/// <summary>
/// Text on a canvas: either a <see cref="Term"/>, which follows the language, or a <see cref="Text"/> as it stands. Both
/// may hold the tags that <see cref="Markup"/> reads.
/// </summary>
public sealed partial class Label : Graphic
{
    [NotCloned]
    private TextLayout? layout;
    private LocalisedText? localised;
    private string text = "";
    private (string Text, bool HasTags) read;
    private TextBox? arranged;

    /// <summary>Setting it drops the term.</summary>
    public string Text
    {
        get => localised?.Term is null ? text : localised.Resolve();
        set
        {
            text = value;
            localised?.Term = null;
        }
    }

    public string? Term
    {
        get => localised?.Term;
        set => Localised.Term = value;
    }

    /// <summary>The term's parameters and hooks.</summary>
    public LocalisedText Localised => localised ??= new LocalisedText();

    public float FontSize { get; set; } = 48f;

    /// <summary>How small the text may get in order to fit its rectangle; 0 keeps its size.</summary>
    public float MinFontSize { get; set; }

    public TextAlignment Alignment { get; set; } = TextAlignment.Centre;

    public float LineSpacing { get; set; } = 1f;

    public bool Wraps { get; set; } = true;

    /// <summary>Gives all digits one width, so that a running number does not jitter.</summary>
    public bool FixedDigits { get; set; }

    /// <summary>Off for what a player typed.</summary>
    public bool HasTags { get; set; } = true;

    /// <summary>Finds the sprite of an inline icon. It is asked every frame, so an icon can change.</summary>
    public Func<string, Sprite?> IconSource { get; set; } = Assets.FindSprite;

    /// <summary>The size that the text takes up inside the rectangle.</summary>
    public Vector2 TextSize => Arranged().Size;

    /// <summary>The size the text is drawn at, once shrunk to fit its rectangle.</summary>
    public float ShownFontSize => Arranged().FontSize;

    /// <summary>How many characters and icons there are, without the tags.</summary>
    public int CharacterCount => Arranged().Letters.Length;

    /// <summary>The text does not fit its rectangle even at its smallest.</summary>
    public bool Overflows => !Arranged().Fits;

    /// <summary>The text holds a character or an icon that cannot be shown.</summary>
    public bool LacksGlyph
    {
        get
        {
            foreach (ref var letter in Arranged().Letters)
            {
                if (letter.Glyph is { IsMissing: true } || letter is { IconName: not null, Icon: null })
                    return true;
            }

            return false;
        }
    }

    /// <summary>The text as one line without tags, icons or spare blanks.</summary>
    public string PlainText
    {
        get
        {
            var characters = Arranged().Letters.ToArray().Where(letter => letter.IconName is null);
            var plain = string.Concat(characters.Select(letter => char.ConvertFromUtf32(letter.Character)));
            return string.Join(' ', plain.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries));
        }
    }

    /// <summary>The box that the text really covers, around the label's pivot.</summary>
    public Rect TextBounds
    {
        get
        {
            var size = TextSize;
            return new Rect(Box.PointAt(Gravity) - size * Gravity, size);
        }
    }

    /// <summary>The middle of the text on the screen.</summary>
    public Vector2 TextCentre => Vector2.Transform(TextBounds.Centre, LocalToScreen);

    private Vector2 Gravity => new((int)Alignment % 3 / 2f, 1f - (int)Alignment / 3 / 2f);

    /// <summary>Where, across a one-line label, the gap before a character is.</summary>
    internal float CaretX(int index)
    {
        var current = Arranged();
        var letters = current.Letters;
        var ems = index < letters.Length ? letters[index].X : letters.IsEmpty ? 0f : letters[^1].X + letters[^1].Advance;
        return TextBounds.X + ems * current.FontSize;
    }

    private TextLayout Arranged()
    {
        var wanted = (Text, HasTags);
        if (layout is null || read != wanted)
        {
            (layout ??= new TextLayout()).Read(wanted.Text, HasTags);
            read = wanted;
            arranged = null;
        }

        foreach (ref var letter in layout.Letters)
        {
            if (letter.IconName is { } name && IconSource(name) is var icon && icon != letter.Icon)
                (letter.Icon, arranged) = (icon, null);
        }

        var box = new TextBox(Box.Size, FontSize, MinFontSize, LineSpacing, Wraps, FixedDigits);
        if (arranged != box)
            layout.Arrange(box);

        arranged = box;
        return layout;
    }
}
