namespace ScrumbleDorrin;

/// <summary>The kart workshop, where each player builds a kart.</summary>
public sealed class Menu_WorkshopScreen : Menu_StandInScreen
{
    /// <summary>The one player's panel when a single player builds a kart.</summary>
    public Workshop_PlayerArea? singleplayerPlayerArea;

    /// <summary>A cup goes on to the cup select, a free race to the race select.</summary>
    public void ReadyButtonPressed()
    {
        Audio.Play("ui_button_menu");
        screenManager.SetState(
            GameData.Instance.IsSingleplayer()
                ? Menu_ScreenManager.AppScreens.TournamentSelect
                : Menu_ScreenManager.AppScreens.LevelSelect,
            true);
    }
}
