/*
 * Checks the character, cup and race select screens of a booted game, mostly by calling the
 * handlers that input would reach. Open waits for the title and forces the wanted screen. A test
 * that must change saved data first boots by itself and passes booted as true. Player numbers are
 * seats counted from 0, and character boxes are numbered from 0 to 5 along the row. Results are
 * read from the screens, from PlayerData and GameData, or from the scene that a finished
 * transition leaves active.
 */
using Character = ScrumbleDorrin.PlayerData.PlayerCharacter;
using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin.Tests;

public sealed class SelectScreenTests : GameTest
{
    private static Menu_ScreenManager Menus => (Menu_ScreenManager)ScreenManager.Instance!;

    private static Menu_PlayerSelectScreen Characters => Menus.playerSelectScreen;

    private static Menu_TournamentSelectScreen Cups => Menus.tournamentSelectScreen;

    private static Menu_LevelSelectScreen Races => Menus.levelSelectScreen;

    /// <summary>Which players stand on a box, and whose colour each corner takes: top left, top right, bottom left, right.</summary>
    public static TheoryData<int[], int[]> Outlines => new()
    {
        { [3], [3, 3, 3, 3] },
        { [0, 2], [0, 0, 2, 2] },
        { [1, 3], [1, 1, 3, 3] },
        { [1, 2], [2, 1, 2, 1] },
        { [0, 1], [0, 1, 0, 1] },
        { [1, 2, 3], [2, 1, 2, 3] },
        { [0, 1, 3], [0, 1, 0, 3] },
        { [3, 0, 2, 1], [0, 1, 2, 3] },
    };

    [Theory]
    [MemberData(nameof(Outlines))]
    public void TheCornersOfABoxShowThePlayersOnItAndAChosenBoxTakesOnePlayersColour(int[] players, int[] corners)
    {
        Open(Screens.PlayerSelect);
        var box = Characters.characterBoxes[5]!;
        // Opening the screen may already have put tokens on this box, so it is emptied before the
        // case is set up.
        box.RemoveAllPlayers();
        Assert.All(box.outlineImages, outline => Assert.False(outline!.SceneObject.IsActiveSelf));

        foreach (var player in players)
            box.AddPlayer(player);

        // The box keeps its players in seat order whatever order they came in: 3, 0, 2, 1 is held
        // as 0, 1, 2, 3.
        Assert.Equal([.. players.Order()], box.playerIndexesOnBox);
        // Players 0 to 3 own top left, top right, bottom left and bottom right. The cases fit a
        // rule where a corner without its owner takes the player above or below, then the one
        // beside, then whoever is there. For players 1 and 2, top left takes 2 from below and
        // bottom right takes 1 from above.
        Assert.Equal(corners.Select(ColourOf), box.outlineImages.Select(outline => outline!.Colour));

        // The chosen colour is player 2's even in the cases where that player is not on the box,
        // and it overrides all four corners.
        box.SetSelected(true, 2);
        Assert.All(box.outlineImages, outline => Assert.Equal(ColourOf(2), outline!.Colour));
        Assert.Equal(ColourOf(2), box.nameplateImage!.Colour);
    }

    [Fact]
    public void EveryReadyTokenHoldsItsBoxAndContinueSeatsTheReadyPlayersInSeatOrderWithTheirPads()
    {
        // Pads 1, 2 and 3 go to seats 0, 1 and 2. Since pad numbers and seats differ, mixing them
        // up would show in the checks below.
        foreach (var pad in new[] { 1, 2, 3 })
            Devices.Connect(pad);
        Step();
        Open(Screens.PlayerSelect);
        Characters.SetupForPlayerCount(3);
        Assert.False(Characters.continueButton!.IsActive);

        Characters.OnPlayerRight(2);
        Characters.OnPlayerSelected(2);
        // The third token starts on box 3, so one step right brings it to box 4.
        Assert.True(Characters.characterBoxes[4]!.IsSelected);
        // One ready player is enough to show the button; the others may still be choosing.
        Assert.True(Characters.continueButton.IsActive);

        Characters.OnPlayerRight(0);
        Characters.OnPlayerSelected(0);
        Assert.Equal([false, true, false, false, true, false], Characters.characterBoxes.Select(box => box!.IsSelected));
        // A later choice by another player must leave this box in the colour of the player who
        // holds it.
        Assert.Equal(ColourOf(2), Characters.characterBoxes[4]!.nameplateImage!.Colour);

        // Cancel frees a ready token without leaving the screen; only the first player's free token leaves.
        Characters.OnPlayerCancelled(1);
        Assert.Equal(Screens.PlayerSelect, Menus.CurrentState);

        // The third player moves up to the second seat, and their pad goes with them.
        Characters.OnContinueButtonPressed();
        var roster = PlayerData.Instance;
        // Players 0 and 2 are ready, on boxes 1 and 4, and player 1 is not. The ready ones close
        // up into seats 0 and 1, and the rest become AI.
        Assert.Equal([Character.Ossley, Character.Bellamine], roster.playerInformation.Take(2).Select(player => player.PlayerCharacter));
        Assert.Equal([false, false, true, true], roster.playerInformation.Select(player => player.IsAi));
        // Seats 1 and 2 swap pads, so pad 3 follows its player and pad 2 is kept in the seat
        // behind instead of being lost.
        Assert.Equal([1, 3, 2, null], Input.Players.Select(player => player.Pad?.Id));
        Assert.Equal(Screens.Workshop, Menus.CurrentState);
    }

    [Fact]
    public void AFirstPlayerWhoChoseNothingIsSeatedWithACharacterNoReadyPlayerHolds()
    {
        Open(Screens.PlayerSelect);
        // The first player's stored character is set to the very one the second player is about to
        // take, so keeping it would seat the same character twice.
        PlayerData.Instance.SetPlayerCharacter(0, Character.Talwick);
        Characters.SetupForPlayerCount(2);
        Characters.OnPlayerSelected(1);

        Characters.OnContinueButtonPressed();
        var roster = PlayerData.Instance.playerInformation;
        Assert.Equal(Character.Talwick, roster[1].PlayerCharacter);
        Assert.NotEqual(Character.Talwick, roster[0].PlayerCharacter);
        // Only the second player is ready, yet the first seat is still a person and not AI.
        Assert.Equal([false, false, true, true], roster.Select(player => player.IsAi));
    }

    [Fact]
    public void AClickMovesTheFirstPlayersChoiceButNeverOntoACharacterAnotherPlayerHolds()
    {
        Open(Screens.PlayerSelect);
        Characters.SetupForPlayerCount(2);
        Characters.OnPlayerSelected(1);
        Characters.OnCharacterBoxSelect(Character.Dorrin);

        Characters.OnCharacterBoxSelect(Character.Talwick);
        // The second player holds Talwick, so the click is refused: the token stays on box 0,
        // where Dorrin is, and shakes.
        Assert.Equal(0, Characters.selectionTokens[0]!.CurrentCharacterSelectionIndex);
        Assert.True(Characters.selectionTokens[0]!.ShakeAnimActive);

        Characters.OnCharacterBoxSelect(Character.Quenton);
        // The click on a free character moves the choice and lets go of box 0. Box 2 is the second
        // player's Talwick and box 5 the first player's Quenton.
        Assert.Equal([false, false, true, false, false, true], Characters.characterBoxes.Select(box => box!.IsSelected));
        Characters.OnContinueButtonPressed();
        var roster = PlayerData.Instance.playerInformation;
        Assert.Equal([Character.Quenton, Character.Talwick], roster.Take(2).Select(player => player.PlayerCharacter));
    }

    [Fact]
    public void ContinueTakesTheSelectionOnlyOnceEverySeatedPlayerHasChosen()
    {
        foreach (var pad in new[] { 1, 2, 3 })
            Devices.Connect(pad);
        Step();
        Open(Screens.PlayerSelect);
        Characters.SetupForPlayerCount(3);
        var proceed = Characters.continueButton!.SceneObject;

        // The second player has begun to choose; the third pad lies unused and holds nobody up.
        Characters.OnPlayerRight(1);
        Characters.OnPlayerSelected(0);
        Step(2);
        // The first player is ready, but the second has moved their token and so counts as
        // choosing. Taking the selection now could let a press meant for a token continue the
        // game.
        Assert.NotEqual(proceed, Selection.Current);

        Characters.OnPlayerSelected(1);
        Step(2);
        Assert.Equal(proceed, Selection.Current);

        Characters.OnPlayerCancelled(1);
        // There is no step before this check: the selection must be dropped at once, so that the
        // next press cannot land on Continue.
        Assert.Null(Selection.Current);

        // A player whose pad is pulled out can answer no more, so nobody waits for them.
        Devices.Disconnect(2);
        Step(2);
        Assert.Equal(proceed, Selection.Current);
    }

    [Fact]
    public void ContinueGoesWhenTheLastChoiceIsTakenBackAndComesBackWithTheNextEvenWhileItShrinks()
    {
        Open(Screens.PlayerSelect);
        Characters.SetupForPlayerCount(1);
        var proceed = Characters.continueButton!;

        Characters.OnPlayerSelected(0);
        Characters.OnPlayerCancelled(0);
        // Half a second lets the button finish shrinking before it is checked.
        Run(0.5f);
        Assert.False(proceed.IsActive);

        Characters.OnPlayerSelected(0);
        Run(0.5f);
        Characters.OnPlayerCancelled(0);
        // Just three frames pass, so the button is still shrinking when the next choice comes. The
        // earlier hide must not finish later and take the button away or leave it at less than
        // full size.
        Step(3);
        Characters.OnPlayerSelected(0);
        Run(0.5f);
        Assert.True(proceed.IsActive);
        Assert.Equal(Vector2.One, proceed.Transform.LocalScale);
    }

    [Fact]
    public void TokensWrapRoundTheRowAndOneThatTriesForAChosenBoxIsShakenOffUntilItMoves()
    {
        Open(Screens.PlayerSelect);
        Characters.SetupForPlayerCount(2);
        var (first, second) = (Characters.selectionTokens[0]!, Characters.selectionTokens[1]!);
        Assert.False(Characters.selectionTokens[2]!.IsActive);

        // With six boxes, left from 0 gives 5 and right from 5 gives 0.
        Characters.OnPlayerLeft(0);
        Assert.Equal(5, first.CurrentCharacterSelectionIndex);
        Characters.OnPlayerRight(0);
        Assert.Equal(0, first.CurrentCharacterSelectionIndex);

        Characters.OnPlayerSelected(0);
        // The second token starts on box 2, so two steps left put it on box 0, which the first
        // player has just chosen.
        Characters.OnPlayerLeft(1);
        Characters.OnPlayerLeft(1);
        Characters.OnPlayerSelected(1);
        Assert.False(second.IsReady);
        Assert.True(second.ShakeAnimActive);
        // A repeated press while the token shakes keeps the running tween; starting another would
        // make two of them pull at the same token.
        var shake = second.shakeTween;
        Characters.OnPlayerSelected(1);
        Assert.Same(shake, second.shakeTween);

        Characters.OnPlayerRight(1);
        Assert.False(second.ShakeAnimActive);
        // The refused token really stood on box 0, because one step right brings it to box 1. The
        // chosen box keeps only its own player.
        Assert.Equal(new[] { 0, 1 }, Characters.characterBoxes[0]!.playerIndexesOnBox.Concat(Characters.characterBoxes[1]!.playerIndexesOnBox));
    }

    [Fact]
    public void TwoPadsSeatTwoTokensAPadThatComesAddsOneAndTheTwoPlayerButtonGivesEachTheCharacterUnderTheirToken()
    {
        Devices.Connect(1);
        Devices.Connect(2);
        Open(Screens.Menu);
        // This goes in by the menu's own button instead of a forced state, as the number of
        // connected pads is what sets up the tokens here.
        Menus.menuScreen.RaceButtonPressed();
        RunUntil(() => Characters.IsActive && Menus.CurrentState is Screens.PlayerSelect);
        Run(0.5f);

        Assert.Equal(2, Characters.activePlayerCount);
        Assert.True(Characters.multiplayerButtons[0]!.IsActive);
        // The first button is for two players and the second for three, so two pads bring up only
        // the first.
        Assert.False(Characters.multiplayerButtons[1]!.IsActive);

        Devices.Connect(3);
        Step(2);
        Assert.Equal(3, Characters.activePlayerCount);
        Assert.True(Characters.multiplayerButtons[1]!.IsActive);
        Devices.Disconnect(3);
        Step(2);
        // Pulling a pad out leaves its token in place but hides the three-player button, since
        // that now needs a pad that is gone.
        Assert.Equal(3, Characters.activePlayerCount);
        Assert.False(Characters.multiplayerButtons[1]!.IsActive);

        Characters.OnPlayerRight(1);
        // Nobody has pressed ready. The button seats both players by where their tokens stand: box
        // 0 is Dorrin and box 3, one right of the second token's start, is Imbry.
        Characters.DebugTwoPlayer();
        var roster = PlayerData.Instance.playerInformation;
        Assert.Equal(Character.Dorrin, roster[0].PlayerCharacter);
        Assert.Equal(Character.Imbry, roster[1].PlayerCharacter);
        Assert.Equal([false, false, true, true], roster.Select(player => player.IsAi));
    }

    [Fact]
    public void APressOnTheCupSelectStartsTheCupOnlyWhileTheCupHoldsTheSelectionAndANewCupTakesTwoTaps()
    {
        Boot();
        SettingsModule.Instance.SetFirstTimeLevelPlayed(false);
        // Levels are unlocked before the screen opens, so that the second cup can be chosen below.
        GameData.Instance.UnlockAllLevelSaveData();
        Open(Screens.TournamentSelect, booted: true);
        Assert.Same(Cups.tournamentButtons[0], Cups.selectedTournamentButton);

        // The screen still remembers a selected cup, but with the selection empty a submit must
        // not start it.
        Selection.Select(null);
        Cups.OnSubmit(default);
        Assert.False(LoadingScene.inTransition);

        var second = Cups.tournamentButtons[1];
        second.uiButton.Select();
        Assert.True(second.justSelected);
        Assert.Same(second, Cups.selectedTournamentButton);
        // The tap that moves the selection to a cup also clicks it. The justSelected flag makes
        // that first click count as choosing only, so the cup starts with the next press.
        Cups.TournamentButtonClicked(second);
        Assert.False(LoadingScene.inTransition);

        Cups.OnSubmit(default);
        Assert.True(LoadingScene.inTransition);
        Assert.Equal("fine_fellows_cup", GameData.Instance.currentTournament?.TournamentID);
        Assert.True(GameData.Instance.returnToTournamentFromLevel);
        // A further click during the transition must not disturb it; the cup's first race still
        // loads.
        Cups.TournamentButtonClicked(second);
        FinishTransition();
        Assert.Equal("Town_1", Stage.Active.Name);
    }

    [Fact]
    public void LockedCupsCannotBeStartedAndAWonCupShowsItsTrophyAfterARestart()
    {
        Boot();
        GameData.Instance.LockAllTournaments();
        Open(Screens.TournamentSelect, booted: true);
        Assert.False(Cups.trophyImage!.SceneObject.IsActiveSelf);
        Assert.True(Cups.tournamentButtons[1].padlockImage!.SceneObject.IsActiveSelf);
        Assert.False(Cups.tournamentButtons[1].uiButton.Interactable);
        // Calling the handler directly goes round the button's own disabled state, so the screen
        // itself has to refuse a locked cup.
        Cups.TournamentButtonClicked(Cups.tournamentButtons[1]);
        Assert.False(LoadingScene.inTransition);

        GameData.Instance.UpdateTournamentSaveData("hollow_ghouls_cup", 1);
        GameData.Instance.SetMinigameCompleted(GameData.PrankMinigame.FoamFungusFizz);
        // Progress has to be written before the restart, since the check afterwards depends on
        // what was saved.
        GameData.Instance.SaveLevelData();
        Restart();
        Open(Screens.TournamentSelect);
        Assert.True(Cups.trophyImage!.SceneObject.IsActiveSelf);
        Assert.Same(Cups.trophySprites[1], Cups.trophyImage!.Sprite);
    }

    [Fact]
    public void TheRacesOfACupTakeNoPointerUntilTheCupIsOpenedAndARaceIsStoredAndLoaded()
    {
        Boot();
        SettingsModule.Instance.SetFirstTimeLevelPlayed(false);
        Open(Screens.LevelSelect, booted: true);

        var race = Races.raceButtons[1]!;
        var paper = race.Require<PaperMenuButton>();

        // The pointer crosses a race while the cup is still closed, and neither the selection nor
        // the state may change.
        paper.OnPointerEnter(default);
        Assert.NotEqual(race.SceneObject, Selection.Current);
        Assert.Equal(Menu_LevelSelectScreen.LevelSelectState.TournamentSelect, Races.currentState);
        // The cup's four pictures alone: the one race's under them would show through the gaps between them.
        Assert.True(Races.tournementImageHolder!.IsActiveSelf);
        Assert.False(Races.raceImage!.SceneObject.IsActiveSelf);

        // Opening the cup is what lets its races take the pointer; the same pointer event now
        // selects the race and moves the state on.
        Races.OnSelect();
        Step();
        paper.OnPointerEnter(default);
        Assert.Equal(race.SceneObject, Selection.Current);
        Assert.Equal(Menu_LevelSelectScreen.LevelSelectState.RaceSelect, Races.currentState);
        // The single picture must be that of the race under the pointer: button 1 shows race 1 of
        // the cup.
        Assert.Same(Races.tournementImageHandler!.GetRaceImage("hollow_ghouls_cup", 1), Races.raceImage!.view);
        Assert.False(Races.tournementImageHolder!.IsActiveSelf);
        Assert.True(Races.raceImage!.SceneObject.IsActiveSelf);

        Races.RaceButtonPressed(1);
        Assert.Equal("school_0", GameData.Instance.levelDataToLoad?.LevelID);
        Assert.True(GameData.Instance.returnToLevelSelectFromLevel);
        FinishTransition();
        Assert.Equal("School_0", Stage.Active.Name);
    }

    [Fact]
    public void EveryRacePictureIsDrawnFromItsOwnTrack()
    {
        Open(Screens.LevelSelect);
        var pictures = Races.tournementImageHandler!;
        foreach (var cup in GameTables.Cups)
        {
            var views = pictures.GetTournementImages(cup.TournamentID)!;
            Assert.Equal(cup.TournamentLevels.Length, views.Length);
            // Heights are measured from each track's lowest point, so some height is exactly 0 and
            // none goes above 1.
            Assert.All(views, view => Assert.Contains(view.Heights, height => height == 0f));
            Assert.All(views, view => Assert.All(view.Heights, height => Assert.InRange(height, 0f, 1f)));
        }

        // Two different tracks make different pictures.
        Assert.NotEqual(pictures.GetRaceImage("rocket_cup", 0)!.Heights, pictures.GetRaceImage("rocket_cup", 1)!.Heights);
        Assert.Null(pictures.GetRaceImage("no_such_cup", 0));
        // An index past the cup's last race gives null, as an unknown cup does, so callers have to
        // expect null.
        Assert.Null(pictures.GetRaceImage("rocket_cup", 4));
    }

    [Fact]
    public void TheCavernRacesArePicturedUnderTheirOwnSkiesAndNotADaySky()
    {
        Open(Screens.LevelSelect);
        var pictures = Races.tournementImageHandler!;
        var day = pictures.GetRaceImage("hollow_ghouls_cup", 0)!;
        // Index 3, the fourth race of each cup, is its cavern.
        var caverns = GameTables.Cups.Select(cup => pictures.GetRaceImage(cup.TournamentID, 3)!).ToList();

        Assert.All(caverns, cavern => Assert.NotEqual(day.SkyTop, cavern.SkyTop));
        // The ten cavern tracks share out four skies among them, each with colours of its own.
        Assert.Equal(4, caverns.Select(cavern => (cavern.SkyTop, cavern.SkyBottom)).Distinct().Count());

        // The night dims its town's country and ground in the picture, as it does in the race; the day leaves them be.
        var night = pictures.GetRaceImage("shadow_circle_cup", 0)!;
        // No light at all means the same as white, which leaves the picture's colours as they are.
        Assert.Equal(Colour.White, day.Light ?? Colour.White);
        // Blue below 1 dims the picture, and red below blue gives it a cold tint.
        Assert.True(night.Light is { } light && light.B < 1f && light.R < light.B);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("it")]
    [InlineData("es")]
    [InlineData("ja")]
    public void TheArrowOfAnOwnTrackInTheRightColumnKeepsClearOfTheNameBesideItAndItsHighlightInsideTheCardInEveryLanguage(string language)
    {
        Boot();
        Localisation.Current = Localisation.FindByCode(language)!;
        SettingsModule.Instance.SetLanguageCode(language);
        for (var slot = 0; slot < GameData.NUM_OF_USER_LEVELS; slot++)
            GameData.Instance.allLevelSaveData.userLevelSaveData[slot].SetLevelCode("LnqLQnqqqTTTnT4Y");
        Open(Screens.LevelSelect, booted: true);
        // The entry is selected first and pressed after, as a player would do it, and half a
        // second lets the card open.
        Races.CustomLevelsButtonSelected();
        Races.OnCustomLevelsButtonPressed();
        Run(0.5f);
        var card = Races.customLevelsSelectionScreen!.Require<RectTransform>();
        var cardEnds = Vector2.Transform(new Vector2(card.Rect.Right, 0f), card.LocalToScreen).X;

        // The slots stand two to a row; the right one's arrow points at it from the room between the two, once the
        // cursor goes down the right column.
        for (var right = 1; right < GameData.NUM_OF_USER_LEVELS; right += 2)
        {
            // From slot 0, Right goes to slot 1; after that each Down goes two slots on, to 3, 5
            // and so on, staying in the right column.
            Devices.Press(right == 1 ? Key.Right : Key.Down);
            Run(0.5f);
            Assert.Equal(Races.customLevelButtons[right]!.SceneObject, Selection.Current);
            // The slot before the right one is its neighbour in the same row, whose name runs
            // towards the arrow.
            var name = Races.customLevelNameTexts[right - 1]!;
            var arrow = Races.customLevelButtons[right]!.Require<EntryLook>().arrow;
            // The name's end is its left edge plus the width of the drawn text, not the edge of
            // its box, which may be wider than the words.
            var nameEnds = ScreenX(name, name.Rect.Rect.Left + name.TextSize.X);
            // The arrow is taken at the far end of its bob, 6 units left of where it rests, so the
            // gap holds throughout the movement.
            var arrowBegins = ScreenX(arrow, arrow.Rect.Rect.Left - ARROW_BOB);
            Assert.True(nameEnds < arrowBegins, $"\"{name.Text}\" ends at {nameEnds}, the arrow beside it begins at {arrowBegins}");

            // Nor does its highlight reach past the card's edge for that.
            var highlight = Races.customLevelButtons[right]!.Require<EntryLook>().highlight;
            var highlightEnds = ScreenX(highlight, highlight.Rect.Rect.Right);
            Assert.True(highlightEnds < cardEnds, $"slot {right + 1}'s highlight ends at {highlightEnds}, the card at {cardEnds}");
        }
    }

    /// <summary>How far an entry's arrow bobs towards what it points at.</summary>
    private const float ARROW_BOB = 6f;

    /// <summary>
    /// Works in the graphic's own units and returns screen units, so edges of graphics with
    /// different parents can be compared.
    /// </summary>
    private static float ScreenX(Graphic graphic, float x) => Vector2.Transform(new Vector2(x, 0f), graphic.Rect.LocalToScreen).X;

    private void Open(Screens screen, bool booted = false)
    {
        // A test that has already booted skips this, so that data it has changed is what the
        // screen opens with.
        if (!booted)
            Boot();
        // The boot has to reach the title before a state is forced, or the start-up could still
        // change the screen afterwards.
        RunUntil(() => Menus.CurrentState is Screens.Title, withinSeconds: 5f);
        Menus.SetState(screen, true);
        Run(0.5f);
    }

    private static Colour ColourOf(int player) => PlayerData.Instance.playerIndexColours[player];
}
