/*
 * Leads from the menu to the track editor and guards the one way in that takes typed text. Enable
 * hooks cancel and closes both popups, and Disable unhooks it. A shared code goes from
 * InputCodeButtonPressed through the popup to OnInputCodePopupClosed, which either loads it with
 * LoadUserLevel or raises the invalid message. The popup uses the same CheckOutputCode when it
 * opens, to decide whether a refused code comes back for mending.
 */
using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin;

/// <summary>The way into the track editor: a new track, a saved one, a shared code, or the editor's tutorial.</summary>
public sealed class Menu_TrackCreatorScreen : AppScreen
{
    public SceneObject invalidPopup = null!;
    public InputCodePopup inputCodePopup = null!;
    public Button popupContinueButton = null!;

    /// <summary>Back from the saved tracks, the cursor is on the entry that led there.</summary>
    public Button editTracksButton = null!;

    /// <summary>
    /// The entry selected first by default, kept here because Enable overwrites
    /// firstObjectSelected.
    /// </summary>
    private SceneObject? topEntry;

    public override void Enable(Action? callback, bool instant)
    {
        // Captured only while still null: on a later visit firstObjectSelected may already be the
        // saved-tracks button, and the default would be lost.
        topEntry ??= firstObjectSelected;
        firstObjectSelected = screenManager.LastState as Screens? == Screens.EditTrack ? editTracksButton.SceneObject : topEntry;
        var input = ControllerInputManager.Instance;
        input.AddGlobalPlayerEventDelegate(OnCancel, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UICancel);
        input.AddGlobalPlayerEventDelegate(OnCancel, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UIClear);
        invalidPopup.SetActive(false);
        // Switched off directly, since Hide would also hand the field's text to a waiting
        // callback.
        inputCodePopup.SceneObject.SetActive(false);
        base.Enable(callback, instant);
    }

    public override void Disable(Action? callback, bool instant)
    {
        ControllerInputManager.Instance.RemoveGlobalPlayerEventDelegate(OnCancel);
        base.Disable(callback, instant);
    }

    /// <summary>Cancel belongs to a popup while one is open; on the message it means Continue.</summary>
    public void OnCancel(InputEvent input)
    {
        // IsShowing stays true for the rest of the frame in which the popup closed. Without that,
        // the cancel press that closed it could also leave this screen for Extras.
        if (inputCodePopup.IsShowing)
            return;

        if (invalidPopup.IsActive)
            ContinueButtonPressed();
        else
            BackButtonPressed();
    }

    public void NewTrackButtonPressed()
    {
        Audio.Play("ui_button_menu");
        Menu_ScreenManager.screenToViewOnSceneLoad = Screens.TrackCreator;
        GameData.Instance.ClearCurrentUserLevelSelection();
        LoadingScene.LoadLevel(SceneNames.LEVEL_EDITOR, SceneNames.MINIGAME_LOADER);
    }

    public void EditSaveButtonPressed() => screenManager.SetState(Screens.EditTrack, true);

    public void InputCodeButtonPressed()
    {
        Audio.Play("ui_button_menu");
        inputCodePopup.Show(OnInputCodePopupClosed);
    }

    public void TutorialButtonPressed()
    {
        GameData.Instance.loadEditorTutorial = true;
        LoadingScene.LoadLevel(SceneNames.LEVEL_EDITOR, SceneNames.MINIGAME_LOADER);
    }

    public void BackButtonPressed()
    {
        GameData.Instance.ClearCurrentUserLevelSelection();
        screenManager.SetState(Screens.Extras, true);
    }

    public void ContinueButtonPressed()
    {
        Audio.Play("ui_button_menu");
        invalidPopup.SetActive(false);
        SetDefaultSelectedObject();
    }

    public void OnInputCodePopupClosed(string levelCode)
    {
        // The popup has already closed and given the selection back before it calls this, so the
        // selection made below for the message stands.
        if (CheckOutputCode(levelCode))
        {
            LoadUserLevel(levelCode);
            return;
        }

        invalidPopup.SetActive(true);
        SetSelectedObject(popupContinueButton);
    }

    /// <summary>
    /// Static, so that the popup can ask without holding this screen; an empty code fails before
    /// the validity check runs.
    /// </summary>
    public static bool CheckOutputCode(string codeString) =>
        codeString != "" && StringLevelData.Instance.CheckLevelValidity(codeString);

    public void LoadUserLevel(string levelCode)
    {
        Audio.Play("ui_button_menu");
        Menu_ScreenManager.screenToViewOnSceneLoad = Screens.TrackCreator;
        var game = GameData.Instance;
        // A track from a code belongs to no slot, so its first save cannot overwrite a stored one.
        game.ClearCurrentUserLevelSelection();
        game.UserLevelString = levelCode;
        LoadingScene.LoadLevel(SceneNames.LEVEL_EDITOR, SceneNames.MINIGAME_LOADER);
    }
}
