/*
 * Tests the screens around a minigame: title card, controls, pause, retry, finish and end, with
 * their effect on saved progress. The real game is replaced by FixtureGame, defined under the real
 * scene's name, which counts plays and presses and ends when told to. Open loads it as an ordinary
 * game or as a cup's prank, Continue moves one screen on with Enter, and StartPlaying goes right
 * into play. Many waits of about two seconds are there because the finish and end screens do not
 * take a choice at once.
 */
using static ScrumbleDorrin.PrankMinigame_ScreenManager;
using GameState = ScrumbleDorrin.PrankMinigameManager.GameState;
using Minigame = ScrumbleDorrin.GameData.PrankMinigame;

namespace ScrumbleDorrin.Tests;

public sealed class MinigameFrameTests : GameTest
{
    /// <summary>
    /// The minigame that belongs to the first cup; it supplies the scene name and the saved stars
    /// for these tests.
    /// </summary>
    private const Minigame FIRST_CUPS_GAME = Minigame.FoamFungusFizz;

    private static GameData Game => GameData.Instance;

    private static PrankMinigame_ScreenManager Screens => Current!;

    /// <summary>
    /// The cast holds only because the tests define the minigame's scene with FixtureGame.Build
    /// before loading it.
    /// </summary>
    private static FixtureGame Play => (FixtureGame)Screens.gameManager;

    [Fact]
    public void TheLeadInLeadsIntoPlayAndAReplayKeepsTheBestResultWhichIsSavedAtOnce()
    {
        Open(cupsPrank: false);
        Assert.Equal((AppScreens.Intro, GameState.Intro), (Screens.CurrentState, Play.State));

        Continue(AppScreens.Controller);
        Continue(AppScreens.Game);
        Assert.Equal((GameState.Playing, 1), (Play.State, Play.plays));

        Play.Finish(2);
        Assert.Equal(2, Game.GetMinigameStarCount(FIRST_CUPS_GAME));
        // Nothing is stepped between the finish and this read, so the stars must already be on
        // disk.
        Assert.Contains("\"starCount\":2", SavedProgress());

        Run(2.1f);
        Screens.finishScreen.ReplayButtonPressed();
        Run(2f);
        Assert.Equal((AppScreens.Game, GameState.Playing, 2), (Screens.CurrentState, Play.State, Play.plays));

        // A worse second result must leave the saved two stars alone.
        Play.Finish(1);
        Assert.Equal(2, Game.GetMinigameStarCount(FIRST_CUPS_GAME));
        Run(2.1f);
        Screens.finishScreen.ContinueButtonPressed();
        Assert.Equal(AppScreens.End, Screens.CurrentState);
        // Stars alone do not complete a minigame; outside a cup's prank it stays uncompleted.
        Assert.False(Game.IsMinigameCompleted(FIRST_CUPS_GAME));

        Run(2.1f);
        Screens.endScreen.MenuButtonPressed();
        FinishTransition();
        Assert.Equal(SceneNames.MAIN_MENU, Stage.Active.Name);
    }

    [Theory]
    [InlineData(GameState.Finished)]
    [InlineData(GameState.Failed)]
    public void PausingAndResumingAGameThatHasEndedNeitherRestartsItNorEarnsStars(GameState ended)
    {
        StartPlaying();
        if (ended == GameState.Finished)
            Play.SetState(GameState.Finished);
        else
            Play.Fail();

        Devices.Press(Key.Escape);
        Step(2);
        Assert.Equal(AppScreens.Pause, Screens.CurrentState);
        Devices.Press(Key.Escape);
        Step(2);

        // One play means that resuming did not enter Playing again. The stars stay 0 because the
        // state was set without a star count.
        Assert.Equal((AppScreens.Game, ended, 1, 0), (Screens.CurrentState, Play.State, Play.plays, StoredStars));
        // The fixture's failScreenTime is 1 second, so the retry screen must still come after
        // that, in spite of the pause.
        if (ended == GameState.Failed)
        {
            Run(1.1f);
            Assert.Equal(AppScreens.Retry, Screens.CurrentState);
        }
    }

    [Fact]
    public void AfterPlayAgainByKeysTheNextFinishLightsNothingWhileItWaitsAndThenContinue()
    {
        StartPlaying();
        Play.Finish(2);
        Run(2.1f);
        var continueButton = Screens.finishScreen.continueButton.SceneObject;
        var replay = Screens.finishScreen.GetAllInChildren<Button>().Single(button => button.SceneObject.Name == "play_again");
        // Moves the selection to the replay button, so that the next finish screen has an old
        // selection it could wrongly bring back.
        Devices.Press(Key.Right);
        Step(2);
        Assert.Equal(replay.SceneObject, Selection.Current);

        Devices.Press(Key.Enter);
        Run(2f);
        Assert.Equal((AppScreens.Game, 2), (Screens.CurrentState, Play.plays));

        Play.Finish(1);
        // Looks at 0.1 and at 1.8 seconds, early and late in the wait, and neither time may a
        // button be lit.
        foreach (var wait in new[] { 0.1f, 1.7f })
        {
            Run(wait);
            Assert.Null(Selection.Current);
        }

        // Enter during the wait must choose nothing.
        Devices.Press(Key.Enter);
        Step(2);
        Assert.Equal(AppScreens.Finish, Screens.CurrentState);

        // Together with the waits before it this makes just over 2.1 seconds, when the choice
        // opens with the continue button selected.
        Run(0.3f);
        Assert.Equal(continueButton, Selection.Current);
        Devices.Press(Key.Enter);
        Step(2);
        // The play count is still 2, so Enter continued rather than replayed.
        Assert.Equal((AppScreens.End, 2), (Screens.CurrentState, Play.plays));
    }

    [Fact]
    public void OnlyTheFirstChoiceOnTheRetryScreenCountsSoARetryIsNotSkippedHalfWay()
    {
        StartPlaying();
        Play.Fail();
        Run(1.5f);
        Assert.Equal(AppScreens.Retry, Screens.CurrentState);

        // Both choices come in the same frame. If the second counted too, the skip would finish
        // the game and ends would no longer be 0.
        Screens.retryScreen.RetryButtonPressed();
        Screens.retryScreen.SkipButtonPressed();
        Run(2f);

        Assert.Equal((AppScreens.Game, GameState.Playing, 2, 0), (Screens.CurrentState, Play.State, Play.plays, Play.ends));
    }

    [Fact]
    public void SkippingAFailedAttemptGoesStraightToNoStarsWithoutPlayingAgainOrLeavingInputLive()
    {
        StartPlaying();
        Play.Fail();
        Run(1.5f);

        Screens.retryScreen.SkipButtonPressed();
        // Space throws in a live game, so the throw count of 0 below shows that the skip left no
        // input on.
        Devices.Press(Key.Space);
        Step(2);

        Assert.Equal((AppScreens.Finish, GameState.Finished, 1, 0), (Screens.CurrentState, Play.State, Play.plays, Play.throws));
        Assert.Equal(0, Screens.finishScreen.ShownStars);
        Assert.Equal(0, StoredStars);
    }

    [Fact]
    public void ThePauseMenuMutesTheGameAndThePressThatResumesDoesNotAlsoActInIt()
    {
        StartPlaying();
        // Shows first that Space does reach the game; without that, the unchanged count after the
        // pause would mean little.
        Devices.Press(Key.Space);
        Step(2);
        Assert.Equal(1, Play.throws);

        Devices.Press(Key.Escape);
        Step(2);
        // Space in the pause menu must not throw, and the Enter that follows resumes without also
        // counting as a submit. Only the Enter after that reaches the game.
        Devices.Press(Key.Space);
        Step(2);
        Devices.Press(Key.Enter);
        Step(2);
        Assert.Equal((AppScreens.Game, 1, 0), (Screens.CurrentState, Play.throws, Play.submits));

        Devices.Press(Key.Enter);
        Step(2);
        Assert.Equal(1, Play.submits);
    }

    [Fact]
    public void ACupsPrankIsAnnouncedHasNoWayOutAndWhenFinishedOpensTheNextCupForGood()
    {
        // The second cup stays locked until the first cup's prank is finished, not merely played.
        string nextCup = Game.tournamentData[1].TournamentID;
        Open(cupsPrank: true);
        Assert.Equal(AppScreens.Explanation, Screens.CurrentState);
        Assert.True(Game.IsTournementLocked(nextCup));

        Devices.Press(Key.Enter);
        // A cup's prank begins with an explanation screen, which takes this long to give way to
        // the title card.
        Run(2.4f);
        Assert.Equal((AppScreens.Intro, GameState.Intro), (Screens.CurrentState, Play.State));
        Continue(AppScreens.Controller);
        Continue(AppScreens.Game);

        Devices.Press(Key.Escape);
        Step(2);
        Assert.False(Screens.pauseScreen.menuButton!.IsActive);
        // The sheet is one line shorter, rather than showing an empty line where the Menu was.
        var sheets = Screens.pauseScreen.GetAllInChildren<RectTransform>(includeInactive: true)
            .Where(part => part.SceneObject.Name == "Sheet").ToArray();
        // There are several objects named Sheet and one of them is active; it must be shorter than
        // the tallest.
        Assert.True(sheets.Single(sheet => sheet.IsActive).Size.Y < sheets.Max(sheet => sheet.Size.Y));
        var entries = Screens.pauseScreen.GetAllInChildren<PaperMenuButton>().Where(entry => entry.IsActive).ToArray();
        Assert.Equal(entries[0].SceneObject, Selection.Current);
        Assert.Single(entries);
        // Calls the handler directly, past the hidden button, to show that the way out is closed
        // in the handler as well.
        Screens.pauseScreen.MenuButtonPressed();
        Step(2);
        Assert.Equal(AppScreens.Pause, Screens.CurrentState);
        Devices.Press(Key.Escape);
        Step(2);

        Play.Finish(3);
        Run(2.1f);
        Screens.finishScreen.ContinueButtonPressed();
        Assert.True(Game.IsMinigameCompleted(FIRST_CUPS_GAME));
        Assert.False(Game.IsTournementLocked(nextCup));

        // Starting again makes the checks below read progress from the save rather than from
        // memory.
        Restart();
        Boot();
        Assert.True(Game.IsMinigameCompleted(FIRST_CUPS_GAME));
        Assert.False(Game.IsTournementLocked(nextCup));
        Assert.Equal(3, StoredStars);
    }

    [Fact]
    public void TheCupSelectSendsAFinishedCupIntoItsPrankUntilThePrankIsDoneAndThenStaysPut()
    {
        Boot();
        string scene = Game.GetSceneNameForMinigame(FIRST_CUPS_GAME)!;
        // Defined before the cup select is opened, because that screen loads the scene by itself.
        Stage.Define(scene, built => FixtureGame.Build(built, FIRST_CUPS_GAME));
        Game.UpdateTournamentSaveData(Game.tournamentData[0].TournamentID, 0);
        RunUntil(() => ScreenManager.Instance is Menu_ScreenManager { CurrentState: Menu_ScreenManager.AppScreens.Title });
        ((Menu_ScreenManager)ScreenManager.Instance!).SetState(Menu_ScreenManager.AppScreens.TournamentSelect, true);
        // No key is pressed: showing the cup select is enough to go on into the prank.
        RunUntil(() => Stage.Active.Name == scene);
        FinishTransition();
        Assert.True(Game.returnToTournamentFromMinigame);
        Assert.Equal(AppScreens.Explanation, Screens.CurrentState);

        Screens.SetState(AppScreens.Controller);
        Continue(AppScreens.Game);
        Play.Finish(1);
        Run(2.1f);
        Screens.finishScreen.ContinueButtonPressed();
        Run(2.1f);
        Screens.endScreen.MenuButtonPressed();
        FinishTransition();
        // Gives the cup select time to send the player off again, which it must no longer do now
        // that the prank is done.
        Run(1f);

        Assert.Equal(SceneNames.MAIN_MENU, Stage.Active.Name);
        Assert.Equal(Menu_ScreenManager.AppScreens.TournamentSelect, ((Menu_ScreenManager)ScreenManager.Instance!).CurrentState);
        Assert.False(LoadingScene.inTransition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EscapeStepsBackFromTheControlsToTheTitleCardAndLeavesFromThereUnlessThisIsACupsPrank(bool cupsPrank)
    {
        Open(cupsPrank);
        // A cup's prank has the explanation screen in front, so it has to be passed to reach the
        // same title card.
        if (cupsPrank)
        {
            Devices.Press(Key.Enter);
            Run(2.4f);
        }

        // Kept in a variable because the Play property no longer finds this game once the main
        // menu has loaded.
        var play = Play;
        Continue(AppScreens.Controller);
        Devices.Press(Key.Escape);
        Step(2);
        Assert.Equal((AppScreens.Intro, GameState.Intro), (Screens.CurrentState, play.State));

        Devices.Press(Key.Escape);
        Run(0.5f);
        if (cupsPrank)
        {
            // Escape on the title card has no effect here, and the lead-in still works afterwards,
            // giving exactly one play.
            Assert.Equal((AppScreens.Intro, false), (Screens.CurrentState, LoadingScene.inTransition));
            Continue(AppScreens.Controller);
            Continue(AppScreens.Game);
            Assert.Equal(1, play.plays);
            return;
        }

        FinishTransition();
        Assert.Equal((SceneNames.MAIN_MENU, 0), (Stage.Active.Name, play.plays));
    }

    [Fact]
    public void TheTitleCardsPictureComesInWithItsTitleOnceTheSplatIsThereEveryTimeTheCardShows()
    {
        Open(cupsPrank: false);
        // Lets the first entrance finish, so that the second showing has to start again from full
        // size.
        Run(3f);
        Continue(AppScreens.Controller);
        Devices.Press(Key.Escape);
        Step(2);
        var card = Screens.introScreen!;
        var picture = Assert.IsType<SceneObject>(card.customGameImage);
        Assert.Equal((Vector2.Zero, Vector2.Zero), (card.splatImage!.Transform.LocalScale, picture.Transform.LocalScale));

        // The order is checked at two moments: after 1.2 seconds the splat is more than half grown
        // and the picture still hidden, and a second later picture and title are both at full
        // size.
        Run(1.2f);
        Assert.True(card.splatImage.Transform.LocalScale.X > 0.5f);
        Assert.Equal(Vector2.Zero, picture.Transform.LocalScale);

        Run(1f);
        Assert.Equal((Vector2.One, Vector2.One), (picture.Transform.LocalScale, card.titleTextHolder!.Transform.LocalScale));
    }

    private static int StoredStars => Game.GetMinigameStarCount(FIRST_CUPS_GAME);

    /// <summary>
    /// Skips the title card by setting the controls page directly, then gives play a second to
    /// settle.
    /// </summary>
    private void StartPlaying()
    {
        Open(cupsPrank: false);
        Screens.SetState(AppScreens.Controller);
        Continue(AppScreens.Game);
        Run(1f);
    }

    /// <summary>
    /// The cup flag is set after Boot and before the load, since the frame decides from it whether
    /// to show the explanation. Defining the fixture under the name the game data gives makes the
    /// normal loading path find it.
    /// </summary>
    private void Open(bool cupsPrank)
    {
        Boot();
        Game.returnToTournamentFromMinigame = cupsPrank;
        string scene = Game.GetSceneNameForMinigame(FIRST_CUPS_GAME)!;
        Stage.Define(scene, built => FixtureGame.Build(built, FIRST_CUPS_GAME));
        Load(scene, SceneNames.MINIGAME_LOADER);
    }

    /// <summary>
    /// Presses Enter and checks that it led to the named screen, so a lead-in that goes astray
    /// fails at the step where it happens.
    /// </summary>
    private void Continue(AppScreens next)
    {
        Devices.Press(Key.Enter);
        Step(2);
        Assert.Equal(next, Screens.CurrentState);
    }

    /// <summary>
    /// Removes spaces so that the text can be matched whether or not the JSON is written with
    /// spaces after its colons.
    /// </summary>
    private string SavedProgress() => File.ReadAllText(SavePath("LevelSaveData")).Replace(" ", "");
}
