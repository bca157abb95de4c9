namespace ScrumbleDorrin.Scenes;

public static partial class Kit
{
    /// <summary>From one ruled line to the next, which is also the height of an entry.</summary>
    public const float LINE_PITCH = 88f;

    private const float SHEET_DEGREES = 2.2f;
    private const float MENU_SHEET_WIDTH = 960f;
    private const float FIRST_LINE = 82f;
    private const float FOLD = 84f;
    private const float SIDE_TAPE_DROP = 110f;
    private const float ENTRY_WIDTH = 620f;
    private const float ENTRY_TEXT_SIZE = 64f;
    private const float STATUS_WIDTH = 210f;

    /// <summary>A sheet with a title and a list of entries, just tall enough for them.</summary>
    public static RectTransform Sheet(string titleTerm, params IReadOnlyCollection<SceneNode> entries)
    {
        const int FIRST_ENTRY_LINE = 1;
        var height = FIRST_LINE + (FIRST_ENTRY_LINE + entries.Count + 0.65f) * LINE_PITCH;
        return Sheet(MENU_SHEET_WIDTH, height,
            Picture("kit/doodle_star").Pinned(Anchor.TopRight, -70f, -130f).Turned(-10f).Scaled(0.8f),
            Picture("kit/doodle_star").Pinned(Anchor.TopLeft, 150f, -60f).Turned(14f).Scaled(0.55f),
            Picture("kit/doodle_loop").Pinned(Anchor.BottomRight, -175f, 30f).Turned(-14f).Scaled(0.55f),
            Text(titleTerm, TextStyle.Title).Sized(680f, 130f).Pinned(Anchor.Top, 36f, -92f),
            Entries(FIRST_ENTRY_LINE, 215f, entries));
    }

    /// <summary>A slightly crooked sheet of lined paper, taped to the screen. Its margin takes 100 units at the left.</summary>
    public static RectTransform Sheet(float width, float height, params IEnumerable<SceneNode?> parts) =>
        LooseSheet(width, height,
            Picture("kit/tape").Pinned(Anchor.TopLeft, 16f, -18f).Turned(38f).Scaled(0.9f),
            Picture("kit/tape").Pinned(Anchor.TopRight, -12f, -14f).Turned(-40f).Scaled(0.85f),
            Picture("kit/tape").Pinned(Anchor.BottomLeft, 8f, 18f).Turned(-42f).Scaled(0.7f))
        .With(parts)
        .Turned(SHEET_DEGREES);

    /// <summary>
    /// A taped sheet whose right-hand tape holds its edge a little below the corner, for a sheet whose top corner
    /// stands just under a picture, where a corner tape would lie over that picture.
    /// </summary>
    public static RectTransform SideTapedSheet(float width, float height, params IEnumerable<SceneNode?> parts) =>
        LooseSheet(width, height,
            Picture("kit/tape").Pinned(Anchor.TopLeft, 16f, -18f).Turned(38f).Scaled(0.9f),
            Picture("kit/tape").Pinned(Anchor.TopRight, -4f, -SIDE_TAPE_DROP).Turned(-62f).Scaled(0.8f),
            Picture("kit/tape").Pinned(Anchor.BottomLeft, 8f, 18f).Turned(-42f).Scaled(0.7f))
        .With(parts)
        .Turned(SHEET_DEGREES);

    /// <summary>A straight sheet without tape.</summary>
    public static RectTransform LooseSheet(float width, float height, params IEnumerable<SceneNode?> parts)
    {
        var sheet = Group("Sheet", Picture("kit/sheet").Stretched(-20f, -23f, -20f, -23f)).Sized(width, height);
        for (var y = FIRST_LINE; y < height - 20f; y += LINE_PITCH)
        {
            var length = width - 14f - (y > height - FOLD ? FOLD - 6f : 0f);
            var rule = new Image { Sprite = Art("sheet_rule") }.Sized(length, 8f);
            sheet.With(rule.Pivoted(Anchor.Left).Pinned(Anchor.TopLeft, 9f, -y));
        }

        for (var y = FIRST_LINE + LINE_PITCH / 2f; y < height - 50f; y += 2f * LINE_PITCH)
            sheet.With(Picture("kit/sheet_hole").Pinned(Anchor.TopLeft, 50f, -y));

        return sheet.With(parts);
    }

    /// <summary>
    /// Writes entries on a sheet's lines, from below the line numbered <paramref name="firstLine"/> (the top one is 0).
    /// </summary>
    public static StackLayout Entries(int firstLine, float fromLeft, params IEnumerable<SceneNode?> entries)
    {
        var top = FIRST_LINE + firstLine * LINE_PITCH + 4f;
        var list = Column(0f, entries).Pivoted(Anchor.TopLeft).Pinned(Anchor.TopLeft, fromLeft, -top);
        list.Gravity = Anchor.TopLeft;
        return list;
    }

    /// <summary>
    /// A line of a paper menu. With no term, its <c>Caption</c> and <c>CaptionShadow</c> are left for code to write.
    /// </summary>
    public static Button Entry(string? term, Action? pressed, string? icon = null, float width = ENTRY_WIDTH) =>
        Entry(new PaperMenuButton(), term, pressed, icon is null ? null : Icon(icon), width);

    /// <summary>
    /// An entry with a second word at its right, such as a setting's state. A wider <paramref name="statusWidth"/> lets a
    /// long word, such as a language's own name, reach back over the room that a short caption leaves.
    /// </summary>
    public static Button Entry(
        string term, Action? pressed, string? icon, out Label status, out Label statusShadow, float width = 700f,
        float statusWidth = STATUS_WIDTH)
    {
        var entry = Entry(term, pressed, icon, width - STATUS_WIDTH).Sized(width, LINE_PITCH);
        var highlight = entry.Require<PaperMenuButton>().highlightImage!;
        highlight.Require<TextFit>().IsEnabled = false;
        highlight.Sized(width + 20f, highlight.Rect.Size.Y);

        // One line that shrinks, since two lines of a state do not fit the ruled line they stand on.
        status = Words("", TextStyle.Outlined with { Size = 46f }).Aligned(TextAlignment.Right).Sized(statusWidth - 20f, 60f);
        status.Wraps = false;
        return entry.With(Shadowed(status.Pivoted(Anchor.Right).Pinned(Anchor.Right, -20f), out statusShadow));
    }

    /// <summary>An entry made round a special kind of paper button, or round an icon that the caller keeps hold of.</summary>
    public static Button Entry(PaperMenuButton paper, string? term, Action? pressed, Image? icon, float width = ENTRY_WIDTH)
    {
        var indent = icon is null ? 36f : 124f;
        var caption = Text(term, TextStyle.Body with { Size = ENTRY_TEXT_SIZE })
            .Aligned(TextAlignment.Left)
            .Stretched(indent, 4f, 24f, 4f);
        var words = Shadowed(caption.Named(CAPTION), out var shadow);
        var contents = new CanvasGroup().Sized(width, LINE_PITCH).Pivoted(Anchor.Left).Pinned(Anchor.Left);
        var highlight = Picture("kit/highlight").Pivoted(Anchor.Left).Pinned(Anchor.Left).Inactive()
            .With(new TextFit { Source = caption, FitsWidth = true, Margin = new Vector2(indent + 72f, 0f) });
        var arrow = Picture("kit/pointer").Pinned(Anchor.Left, -46f)
            .With(new IdleMotion { bob = new Vector2(6f, 0f), seconds = 0.8f });

        (paper.buttonTexts, paper.shadowTexts) = ([caption], [shadow.Tinted(Palette.Paper.WithAlpha(0.7f)).Inactive()]);
        (paper.highlightImage, paper.selectedColour, paper.defaultColour) = (highlight, Palette.Ink, Palette.SoftInk);
        return Pressable(new Button { WrapsAround = true }, pressed).Named(term ?? "Entry").Sized(width, LINE_PITCH).With(
            paper,
            new EntryLook { highlight = highlight, arrow = arrow, contents = contents, icon = icon },
            highlight,
            arrow,
            contents.With(icon?.Pinned(Anchor.Left, 66f), words));
    }
}
