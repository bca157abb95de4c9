/*
 * Checks the pause, settings and result screens of a running race, and what they hand on to the
 * menus, the cup and the saved data. A test first sets the return flags and the cup in GameData,
 * since these decide which buttons, labels and points a screen shows. It then starts a race with
 * Go, or brings it to its results with FinishAll, and works the screens through key presses or
 * direct button calls. Where something has to be saved, Restart comes before the values are read
 * back.
 */
using ScrumbleDorrin.Scenes;
using static ScrumbleDorrin.GameData;
using static ScrumbleDorrin.Level_ScreenManager;

namespace ScrumbleDorrin.Tests;

public sealed class RaceScreenTests : RaceTest
{
    /// <summary>
    /// This and the three properties below look the object up at each use, so a test that calls
    /// Restart doesn't go on with a reference from before it.
    /// </summary>
    private static GameData Game => Instance;

    private static Level_ScreenManager Screens => Current!;

    private static Level_PauseScreen Pause => Screens.pauseScreen;

    private static Level_ResultScreen Results => Screens.resultScreen;

    [Fact]
    public void PauseStopsTheRaceItsSoundsAndItsButtonsAndResumeGivesThemBack()
    {
        Go();
        // The same key is tried twice: R must not reset the kart while the game is paused, and
        // must do so once it is resumed, so the count goes 0, then 1.
        var resets = 0;
        Human.OnResetKart += () => resets++;
        var engine = Audio.Play("ui_button_menu")!;

        Devices.Press(Key.Escape);
        Step(2);
        Devices.Press(Key.R);
        Step(2);
        Assert.Equal((AppScreens.Pause, 0f, true, 0), (Screens.CurrentState, Time.Scale, engine.IsPaused, resets));

        Devices.Press(Key.Escape);
        Step(2);
        Devices.Press(Key.R);
        Step(2);
        Assert.Equal((AppScreens.Game, 1f, false, 1), (Screens.CurrentState, Time.Scale, engine.IsPaused, resets));
    }

    [Theory]
    [InlineData(false, AppScreens.Game)]
    [InlineData(true, AppScreens.Pause)]
    public void UnpluggingAPadPausesARaceThatIsUnderWay(bool underWay, AppScreens shown)
    {
        // The pad has to be connected first for its loss to be noticed. During the countdown the
        // loss changes nothing; after it, the pause screen opens.
        Devices.Connect(1);
        if (underWay)
            Go();
        else
            LineUp();

        Devices.Disconnect(1);
        Step(2);

        Assert.Equal(shown, Screens.CurrentState);
    }

    [Fact]
    public void SwitchesActAtOnceAndTheSettingsPageSavesOnlyWhatChanged()
    {
        Go();
        Screens.SetState(AppScreens.Pause);
        Pause.SettingsButtonPressed();
        var saved = SavePath("SettingsSaveData");
        // The save file is deleted while the settings page is open, so its absence after Escape
        // shows that leaving the page unchanged writes nothing.
        File.Delete(saved);
        Devices.Press(Key.Escape);
        Step(2);
        Assert.Equal((Level_PauseScreen.PauseMenuState.Paused, false), (Pause.currentMenuState, File.Exists(saved)));

        Pause.SettingsButtonPressed();
        Pause.SFXButtonPressed();
        Pause.RumbleButtonPressed();
        // The one SFX button silences both the effects and the voices, and it does so before the
        // page is left.
        Assert.Equal(
            (0f, 0f, "OFF", "OFF"),
            (Audio.Sfx.Volume, Audio.Voice.Volume, Pause.sfxStatusText.Text, Pause.rumbleStatusShadowText.Text));
        Assert.Equal(Menu_SettingsScreen.GetStatusTextColour(false), Pause.sfxStatusText.Colour);
        Devices.Press(Key.Escape);
        Step(2);
        Assert.Equal(AppScreens.Pause, Screens.CurrentState);

        Restart();
        // The instance is fetched after the restart, so the two switches can be off only because
        // leaving the page saved them; music was not touched and stays on.
        var settings = SettingsModule.Instance;
        Assert.Equal((false, false, true), (settings.GetSfxEnabled(), settings.GetRumbleEnabled(), settings.GetMusicEnabled()));
    }

    [Theory]
    [InlineData(false, SceneNames.LOADER)]
    [InlineData(true, SceneNames.MINIGAME_LOADER)]
    public void TheMainMenuFromATestOfAnOwnTrackGoesBackThroughTheEditorsLoader(bool testingOwnTrack, string loader)
    {
        Go();
        Game.returnToEditorFromUserLevel = testingOwnTrack;
        Screens.SetState(AppScreens.Pause);
        Assert.Equal(testingOwnTrack, Pause.editorButton!.IsActive);

        Pause.MenuButtonPressed();

        Assert.Contains(loader, LoadedScenes);
        // Leaving clears the editor flag, so the next race isn't taken for a test of an own track,
        // and sets the time scale back from the 0 of the pause.
        Assert.Equal((false, 1f), (Game.returnToEditorFromUserLevel, Time.Scale));
    }

    [Theory]
    [InlineData("level", "Back to races", "kit/icons/back")]
    [InlineData("cup", "Back to cups", "kit/icons/back")]
    [InlineData("", "Main menu", "kit/icons/home")]
    public void TheWayBackToTheMenusIsNamedAndDrawnForTheScreenItLeadsTo(string play, string label, string icon)
    {
        Go();
        // At most one flag is set; with the empty string both are false, which leads to the main
        // menu.
        Game.returnToLevelSelectFromLevel = play == "level";
        Game.returnToTournamentFromLevel = play == "cup";

        Screens.SetState(AppScreens.Pause);
        Run(1f);
        Assert.NotNull(Canvases.FindLabel(label));
        Assert.Equal(icon, Pause.GetAllInChildren<WayBackLabel>().Single().icon?.Sprite?.Name);
    }

    [Fact]
    public void CardsShowTheCupsPointsAndRunningTotalsAndStayPutOnceTheResultsStart()
    {
        Game.returnToTournamentFromLevel = true;
        Game.CreateNewTournement("hollow_ghouls_cup");
        Game.AddNewResults([new(0, 8), new(1, 6), new(2, 4), new(3, 2)]);
        Go();

        // Slot 0 is the only human, and its finish settles the cards. Slot 3 comes in after that,
        // so it stays fourth behind slot 2, which hasn't finished at all.
        Race.SetPlayerFinished(1);
        Race.SetPlayerFinished(0);
        Race.SetPlayerFinished(3);

        var cards = Results.playerResults;
        Assert.Equal([1, 0, 2, 3], cards.Select(card => card.playerIndex));
        Assert.Equal(["+8", "+6", "+4", "+2"], cards.Select(card => card.pointsText.Text));
        // The totals add this race to the earlier one: slot 1 has 6 + 8 = 14, slot 0 has 8 + 6 =
        // 14, slot 2 has 4 + 4 and slot 3 has 2 + 2.
        Assert.Equal(["14", "14", "8", "4"], cards.Select(card => card.totalPointsText.Text));
        var (winner, last) = (Race.players[1].playerInfo.PlayerCharacter, Race.players[3].playerInfo.PlayerCharacter);
        Assert.Equal(CastRig.Portrait(last, CastRig.Mood.Sad), cards[3].characterImage.Sprite);
        Assert.Equal("name_" + winner.ToString().ToLowerInvariant(), cards[0].characterText.Term);

        RunUntil(() => Screens.IsShowing(AppScreens.Result), withinSeconds: 10f);
        Run(0.5f);
        Assert.Equal(Level_ResultScreen.PaperPosDefault, Results.paperRootRT.AnchoredPosition);
        Assert.True(Results.confettiParticle!.IsPlaying);
    }

    [Theory]
    [InlineData("own track", 0, "restart back_to_editor", "back_to_editor")]
    [InlineData("single race", 0, "quit_to_menu restart", "quit_to_menu")]
    [InlineData("cup", 0, "next_race", "next_race")]
    [InlineData("cup", 3, "to_podium", "to_podium")]
    public void TheResultsOfferTheWaysOnThatSuitTheRace(string race, int cupRace, string shown, string selected)
    {
        (Game.returnToEditorFromUserLevel, Game.returnToTournamentFromLevel) = (race == "own track", race == "cup");
        Game.CreateNewTournement("hollow_ghouls_cup");
        // A cup has four races counted from 0, so index 3 is the last and offers the podium in
        // place of a next race.
        for (var i = 0; i < cupRace; i++)
            Game.IncrementTournamentLevelIndex();

        FinishAll();

        // The names are joined in the order of this array, so the expected strings depend on it as
        // well as on which buttons are active.
        Button[] all =
            [Results.menuButton, Results.replayLevelButton, Results.nextLevelButton, Results.editorButton, Results.nextButton];
        Assert.Equal(shown, string.Join(' ', all.Where(button => button.IsActive).Select(button => button.SceneObject.Name)));
        Assert.Equal(selected, Selection.Current?.Name);

        // Escape must not open the pause menu over the results.
        Devices.Press(Key.Escape);
        Step(2);
        Assert.Equal(AppScreens.Result, Screens.CurrentState);
    }

    [Fact]
    public void ASecondQuickPressNeitherHandsTheRaceInAgainNorSkipsARace()
    {
        Game.returnToTournamentFromLevel = true;
        Game.CreateNewTournement("hollow_ghouls_cup");
        FinishAll();

        // The first press hands in the race and moves the cup on by one. The three after it, on
        // whichever button, must add neither a second result nor another step.
        Results.nextLevelButton.Press();
        Results.nextLevelButton.Press();
        Results.nextButton.Press();
        Results.menuButton.Press();

        Assert.Equal((1, 1), (Game.currentTournamentResults.Count, Game.currentTournamentLevelIndex));
        Assert.Equal([8, 6, 4, 2], Game.previousRaceResults.PlayerResults.Select(result => result.Points));
    }

    [Fact]
    public void ARaceFromTheLevelSelectHandsInNoPointsAndATestOfAnOwnTrackHandsInNothing()
    {
        Game.returnToLevelSelectFromLevel = true;
        FinishAll();
        Assert.All(Results.playerResults, card => Assert.False(card.pointsText.IsActive));
        Results.menuButton.Press();
        Assert.Equal([0, 0, 0, 0], Game.previousRaceResults.PlayerResults.Select(result => result.Points));

        // The results are emptied first, so what the first half of the test handed in can't be
        // taken for something the own track did.
        Game.previousRaceResults = new(null, []);
        (Game.returnToLevelSelectFromLevel, Game.returnToEditorFromUserLevel) = (false, true);
        Results.SetLevelResults();
        Assert.Empty(Game.previousRaceResults.PlayerResults);
    }

    [Theory]
    [InlineData("hollow_ghouls_cup", "fine_fellows_cup", PrankMinigame.FoamFungusFizz)]
    [InlineData("perfect_planet_cup", "wormy_worm_cup", PrankMinigame.None)]
    public void TheLastRaceOfACupTotalsItUnlocksWhatFollowsAndGoesToThePodium(string cup, string nextCup, PrankMinigame minigame)
    {
        Game.returnToTournamentFromLevel = true;
        Game.CreateNewTournement(cup);
        // Each list gives the slots in finishing order, worth 8, 6, 4 and 2 points. With the
        // fourth race in slot order, slot 0 ends on 8 + 6 + 8 + 8 = 30 and slot 1 on 6 + 8 + 6 + 6
        // = 26.
        foreach (var order in (int[][])[[0, 1, 2, 3], [1, 0, 2, 3], [0, 1, 2, 3]])
        {
            Game.AddNewResults(order.Select((slot, place) => new PlayerRaceResult(slot, 8 - 2 * place)));
            Game.IncrementTournamentLevelIndex();
        }

        FinishAll();

        // The podium's own bundle is not loaded here; only the way to it is of interest.
        Stage.Define(SceneNames.PODIUM, _ => { });
        Results.nextButton.Press();
        RunUntil(() => Stage.Active.Name == SceneNames.PODIUM);

        Assert.Equal([30, 26, 16, 8], Game.finalTournamentResults.PlayerResults.Select(total => total.Points));
        // Best position and unlocks are read after a restart, so they must have been saved with
        // the cup.
        Restart();
        Assert.Equal(0, Game.GetBestPosition(cup));
        // A cup that unlocks a minigame leaves the next cup locked for now; one without a minigame
        // opens the next cup directly.
        Assert.Equal(minigame == PrankMinigame.None, !Game.IsTournementLocked(nextCup));
        if (minigame != PrankMinigame.None)
            Assert.False(Game.IsMinigameLocked(minigame));
    }

    [Fact]
    public void EachHumansTagOnTheResultsWearsThatPlayersOwnColourAndTheComputersHaveNone()
    {
        FinishAll(humans: 3);

        var colours = PlayerData.Instance.playerIndexColours;
        Assert.All(Results.playerResults, card =>
        {
            // Slots 0 to 2 are human here, so three cards carry a tag, and each colour is looked
            // up by the card's player, not by its place.
            var human = !PlayerData.Instance.IsPlayerAI(card.playerIndex);
            Assert.Equal(human, card.playerTag!.IsActive);
            if (human)
                Assert.Equal(colours[card.playerIndex], card.playerBadge!.Colour);
        });
        Assert.Equal(3, Results.playerResults.Count(card => card.playerTag!.IsActive));
    }

    /// <summary>Brings the karts home in slot order and waits for the results.</summary>
    private void FinishAll(int humans = 1)
    {
        Go(humans);
        // The finishes are reported directly, so no kart has to drive to the line. Slot 0 is first
        // and slot 3 last, which the expected points of the callers rely on.
        for (var slot = 0; slot < Race.players.Count; slot++)
            Race.SetPlayerFinished(slot);
        RunUntil(() => Screens.IsShowing(AppScreens.Result), withinSeconds: 10f);
        Step(2);
    }
}
