namespace ScrumbleDorrin.Scenes;

public static partial class Kit
{
    private const float TEXT_WIDTH = 800f;
    private const float SMALLEST_TEXT_SHARE = 0.55f;

    /// <summary>
    /// A term, centred in a box one line high until it is given another size; it wraps and shrinks to fit. In it,
    /// <c>&lt;icon=UISubmit&gt;</c> shows an action's key and <c>&lt;icon=kit/icons/star&gt;</c> a sprite.
    /// </summary>
    public static Label Text(string? term, TextStyle? style = null)
    {
        var label = Words("", style).Named(term ?? "Text");
        label.Term = term;
        return label;
    }

    /// <summary>Like <see cref="Text"/>, for what is not translated or is written by code.</summary>
    public static Label Words(string text = "", TextStyle? style = null)
    {
        style ??= TextStyle.Body;
        return new Label
        {
            Text = text,
            FontSize = style.Size,
            MinFontSize = style.Size * SMALLEST_TEXT_SHARE,
            Colour = style.Colour,
            OutlineWidth = style.Rim,
            OutlineColour = Palette.Ink,
            ShadowOffset = new Vector2(0f, -style.Drop),
            ShadowColour = Palette.Ink,
            FixedDigits = style.FixedDigits,
            IconSource = KeyPictures.Find,
        }.Sized(TEXT_WIDTH, style.Size * 1.25f);
    }

    /// <summary>Lets a label of a given width grow as tall as its text.</summary>
    public static Label Paragraph(Label label, float width)
    {
        label.MinFontSize = 0f;
        return label.Sized(width, 0f).With(new TextFit { FitsHeight = true });
    }

    /// <summary>Makes a label one line that is as wide as its text, for a <see cref="Row"/>.</summary>
    public static Label Snug(Label label)
    {
        (label.MinFontSize, label.Wraps) = (0f, false);
        return label.With(new TextFit { FitsWidth = true });
    }

    /// <summary>
    /// A finished label over a soft copy of itself, for screens that write to both. The pair takes the label's place.
    /// </summary>
    public static RectTransform Shadowed(Label label, out Label shadow)
    {
        var (rect, pose) = (label.Rect, label.Transform);
        var pair = Group(label.SceneObject.Name).Pivoted(rect.Pivot).At(pose.LocalPosition);
        (pair.AnchorMin, pair.AnchorMax, pair.SizeDelta) = (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta);

        label.Stretched();
        shadow = label.Clone().Named("Shadow").Tinted(Palette.Ink.WithAlpha(0.16f));
        (shadow.OutlineColour, shadow.ShadowOffset) = (Palette.Ink, Vector2.Zero);
        shadow.Rect.AnchoredPosition += new Vector2(0.02f, -0.06f + label.ShadowOffset.Y) * label.FontSize;
        return pair.With(shadow, label);
    }
}
