/*
 * Builds the credits sheet and the privacy policy sheet, each a column inside a scrolling view on
 * a paper page. Credits lays out its whole column here, from the tables of roles, fonts and
 * libraries, with small helpers that size the lines. Privacy instead hands its screen an empty
 * paragraph and the folder of the policy's text. Both fill the screen's fields first, then pass
 * the view through Reading, which adds the title and a doodle, and on to PaperPages.Paper with a
 * prompt bar that offers only the way back.
 */
using static ScrumbleDorrin.Scenes.Kit;

namespace ScrumbleDorrin.Scenes;

/// <summary>The two sheets that are read rather than chosen from: the credits and the privacy policy.</summary>
internal static class ReadingPages
{
    private const float SHEET_WIDTH = 1000f;
    private const float SHEET_HEIGHT = 900f;
    private const float VIEW_WIDTH = 780f;
    private const float VIEW_HEIGHT = 640f;
    /// <summary>
    /// The view begins 220 below the sheet's top and is 640 high, so it ends at 860 and leaves 40
    /// of the 900 below it. Change the three heights together.
    /// </summary>
    private const float VIEW_FROM_TOP = 220f;

    private static readonly string[] roles = ["credits_design", "credits_code", "credits_art", "credits_sound", "credits_words"];

    private static readonly (string Name, string By, string Licence)[] fonts =
    [
        ("Fredoka", "The Fredoka Project Authors", "SIL Open Font License 1.1"),
        ("M PLUS Rounded 1c", "The Rounded M+ Project Authors", "SIL Open Font License 1.1"),
    ];

    /// <summary>
    /// The same tuple shape as the fonts, so that Credit lays out both tables: the name on one
    /// line, the holder and licence beneath.
    /// </summary>
    private static readonly (string Name, string By, string Licence)[] libraries =
    [
        ("SDL 3", "Sam Lantinga and contributors", "zlib"),
        ("ppy.SDL3-CS", "ppy Pty Ltd", "MIT"),
        ("Silk.NET", ".NET Foundation and contributors", "MIT"),
        ("Aether.Physics2D", "Nikolaos Kastellanos", "MS-PL"),
        ("poly2tri", "Poly2Tri contributors", "BSD 3-clause"),
        ("SkiaSharp, HarfBuzzSharp", "Microsoft Corporation", "MIT"),
        ("Skia", "Google", "BSD 3-clause"),
        ("HarfBuzz", "HarfBuzz contributors", "MIT"),
        ("Svg.Skia, ShimSkiaSharp", "Wiesław Šoltés", "MIT"),
        ("Svg.Custom", "Wiesław Šoltés and SVG.NET contributors", "MS-PL"),
        ("ExCSS", "Tyler Brinks", "MIT"),
    ];

    public static Menu_CreditsScreen Credits(Menu_CreditsScreen screen)
    {
        // The label has to exist before the component that refers to it, so it starts empty and is
        // given its VersionNumberText in a second step.
        var version = Words("", TextStyle.Small);
        version.With(new VersionNumberText { versionText = version });
        // Two nodes for a role, its heading and the same team line, so the five roles put ten
        // nodes in the column.
        var team = roles.SelectMany(role => new SceneNode[] { Heading(role), Line(Text("credits_team", TextStyle.Body)) });
        var column = Column(14f,
        [
            Picture("menu/logo", 540f, 226f),
            .. team,
            Heading("credits_fonts"),
            .. fonts.Select(Credit),
            Heading("credits_libraries"),
            .. libraries.Select(Credit),
            Line(Text("credits_thanks", TextStyle.Heading)),
            Line(version),
        ]);
        column.Gravity = Anchor.Top;
        screen.scrollRect = Scroller(VIEW_WIDTH, VIEW_HEIGHT, column).Pivoted(Anchor.Top).Pinned(Anchor.Top, 40f, -VIEW_FROM_TOP);
        return PaperPages.Paper(screen, Reading("credits", screen.scrollRect), BackOnly());
    }

    public static Menu_PrivacyScreen Privacy(Menu_PrivacyScreen screen)
    {
        // Empty at first, and 20 narrower than the view. The screen keeps the label, so the text
        // can be set once the page is built.
        screen.bodyText = Paragraph(Words("", TextStyle.Body with { Size = 38f }).Aligned(TextAlignment.Left), VIEW_WIDTH - 20f);
        var column = Column(0f, screen.bodyText);
        screen.verticalLayoutGroup = column;
        // Only the path is worked out here; this method reads nothing from the folder.
        screen.policyFolder = Path.Combine(Engine.Current.Host.ContentFolder, "text", "privacy");
        screen.scrollRect = Scroller(VIEW_WIDTH, VIEW_HEIGHT, column).Pivoted(Anchor.Top).Pinned(Anchor.Top, 40f, -VIEW_FROM_TOP);

        // Holding the text still stops it scrolling, so that it can be read or dragged.
        var hold = new PointerEvents();
        // Press and release must stay a pair, since the one undoes what the other starts.
        hold.Pressed += _ => screen.OnAutoScrollButtonDown();
        hold.Released += _ => screen.OnAutoScrollButtonUp();
        screen.scrollRect.With(hold);
        return PaperPages.Paper(screen, Reading("privacy", screen.scrollRect), BackOnly());
    }

    /// <summary>There is nothing to choose on a sheet that is only read.</summary>
    private static StackLayout BackOnly() => PromptBar(Prompt(ControllerInputManager.PlayerAction.UICancel, "back"));

    private static RectTransform Reading(string titleTerm, ScrollView view) => Sheet(SHEET_WIDTH, SHEET_HEIGHT,
        Picture("kit/doodle_star").Pinned(Anchor.TopRight, -80f, -120f).Turned(-10f).Scaled(0.7f),
        Text(titleTerm, TextStyle.Title).Sized(700f, 130f).Pinned(Anchor.Top, 36f, -92f),
        view);

    /// <summary>What follows a heading says who; French sets its colon apart.</summary>
    private static Label Heading(string term) =>
        Line(Text(term, TextStyle.Heading with { Size = 46f, Colour = Palette.Coral })).With(new LocaliseColon());

    private static Label Line(Label label) => label.Sized(VIEW_WIDTH - 40f, label.FontSize * 1.3f);

    private static SceneNode Credit((string Name, string By, string Licence) credit) => Column(0f,
        Line(Words(credit.Name, TextStyle.Body with { Colour = Palette.Ink })),
        Line(Words($"{credit.By}, {credit.Licence}", TextStyle.Small)));
}
