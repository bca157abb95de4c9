/*
 * Runs the pause menu, where every way on to saving or testing first passes through Encode, so a
 * track without a valid code goes no further than the popup. While the leave question is open, the
 * menu's own buttons return early and only its yes and no answers act. Cancel on a controller is
 * routed to whichever of popup, question or menu is in front.
 */
using Action = ScrumbleDorrin.ControllerInputManager.PlayerAction;
using Screens = ScrumbleDorrin.LevelEditor_ScreenManager.AppScreens;

namespace ScrumbleDorrin;

/// <summary>The editor's pause menu: resume, save, test race, tutorial, quit.</summary>
public sealed class LevelEditor_OptionsScreen : AppScreen
{
    public required LevelEditor levelEditor;

    /// <summary>Shown when the track cannot be turned into a code that decodes.</summary>
    public required SceneObject invalidPopup;

    /// <summary>Asks before the way out drops changes that no slot has kept.</summary>
    public required LeaveQuestion leaveQuestion;

    public bool IsAsking => leaveQuestion.IsAsking;

    public override void Enable(System.Action? callback, bool instant)
    {
        // Editor input stays off until the editing view's Enable turns it on again.
        levelEditor.DisableInput();
        // The popup and the question are put away on each showing, so neither is left over from an
        // earlier visit.
        invalidPopup.SetActive(false);
        leaveQuestion.Hide();
        ControllerInputManager.Instance.AddGlobalPlayerEventDelegate(ResumeControllerButtonPressed, InputEventKind.Pressed, Action.UICancel);
        base.Enable(callback, instant);
    }

    public override void Disable(System.Action? callback, bool instant)
    {
        ControllerInputManager.Instance.RemoveGlobalPlayerEventDelegate(ResumeControllerButtonPressed);
        base.Disable(callback, instant);
    }

    public void ResumeControllerButtonPressed(InputEvent input)
    {
        // The popup is checked first, then the question, so one press closes one layer and resumes
        // only when neither is open.
        if (invalidPopup.IsActive)
            InvalidContinuePressed();
        else if (IsAsking)
            StayButtonPressed();
        else
            ResumeButtonPressed();
    }

    public void ResumeButtonPressed()
    {
        if (IsAsking)
            return;

        Audio.Play("ui_button_menu");
        screenManager.SetState(Screens.Editor, true);
    }

    public void SaveButtonPressed()
    {
        if (IsAsking)
            return;

        Audio.Play("ui_button_menu");
        if (!Encode())
            return;

        // A track with no slot yet goes to the slot choice; otherwise the code sheet opens, and
        // showing that sheet is what writes the slot.
        screenManager.SetState(GameData.Instance.currentUserLevel is null ? Screens.SaveLevel : Screens.DisplayCode, true);
    }

    public void TestButtonPressed()
    {
        if (IsAsking)
            return;

        Audio.Play("ui_button_menu");
        if (!Encode())
            return;

        // Must be set before the scene changes: on return the editor reads it in Started to keep
        // the unsaved flag as it was.
        GameData.Instance.returnToEditorFromUserLevel = true;
        LoadingScene.LoadLevel(SceneNames.USER_LEVEL, SceneNames.MINIGAME_LOADER);
    }

    public void TutorialButtonPressed()
    {
        if (IsAsking)
            return;

        Audio.Play("ui_button_menu");
        levelEditor.levelEditorTutorial?.StartTutorial();
    }

    public void QuitButtonPressed()
    {
        if (IsAsking)
            return;

        Audio.Play("ui_button_menu");
        // With nothing unsaved there is nothing to ask, so Put returns false and the editor closes
        // straight away.
        if (!leaveQuestion.Put(this, GameData.Instance.userLevelUnsaved))
            Leave();
    }

    /// <summary>Yes: the changes go, and so does the editor.</summary>
    public void LeaveButtonPressed()
    {
        // A yes that the question does not accept is ignored, so the scene is not left without an
        // answer.
        if (!leaveQuestion.Answer())
            return;

        Audio.Play("ui_button_menu");
        Leave();
    }

    /// <summary>No: back to the menu, where Save is one step up.</summary>
    public void StayButtonPressed() => leaveQuestion.Stay(this);

    public void InvalidContinuePressed()
    {
        Audio.Play("ui_button_menu");
        invalidPopup.SetActive(false);
        SetDefaultSelectedObject();
    }

    private static void Leave() => LoadingScene.LoadLevel(SceneNames.MAIN_MENU, SceneNames.MINIGAME_LOADER);

    /// <summary>
    /// On success the code is also in GameData, where the code sheet reads it; on failure the
    /// stored code stays as it was.
    /// </summary>
    private bool Encode()
    {
        if (levelEditor.CreateLevelString())
            return true;

        invalidPopup.SetActive(true);
        return false;
    }
}
