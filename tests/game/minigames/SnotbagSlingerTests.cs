/*
 * Runs the flag-slinging minigame in its loaded scene, from the controls page to the finish
 * screen, and checks aim, hits, score, replay and music. StartPlaying skips the pages and goes
 * straight into play; the tests about the controls page and the intro load the scene themselves.
 * To avoid depending on the random order of flags, several tests raise a chosen flag with Show,
 * pick its picture, and wait 1.1 seconds until it can be hit. Current is the live screen manager,
 * so everything read through it needs a loaded scene.
 */
using static ScrumbleDorrin.PrankMinigame_ScreenManager;
using GameState = ScrumbleDorrin.PrankMinigameManager.GameState;

namespace ScrumbleDorrin.Tests;

public sealed class SnotbagSlingerTests : GameTest
{
    private static SnotbagSlinger_GameManager Play => (SnotbagSlinger_GameManager)Current!.gameManager;

    /// <summary>
    /// The marks are inclusive at 14 and 7. Gang flags can push the score below zero, and even then
    /// one star is given.
    /// </summary>
    [Theory]
    [InlineData(17, 3)]
    [InlineData(14, 3)]
    [InlineData(13, 2)]
    [InlineData(7, 2)]
    [InlineData(6, 1)]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    public void TheScoreGivesTheStars(int score, int stars) =>
        Assert.Equal(stars, SnotbagSlinger_GameManager.StarCountFor(score));

    [Fact]
    public void PlayEndsAboutFortyThreeSecondsAfterItBeginsWithTwentyFlagsOfWhichThreeAreTheGangs()
    {
        StartPlaying();
        float seconds = 0f;
        // Adds up the play time itself in frames. The limit of 50 seconds ends the loop if play
        // never finishes, and the state check after it then fails.
        while (Play.State == GameState.Playing && seconds < 50f)
        {
            Step();
            seconds += FRAME;
        }

        Assert.Equal(GameState.Finished, Play.State);
        Assert.InRange(seconds, 42.5f, 43.5f);
        Assert.Equal(SnotbagSlinger_GameManager.TOTAL_FLAGS, Play.currentflagIndex);
        // Distinct makes sure the three gang flags are different ones. Their range of 5 to 19
        // keeps the first five flags ordinary and fits the last index of twenty.
        Assert.Equal(3, Play.gangFlagIndexes.Distinct().Count());
        Assert.All(Play.gangFlagIndexes, index => Assert.InRange(index, 5, 19));
    }

    [Fact]
    public void ABagSplatsTheFlagUnderTheAimAndNothingBesideItAndOnlyOnceTheFlagIsFullyUp()
    {
        StartPlaying();
        var flag = Play.flags[2];
        flag.Show(3f);
        flag.SetRandomFlag(0);
        var at = flag.GetHitAreaLocalPosition();
        var centre = new Vector2(at.X, at.Y);
        var half = flag.hitArea.Size / 2f;
        var aim = Play.cursor.Rect.Size / 2f;

        // At 0.9 seconds the flag is still rising, so even a bag at its very centre must miss; by
        // 1.1 seconds the same aim hits.
        Run(0.9f);
        Assert.Null(Play.CheckFlagHit(new Vector2(centre.X, centre.Y)));

        Run(0.2f);
        // The centre is measured again because the flag has moved since it was first read.
        at = flag.GetHitAreaLocalPosition();
        centre = new Vector2(at.X, at.Y);
        Assert.Same(flag, Play.CheckFlagHit(centre));
        // The flag's far corner catches a bag, and a bag that only touches its near edge misses.
        Assert.Same(flag, Play.CheckFlagHit(centre + half * 0.95f));
        Assert.Null(Play.CheckFlagHit(centre - half - aim - new Vector2(1f)));
        // Here the aim stands exactly half a flag plus half an aim to the right, so the two edges
        // only touch, and that counts as a miss.
        Assert.Null(Play.CheckFlagHit(centre + new Vector2(half.X + aim.X, 0f)));
    }

    [Fact]
    public void ASplattedFlagScoresOnceAndAGangFlagCostsAPoint()
    {
        StartPlaying();
        var ordinary = Play.flags[0];
        var gang = Play.flags[3];
        ordinary.Show(3f);
        ordinary.SetRandomFlag(0);
        gang.Show(3f);
        gang.SetVelvetClawGang();
        Run(1.1f);

        // The tuple is evaluated from left to right, so each second call meets a flag that has
        // already been hit and must return 0. The first calls give 1 for the ordinary flag and -1
        // for the gang's.
        Assert.Equal((1, 0, -1, 0), (ordinary.Hit(), ordinary.Hit(), gang.Hit(), gang.Hit()));
    }

    [Fact]
    public void OrdinaryFlagsNeverShowTheSamePictureTwiceInARowAndOnePictureDoesNotHang()
    {
        StartPlaying();
        var flag = Play.flags[0];
        int previous = 0;
        for (int i = 0; i < 200; i++)
        {
            // Passes in the index shown last, which the choice must avoid. Two hundred rounds make
            // a chance repeat very likely to surface.
            int next = flag.SetRandomFlag(previous);
            Assert.NotEqual(previous, next);
            Assert.Equal(1, flag.randomFlagImages.Count(image => image.IsActive));
            previous = next;
        }

        // With a single picture there is no other index to choose, so a search for a different one
        // would loop forever; the call must return 0 again instead.
        flag.randomFlagImages = flag.randomFlagImages[..1];
        Assert.Equal(0, flag.SetRandomFlag(0));
    }

    [Fact]
    public void TheStarsWaitForABagStillInTheAirAndCountWhatItSplats()
    {
        StartPlaying();
        var flag = Play.flags[1];
        flag.Show(3f);
        flag.SetRandomFlag(0);
        Run(1.1f);
        var at = flag.GetHitAreaLocalPosition();
        // The hit area is in canvas coordinates while a click is in screen coordinates, so the
        // point goes through the canvas matrix first.
        Devices.Click(Vector2.Transform(new Vector2(at.X, at.Y), Play.canvas.LocalToScreen));
        Step(2);
        Assert.False(Play.canFireSnotbag);
        // Ends play while the bag is in flight. Half a second later the finish screen must still
        // be waiting, and after the bag lands its point is part of the final score.
        Play.SetFinished();
        Run(0.5f);
        Assert.NotEqual(AppScreens.Finish, Current!.CurrentState);

        Run(3f);
        Assert.Equal((AppScreens.Finish, 1), (Current!.CurrentState, Play.score));
        Assert.Equal("1", Play.scoreNumText.Text);
    }

    [Fact]
    public void AReplayStartsFromNothingEvenWithABagInTheAirAndFlagsStillUp()
    {
        StartPlaying();
        Run(8f);
        // Makes sure flags are really up before the replay, so that the check for a cleared field
        // means something.
        Assert.Contains(Play.flags, flag => flag.active);
        Devices.Press(Key.Enter);
        Step(2);
        Assert.False(Play.canFireSnotbag);

        Play.SetState(GameState.Finished);
        // No frame is stepped between the two states, so the reset has to happen within the state
        // change and cannot rely on a later update.
        Play.SetState(GameState.Playing);
        Assert.DoesNotContain(Play.flags, flag => flag.active || flag.shown);
        Assert.Equal((0, 0, true, false), (Play.score, Play.currentflagIndex, Play.canFireSnotbag, Play.snotSlime.IsActive));

        // Gives the old bag time to land, had it survived the replay; the score must still read 0.
        Run(2f);
        Assert.True(Play.canFireSnotbag);
        Assert.Equal("0", Play.scoreNumText.Text);
    }

    [Fact]
    public void TheStickMovesTheAimOnlyPastItsDeadZoneAndNeverOffTheField()
    {
        Devices.Connect(0);
        StartPlaying();
        // A push of 0.15 lies inside the dead zone, so half a second of it may not move the aim at
        // all.
        Devices.Move(0, PadAxis.LeftX, 0.15f);
        Run(0.5f);
        Assert.Equal(0f, Play.sharedCursorPosition.X);

        // Pushed into a corner, the whole aim stays on the field, inside the screen and below the score.
        Devices.Move(0, PadAxis.LeftX, 1f);
        Devices.Move(0, PadAxis.LeftY, 1f);
        Run(2f);
        // The aim's centre stops half its own width short of the edge: on a field 1000 wide, an
        // aim 100 wide would stop at 500 - 50 = 450.
        var edge = Play.canvasWidth / 2f - Play.cursor.Rect.Size.X / 2f;
        Assert.Equal(edge, Play.sharedCursorPosition.X, 0.01f);
        Assert.Equal(edge, Play.cursor.Rect.AnchoredPosition.X, 0.01f);
        Assert.Equal(Play.AimBox().Top, Play.cursor.Rect.AnchoredPosition.Y, 0.01f);
        Assert.InRange(Play.AimBox().Top, 0f, Play.canvasHeight / 2f - Play.cursor.Rect.Size.Y);
        Devices.Move(0, PadAxis.LeftY, 0f);

        // A stick let go under the pause menu does not keep the aim drifting once play goes on.
        Devices.Move(0, PadAxis.LeftX, -1f);
        Step(2);
        Devices.Press(Key.Escape);
        Step(2);
        Assert.Equal(AppScreens.Pause, Current!.CurrentState);
        Devices.Move(0, PadAxis.LeftX, 0f);
        Step(2);
        Devices.Press(Key.Escape);
        Step(2);
        // Read after play resumes, so any drift left over from the stick's earlier push would
        // change it within the next half second.
        float x = Play.sharedCursorPosition.X;
        Run(0.5f);
        Assert.Equal((AppScreens.Game, x), (Current!.CurrentState, Play.sharedCursorPosition.X));
    }

    [Fact]
    public void TheControlsPageTurnsOneSheetAPressAndTheLastLeadsIntoPlay()
    {
        Boot();
        Load(SceneName, SceneNames.MINIGAME_LOADER);
        Current!.SetState(AppScreens.Controller);
        var controls = (SnotbagSlinger_ControllerScreen)Current!.controllerScreen!;
        Assert.Equal((true, false), (controls.subscreens[0].IsActive, controls.subscreens[1].IsActive));

        Devices.Press(Key.Enter);
        Step(2);
        // The screen state must stay on Controller after the first press, since only the sheet
        // inside it changes.
        Assert.Equal((AppScreens.Controller, false, true),
            (Current!.CurrentState, controls.subscreens[0].IsActive, controls.subscreens[1].IsActive));

        Devices.Press(Key.Enter);
        Step(2);
        Assert.Equal((AppScreens.Game, GameState.Playing), (Current!.CurrentState, Play.State));
    }

    [Fact]
    public void InACupsPrankDorrinLaughsAfterTheTitleLineAndTheTuneWaitsForTheLaugh()
    {
        Boot();
        GameData.Instance.returnToTournamentFromMinigame = true;
        Load(SceneName, SceneNames.MINIGAME_LOADER);
        Assert.Equal(AppScreens.Explanation, Current!.CurrentState);
        Devices.Press(Key.Enter);
        RunUntil(() => AppScreens.Intro.Equals(Current!.CurrentState), withinSeconds: 5f);
        Run(1.5f);
        Assert.True(Audio.IsPlaying("title_snotbag"));

        RunUntil(() => !Audio.IsPlaying("title_snotbag"), withinSeconds: 8f);
        RunUntil(() => Audio.IsPlaying("dorrin_laugh"), withinSeconds: 2f);
        // While the laugh plays the music is held down at 0.3. The same value just after the laugh
        // shows that it does not jump back but rises later.
        Assert.Equal(0.3f, Music().Volume, 0.001f);

        RunUntil(() => !Audio.IsPlaying("dorrin_laugh"), withinSeconds: 8f);
        Assert.Equal(0.3f, Music().Volume, 0.001f);
        RunUntil(() => Music().Volume > 0.35f, withinSeconds: 8f);
    }

    /// <summary>
    /// Finds the minigame tune among the sounds playing on the music channel. Single throws if it
    /// is missing or playing twice, so each volume check also proves that exactly one copy runs.
    /// </summary>
    private static Sound Music()
    {
        var playing = new List<Sound>();
        Audio.Music.FindPlaying(playing);
        return playing.Single(sound => sound.Id == PrankMinigameManager.MINIGAME_MUSIC);
    }

    private void StartPlaying()
    {
        Boot();
        Load(SceneName, SceneNames.MINIGAME_LOADER);
        Current!.StartPlay();
        Step(2);
        Assert.Equal(GameState.Playing, Play.State);
    }

    private static string SceneName => GameData.Instance.GetSceneNameForMinigame(GameData.PrankMinigame.SnotbagSlinger)!;
}
