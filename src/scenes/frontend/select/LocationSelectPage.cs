using static ScrumbleDorrin.Scenes.Kit;

namespace ScrumbleDorrin.Scenes;

/// <summary>The earlier choice of a location: the four places and a demonstration race on a sliding row.</summary>
internal static class LocationSelectPage
{
    private const float PITCH = 420f;

    private static readonly string[] places = ["neighbourhood", "school", "park", "zavevezuvu", "demo_race"];

    public static Menu_LocationSelectScreen Build(Menu_LocationSelectScreen screen)
    {
        var entries = places.Select(term =>
            Card(360f, 240f, Text(term, TextStyle.Heading).Sized(320f, 120f))).ToArray();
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
}
