/*
 * Checks which screen the main menu opens on, what the settings screens write to disk, and how the
 * paper screens replace each other. Tests boot the game and move between screens by button methods
 * or SetState, giving the paper transitions time to end before the next move. The return flags in
 * GameData are set and read back as one string of words, and Restart followed by Boot shows what
 * was really kept on disk.
 */
using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin.Tests;

public sealed class MenuScreenTests : GameTest
{
    private static Menu_ScreenManager Menus => (Menu_ScreenManager)ScreenManager.Instance!;

    /// <summary>
    /// The columns are the flags set, the screen expected and the flags left. The first flag that
    /// is set wins, in the order workshop, level, tournament, minigame. Workshop is cleared and
    /// minigame turns into tournament, while the other two stay. With no flag, the screen asked for
    /// in advance is used.
    /// </summary>
    public static TheoryData<string, Screens, string> Returns => new()
    {
        { "workshop level tournament minigame", Screens.Workshop, "level tournament minigame" },
        { "level tournament", Screens.LevelSelect, "level tournament" },
        { "tournament minigame", Screens.TournamentSelect, "tournament minigame" },
        { "minigame", Screens.TournamentSelect, "tournament" },
        { "", Screens.Extras, "" },
    };

    [Theory]
    [MemberData(nameof(Returns))]
    public void TheMenuReopensWhereTheReturnFlagsSayAndAWayBackIsNamedForInTheirOrderAndClearsWhatItHasRead(
        string flags, Screens opened, string flagsAfter)
    {
        Boot();
        RunUntil(() => Menus.CurrentState is Screens.IntroLogos);
        GameData.Instance.CreateNewTournement(GameData.Instance.tournamentData[0]);
        SetFlags(flags);
        Menu_ScreenManager.screenToViewOnSceneLoad = Screens.Extras;
        // Asked before the load, since opening the menu may change the flags that the answer
        // depends on.
        var named = Menu_ScreenManager.ScreenOnReturn();

        Load(SceneNames.MAIN_MENU);

        Assert.Equal(opened, named);
        Assert.Equal(opened, Menus.CurrentState);
        Assert.Equal(flagsAfter, Flags());
        Assert.Equal(Screens.None, Menu_ScreenManager.screenToViewOnSceneLoad);
        // The running tournament is dropped only when the tournament flag is the one that decides,
        // as in the third row.
        Assert.Equal(flags.StartsWith("tournament"), GameData.Instance.currentTournament is null);
        Assert.True(Menus.ScreenOf(opened)!.IsActive);
        Assert.Single(Shown());
    }

    [Fact]
    public void TheLogosPlayOnceARunAndLeaveTheReturnFlagsAloneThenTheTitleFollows()
    {
        Boot();
        SetFlags("level");

        Assert.Equal(Screens.IntroLogos, Menus.CurrentState);
        RunUntil(() => Menus.CurrentState is Screens.Title, withinSeconds: 5f);
        Assert.Equal("level", Flags());
        Assert.True(Audio.IsPlaying(Menu_ScreenManager.TITLE_MUSIC));

        // The second load finds the logos already played, so this time the flag decides the
        // screen.
        Load(SceneNames.MAIN_MENU);
        Assert.Equal(Screens.LevelSelect, Menus.CurrentState);
    }

    [Fact]
    public void ChangedSettingsAreSavedAtOnceAndKeptThroughAVisitToTheCreditsOrThePrivacyPolicy()
    {
        OpenSettings();
        Run(1f);
        Menus.settingsScreen.SFXButtonPressed();
        Assert.Equal(0f, Audio.Sfx.Volume);
        Assert.Equal(0f, Audio.Voice.Volume);
        // Spaces are removed so that the check does not depend on how the file is laid out.
        Assert.Contains("\"sfxEnabled\":false", File.ReadAllText(SavePath("SettingsSaveData")).Replace(" ", ""));

        (Screens Visit, Action Back)[] visits =
            [(Screens.Credits, Menus.creditsScreen.BackButtonPressed), (Screens.Privacy, Menus.privacyScreen.BackButtonPressed)];
        foreach (var (visit, back) in visits)
        {
            Menus.SetState(visit, true);
            Run(1f);
            back();
            Run(1f);
            Assert.Equal(Screens.Settings, Menus.CurrentState);
        }

        Menus.settingsScreen.BackButtonPressed();
        Assert.Contains("\"sfxEnabled\":false", File.ReadAllText(SavePath("SettingsSaveData")).Replace(" ", ""));

        // Starting again shows that the value comes from the file and not from memory; music,
        // which was not touched, stays at 1.
        Restart();
        Boot();
        Assert.Equal(0f, Audio.Sfx.Volume);
        Assert.Equal(1f, Audio.Music.Volume);
    }

    [Fact]
    public void LeavingTheSettingsUnchangedWritesNothingButALanguageChoiceActsAtOnceAndCountsAsAChange()
    {
        OpenSettings();
        Run(1f);
        // With the file gone, any write would bring it back, so its absence proves that nothing
        // was saved.
        File.Delete(SavePath("SettingsSaveData"));
        Menus.settingsScreen.BackButtonPressed();
        Assert.False(File.Exists(SavePath("SettingsSaveData")));

        Run(1f);
        Menus.SetState(Screens.Settings, true);
        Run(1f);
        Menus.SetState(Screens.Language, true);
        Run(1f);
        Menus.languageScreen.LanguageButtonPressed("de");
        RunUntil(() => Menus.CurrentState is Screens.Settings);
        Assert.Contains("main_menu_de", LoadedBundles);
        Assert.DoesNotContain("main_menu_en", LoadedBundles);
        Assert.Equal("Deutsch", Menus.settingsScreen.currentLanguageText.Text);
        Assert.Equal("AN", Menus.settingsScreen.musicStatusText.Text);

        Run(1f);
        Menus.settingsScreen.BackButtonPressed();
        Assert.Contains("\"languageCode\":\"de\"", File.ReadAllText(SavePath("SettingsSaveData")).Replace(" ", ""));

        Restart();
        Boot();
        Assert.Equal("de", Localisation.Current.Code);
        Assert.Contains("main_menu_de", LoadedBundles);
    }

    [Fact]
    public void APaperSwapTakesTwoThirdsOfASecondAndLeavesOneSheetAtRestButThePrivacyPolicyLeavesAtOnce()
    {
        // OpenSettings returns right after the press, so the swap is still under way and both
        // sheets are active.
        OpenSettings();
        Assert.True(Menus.settingsScreen.inTransition);
        Assert.True(Menus.menuScreen.IsActive);

        // Just over two thirds of a second, enough for the swap to end.
        Run(0.7f);
        Assert.False(Menus.settingsScreen.inTransition);
        Assert.False(Menus.menuScreen.IsActive);
        Assert.Equal(Vector2.Zero, Menus.settingsScreen.paperRootRT.AnchoredPosition);
        Assert.Equal(PaperAppScreen.PaperRotationDefault, Menus.settingsScreen.paperRootRT.Transform.LocalRotation, 0.01f);
        Assert.Single(Shown());

        Menus.settingsScreen.PrivacyButtonPressed();
        Run(0.7f);
        Menus.privacyScreen.BackButtonPressed();
        Assert.Equal([Menus.settingsScreen], Shown());
        Assert.True(Menus.settingsScreen.inTransition);
    }

    [Fact]
    public void TheTestMenuSeatsPlayersSwitchesTheComputerAndStaysPutWhenItsSceneIsMissing()
    {
        Boot();
        // The screen is inactive, so the search has to include inactive objects.
        var debug = Stage.Active.Roots.SelectMany(root => root.GetAllInChildren<Menu_DebugMenuScreen>(includeInactive: true)).Single();
        Assert.False(debug.IsActive);

        debug.SetPlayersPlaying(3);
        Assert.Equal(3, PlayerData.Instance.playerCount);
        var usingAi = PlayerData.Instance.usingAi;
        debug.useAiToggle.IsOn = !debug.useAiToggle.IsOn;
        Assert.Equal(!usingAi, PlayerData.Instance.usingAi);

        // Time is stopped first to show that the button sets it running again, even though the
        // scene it asks for does not exist.
        Time.Scale = 0f;
        debug.StartGameButtonPressed();
        Assert.Equal(1f, Time.Scale);
        Assert.Equal(SceneNames.MAIN_MENU, Stage.Active.Name);
        ExpectError("There is no scene named 'DemoLevel'");
    }

    private void OpenSettings()
    {
        Boot();
        RunUntil(() => Menus.CurrentState is Screens.Title, withinSeconds: 5f);
        Menus.SetState(Screens.Menu, true);
        // Lets the menu finish arriving before its button is pressed.
        Run(1f);
        Menus.menuScreen.SettingsButtonPressed();
    }

    /// <summary>
    /// OfType also drops the null of states that have no screen.
    /// </summary>
    private static IEnumerable<AppScreen> Shown() =>
        Enum.GetValues<Screens>().Select(Menus.ScreenOf).OfType<AppScreen>().Where(screen => screen.IsActive);

    /// <summary>
    /// Sets all four flags, so those not named are cleared.
    /// </summary>
    private static void SetFlags(string flags)
    {
        var game = GameData.Instance;
        game.returnToWorkshopFromPaintScene = flags.Contains("workshop");
        game.returnToLevelSelectFromLevel = flags.Contains("level");
        game.returnToTournamentFromLevel = flags.Contains("tournament");
        game.returnToTournamentFromMinigame = flags.Contains("minigame");
    }

    /// <summary>
    /// The words come in a fixed order, which the strings in Returns have to follow.
    /// </summary>
    private static string Flags()
    {
        var game = GameData.Instance;
        string[] set =
        [
            game.returnToWorkshopFromPaintScene ? "workshop" : "",
            game.returnToLevelSelectFromLevel ? "level" : "",
            game.returnToTournamentFromLevel ? "tournament" : "",
            game.returnToTournamentFromMinigame ? "minigame" : "",
        ];
        return string.Join(' ', set.Where(flag => flag != ""));
    }
}
