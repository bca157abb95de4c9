namespace Cutout;

/// <summary>One character or inline icon of a text, and where the layout has put it. Lengths are in ems.</summary>
internal struct Letter
{
    /// <summary>The <see cref="Character"/> of an inline icon.</summary>
    public const int ICON = 0x1;

    public int Character;
    public Glyph? Glyph;
    public string? IconName;
    public Sprite? Icon;

    /// <summary>The colour that markup gives it in place of the label's.</summary>
    public Colour? Colour;

    public float Advance;

    /// <summary>How far into its advance the shape starts.</summary>
    public float Inset;

    public int Line;
    public float X;
}
