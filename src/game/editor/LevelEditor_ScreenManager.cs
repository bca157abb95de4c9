/*
 * Keeps one editor screen in view at a time. A state's number is also its screen's index in
 * AllScreens, and both Show and LastStateMenu rely on that match. The enter-state methods call
 * Show, which disables the full set and then enables the chosen screen; at creation the set is
 * disabled too, so nothing shows before a state is entered.
 */
namespace ScrumbleDorrin;

/// <summary>The editor's screens: the editing view, the pause menu, the slot list, the code, and the tutorial's eight.</summary>
public sealed partial class LevelEditor_ScreenManager : ScreenManager
{
    public required LevelEditor_EditorScreen editorScreen;
    public required LevelEditor_OptionsScreen optionsScreen;
    public required LevelEditor_SaveLevelScreen saveLevelScreen;
    public required LevelEditor_DisplayCodeScreen displayCodeScreen;
    public required LevelEditor_PromptScreen navigationPromptScreen;
    public required LevelEditor_PromptScreen elevationPromptScreen;
    public required AppScreen elevationExtraScreen;
    public required LevelEditor_PromptScreen addPranksPromptScreen;
    public required LevelEditor_PromptScreen addTokensPromptScreen;
    public required AppScreen addPranksExtraScreen;
    public required LevelEditor_PromptScreen pressPausePromptScreen;
    public required LevelEditor_SequenceScreen saveAndTestScreen;

    public enum AppScreens
    {
        Editor = 0,
        Options = 1,
        SaveLevel = 2,
        DisplayCode = 3,
        NavigationTutorial = 4,
        ElevationTutorial = 5,
        ElevationExtraTutorial = 6,
        AddPranksTutorial = 7,
        AddTokensTutorial = 8,
        AddPranksExtraTutorial = 9,
        PressPauseTutorial = 10,
        SaveAndTestTutorial = 11,
    }

    /// <summary>
    /// The order must follow the numbers of AppScreens: SaveLevel is 2, so saveLevelScreen stands
    /// third. A screen out of place would open under another state's name.
    /// </summary>
    private AppScreen[] AllScreens =>
    [
        editorScreen, optionsScreen, saveLevelScreen, displayCodeScreen, navigationPromptScreen, elevationPromptScreen,
        elevationExtraScreen, addPranksPromptScreen, addTokensPromptScreen, addPranksExtraScreen, pressPausePromptScreen,
        saveAndTestScreen,
    ];

    public void DisableAllStates(bool instant)
    {
        foreach (var screen in AllScreens)
            screen.Disable(null, instant);
    }

    /// <summary>
    /// Null when LastState holds no AppScreens value, so callers must allow for there being no
    /// earlier screen.
    /// </summary>
    public AppScreen? LastStateMenu() => LastState is AppScreens last ? AllScreens[(int)last] : null;

    protected override void Created()
    {
        TakeOver();
        DisableAllStates(instant: true);
    }

    private void Show(AppScreens state)
    {
        // The wanted screen is disabled as well, so showing it again runs its Disable and Enable
        // and starts it afresh.
        DisableAllStates(instant: true);
        AllScreens[(int)state].Enable();
    }
}
