using static ScrumbleDorrin.Scenes.Kit;
using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin.Scenes;

/// <summary>The screens that so far only say what they are for and lead back to the screen before them.</summary>
internal static class StandInPages
{
    public static IEnumerable<SceneNode> All(Menu_ScreenManager screens) =>
    [
        StandIn(screens.tournamentSelectScreen = new Menu_TournamentSelectScreen(), "title_tournament_select", Screens.Workshop),
        StandIn(screens.playerSelectScreen = new Menu_PlayerSelectScreen(), "title_player_select", Screens.Menu, Screens.Workshop),
        StandIn(screens.locationSelectScreen = new Menu_LocationSelectScreen(), "title_location_select", Screens.Workshop),
        StandIn(screens.levelSelectScreen = new Menu_LevelSelectScreen(), "title_level_select", Screens.Workshop),
    ];

    private static T StandIn<T>(T screen, string titleTerm, Screens back, Screens? next = null)
        where T : Menu_StandInScreen
    {
        (screen.backState, screen.nextState) = (back, next);
        return Page(screen,
            Dim(0.35f),
            Card(1100f, 460f,
                Banner(titleTerm, Hue.Sky),
                Text("coming_soon", TextStyle.Heading).Sized(900f, 160f).At(0f, -10f),
                Picture("kit/doodle_kart").Pinned(Anchor.Bottom, 0f, 90f).Scaled(0.8f)).Turned(-1.2f),
            next is null ? null : Pill("continue", screen.ContinueButtonPressed, Hue.Mint, "play_light").PointerOnly().Pinned(Anchor.Bottom, 0f, 190f),
            BackButton(screen.BackButtonPressed),
            next is null
                ? PromptBar(Prompt(ControllerInputManager.PlayerAction.UICancel, "back"))
                : PromptBar(Prompt(ControllerInputManager.PlayerAction.UISubmit, "continue"), Prompt(ControllerInputManager.PlayerAction.UICancel, "back")));
    }
}
