using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin;

/// <summary>The main menu: cup play, a free race, extras, settings and quitting. It writes the play mode down.</summary>
public sealed class Menu_MenuScreen : PaperAppScreen
{
    /// <summary>The entries that lead to another screen; coming back from one selects the entry that led there.</summary>
    public Button tournamentButton = null!;
    public Button raceButton = null!;
    public Button extrasButton = null!;
    public Button settingsButton = null!;

    private SceneObject? topEntry;

    public override void Enable(Action? callback, bool instant)
    {
        // Read before the return flags are cleared below: they still say whether the character select was reached by
        // Tournament or by Race.
        SelectEntryLeadingTo(screenManager.LastState as Screens?);

        var input = ControllerInputManager.Instance;
        input.AddPlayerEventDelegate(0, OnCancel, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UICancel);
        input.AddPlayerEventDelegate(0, OnCancel, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UIClear);
        SetReturnFlags(toLevelSelect: false, toTournament: false);
        base.Enable(callback, instant);
    }

    public override void Disable(Action? callback, bool instant)
    {
        ControllerInputManager.Instance.RemovePlayerEventDelegate(0, OnCancel);
        base.Disable(callback, instant);
    }

    public void OnCancel(InputEvent input) => BackButtonPressed();

    public void TournamentButtonPressed()
    {
        if (inTransition)
            return;

        Audio.Play("ui_button_menu");
        PlayerData.Instance.SetSinglePlayer();
        SetReturnFlags(toLevelSelect: false, toTournament: true);
        GameData.Instance.currentApplet = GameData.AppletType.SinglePlayer;
        screenManager.SetState(Screens.PlayerSelect, true);
    }

    /// <summary>The roster keeps its players: the character select seats them.</summary>
    public void RaceButtonPressed()
    {
        if (inTransition)
            return;

        Audio.Play("ui_button_menu");
        SetReturnFlags(toLevelSelect: true, toTournament: false);
        GameData.Instance.currentApplet = GameData.AppletType.Multiplayer;
        screenManager.SetState(Screens.PlayerSelect, true);
    }

    public void ExtrasButtonPressed()
    {
        if (inTransition)
            return;

        Audio.Play("ui_button_menu");
        PlayerData.Instance.SetSinglePlayer();
        SetReturnFlags(toLevelSelect: false, toTournament: false);
        screenManager.SetState(Screens.Extras, true);
    }

    public void SettingsButtonPressed()
    {
        if (inTransition)
            return;

        Audio.Play("ui_button_menu");
        SetReturnFlags(toLevelSelect: false, toTournament: false);
        screenManager.SetState(Screens.Settings, true);
    }

    /// <summary>Works even while the sheets swap.</summary>
    public void QuitButtonPressed() => Engine.Current.Quit();

    public void BackButtonPressed()
    {
        if (inTransition)
            return;

        Audio.Play("ui_button_back");
        screenManager.SetState(Screens.Title, true);
    }

    /// <summary>
    /// Back from a screen that one of the entries opened, the cursor is on that entry and not back at the top: a child
    /// who looked at the settings finds Settings chosen, not Tournament.
    /// </summary>
    private void SelectEntryLeadingTo(Screens? previous)
    {
        topEntry ??= firstObjectSelected;
        var game = GameData.Instance;
        Button? entry = previous switch
        {
            Screens.Settings => settingsButton,
            Screens.Extras => extrasButton,
            Screens.PlayerSelect when game.returnToLevelSelectFromLevel => raceButton,
            Screens.PlayerSelect when game.returnToTournamentFromLevel => tournamentButton,
            _ => null,
        };
        firstObjectSelected = entry?.SceneObject ?? topEntry;
    }

    private static void SetReturnFlags(bool toLevelSelect, bool toTournament)
    {
        var game = GameData.Instance;
        (game.returnToLevelSelectFromLevel, game.returnToTournamentFromLevel) = (toLevelSelect, toTournament);
    }
}
