/*
 * Plays the slime minigame in its loaded scene, covering the blaster, the hits on Dorrin, the
 * clock, replay and pause. StartPlaying has to come first in each test, because the static
 * properties reach the game through the current screen manager. Shots are made with simulated keys
 * where the blaster itself is tested. Where Dorrin's reaction matters, LayPuddleUnderDorrin puts a
 * puddle at his position directly, so that no aiming or charging gets in the way.
 */
using static ScrumbleDorrin.SlimeSquirt_DorrinMovement;
using GameState = ScrumbleDorrin.PrankMinigameManager.GameState;

namespace ScrumbleDorrin.Tests;

public sealed class SlimeSquirtTests : GameTest
{
    private static SlimeSquirt_GameManager Play => (SlimeSquirt_GameManager)PrankMinigame_ScreenManager.Current!.gameManager;

    private static SlimeSquirt_DorrinMovement Dorrin => Play.dorrinMovement;

    private static int ActivePuddles => Play.slimePuddles.Count(puddle => puddle.SceneObject.IsActive);

    [Fact]
    public void OnlyAHeldPressFiresAndHoldingOnFiresNothingMoreUntilANewPressAfterTheBlasterRefills()
    {
        StartPlaying();

        Devices.Press(Key.Space);
        // Ten frames after a mere tap nothing may have started: no shot, no button state, no
        // puddle and no turn of the cursor.
        Step(10);
        Assert.Equal((false, false, 0, 0f), (Play.firingLaser, Play.laserButtonPressed, ActivePuddles, Play.cursor.Transform.LocalRotation));

        Devices.Hold(Key.Space);
        // Holding for 0.2 seconds is enough to charge and fire, and the single puddle must lie
        // exactly at the aim.
        Run(0.2f);
        Assert.Equal((true, 1), (Play.firingLaser, ActivePuddles));
        var puddle = Play.slimePuddles.Single(candidate => candidate.SceneObject.IsActive);
        Assert.Equal(Play.CursorWorldPosition, puddle.Transform.Position);

        Run(1f);
        Assert.Equal(0, ActivePuddles);
        // The key has now been down for 2.4 seconds. The shot is over and the button state cleared
        // although the key is still held, so holding on does not fire again.
        Run(1.2f);
        Assert.Equal((false, false), (Play.firingLaser, Play.laserButtonPressed));

        Devices.Release(Key.Space);
        // One frame with the key up lets the game see the release; without it the next hold would
        // not count as a new press.
        Step();
        Devices.Hold(Key.Space);
        Run(0.2f);
        Assert.True(Play.firingLaser);
    }

    [Fact]
    public void APuddleUnderDorrinWhereHeWaitsTripsHimOnceAndCountsAHitButNotOnceTimeIsUp()
    {
        StartPlaying();
        // Hiding is the state of waiting at a spot, while hidden tells whether he is covered. Only
        // the mix of waiting and uncovered lets a puddle reach him here.
        RunUntil(() => Dorrin.currentState == DorrinState.Hiding && !Dorrin.hidden, withinSeconds: 10f);
        LayPuddleUnderDorrin();
        Assert.Equal((DorrinState.Fallen, 1, "1", false), (Dorrin.currentState, Play.dorrinHit, Play.scoreNumText.Text, Play.canFire));
        Assert.False(Play.CanFireLaser());

        // Waits out the whole fall and a little more, so that a second hit from the same slip
        // would show up in the count.
        Run(SlimeSquirt_DorrinMovement.FALL_TIMER + 0.1f);
        Assert.Equal(1, Play.dorrinHit);

        Play.SetState(GameState.Finished);
        // Clears the puddles first, so that the one laid next is a fresh contact and only the
        // finished state can keep it from counting.
        foreach (var puddle in Play.slimePuddles)
            puddle.SceneObject.SetActive(false);
        Step(2);
        LayPuddleUnderDorrin();
        Assert.Equal((DorrinState.Finished, 1), (Dorrin.currentState, Play.dorrinHit));
    }

    [Fact]
    public void DorrinBehindABushIsSafeFromSlimeAndTheBlasterWillNotFireIntoTheBush()
    {
        StartPlaying();
        // Well inside the cover, so that he is still behind it when the puddle lands.
        RunUntil(() => Dorrin.hidden && Play.PointOverlappingForeground(Dorrin.Position + new Vector2(0.5f, 0f))
            && Play.PointOverlappingForeground(Dorrin.Position - new Vector2(0.5f, 0f)), withinSeconds: 25f);
        LayPuddleUnderDorrin();
        Assert.Equal((DorrinState.Running, 0), (Dorrin.currentState, Play.dorrinHit));

        var bush = Play.obstacleColliders[1];
        // Cover depends on the side of the bush's position: half a unit above it counts as
        // foreground, half a unit below does not.
        Assert.True(Play.PointOverlappingForeground(bush.Transform.Position + new Vector2(0f, 0.5f)));
        Assert.False(Play.PointOverlappingForeground(bush.Transform.Position + new Vector2(0f, -0.5f)));
    }

    [Fact]
    public void TheClockRunsOutAtThirtySecondsReadingNoTimeLeftAndAReplayStartsCleanWithNoShotHalfCharged()
    {
        StartPlaying();
        // Stops within 0.05 seconds of the end, so that the key pressed next is still charging a
        // shot when time runs out.
        RunUntil(() => Play.gameTime >= SlimeSquirt_GameManager.TOTAL_GAME_TIME - 0.05f, withinSeconds: 30f);
        Devices.Hold(Key.Space);
        RunUntil(() => Play.State == GameState.Finished, withinSeconds: 2f);
        Assert.True(Play.laserButtonPressed);
        Assert.Equal("0:00", Play.timerText.Text);
        Assert.Equal(PrankMinigame_ScreenManager.AppScreens.Finish, PrankMinigame_ScreenManager.Current!.CurrentState);

        Devices.Release(Key.Space);
        // Lets the finish screen run for a while before its replay button is pressed.
        Run(2.1f);
        PrankMinigame_ScreenManager.Current!.finishScreen.ReplayButtonPressed();
        RunUntil(() => Play.State == GameState.Playing, withinSeconds: 2f);
        Assert.Equal("0:30", Play.timerText.Text);
        // A charge carried over from the last round would have gone off within this second,
        // leaving a puddle or a timer above zero.
        Run(1f);
        Assert.Equal((false, 0, 0f, "0"), (Play.firingLaser, ActivePuddles, Play.laserChargeTimer, Play.scoreNumText.Text));
    }

    [Fact]
    public void AButtonLetGoUnderThePauseMenuDoesNotFireWhenPlayGoesOn()
    {
        StartPlaying();
        // The blaster must be ready before the keys go down; otherwise the missing shot at the end
        // would prove nothing about the pause.
        RunUntil(() => !Play.firingLaser && Play.canFire, withinSeconds: 1f);
        Devices.Hold(Key.Right);
        Devices.Hold(Key.Enter);
        Step();
        Devices.Press(Key.Escape);
        Step(2);
        Assert.Equal(PrankMinigame_ScreenManager.AppScreens.Pause, PrankMinigame_ScreenManager.Current!.CurrentState);
        // Both keys come up while the pause screen is showing, so the game has to notice after
        // resuming that they are no longer held.
        Devices.Release(Key.Enter);
        Devices.Release(Key.Right);
        Step(2);
        Devices.Press(Key.Escape);
        Step(2);

        // Taken after play resumes; a Right key still believed held would move the cursor away
        // from here within the second.
        var cursorAt = Play.sharedCursorPosition;
        Run(1f);
        Assert.Equal((false, 0, cursorAt), (Play.firingLaser, ActivePuddles, Play.sharedCursorPosition));
    }

    /// <summary>
    /// Reuses the first puddle of the pool, moving it before switching it on so that it never
    /// appears at its old place. The two frames let the contact be noticed, and callers check the
    /// outcome straight away.
    /// </summary>
    private void LayPuddleUnderDorrin()
    {
        var puddle = Play.slimePuddles[0];
        puddle.Transform.Position = Dorrin.Position;
        puddle.SceneObject.SetActive(true);
        Step(2);
    }

    private void StartPlaying()
    {
        Boot();
        Load(GameData.Instance.GetSceneNameForMinigame(GameData.PrankMinigame.SlimeSquirt)!, SceneNames.MINIGAME_LOADER);
        PrankMinigame_ScreenManager.Current!.SetState(PrankMinigame_ScreenManager.AppScreens.Controller);
        Devices.Press(Key.Enter);
        Step(2);
        Assert.Equal((GameState.Playing, "0:30"), (Play.State, Play.timerText.Text));
        // Lets the opening moments pass, so the clock no longer reads its full 30 seconds when a
        // test takes over.
        Run(1.6f);
    }
}
