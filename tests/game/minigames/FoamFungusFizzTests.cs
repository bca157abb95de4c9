/*
 * Tests the fizz-shaking minigame, in which Fennick must not be pressed into shaking while Dorrin
 * looks. Most tests enter play through StartFromTheControlsPage and then wait for Dorrin's states
 * to come round from Turned through AboutToTurn to Looking, pressing Space or measuring the
 * warning on the way. The last test stays on the title card and listens to the music instead.
 */
using static ScrumbleDorrin.FoamFungusFizz_GameManager;
using GameState = ScrumbleDorrin.PrankMinigameManager.GameState;

namespace ScrumbleDorrin.Tests;

public sealed class FoamFungusFizzTests : GameTest
{
    private static FoamFungusFizz_GameManager Play => (FoamFungusFizz_GameManager)PrankMinigame_ScreenManager.Current!.gameManager;

    /// <summary>Loads the game and goes on from its controls page, as a player does, into play.</summary>
    private void StartFromTheControlsPage()
    {
        // Nothing is stepped after the Enter, so a caller must step or run before it relies on
        // play having begun.
        Boot();
        Load(Game.GetSceneNameForMinigame(GameData.PrankMinigame.FoamFungusFizz)!, SceneNames.MINIGAME_LOADER);
        PrankMinigame_ScreenManager.Current!.SetState(PrankMinigame_ScreenManager.AppScreens.Controller);
        Devices.Press(Key.Enter);
    }

    [Fact]
    public void AReplayThatStartsWhileDorrinIsTurningHisHeadStillHasHimTurningToLook()
    {
        StartFromTheControlsPage();
        RunUntil(() => Play.currentDorrinState == DorrinState.AboutToTurn, withinSeconds: 6f);
        // The state changes before the picture does, so this waits until the turning head is the
        // one on show.
        RunUntil(() => Play.dorrin_aboutToTurn.IsActive && !Play.dorrin_facingCamera.IsActive, withinSeconds: 1f);

        Play.SetState(GameState.Finished);
        Play.SetState(GameState.Playing);
        Assert.Equal((DorrinState.Turned, 0f, false), (Play.currentDorrinState, Play.totalTime, Play.hasStarted));

        // A turn left over from the old play must not keep the new one from reaching a look.
        RunUntil(() => Play.currentDorrinState == DorrinState.Looking, withinSeconds: 6f);
    }

    [Fact]
    public void APressWhileDorrinLooksGetsFennickCaughtAndTheRetryScreenFollowsWhileShakingBeforeFillsTheMeter()
    {
        StartFromTheControlsPage();
        Step(2);

        Devices.Press(Key.Space);
        Run(0.5f);
        Assert.Equal((FennickState.Shaking, true), (Play.currentFennickState, Play.fizzAmount > 0.4f));

        RunUntil(() => Play.currentDorrinState == DorrinState.Looking, withinSeconds: 6f);
        // With no further press Fennick has gone back to hiding, so it is the next press alone
        // that gets him caught.
        Assert.Equal(FennickState.Hiding, Play.currentFennickState);
        Devices.Press(Key.Space);
        Step(2);
        Assert.Equal((GameState.Failed, FennickState.Caught, DorrinState.Caught),
            (Play.State, Play.currentFennickState, Play.currentDorrinState));
        Run(Play.failScreenTime + 0.1f);
        Assert.Equal(PrankMinigame_ScreenManager.AppScreens.Retry, PrankMinigame_ScreenManager.Current!.CurrentState);
    }

    [Fact]
    public void TheSignOverDorrinShowsWithHisGlanceLongEnoughBeforeHeLooksForAPlayerToStopAndStaysWhileHeLooks()
    {
        StartFromTheControlsPage();
        Step(2);

        // Repeated over three turns, because the sign has to go away and come back properly each
        // time.
        for (var turn = 0; turn < 3; turn++)
        {
            RunUntil(() => Play.controllerIndicator.LocalScale.X > 0f, withinSeconds: 6f);
            Assert.Equal(DorrinState.AboutToTurn, Play.currentDorrinState);
            var frames = 0;
            // Counts the frames from the sign's appearance to the look. Times FRAME this gives the
            // warning in seconds, expected to be 0.6 to 0.7, with a few frames of slack because
            // both ends are only seen at whole frames.
            for (; Play.currentDorrinState != DorrinState.Looking; frames++)
                Step();
            Assert.InRange(frames * FRAME, 0.6f - FRAME, 0.7f + 2 * FRAME);

            Run(0.5f);
            Assert.Equal((DorrinState.Looking, 1f), (Play.currentDorrinState, Play.controllerIndicator.LocalScale.X));
            RunUntil(() => Play.currentDorrinState == DorrinState.Turned, withinSeconds: 1f);
            RunUntil(() => Play.controllerIndicator.LocalScale.X == 0f, withinSeconds: 0.5f);
        }
    }

    [Fact]
    public void TheTitleCardPlaysTheTuneQuietlyUnderTheTitleLineAndRaisesItAfterwards()
    {
        Boot();
        Load(Game.GetSceneNameForMinigame(GameData.PrankMinigame.FoamFungusFizz)!, SceneNames.MINIGAME_LOADER);
        Run(1.5f);
        Assert.True(Audio.IsPlaying(PrankMinigameManager.MINIGAME_MUSIC));
        Assert.True(Audio.IsPlaying("title_foam_fungus"));

        RunUntil(() => !Audio.IsPlaying("title_foam_fungus"), withinSeconds: 8f);
        // Gives the tune time to rise again after the spoken line has ended.
        Run(1.5f);
        var playing = new List<Sound>();
        Audio.Music.FindPlaying(playing);
        // Single also fails if the tune is playing twice.
        Assert.Equal(0.4f, playing.Single(sound => sound.Id == PrankMinigameManager.MINIGAME_MUSIC).Volume, 0.001f);
    }

    private static GameData Game => GameData.Instance;
}
