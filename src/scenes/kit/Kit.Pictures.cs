namespace ScrumbleDorrin.Scenes;

public static partial class Kit
{
    private const float ICON_SIZE = 72f;
    private const float BANNER_HEIGHT = 140f;

    /// <summary>A sprite at its own size, placed by its own pivot.</summary>
    public static Image Picture(string id)
    {
        var sprite = Assets.Sprite(id);
        return new Image { Sprite = sprite }.Named(id).Sized(sprite.Size.X, sprite.Size.Y).Pivoted(sprite.Pivot);
    }

    /// <summary>A sprite fitted into a box; one with a border is stretched to fill it.</summary>
    public static Image Picture(string id, float width, float height)
    {
        var sprite = Assets.Sprite(id);
        return new Image { Sprite = sprite, KeepsAspect = sprite.Border.IsEmpty }.Named(id).Sized(width, height);
    }

    /// <summary>One of kit/icons by its bare name, or any sprite by its id.</summary>
    public static Image Icon(string name, float size = ICON_SIZE) =>
        Picture(name.Contains('/') ? name : $"kit/icons/{name}", size, size);

    /// <summary>Flat colour over the whole parent.</summary>
    public static Image Wash(Colour colour) => new Image { Colour = colour }.Named("Wash").Stretched();

    /// <summary>Darkens what is behind, and keeps the pointer from it.</summary>
    public static Image Dim(float alpha = 0.6f) =>
        new Image { Colour = Palette.Ink.WithAlpha(alpha), BlocksPointer = true }.Stretched();

    /// <summary>A paper card that casts a shadow.</summary>
    public static RectTransform Card(float width, float height, params IEnumerable<SceneNode?> parts) =>
        Group("Card", Picture("kit/card").Stretched(-12f)).Sized(width, height).With(parts);

    /// <summary>An inked box in any colour.</summary>
    public static Image Panel(float width, float height, Colour colour, params IEnumerable<SceneNode?> parts) =>
        Picture("kit/panel", width, height).Tinted(colour).With(parts);

    /// <summary>A flat rounded box without an outline, to lie behind words or inside a card.</summary>
    public static Image Plate(float width, float height, Colour colour, params IEnumerable<SceneNode?> parts) =>
        Picture("kit/plate", width, height).Tinted(colour).With(parts);

    /// <summary>A ribbon with a title on it, at the top of its parent.</summary>
    public static Image Banner(string term, Hue hue = Hue.Coral, float width = 900f) =>
        Banner(Text(term, TextStyle.Outlined with { Size = 66f }), hue, width);

    public static Image Banner(Label title, Hue hue = Hue.Coral, float width = 900f) =>
        Picture(Art("banner", hue), width, BANNER_HEIGHT).With(title.Stretched(95f, 24f, 95f, 38f)).Pinned(Anchor.Top, 0f, -95f);

    /// <summary>A speech bubble whose tail points down to the left, or to the right.</summary>
    public static RectTransform Bubble(float width, float height, Label words, bool tailOnRight = false) => Group("Bubble",
        Picture("kit/bubble").Stretched(-10f),
        Picture("kit/bubble_tail")
            .Pinned(tailOnRight ? Anchor.BottomRight : Anchor.BottomLeft, tailOnRight ? -100f : 100f)
            .Scaled(tailOnRight ? -1f : 1f, 1f),
        words.Stretched(40f, 20f, 40f, 26f)).Sized(width, height);

    /// <summary>A row of empty stars, with the gold ones that fill them handed out.</summary>
    public static StackLayout StarRow(int count, float size, out Image[] gold)
    {
        gold = [.. Enumerable.Range(0, count).Select(_ => Picture("kit/star", size, size))];
        return Row(0f, gold.Select(star => Picture("kit/star_empty", size, size).With(star)));
    }

    /// <summary>The picture that bounces in when the game saves.</summary>
    public static AutoSaveIcon SaveIndicator(bool displayOnly = false)
    {
        const float size = 110f, noteWidth = 420f, noteHeight = 86f, gap = 14f;
        var saved = Picture(Art("round", Hue.Sun), size, size).With(Icon("save", 58f));

        // The note reaches in from the badge's left, since the badge sits in a corner.
        var failed = Picture(Art("round", Hue.Coral), size, size).With(
            Icon("warning", 58f),
            Plate(noteWidth, noteHeight, Palette.Ink.WithAlpha(0.88f),
                    Text("save_failed", TextStyle.Body with { Size = 40f, Colour = Palette.Paper }).Stretched(22f, 10f, 22f, 10f))
                .At(-(size + noteWidth) / 2f - gap, 0f)).Inactive();
        var badge = Group("Save badge", saved, failed).Sized(size, size);
        return new AutoSaveIcon
        {
            iconImage = badge.Transform,
            savedLook = saved.SceneObject,
            failedLook = failed.SceneObject,
            displayOnly = displayOnly,
        }.Sized(size, size).With(badge);
    }
}
