/*
 * Freezes the race while the menu is up and leads out of it again. Enable stops time and sound,
 * listens for the cancel and pause keys and opens on the Paused page; Disable sets time and sound
 * going. Buttons that leave first put the screen manager in its Game state, whose entry disables
 * this screen, and only then load a scene. While the leave question stands, the menu's other ways
 * out do nothing.
 */
using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>The pause menu of a race, with its page of settings. The race stands still while it shows.</summary>
public sealed partial class Level_PauseScreen : AppScreen
{
    public Button? editorButton;

    /// <summary>Asks, in a test race, before the way back to the tracks drops changes to the track that no slot holds.</summary>
    public required LeaveQuestion leaveQuestion;

    public bool IsAsking => leaveQuestion.IsAsking;
    public required SceneObject defaultSettingsButton;
    public required SceneObject pauseButtons;
    public required SceneObject settingsButtons;

    /// <summary>
    /// Changes together with the two button groups in SetMenuState, so the cancel and pause keys
    /// can go by it to know which page shows.
    /// </summary>
    public PauseMenuState currentMenuState { get; private set; }

    public enum PauseMenuState
    {
        Paused = 0,
        Settings = 1,
    }

    /// <summary>
    /// The cast throws under a manager of another type, so the ways out need the race's own.
    /// </summary>
    private Level_ScreenManager Screens => (Level_ScreenManager)screenManager;

    public override void Enable(Action? callback, bool instant)
    {
        Time.Scale = 0f;
        var input = ControllerInputManager.Instance;
        input.AddGlobalPlayerEventDelegate(ControllerCancelPress, InputEventKind.Pressed, PlayerAction.UICancel);
        input.AddHumanPlayerEventDelegate(ControllerPausePress, InputEventKind.Pressed, PlayerAction.UIPause);
        editorButton?.SetActive(GameData.Instance.returnToEditorFromUserLevel);
        leaveQuestion.Hide();
        ShowSettings();
        // Needed although Pause_EnterState pauses the effects too: it then disables all screens,
        // and Disable below resumes them, so this is the pause that lasts.
        Audio.Sfx.Pause();
        Audio.Voice.Pause();
        // Opens on the main page, whichever page was showing last.
        SetMenuState(PauseMenuState.Paused);
        base.Enable(callback, instant);
    }

    /// <summary>
    /// Also runs on a screen that was never enabled, since the manager disables all its screens at
    /// creation and before entering any state.
    /// </summary>
    public override void Disable(Action? callback, bool instant)
    {
        Audio.Sfx.Resume();
        Audio.Voice.Resume();
        Time.Scale = 1f;
        ControllerInputManager.Instance.RemoveGlobalPlayerEventDelegate(ControllerCancelPress);
        ControllerInputManager.Instance.RemoveGlobalPlayerEventDelegate(ControllerPausePress);
        base.Disable(callback, instant);
    }

    public void SetMenuState(PauseMenuState state)
    {
        currentMenuState = state;
        pauseButtons.SetActive(state == PauseMenuState.Paused);
        settingsButtons.SetActive(state == PauseMenuState.Settings);
        // The selection must move along with the groups, or it would stay on a button that has
        // just been hidden.
        SetSelectedObject(state == PauseMenuState.Settings ? defaultSettingsButton : firstObjectSelected);
    }

    public void ResumeButtonPressed()
    {
        if (IsAsking)
            return;

        Audio.Play("ui_button_back");
        Screens.SetState(Level_ScreenManager.AppScreens.Game);
    }

    public void RestartButtonPressed()
    {
        if (IsAsking)
            return;

        Audio.Play("ui_button_menu");
        // Goes by way of Game so that Disable sets time running before the reload.
        Screens.SetState(Level_ScreenManager.AppScreens.Game);
        LoadingScene.ReloadLevel(SceneNames.LOADER);
    }

    public void SettingsButtonPressed()
    {
        if (!IsAsking)
            SetMenuState(PauseMenuState.Settings);
    }

    public void BackButtonPressed()
    {
        Audio.Play("ui_button_back");
        // One more try for a save that failed. The flag is cleared either way, so pressing Back
        // again writes nothing.
        if (settingsChanged)
            SettingsModule.Instance.SaveSettings();
        settingsChanged = false;
        SetMenuState(PauseMenuState.Paused);
    }

    public void MenuButtonPressed()
    {
        if (IsAsking)
            return;

        var game = GameData.Instance;
        // The question is put only in a test race with unsaved changes. True means it now waits
        // for an answer; false leaves at once.
        if (leaveQuestion.Put(this, game.returnToEditorFromUserLevel && game.userLevelUnsaved))
            Audio.Play("ui_button_menu");
        else
            Leave();
    }

    /// <summary>Yes: the changes go, and the race with them.</summary>
    public void LeaveButtonPressed()
    {
        if (leaveQuestion.Answer())
            Leave();
    }

    /// <summary>No: back to the menu, where the editor is one step down.</summary>
    public void StayButtonPressed() => leaveQuestion.Stay(this);

    private void Leave()
    {
        Audio.Play("ui_button_menu");
        Screens.SetState(Level_ScreenManager.AppScreens.Game);
        ReturnToMainMenu();
    }

    public void ReturnToMainMenu()
    {
        Audio.Play("ui_button_menu");
        var loader = SceneNames.LOADER;
        if (GameData.Instance.returnToEditorFromUserLevel)
        {
            // Cleared so that a later race is not taken for a test and given the editor button.
            GameData.Instance.returnToEditorFromUserLevel = false;
            loader = SceneNames.MINIGAME_LOADER;
        }

        LoadingScene.LoadLevel(SceneNames.MAIN_MENU, loader);
    }

    public void EditorButtonPressed()
    {
        if (IsAsking)
            return;

        Audio.Play("ui_button_menu");
        Screens.SetState(Level_ScreenManager.AppScreens.Game);
        ReturnToLevelEditor();
    }

    /// <summary>
    /// Leaves returnToEditorFromUserLevel as it is, unlike the way to the main menu.
    /// </summary>
    public void ReturnToLevelEditor()
    {
        Audio.Play("ui_button_menu");
        LoadingScene.LoadLevel(SceneNames.LEVEL_EDITOR, SceneNames.MINIGAME_LOADER);
    }

    public void ControllerCancelPress(InputEvent eventData)
    {
        // Goes back one step a press: question, settings, race. The question comes first because
        // the page beneath it is still Paused, where resuming would be refused.
        if (IsAsking)
            StayButtonPressed();
        else if (currentMenuState == PauseMenuState.Settings)
            BackButtonPressed();
        else
            ResumeButtonPressed();
    }

    public void OnCancel(InputEvent eventData) => BackButtonPressed();

    /// <summary>
    /// The pause key closes the menu it opened. Where it is also the cancel key, cancelling has already done what is due.
    /// </summary>
    private void ControllerPausePress(InputEvent eventData)
    {
        // With one key bound to both actions, cancelling on the settings page has already set
        // Paused by the time this runs; without the WasPressed check the same press would go on to
        // close the whole menu.
        if (currentMenuState == PauseMenuState.Paused && !IsAsking && !Input.Players[eventData.Player][nameof(PlayerAction.UICancel)].WasPressed)
            ResumeButtonPressed();
    }
}
