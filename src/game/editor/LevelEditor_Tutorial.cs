/*
 * Runs the tutorial as a state machine over currentState. StartTutorial enters Navigation and
 * registers the submit button; that button, the Next button and the closing pages then all call
 * GoToNextState, which checks whether the current step is finished. SetState records the new step
 * and EnterState carries it out: voice line, Next button, screen and editor input. EndTutorial
 * removes the submit delegate, saves that the tutorial is completed and returns to the Editor
 * screen.
 */
using Action = ScrumbleDorrin.ControllerInputManager.PlayerAction;
using Screens = ScrumbleDorrin.LevelEditor_ScreenManager.AppScreens;

namespace ScrumbleDorrin;

/// <summary>
/// The guided first visit of the editor. Each step says one thing, switches on the input it teaches, and waits for the
/// player to use it; a closing sequence of pages explains saving and test races.
/// </summary>
public sealed class LevelEditor_Tutorial : Component
{
    public const string ENGLISH = "en";

    public required LevelEditor_ScreenManager screenManager;
    public required LevelEditor_UI levelEditorUI;
    public required LevelEditor levelEditor;
    public Tutorial_CharacterIcon? characterIcon;
    public TutorialState currentState;
    public Sound? tutorialVO;

    public enum TutorialState
    {
        Navigation = 0,
        Elevation = 1,
        ElevationExtra = 2,
        AddPranks = 3,
        AddTokens = 4,
        AddPranksExtra = 5,
        PressPause = 6,
        SaveAndTest = 7,
        EndTutorial = 8,
    }

    public void StartTutorial()
    {
        var english = SettingsModule.Instance.GetLanguageCode() == ENGLISH;
        characterIcon?.SetIconType(english ? Tutorial_CharacterIcon.CharacterIconType.Talwick : Tutorial_CharacterIcon.CharacterIconType.Dorrin);
        currentState = TutorialState.Navigation;
        EnterState(currentState);
        AddInput();
        levelEditor.FadeOutAmbientMusicRoutine();
    }

    public void SetState(TutorialState newState)
    {
        // Recorded before the step is entered, because showing the closing pages can call
        // GoToNextState at once, and that reads currentState.
        currentState = newState;
        EnterState(newState);
    }

    public void GoToNextState()
    {
        // A guard that fails falls through to null, and the step stays as it is. A submit during
        // Navigation thus does nothing until promptPressed is true on its screen, while
        // ElevationExtra has no guard and moves on at the first press. EndTutorial matches no arm,
        // so a late press cannot end the tutorial twice.
        TutorialState? next = currentState switch
        {
            TutorialState.Navigation when screenManager.navigationPromptScreen.promptPressed => TutorialState.Elevation,
            TutorialState.Elevation when screenManager.elevationPromptScreen.promptPressed => TutorialState.ElevationExtra,
            TutorialState.ElevationExtra => TutorialState.AddPranks,
            TutorialState.AddPranks when screenManager.addPranksPromptScreen.promptPressed => TutorialState.AddTokens,
            TutorialState.AddTokens when screenManager.addTokensPromptScreen.promptPressed => TutorialState.PressPause,
            TutorialState.AddPranksExtra => TutorialState.PressPause,
            TutorialState.PressPause when screenManager.pressPausePromptScreen.promptPressed => TutorialState.SaveAndTest,
            TutorialState.SaveAndTest when screenManager.saveAndTestScreen.EndOfSequence() => TutorialState.EndTutorial,
            _ => null,
        };
        if (next is { } state)
            SetState(state);
    }

    public void EnterState(TutorialState tutorialState)
    {
        switch (tutorialState)
        {
            case TutorialState.Navigation:
                Step("editor_tutorial_1", "editor_tutorial_2", showNext: false, Screens.NavigationTutorial);
                levelEditor.EnableNavigationInput();
                break;
            case TutorialState.Elevation:
                Step("editor_tutorial_3", "", showNext: false, Screens.ElevationTutorial);
                levelEditor.EnableElevationInput();
                break;
            case TutorialState.ElevationExtra:
                Step("editor_tutorial_4", "", showNext: true, Screens.ElevationExtraTutorial);
                break;
            case TutorialState.AddPranks:
                Step("editor_tutorial_5", "", showNext: false, Screens.AddPranksTutorial);
                levelEditor.EnableItemInput();
                break;
            case TutorialState.AddTokens:
                // With null for the line, PlayTutorialVO is not called, so a line still playing
                // from the step before is not cut off.
                Step(null, "", showNext: false, Screens.AddTokensTutorial);
                break;
            case TutorialState.AddPranksExtra:
                Step(null, "", showNext: true, Screens.AddPranksExtraTutorial);
                break;
            case TutorialState.PressPause:
                Step("editor_tutorial_7", "", showNext: false, Screens.PressPauseTutorial);
                // The steps before this one switched on navigation, elevation and item input; here
                // editor input goes off, as the player is only to press pause.
                levelEditor.DisableInput();
                break;
            case TutorialState.SaveAndTest:
                // Does not go through Step, because the sequence screen plays its own line for
                // each page as soon as it is enabled.
                levelEditorUI.HideNextButton(true);
                screenManager.SetState(Screens.SaveAndTestTutorial, true);
                break;
            case TutorialState.EndTutorial:
                // Started before the screen changes, and it plays on over the editor: disabling
                // the closing pages does not stop the voice.
                PlayTutorialVO("editor_tutorial_12", "");
                levelEditorUI.HideNextButton(false);
                EndTutorial();
                break;
        }
    }

    public void EndTutorial()
    {
        RemoveInput();
        levelEditor.DisableInput();
        // Set before SaveSettings, so that the saved settings include it.
        SettingsModule.Instance.SetEditorTutorialCompleted(true);
        SettingsModule.Instance.SaveSettings();
        screenManager.SetState(Screens.Editor, true);
        levelEditor.FadeInAmbientMusicRoutine();
    }

    public void PlayTutorialVO(string audioID, string extraAudioID)
    {
        // One line at a time: the old one stops before the new one starts. The icon stays for the
        // summed length, so a line of 2 seconds and an extra of 3 show it for 5. If the first
        // sound is null, the extra is skipped and the duration is 0.
        Audio.Voice.Stop();
        tutorialVO = Audio.Play(audioID);
        float duration = tutorialVO?.Length ?? 0f;
        if (extraAudioID != "" && tutorialVO is not null)
        {
            // From here tutorialVO is the extra line, so IsTutorialVOPlaying reports on that one
            // and no longer on the first.
            tutorialVO = Audio.PlayAfter(extraAudioID, tutorialVO);
            duration += tutorialVO?.Length ?? 0f;
        }

        characterIcon?.ShowIcon(duration);
    }

    public bool IsTutorialVOPlaying() => tutorialVO is { IsPlaying: true };

    public void AddInput()
    {
        // Removed first, so that starting the tutorial again does not register the delegate twice.
        RemoveInput();
        ControllerInputManager.Instance.AddGlobalPlayerEventDelegate(OnNextControllerButtonPressed, InputEventKind.Pressed, Action.UISubmit);
    }

    public void RemoveInput() => ControllerInputManager.Instance.RemoveGlobalPlayerEventDelegate(OnNextControllerButtonPressed);

    public void OnNextControllerButtonPressed(InputEvent input) => GoToNextState();

    protected override void Destroyed() => Audio.Voice.Stop();

    private void Step(string? line, string extraLine, bool showNext, Screens screen)
    {
        // Null leaves the voice alone and also ignores extraLine; an empty extraLine means that
        // the line has no follow-up.
        if (line is not null)
            PlayTutorialVO(line, extraLine);
        if (showNext)
            levelEditorUI.ShowNextButton(true);
        else
            levelEditorUI.HideNextButton(true);
        screenManager.SetState(screen, true);
    }
}
