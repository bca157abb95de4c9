namespace ScrumbleDorrin;

// Where a way back to the menus leads, so that a button can say so before it is pressed.
public sealed partial class Menu_ScreenManager
{
    /// <summary>The screen that loading the menu scene now would open on, by the same flags as its start reads.</summary>
    public static AppScreens ScreenOnReturn()
    {
        var game = GameData.Instance;
        if (game.returnToWorkshopFromPaintScene)
            return AppScreens.Workshop;
        if (game.returnToLevelSelectFromLevel)
            return AppScreens.LevelSelect;
        if (game.returnToTournamentFromLevel || game.returnToTournamentFromMinigame)
            return AppScreens.TournamentSelect;
        return screenToViewOnSceneLoad == AppScreens.None ? AppScreens.Menu : screenToViewOnSceneLoad;
    }

    /// <summary>The words for a button that loads the menu scene now: the screen it comes back to.</summary>
    public static string WayBackTerm() => ScreenOnReturn() switch
    {
        AppScreens.LevelSelect => "back_to_races",
        AppScreens.TournamentSelect => "back_to_cups",
        AppScreens.MinigameSelect => "back_to_minigames",
        AppScreens.TrackCreator or AppScreens.EditTrack or AppScreens.Editor or AppScreens.Code => "back_to_tracks",
        AppScreens.Extras => "back_to_extras",
        _ => "quit_to_menu",
    };
}
