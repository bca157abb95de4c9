namespace ScrumbleDorrin.Scenes;

/// <summary>The comic page, the unlock announcement, the title card and the controls page.</summary>
internal static class LeadInScreens
{
    private const float CONTINUE_SIZE = 150f;
    private const float PANEL_FRAME = 18f;
    private const float EXPLANATION_ICON = 110f;

    /// <summary>Where three or four panels come to rest, and how crooked they lie.</summary>
    private static readonly (Vector2 At, float Degrees)[][] layouts =
    [
        [(new(-600f, 110f), -3f), (new(0f, 150f), 2f), (new(600f, 90f), -2f)],
        [(new(-330f, 260f), -2f), (new(330f, 270f), 2.5f), (new(-330f, -200f), 1.5f), (new(330f, -210f), -2f)],
    ];

    public static PrankMinigame_CutsceneScreen Comic(PrankMinigameManager game, MinigameLeadIn leadIn)
    {
        var layout = layouts[leadIn.panels.Length > 3 ? 1 : 0];
        var size = MinigameFrame.PANEL_SIZE;
        var rests = new List<SceneNode>();
        var panels = new List<PrankMinigameIntro_Panel>();
        var frames = new List<SceneNode>();
        foreach (var (picture, index) in leadIn.panels.Take(layout.Length).Select((picture, index) => (picture, index)))
        {
            var (at, degrees) = layout[index];
            var rest = Group("Rest " + index).Sized(size.X, size.Y).At(at).Turned(degrees);
            var image = Panel(size.X + PANEL_FRAME, size.Y + PANEL_FRAME, Palette.Paper,
                Porthole(size.X, size.Y, picture),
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
        return Page(screen, Wash(Palette.Sky), Picture("kit/doodle_star").Pinned(Anchor.TopLeft, 120f, -110f).Scaled(1.2f),
            Group("Rests", rests).Stretched(), Group("Panels", frames).Stretched().With(manager));
    }

    public static PrankMinigame_ExplanationScreen Explanation(GameData.PrankMinigame minigame)
    {
        PrankMinigame_ExplanationScreen screen = null!;
        var words = Paragraph(Words("", TextStyle.Heading), 900f);
        var text = Shadowed(words, out var shadow);
        var setter = new PrankMinigameExplainationTextSetter { mainText = words, shadowText = shadow, minigame = minigame };
        var large = Picture("kit/round_sun", 220f, 220f).With(Icon("trophy", 130f));
        Image[] icons = [.. new[] { "star", "flag", "star" }.Select(name => Icon(name, EXPLANATION_ICON))];
        var title = Group("Title",
            Sheet(1100f, 640f,
                large.Pinned(Anchor.Top, 0f, -150f),
                text.Pinned(Anchor.Centre, 30f, -60f),
                Row(40f, icons).Pinned(Anchor.Bottom, 30f, 110f)).PoppingIn()).Stretched();
        var overlay = Dim(0.55f);
        screen = new PrankMinigame_ExplanationScreen
        {
            titleTextHolder = title.SceneObject,
            largeIcon = large,
            icons = icons,
            backgroundOverlayImage = overlay,
        };
        var skip = Pill("skip", () => screen.SkipButtonPressed(), Hue.Sky, "play", 320f).WithKey(PlayerAction.UISubmit)
            .Pinned(Anchor.BottomRight, -220f, 120f);
        return Page(screen, overlay, title, skip).With(setter);
    }

    public static PrankMinigame_IntroScreen TitleCard(MinigameLeadIn leadIn)
    {
        PrankMinigame_IntroScreen screen = null!;
        var overlay = new Image { Colour = Colour.Black.WithAlpha(0f) }.Named("Overlay").Stretched();
        var splat = Picture("frame/splat").Named("Splat").Pinned(Anchor.Centre, 0f, 40f);
        var picture = Group("Game picture", leadIn.gamePicture).Sized(520f, 420f).Pinned(Anchor.Centre, -380f, 60f);
        var title = Group("Title", Banner(Text(leadIn.titleTerm, TextStyle.Title).Sized(760f, 130f), Hue.Coral, 900f))
            .Sized(900f, 200f).Pinned(Anchor.Centre, 300f, 40f).Turned(-3f);
        var next = Continue(() => screen.ContinueButtonPressed());
        screen = new PrankMinigame_IntroScreen
        {
            continueButton = next.SceneObject,
            backgroundOverlayImage = overlay,
            splatImage = splat,
            customGameImage = picture.Get<Image>(),
            titleTextHolder = title.SceneObject,
        };
        return Page(screen, overlay, splat, picture, title, next);
    }

    public static PrankMinigame_ControllerScreen Controls(MinigameLeadIn leadIn)
    {
        PrankMinigame_ControllerScreen screen = null!;
        var next = Continue(() => screen.ContinueButtonPressed());
        screen = new PrankMinigame_ControllerScreen { continueButton = next.SceneObject };
        return Page(screen, Dim(0.35f), ControlsSheet(leadIn.controls).Pinned(Anchor.Centre, -60f, 30f), next);
    }

    private static RectTransform ControlsSheet(MinigameControl[] controls)
    {
        const float ROW = 150f;
        var heads = Row(0f,
            Group("Doing").Sized(440f, 80f),
            Head("keyboard", "controls_keys"),
            Head("pad", "controls_pad"),
            Head("mouse", "controls_mouse"));
        var rows = controls.Select(control => Row(0f,
            Text(control.Term, TextStyle.Heading with { Size = 46f }).Aligned(TextAlignment.Left).Sized(440f, ROW),
            Keys("kit/keys/", control.Keys),
            Keys("kit/pad/", control.PadButtons),
            Text(control.MouseTerm, TextStyle.Small).Sized(300f, ROW)));
        return Sheet(1500f, 300f + ROW * controls.Length,
            Text("minigame_controls", TextStyle.Title).Sized(900f, 130f).Pinned(Anchor.Top, 40f, -92f),
            Column(0f, [heads, .. rows]).Pinned(Anchor.Top, 60f, -300f - ROW * controls.Length / 2f + 40f));
    }

    private static StackLayout Head(string icon, string term) =>
        Row(10f, Icon(icon, 56f), Snug(Text(term, TextStyle.Small))).Sized(300f, 80f);

    private static RectTransform Keys(string folder, string[] names) =>
        Group("Keys", Row(10f, names.Select(name => Picture(folder + name)))).Sized(300f, 150f);

    private static Button Continue(Action pressed) =>
        Round("play", pressed, Hue.Mint, CONTINUE_SIZE).WithKey(PlayerAction.UISubmit).Pinned(Anchor.BottomRight, -160f, 150f);
}
