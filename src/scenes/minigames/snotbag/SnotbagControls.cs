/*
 * Makes the throw button and the lead-in for the snotbag game, including an extra page of rules
 * told in pictures. The panels, the main picture and the rules share Flag, which builds a flag
 * from a cloth colour, an emblem and an optional splat. None of it needs the game manager, so both
 * entry points can be called without one.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>The throw button over play, and what the lead-in tells of the game.</summary>
internal static class SnotbagControls
{
    /// <summary>
    /// The width of a flag; its height is three quarters of this, 187.5, and the splat is sized
    /// from it too.
    /// </summary>
    private const float RULE_FLAG = 250f;

    public static RectTransform Build()
    {
        var sling = ActionRound(PlayerAction.UISubmit, Picture("field/bag", 90f, 99f), Hue.Mint, 200f)
            .Pinned(Anchor.BottomRight, -190f, 170f);
        // Keeps directional input, which this game uses for aiming, from moving the focus to or
        // from the button.
        sling.Navigation = NavigationMode.None;
        return Group("Game buttons", sling).Stretched();
    }

    public static MinigameLeadIn LeadIn() => new()
    {
        titleTerm = "prank_snotbag_slinger",
        panels =
        [
            ComicPanel(Palette.Sun, "dorrin", CastRig.Mood.Happy, Picture("field/bag").Scaled(1.6f)),
            ComicPanel(Palette.Sky, "ossley", CastRig.Mood.Sad, Flag(Palette.Sun, Face("ossley"), splatted: true)),
            ComicPanel(Palette.Grape, "dorrin", CastRig.Mood.Sad, Flag(Palette.Grape, Picture("field/paw", 110f, 110f))),
        ],
        gamePicture = Group("Flag and bag",
            Flag(Palette.Sky, Face("talwick"), splatted: true).Scaled(1.7f).Pinned(Anchor.Centre, 40f, 30f).Turned(-6f),
            Picture("field/bag").Scaled(1.6f).Pinned(Anchor.BottomRight, -40f, 40f).Turned(18f)).Sized(520f, 420f),
        controls =
        [
            new MinigameControl("snotbag_aim", ["horizontal", "vertical"], ["horizontal", "vertical"], "snotbag_aim_mouse"),
            new MinigameControl("snotbag_throw", ["space", "enter"], ["south"], "snotbag_throw_mouse"),
        ],
        morePages = [Rules()],
        pagedControls = pages => new SnotbagSlinger_ControllerScreen { subscreens = pages },
    };

    // Which flags to splat, told in pictures for those who cannot read yet. The sheet's top right corner stands just
    // under the comic strip's last panel, where a corner tape would lie over the panel's picture.
    private static RectTransform Rules() => SideTapedSheet(1500f, 700f,
        Text("snotbag_rules", TextStyle.Title).Sized(900f, 130f).Pinned(Anchor.Top, 40f, -92f),
        Rule(Flag(Palette.Mint, Face("imbry", 160f), splatted: true), "+1", Palette.Mint, "snotbag_rule_flag").Pinned(Anchor.Centre, -330f, -40f),
        Rule(Flag(Palette.Grape, Picture("field/paw", 150f, 150f), splatted: true), "-1", Palette.Coral, "snotbag_rule_gang")
            .Pinned(Anchor.Centre, 390f, -40f)).Pinned(Anchor.Centre, -60f, -100f);

    /// <summary>
    /// Places the flag itself, so whatever position it had is replaced, and sets the points to its
    /// right and the explanation below.
    /// </summary>
    private static RectTransform Rule(RectTransform flag, string points, Colour colour, string term) => Group("Rule",
        flag.Pinned(Anchor.Top, -90f, -110f),
        Words(points, TextStyle.Outlined with { Size = 110f, Colour = colour }).Sized(200f, 140f).Pinned(Anchor.Top, 200f, -150f),
        Text(term, TextStyle.Heading with { Size = 46f }).Sized(560f, 130f).Pinned(Anchor.Bottom, 0f, 10f)).Sized(600f, 460f);

    private static RectTransform Flag(Colour colour, Image emblem, bool splatted = false)
    {
        // The emblem is a child of the cloth and is centred on it. The cloth is stretched over the
        // group below, so the group's size decides how large it finally is.
        var cloth = Picture("field/cloth", RULE_FLAG, RULE_FLAG * 0.75f).Tinted(colour).With(emblem.Pinned(Anchor.Centre));
        // Stays null for a clean flag, and the group is handed the null in its place. A splat is
        // 105 by 85, in the lower right, so the emblem can still be made out.
        var goo = splatted ? Picture("field/goo", RULE_FLAG * 0.42f, RULE_FLAG * 0.34f).Pinned(Anchor.BottomRight, -40f, 34f) : null;
        return Group("Flag", Picture("field/pole").Scaled(0.7f).Pinned(Anchor.TopLeft, 4f, 0f), cloth.Stretched(), goo)
            .Sized(RULE_FLAG, RULE_FLAG * 0.75f);
    }

    /// <summary>
    /// The portrait keeps its proportions inside the square, so it may fill less than the full
    /// width or height.
    /// </summary>
    private static Image Face(string character, float size = 120f) =>
        new Image { Sprite = CastRig.Portrait(character), KeepsAspect = true }.Sized(size, size);

    /// <summary>
    /// Takes any scene node as the prop, because some panels pass a single picture and others a
    /// whole flag. The node's own object supplies the rectangle to pin, and one is added if it has
    /// none.
    /// </summary>
    private static RectTransform ComicPanel(Colour wash, string character, CastRig.Mood mood, SceneNode prop)
    {
        var size = MinigameFrame.PANEL_SIZE;
        return Group("Panel " + character, Wash(wash),
            new Image { Sprite = CastRig.Portrait(character, mood), KeepsAspect = true }.Sized(300f, 320f).Pinned(Anchor.Centre, -110f, -20f),
            prop.OwnObject().GetOrAdd<RectTransform>().Pinned(Anchor.Centre, 140f, 40f)).Sized(size.X, size.Y);
    }
}
