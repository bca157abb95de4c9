namespace ScrumbleDorrin;

/// <summary>
/// The screens of the tutorial: the drive itself, the pause menu, and one prompt for each thing it teaches. The track's
/// triggers open the prompts, and each prompt comes back to the drive when it closes.
/// </summary>
public sealed partial class Tutorial_ScreenManager : ScreenManager
{
    public const string ENGLISH = "en";

    public required Tutorial_GameManager gameManager;
    public required Tutorial_GameScreen gameScreen;
    public required Tutorial_PauseScreen pauseScreen;
    public required Tutorial_PromptScreen accerationScreen;
    public required Tutorial_PromptScreen tiltScreen;
    public required Tutorial_PromptScreen prankCollectScreen;
    public required Tutorial_PromptScreen prankThrowScreen;
    public required Tutorial_PromptScreen obstacleScreen;
    public required Tutorial_PromptScreen moodGaugeScreen;
    public required Tutorial_PromptScreen transformationTokenScreen;
    public required Tutorial_PromptScreen transformationUsageScreen;

    /// <summary>The narrator's praise at the finish line.</summary>
    public required AppScreen finishScreen;
    public required Tutorial_CharacterIcon characterIcon;

    public enum AppScreens
    {
        Game = 0,
        Pause = 1,
        Acceleration = 2,
        Tilt = 3,
        PrankCollect = 4,
        PrankThrow = 5,
        Obstacle = 6,
        MoodGauge = 7,
        TransformationToken = 8,
        TransformationUsage = 9,
        Finish = 10,
    }

    /// <summary>Where the pause menu's Resume goes back to: the drive, or the first lesson while it still waits.</summary>
    private AppScreens pausedFrom = AppScreens.Game;

    /// <summary>The tutorial scene's screen manager; null in any other scene.</summary>
    public static Tutorial_ScreenManager? Current => Instance as Tutorial_ScreenManager;

    private IEnumerable<AppScreen> AllScreens =>
    [
        gameScreen, pauseScreen, accerationScreen, tiltScreen, prankCollectScreen, prankThrowScreen, obstacleScreen,
        moodGaugeScreen, transformationTokenScreen, transformationUsageScreen, finishScreen,
    ];

    public void DisableAllStates(bool instant)
    {
        foreach (var screen in AllScreens)
            screen.Disable(null, instant);
    }

    public void ShowCharacterIcon(float duration, Vector2? at = null) => characterIcon.ShowIcon(duration, at);

    /// <summary>Leaves the pause menu for where it was opened from.</summary>
    public void Resume() => SetState(pausedFrom, true);

    /// <summary>The screen of the state that was left.</summary>
    public AppScreen? LastStateMenu() => LastState is AppScreens last ? ScreenOf(last) : null;

    public AppScreen? ScreenOf(AppScreens state) => AllScreens.ElementAtOrDefault((int)state);

    protected override void Created()
    {
        TakeOver();
        DisableAllStates(instant: true);
    }

    protected override void Started()
    {
        // The narrator speaks English as Talwick and every other language as Dorrin.
        var english = SettingsModule.Instance.GetLanguageCode() == ENGLISH;
        characterIcon.SetIconType(english ? Tutorial_CharacterIcon.CharacterIconType.Talwick : Tutorial_CharacterIcon.CharacterIconType.Dorrin);
        SetState(AppScreens.Game, true);
    }

    /// <summary>Whatever way the scene is left, the narrator stops and time runs as usual again, physics step and all.</summary>
    protected override void Destroyed()
    {
        Audio.Voice.Stop();
        TutorialTime.Restore();
    }
}
