/*
 * Builds the screens that show a "coming soon" card, and stores each one in the screen manager's
 * field as it does so. All makes the list, StandIn lays out the shared card and sets where Back
 * leads, and Workshop adds a Ready button to the same page.
 */
using static ScrumbleDorrin.Scenes.Kit;
using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin.Scenes;

/// <summary>The screens that so far only say what they are for and lead back to the screen before them.</summary>
internal static class StandInPages
{
    /// <summary>
    /// Each assignment both fills the manager's field and passes the new screen on. The list is
    /// built at once, not lazily, so the fields are set when this returns. Back leads step by step:
    /// code to the editor, the editor to the extras.
    /// </summary>
    public static IEnumerable<SceneNode> All(Menu_ScreenManager screens) =>
    [
        StandIn(screens.editorScreen = new Menu_EditorScreen(), "title_editor", Screens.Extras),
        StandIn(screens.codeScreen = new Menu_CodeScreen(), "title_code", Screens.Editor),
        StandIn(screens.minigameSelectScreen = new Menu_MinigameSelectScreen(), "title_minigame_select", Screens.Extras),
        StandIn(screens.leaderboardScreen = new Menu_LeaderboardScreen(), "title_leaderboard", Screens.TournamentSelect),
        Workshop(screens.workshopScreen = new Menu_WorkshopScreen()),
        StandIn(screens.trackCreatorScreen = new Menu_TrackCreatorScreen(), "title_track_creator", Screens.Extras),
        StandIn(screens.editTrackScreen = new Menu_EditTrackScreen(), "title_edit_track", Screens.TrackCreator),
    ];

    /// <summary>Until the workshop is built, its Ready leads on to the cup or race select.</summary>
    private static Menu_WorkshopScreen Workshop(Menu_WorkshopScreen screen)
    {
        var ready = Pill("ready", screen.ReadyButtonPressed, Hue.Mint, "play", 360f).Pinned(Anchor.Bottom, 0f, 200f);
        // The screen needs the button itself as its first selection, so the pill is made before
        // the page.
        screen.firstObjectSelected = ready.SceneObject;
        return StandIn(screen, "title_workshop", Screens.PlayerSelect).With(ready);
    }

    /// <summary>
    /// Generic so that the page comes back as its own screen type, which Workshop returns.
    /// </summary>
    private static T StandIn<T>(T screen, string titleTerm, Screens back)
        where T : Menu_StandInScreen
    {
        screen.backState = back;
        return Page(screen,
            Dim(0.35f),
            Card(1100f, 460f,
                Banner(titleTerm, Hue.Sky),
                Text("coming_soon", TextStyle.Heading).Sized(900f, 160f).At(0f, -10f),
                Picture("kit/doodle_kart").Pinned(Anchor.Bottom, 0f, 90f).Scaled(0.8f)).Turned(-1.2f),
            BackButton(screen.BackButtonPressed),
            PromptBar(Prompt(ControllerInputManager.PlayerAction.UICancel, "back")));
    }
}
