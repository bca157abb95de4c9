using static ScrumbleDorrin.Scenes.Kit;

namespace ScrumbleDorrin.Scenes;

/// <summary>The earlier choice of a location: the four places and a demonstration race on a sliding row.</summary>
internal static class LocationSelectPage
{
    private const float PITCH = 420f;

    private const float CARD_WIDTH = 360f;
    private const float CARD_HEIGHT = 280f;
    private const float PICTURE_WIDTH = 312f;
    private const float PICTURE_HEIGHT = 150f;

    /// <summary>Each place with the race that opens it; the test drive has no race of its own to show.</summary>
    private static readonly (string Term, string? Race)[] places =
    [
        ("neighbourhood", "Town_0"), ("school", "School_0"), ("park", "Park_0"), ("zavevezuvu", "Zavevezuvu_0"), ("demo_race", null),
    ];

    public static Menu_LocationSelectScreen Build(Menu_LocationSelectScreen screen)
    {
        var entries = places.Select(place => Card(CARD_WIDTH, CARD_HEIGHT,
            Look(place.Race).Pivoted(Anchor.Top).Pinned(Anchor.Top, 0f, -24f),
            Text(place.Term, TextStyle.Heading).Sized(CARD_WIDTH - 40f, 70f).Pivoted(Anchor.Bottom).Pinned(Anchor.Bottom, 0f, 18f))).ToArray();
        var anchor = Group("Anchor", entries);
        var carousel = new LocationSelectCarousel
        {
            anchor = anchor.Transform,
            entries = [.. entries.Select(entry => entry.SceneObject)],
            entrySeparationDistance = PITCH,
        };
        screen.carousel = carousel;

        return Page(screen,
            Dim(0.35f),
            Banner("title_location_select", Hue.Sky),
            Group("Places", anchor).Sized(1920f, 300f).With(carousel),
            BackButton(screen.BackButtonPressed),
            PromptBar(
                Hint(PlayerAction.MoveHorizontal, "choose"),
                Prompt(PlayerAction.UISubmit, "select"),
                Prompt(PlayerAction.UICancel, "back")));
    }

    /// <summary>A place shows its road from the side, as the cup screen shows a cup's races.</summary>
    private static RectTransform Look(string? race)
    {
        var frame = Plate(PICTURE_WIDTH + 16f, PICTURE_HEIGHT + 16f, Palette.Ink);
        if (race is null)
            return Group("Look", frame, Panel(PICTURE_WIDTH, PICTURE_HEIGHT, Palette.Sky, Icon("flag", 96f))).Sized(PICTURE_WIDTH + 16f, PICTURE_HEIGHT + 16f);

        var picture = new RacePicture { view = RaceViews.Of(race) }.Sized(PICTURE_WIDTH, PICTURE_HEIGHT);
        return Group("Look", frame, picture).Sized(PICTURE_WIDTH + 16f, PICTURE_HEIGHT + 16f);
    }
}
