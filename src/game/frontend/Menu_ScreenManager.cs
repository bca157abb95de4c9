namespace ScrumbleDorrin;

/// <summary>
/// Owns every screen of the menu scene, and hands the picture from one to the next: its state is the screen on show.
/// </summary>
public sealed partial class Menu_ScreenManager : ScreenManager
{
    private static readonly PerRun<AppScreens> nextScreen = new(() => AppScreens.None);
    private static readonly PerRun<bool> introsPending = new(() => true);

    public Menu_IntroSaveIconScreen introSaveIconScreen = null!;
    public Menu_IntroLogosScreen introLogosScreen = null!;
    public Menu_IntroScreen introScreen = null!;
    public Menu_TitleScreen titleScreen = null!;
    public Menu_MenuScreen menuScreen = null!;
    public Menu_SettingsScreen settingsScreen = null!;
    public Menu_LanguageScreen languageScreen = null!;
    public Menu_CreditsScreen creditsScreen = null!;
    public Menu_PrivacyScreen privacyScreen = null!;
    public Menu_ExtrasScreen extrasScreen = null!;
    public Menu_EditorScreen editorScreen = null!;
    public Menu_MinigameSelectScreen minigameSelectScreen = null!;
    public Menu_CodeScreen codeScreen = null!;
    public Menu_TournamentSelectScreen tournamentSelectScreen = null!;
    public Menu_LeaderboardScreen leaderboardScreen = null!;
    public Menu_PlayerSelectScreen playerSelectScreen = null!;
    public Menu_LocationSelectScreen locationSelectScreen = null!;
    public Menu_LevelSelectScreen levelSelectScreen = null!;
    public Menu_WorkshopScreen workshopScreen = null!;
    public Menu_TrackCreatorScreen trackCreatorScreen = null!;
    public Menu_EditTrackScreen editTrackScreen = null!;

    /// <summary>The title's backdrop, which pans down from the sky when the title first shows and then idles.</summary>
    public Skeleton? introSkeleton;

    /// <summary>The menu tune now playing; null until one starts.</summary>
    public Sound? menuMusic;

    /// <summary>The screen that the next load of the menu scene opens, unless a return flag decides.</summary>
    public static AppScreens screenToViewOnSceneLoad
    {
        get => nextScreen.Value;
        set => nextScreen.Value = value;
    }

    /// <summary>True until the boot logos have played, which they do once a run.</summary>
    public static bool viewIntroScreens
    {
        get => introsPending.Value;
        set => introsPending.Value = value;
    }

    private AppScreen?[] AllScreens =>
    [
        introSaveIconScreen, introLogosScreen, introScreen, titleScreen, menuScreen, settingsScreen, languageScreen,
        extrasScreen, editorScreen, codeScreen, minigameSelectScreen, tournamentSelectScreen, leaderboardScreen,
        playerSelectScreen, workshopScreen, locationSelectScreen, levelSelectScreen, trackCreatorScreen, editTrackScreen,
        creditsScreen, privacyScreen,
    ];

    /// <summary>Hides every screen, in the order of <see cref="AppScreens"/>.</summary>
    public void DisableAllStates(bool instant)
    {
        foreach (var screen in AllScreens)
            screen?.Disable(null, instant);
    }

    /// <summary>The screen of the state before this one; none at the first state.</summary>
    public AppScreen? LastStateMenu() => LastState is AppScreens last ? ScreenOf(last) : null;

    public AppScreen? ScreenOf(AppScreens state) => state == AppScreens.None ? null : AllScreens[(int)state];

    public void StopMenuMusic()
    {
        menuMusic?.Stop(MUSIC_FADE_SECONDS);
        menuMusic = null;
    }

    /// <summary>Takes away the still pictures that stand in for the backdrop until it moves.</summary>
    public void DisableIntroRawImageComponents()
    {
        if (introSkeleton is null)
            return;

        foreach (var still in introSkeleton.GetAllInChildren<RawImage>(includeInactive: true))
            still.IsEnabled = false;
    }

    protected override void Created()
    {
        TakeOver();
        DisableAllStates(true);
        LoadingScene.OnBeginSceneUnload += StopMenuMusic;
    }

    protected override void Started()
    {
        if (viewIntroScreens)
        {
            SetState(AppScreens.IntroLogos, true);
            return;
        }

        introSkeleton?.Play(INTRO_IDLE, loop: true);
        DisableIntroRawImageComponents();
        StartMusicIfSilent(OpenFirstScreen());
    }

    protected override void Destroyed() => LoadingScene.OnBeginSceneUnload -= StopMenuMusic;

    // Flags change only after the state is entered, so that the screen that opens still sees why it was opened.
    private string OpenFirstScreen()
    {
        var game = GameData.Instance;
        if (game.returnToWorkshopFromPaintScene)
        {
            SetState(AppScreens.Workshop, true);
            screenToViewOnSceneLoad = AppScreens.None;
            workshopScreen.singleplayerPlayerArea?.ReloadKartData();
            game.returnToWorkshopFromPaintScene = false;
            return KART_SELECT_MUSIC;
        }

        if (game.returnToLevelSelectFromLevel)
        {
            SetState(AppScreens.LevelSelect, true);
            screenToViewOnSceneLoad = AppScreens.None;
            return KART_SELECT_MUSIC;
        }

        if (game.returnToTournamentFromLevel)
        {
            SetState(AppScreens.TournamentSelect, true);
            screenToViewOnSceneLoad = AppScreens.None;
            game.EndTournament();
            return KART_SELECT_MUSIC;
        }

        if (game.returnToTournamentFromMinigame)
        {
            SetState(AppScreens.TournamentSelect, true);
            screenToViewOnSceneLoad = AppScreens.None;
            game.returnToTournamentFromMinigame = false;
            game.returnToTournamentFromLevel = true;
            return KART_SELECT_MUSIC;
        }

        SetState(screenToViewOnSceneLoad == AppScreens.None ? AppScreens.Menu : screenToViewOnSceneLoad, true);
        screenToViewOnSceneLoad = AppScreens.None;
        return TITLE_MUSIC;
    }
}
