/*
 * Takes the slime-mixing minigame through pouring, shaking, finishing, replay and pause. StartPlay
 * loads the scene and returns in the pouring stage, where Q tilts the left flask and E the right.
 * Once both flasks are empty the game moves on to shaking by itself, and it accepts shakes only
 * after canShake turns true. The tests wait for these stages with RunUntil, so a stage that never
 * arrives shows up as a failed wait.
 */
using static ScrumbleDorrin.SmellySnotSlime_GameManager;
using AppScreens = ScrumbleDorrin.PrankMinigame_ScreenManager.AppScreens;
using GameState = ScrumbleDorrin.PrankMinigameManager.GameState;

namespace ScrumbleDorrin.Tests;

public sealed class SmellySnotSlimeTests : GameTest
{
    private static SmellySnotSlime_GameManager Play => (SmellySnotSlime_GameManager)PrankMinigame_ScreenManager.Current!.gameManager;

    /// <summary>
    /// The marks are inclusive: 69 gives one star, 70 gives two and 80 gives three.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(69, 1)]
    [InlineData(70, 2)]
    [InlineData(71, 2)]
    [InlineData(79, 2)]
    [InlineData(80, 3)]
    public void StarsGoByAtLeastSoThatADropMoreNeverScoresLess(int amount, int stars) =>
        Assert.Equal(stars, StarsFor(amount));

    [Fact]
    public void HeldAtFullTiltBothFlasksDrainIntoTheJarAndFourShakesUnderTheLidCountEveryDrop()
    {
        StartPlay();
        // Space is the shake key, so pressing it while still pouring must leave both the stage and
        // the shake count alone.
        Devices.Press(Key.Space);
        Run(0.5f);
        Assert.Equal((SnotSlimeState.Pouring, 0), (Play.currentSlimeState, Play.shakeCount));

        Devices.Hold(Key.Q);
        Devices.Hold(Key.E);
        RunUntil(() => Play.currentSlimeState == SnotSlimeState.Shaking, withinSeconds: 12f);
        Assert.Equal((0, 0), (Play.leftBeakerTrigger.liquidMetaballs.Count, Play.rightBeakerTrigger.liquidMetaballs.Count));
        Devices.Release(Key.Q);
        Devices.Release(Key.E);

        // Before the lid is on a shake does nothing; a press in the middle of a shake is not a second one.
        Devices.Press(Key.Space);
        RunUntil(() => Play.canShake, withinSeconds: 6f);
        Assert.Equal(0, Play.shakeCount);
        Devices.Press(Key.Space);
        // A shake is still under way after 0.3 seconds, so the press that follows lands in the
        // middle of it.
        Run(0.3f);
        Devices.Press(Key.Space);
        RunUntil(() => Play.shakeCount == 1, withinSeconds: 2f);
        Assert.False(Play.shakeAnimationPlaying);

        // Begins at 2 because the first shake is already counted. Each pass waits for its own
        // count before pressing again, since a press during a shake is ignored; Enter is used here
        // to show it shakes as Space does.
        for (var shake = 2; shake <= TOTAL_SHAKE_COUNT; shake++)
        {
            Devices.Press(Key.Enter);
            RunUntil(() => Play.shakeCount == shake, withinSeconds: 2f);
        }

        RunUntil(() => Play.State == GameState.Finished, withinSeconds: 6f);
        // Every drop is counted: the left flask alone starts with 40, and 80 is also just enough
        // for three stars.
        Assert.Equal(80, Play.liquidAmount);
        Assert.Equal(AppScreens.Finish, PrankMinigame_ScreenManager.Current!.CurrentState);
    }

    [Fact]
    public void AReplayPutsTheFlasksBackUprightAndFullAndForgetsAButtonHeldAtTheEnd()
    {
        StartPlay();
        Devices.Hold(Key.Q);
        Run(3f);
        Assert.True(Play.pourLeft);

        Play.SetState(GameState.Finished);
        // Tips the flask far past any upright pose, so the replay has to reset the rotation
        // itself.
        Play.leftFlask.Rotation = -200f;
        Play.SetState(GameState.Playing);
        Step(2);
        // Q has not been released since the last round, yet pourLeft must be false: a replay needs
        // a fresh press before it pours.
        Assert.Equal((false, 0f, 0f), (Play.pourLeft, Play.pourLeftTimer, Play.previousLeftT));
        Assert.Equal(0f, Play.leftFlask.Rotation, 0.01f);
        Assert.Equal(Play.left1.Position, Play.leftFlask.Position);
        // Pairs each drop with its recorded starting place. The small tolerance allows for the
        // drops moving a little in the two frames since the reset.
        Assert.All(Play.pinkLiquid.Zip(Play.pinkLiquidPositions),
            pair => Assert.True(Vector2.Distance(pair.First.Transform.Position, pair.Second) < 0.05f));
        Assert.Equal(DEFAULT_CAMERA_SIZE, Play.gameplayCamera.OrthographicSize);
        Assert.Equal(40, Play.leftBeakerTrigger.liquidMetaballs.Count);
    }

    [Fact]
    public void AFlaskLetGoUnderThePauseMenuStopsPouringWhenPlayGoesOn()
    {
        StartPlay();
        Devices.Hold(Key.Q);
        Run(1f);
        Devices.Press(Key.Escape);
        Step(2);
        Assert.Equal(AppScreens.Pause, PrankMinigame_ScreenManager.Current!.CurrentState);
        Devices.Release(Key.Q);
        Step(2);
        Devices.Press(Key.Escape);
        Step(3);
        Assert.Equal(AppScreens.Game, PrankMinigame_ScreenManager.Current!.CurrentState);

        // Read after resuming, so the falling value below proves that the flask is tilting back
        // and not merely standing still.
        float timer = Play.pourLeftTimer;
        Run(0.5f);
        Assert.False(Play.pourLeft);
        Assert.True(Play.pourLeftTimer < timer);
    }

    private void StartPlay()
    {
        Boot();
        Load(Game.GetSceneNameForMinigame(GameData.PrankMinigame.SmellySnotSlime)!, SceneNames.MINIGAME_LOADER);
        PrankMinigame_ScreenManager.Current!.SetState(AppScreens.Controller);
        Devices.Press(Key.Enter);
        // Play can begin while the loading transition is still showing, so both conditions must
        // hold before keys are sent.
        RunUntil(() => Play.State == GameState.Playing && !LoadingScene.inTransition);
        Run(1.6f);
    }

    private static GameData Game => GameData.Instance;
}
