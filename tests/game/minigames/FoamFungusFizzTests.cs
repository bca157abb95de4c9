using static ScrumbleDorrin.FoamFungusFizz_GameManager;
using GameState = ScrumbleDorrin.PrankMinigameManager.GameState;

namespace ScrumbleDorrin.Tests;

public sealed class FoamFungusFizzTests : GameTest
{
    private static FoamFungusFizz_GameManager Play => (FoamFungusFizz_GameManager)PrankMinigame_ScreenManager.Current!.gameManager;

    [Fact]
    public void AReplayThatStartsWhileDorrinIsTurningHisHeadStillHasHimTurningToLook()
    {
        Boot();
        Load(Game.GetSceneNameForMinigame(GameData.PrankMinigame.FoamFungusFizz)!, SceneNames.MINIGAME_LOADER);
        PrankMinigame_ScreenManager.Current!.SetState(PrankMinigame_ScreenManager.AppScreens.Controller);
        Devices.Press(Key.Enter);
        RunUntil(() => Play.currentDorrinState == DorrinState.AboutToTurn, withinSeconds: 6f);
        RunUntil(() => Play.dorrin_aboutToTurn.IsActive && !Play.dorrin_facingCamera.IsActive, withinSeconds: 1f);

        Play.SetState(GameState.Finished);
        Play.SetState(GameState.Playing);
        Assert.Equal((DorrinState.Turned, 0f, false), (Play.currentDorrinState, Play.totalTime, Play.hasStarted));

        RunUntil(() => Play.currentDorrinState == DorrinState.Looking, withinSeconds: 6f);
    }

    [Fact]
    public void APressWhileDorrinLooksGetsFennickCaughtAndTheRetryScreenFollowsWhileShakingBeforeFillsTheMeter()
    {
        Boot();
        Load(Game.GetSceneNameForMinigame(GameData.PrankMinigame.FoamFungusFizz)!, SceneNames.MINIGAME_LOADER);
        PrankMinigame_ScreenManager.Current!.SetState(PrankMinigame_ScreenManager.AppScreens.Controller);
        Devices.Press(Key.Enter);
        Step(2);

        Devices.Press(Key.Space);
        Run(0.5f);
        Assert.Equal((FennickState.Shaking, true), (Play.currentFennickState, Play.fizzAmount > 0.4f));

        RunUntil(() => Play.currentDorrinState == DorrinState.Looking, withinSeconds: 6f);
        Assert.Equal(FennickState.Hiding, Play.currentFennickState);
        Devices.Press(Key.Space);
        Step(2);
        Assert.Equal((GameState.Failed, FennickState.Caught, DorrinState.Caught),
            (Play.State, Play.currentFennickState, Play.currentDorrinState));
        Run(Play.failScreenTime + 0.1f);
        Assert.Equal(PrankMinigame_ScreenManager.AppScreens.Retry, PrankMinigame_ScreenManager.Current!.CurrentState);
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
        Run(1.5f);
        var playing = new List<Sound>();
        Audio.Music.FindPlaying(playing);
        Assert.Equal(0.4f, playing.Single(sound => sound.Id == PrankMinigameManager.MINIGAME_MUSIC).Volume, 0.001f);
    }

    private static GameData Game => GameData.Instance;
}
