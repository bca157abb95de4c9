namespace Cutout;

public sealed partial class Label
{
    // Capitals are 0.7 em tall: this centres them on their line.
    private const float BASELINE_BELOW_TOP = 0.85f;
    private const float ICON_CENTRE_ABOVE_BASELINE = 0.33f;

    // A label that pops in from nothing would otherwise have its glyphs painted at every size on the way.
    private const float LEAST_PAINTED_SCALE = 0.4f;

    private static readonly PerRun<GlyphAtlas> atlas = new(() =>
    {
        var glyphs = new GlyphAtlas();
        Stage.Unloaded += _ => glyphs.ForgetScene();
        return glyphs;
    });

    /// <summary>The width of the rim around the letters, in ems.</summary>
    public float OutlineWidth { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>Where the shadow falls, in ems; zero for none.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Colour ShadowColour { get; set; } = Colour.Black;

    /// <summary>Shows only so many characters, each where it is in the whole text.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Frees the painted glyphs if they have piled up. Only for between frames.</summary>
    internal static void TrimGlyphs() => atlas.Value.Trim();

    internal static int GlyphPageCount => atlas.Value.PageCount;

    protected internal override void Draw(DrawList list, in Matrix3x2 matrix, Colour colour)
    {
        var current = Arranged();
        var toScreen = matrix * (list.Camera?.WorldToScreenMatrix ?? Matrix3x2.Identity);
        var scale = MathF.Max(LEAST_PAINTED_SCALE, MathF.Max(toScreen.X.Length(), toScreen.Y.Length()));
        var size = GlyphAtlas.SizeFor(current.FontSize * scale * Screen.PixelScale);
        var bounds = TextBounds;
        var ems = Matrix3x2.CreateScale(current.FontSize) * Matrix3x2.CreateTranslation(bounds.X, bounds.Top) * matrix;

        // The rim and the shadow lie under the face and would muddy it as it fades, so they fade sooner.
        var under = colour.WithAlpha(colour.A * colour.A);
        if (ShadowOffset != Vector2.Zero)
            DrawGlyphs(list, Matrix3x2.CreateTranslation(ShadowOffset) * ems, size, OutlineWidth, Faded(ShadowColour, under));
        if (OutlineWidth > 0f)
            DrawGlyphs(list, ems, size, OutlineWidth, Faded(OutlineColour, under));

        DrawGlyphs(list, ems, size, 0f, colour, isFace: true);
        DrawIcons(list, ems, colour);
    }

    private static Colour Faded(Colour colour, Colour by) => colour.WithAlpha(colour.A * by.A);

    private void DrawGlyphs(DrawList list, in Matrix3x2 ems, int size, float outline, Colour colour, bool isFace = false)
    {
        foreach (ref var letter in VisibleLetters())
        {
            if (letter.Glyph is not { Shape: not null } glyph)
                continue;

            var cell = atlas.Value.Find(glyph, size, outline);
            var box = new Rect(Origin(letter) + cell.Box.Min, cell.Box.Size);
            list.AddQuad(cell.Page, box, cell.Uv, ems, isFace && letter.Colour is { } own ? Faded(own, colour) : colour);
        }
    }

    private void DrawIcons(DrawList list, in Matrix3x2 ems, Colour colour)
    {
        foreach (ref var letter in VisibleLetters())
        {
            if (letter.Icon is not { } icon)
                continue;

            var origin = Origin(letter) + new Vector2(0f, ICON_CENTRE_ABOVE_BASELINE - TextLayout.ICON_HEIGHT / 2f);
            var box = new Rect(origin.X, origin.Y, letter.Advance - 2f * letter.Inset, TextLayout.ICON_HEIGHT);
            list.AddSprite(icon, box, ems, Faded(letter.Colour ?? Colour.White, colour));
        }
    }

    private Span<Letter> VisibleLetters() => layout!.Letters[..Math.Clamp(VisibleCharacters, 0, layout.Letters.Length)];

    /// <summary>Where a letter starts on its baseline, in ems from the top left of the text.</summary>
    private Vector2 Origin(in Letter letter)
    {
        var indent = (layout!.Size.X / layout.FontSize - layout.LineWidths[letter.Line]) * Gravity.X;
        var baseline = -BASELINE_BELOW_TOP - letter.Line * TextLayout.LINE_HEIGHT * LineSpacing;
        return new Vector2(indent + letter.X + letter.Inset, baseline);
    }
}
