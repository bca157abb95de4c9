namespace ScrumbleDorrin.Scenes;

/// <summary>The comic page, the unlock announcement, the title card and the controls page.</summary>
internal static class LeadInScreens
{
    private const float CONTINUE_SIZE = 150f;
    // A wide paper border, so that a panel whose picture is sky still reads as a picture taped on the sky behind it.
    private const float PANEL_FRAME = 44f;
    private const float EXPLANATION_ICON = 110f;
    private const float DOING_WIDTH = 470f;
    private const float WAY_WIDTH = 290f;

    // The title card and the sheets sit below the comic strip.
    private const float CARD_Y = -90f;
    private const float SHEET_Y = -100f;

    // The title card's rays come out with its splat, and turn slowly behind it.
    private const float RAYS_DELAY = 1f;
    private const float RAYS_SPIN = 6f;
    private static readonly Vector2 SHADOW_OFFSET = new(22f, -30f);
    // The sheets' pages only soften the sky behind them: the title card between them leaves it bright, and a
    // darker wash would make the same sky turn to dusk and back from one page to the next.
    private const float LEAD_IN_DIM = 0.15f;
    // The highest a sheet's top edge may come, clear of the comic strip's panels.
    private const float SHEET_TOP = 260f;
    private const float ANNOUNCEMENT_HEIGHT = 720f;

    // The panels rest as a strip along the top of the screen, whole, so that the title card and the controls page
    // below them leave the story in sight instead of cutting its panels in half.
    private const float STRIP_Y = 395f;

    /// <summary>Where three or four panels come to rest on the screen, how crooked they lie, and how small they are.</summary>
    private static readonly ((float X, float Degrees)[] Rests, float Scale)[] layouts =
    [
        ([(-560f, -2f), (0f, 1.5f), (560f, -1.5f)], 0.5f),
        ([(-630f, -2f), (-210f, 1.5f), (210f, -1.5f), (630f, 2f)], 0.47f),
    ];

    public static PrankMinigame_CutsceneScreen Comic(PrankMinigameManager game, MinigameLeadIn leadIn)
    {
        var (layout, scale) = layouts[leadIn.panels.Length > 3 ? 1 : 0];
        var size = MinigameFrame.PANEL_SIZE;
        var rests = new List<SceneNode>();
        var panels = new List<PrankMinigameIntro_Panel>();
        var frames = new List<SceneNode>();
        foreach (var (picture, index) in leadIn.panels.Take(layout.Length).Select((picture, index) => (picture, index)))
        {
            var (x, degrees) = layout[index];
            var rest = Group("Rest " + index).Sized(size.X, size.Y).At(new Vector2(x, STRIP_Y) / scale).Turned(degrees);
            var image = Panel(size.X + PANEL_FRAME, size.Y + PANEL_FRAME, Palette.Paper,
                Porthole(size.X - PANEL_FRAME, size.Y - PANEL_FRAME, picture),
                Picture("kit/tape").Pinned(Anchor.Top, 0f, 4f).Turned(index % 2 == 0 ? 6f : -5f).Scaled(0.8f));
            var frame = Group("Panel " + index, image.Stretched()).Sized(size.X, size.Y);
            var panel = new PrankMinigameIntro_Panel
            {
                smallPanelTransform = rest,
                rectTransform = frame,
                panelImage = image,
            };
            rests.Add(rest);
            frames.Add(frame.With(panel));
            panels.Add(panel);
        }

        var manager = new PrankMinigameIntro_Manager { prankMinigameManager = game, panels = [.. panels] };
        var screen = new PrankMinigame_CutsceneScreen { introManager = manager };
        return Page(screen, Wash(Palette.Sky), Picture("kit/doodle_star").Pinned(Anchor.TopRight, -110f, -110f).Scaled(1.2f),
            Group("Rests", rests).Stretched().Scaled(scale), Group("Panels", frames).Stretched().Scaled(scale).With(manager));
    }

    public static PrankMinigame_ExplanationScreen Explanation(GameData.PrankMinigame minigame)
    {
        PrankMinigame_ExplanationScreen screen = null!;
        var words = Words("", TextStyle.Heading).Sized(880f, 300f);
        var text = Shadowed(words, out var shadow);
        var setter = new PrankMinigameExplainationTextSetter { mainText = words, shadowText = shadow, minigame = minigame };
        var large = Picture("kit/round_sun", 200f, 200f).With(Icon("trophy", 120f));
        Image[] icons = [.. new[] { "star", "flag", "star" }.Select(name => Icon(name, EXPLANATION_ICON))];
        var skip = Pill("skip", () => screen.SkipButtonPressed(), Hue.Mint, "play", 420f).WithKey(PlayerAction.UISubmit)
            .Pinned(Anchor.BottomRight, -240f, 120f);

        // The Skip button goes with the card, so that it is not left alone on the page while the page fades.
        var title = Group("Title",
            Sheet(1100f, ANNOUNCEMENT_HEIGHT,
                large.Pinned(Anchor.Top, 30f, -140f),
                text.Pinned(Anchor.Centre, 40f, -35f),
                Row(40f, icons).Pinned(Anchor.Bottom, 40f, 100f))
                .Pinned(Anchor.Centre, -90f, SHEET_TOP - ANNOUNCEMENT_HEIGHT / 2f).PoppingIn(),
            skip).Stretched();
        var overlay = Dim(LEAD_IN_DIM);
        screen = new PrankMinigame_ExplanationScreen
        {
            titleTextHolder = title.SceneObject,
            largeIcon = large,
            icons = icons,
            backgroundOverlayImage = overlay,
        };
        return Page(screen, overlay, title).With(setter);
    }

    public static PrankMinigame_IntroScreen TitleCard(MinigameLeadIn leadIn)
    {
        PrankMinigame_IntroScreen screen = null!;
        // What darkens is the splat's shadow alone: a dark wash over the whole page would dim the bright comic
        // strip above the card and leave the title on a night sky.
        var overlay = Picture("frame/splat_shadow").Named("Overlay").Pinned(Anchor.Centre, SHADOW_OFFSET.X, CARD_Y + SHADOW_OFFSET.Y);
        overlay.Colour = Colour.Black.WithAlpha(0f);
        var rays = Picture("frame/rays").Named("Rays").Pinned(Anchor.Centre, 0f, CARD_Y).PoppingIn(RAYS_DELAY).Spinning(RAYS_SPIN);
        var splat = Picture("frame/splat").Named("Splat").Pinned(Anchor.Centre, 0f, CARD_Y);
        var picture = Group("Game picture", leadIn.gamePicture).Sized(520f, 420f).Pinned(Anchor.Centre, -380f, CARD_Y + 20f);
        var title = Group("Title", Banner(Text(leadIn.titleTerm, TextStyle.Title).Sized(760f, 130f), Hue.Coral, 900f))
            .Sized(900f, 200f).Pinned(Anchor.Centre, 300f, CARD_Y).Turned(-3f);
        var next = Continue(() => screen.ContinueButtonPressed());
        var back = BackButton(() => screen.BackButtonPressed());
        screen = new PrankMinigame_IntroScreen
        {
            continueButton = next.SceneObject,
            backPrompt = back.SceneObject,
            backgroundOverlayImage = overlay,
            splatImage = splat,
            customGameImage = picture.SceneObject,
            titleTextHolder = title.SceneObject,
        };
        return Page(screen, rays, overlay, splat, picture, title, next, back);
    }

    public static PrankMinigame_ControllerScreen Controls(MinigameLeadIn leadIn)
    {
        PrankMinigame_ControllerScreen screen = null!;
        var next = Continue(() => screen.ContinueButtonPressed());
        var back = BackButton(() => screen.BackButtonPressed());
        SceneNode[] pages = [ControlsSheet(leadIn.controls), .. leadIn.morePages];
        screen = leadIn.pagedControls?.Invoke([.. pages.Select(page => page.OwnObject())]) ?? new PrankMinigame_ControllerScreen();
        screen.continueButton = next.SceneObject;
        screen.backPrompt = back.SceneObject;
        return Page(screen, [Dim(LEAD_IN_DIM), .. pages, next, back]);
    }

    private static RectTransform ControlsSheet(MinigameControl[] controls)
    {
        // Rows tall enough for a label of two lines with a clear gap to the next one, under a slimmer head.
        const float ROW = 150f;
        const float HEAD = 70f;
        const float ROWS_TOP = 175f;
        const float LABEL_SIZE = 44f;
        // Just enough below the last row to keep its mouse words clear of the folded corner.
        const float FOOT = 50f;
        // The rows sit a little right of the sheet's middle, past its holes and margin line, and clear of its right edge.
        const float ROWS_X = 40f;
        var heads = Row(0f,
            Cell(DOING_WIDTH, HEAD, null),
            Cell(WAY_WIDTH, HEAD, Head("keyboard", "controls_keys")),
            Cell(WAY_WIDTH, HEAD, Head("pad", "controls_pad")),
            Cell(WAY_WIDTH, HEAD, Head("mouse", "controls_mouse")));
        var rows = controls.Select(control => Row(0f,
            [Cell(DOING_WIDTH, ROW, Text(control.Term, TextStyle.Heading with { Size = LABEL_SIZE }).Aligned(TextAlignment.Left)
                .Sized(DOING_WIDTH - 20f, ROW - 16f)), .. Ways(control, ROW)]));
        float height = ROWS_TOP + HEAD + ROW * controls.Length + FOOT;
        SceneNode[] parts =
        [
            Text("minigame_controls", TextStyle.Title).Sized(900f, 130f).Pinned(Anchor.Top, 40f, -92f),
            Column(0f, [heads, .. rows]).Pivoted(Anchor.Top).Pinned(Anchor.Top, ROWS_X, -ROWS_TOP),
        ];
        // A sheet pushed up to the comic strip has its top right corner just under the last panel, where a corner
        // tape would lie over the panel's picture.
        bool underStrip = SHEET_TOP - height / 2f < SHEET_Y;
        var sheet = underStrip ? SideTapedSheet(1500f, height, parts) : Sheet(1500f, height, parts);
        return sheet.Pinned(Anchor.Centre, -60f, MathF.Min(SHEET_Y, SHEET_TOP - height / 2f));
    }

    /// <summary>
    /// A control's keys, pad buttons and mouse; a line that names no keys and no buttons is advice for every way of
    /// playing, so its words run across all three columns (after the picture it names) instead of leaving two empty.
    /// </summary>
    private static RectTransform[] Ways(MinigameControl control, float height)
    {
        if (control.Keys.Length > 0 || control.PadButtons.Length > 0)
        {
            return
            [
                Cell(WAY_WIDTH, height, Pictures(control.Keys.Select(KeyPictures.KeyId))),
                Cell(WAY_WIDTH, height, Pictures(control.PadButtons.Select(button => "kit/pad/" + button))),
                Cell(WAY_WIDTH, height, Text(control.MouseTerm, TextStyle.Small).Sized(WAY_WIDTH - 40f, height)),
            ];
        }

        var words = Text(control.MouseTerm, TextStyle.Small with { Size = TextStyle.Small.Size * 1.15f });
        SceneNode advice = control.Picture is { } picture
            ? Row(24f, Picture(picture).Sized(100f, 100f), Snug(words))
            : words.Sized(3f * WAY_WIDTH - 60f, height);
        return [Cell(3f * WAY_WIDTH, height, advice)];
    }

    private static RectTransform Cell(float width, float height, SceneNode? content) =>
        Group("Cell", content).Sized(width, height);

    private static StackLayout Head(string icon, string term) => Row(12f, Icon(icon, 60f), Snug(Text(term, TextStyle.Small)));

    private static StackLayout Pictures(IEnumerable<string> ids) => Row(12f, ids.Select(id => Picture(id)));


    private static Button Continue(Action pressed) =>
        Round("play", pressed, Hue.Mint, CONTINUE_SIZE).WithKey(PlayerAction.UISubmit).Pinned(Anchor.BottomRight, -160f, 150f);
}
