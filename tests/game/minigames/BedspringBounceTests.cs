/*
 * Plays the bed-bouncing minigame in its loaded scene with key presses and stepped time, and reads
 * the manager, the sequence handler and Nibbs directly to check scoring, bounces, camera and
 * replay. Each test begins with StartPlaying, which returns once the game takes input. From there
 * RunUntil advances time, and its callback samples state on the way, or even plays the game,
 * besides deciding when to stop. The static properties look up the current scene's objects at each
 * use, so they work only once this minigame is loaded.
 */
using static ScrumbleDorrin.ControllerInputManager;
using GameState = ScrumbleDorrin.PrankMinigameManager.GameState;

namespace ScrumbleDorrin.Tests;

public sealed class BedspringBounceTests : GameTest
{
    private static BedSpringBounce_GameManager Play => (BedSpringBounce_GameManager)PrankMinigame_ScreenManager.Current!.gameManager;

    private static BedspringBounce_SequenceHandler Sequences => Play.sequenceHandler;

    private static BedSpringBounce_Nibbs Nibbs => Play.nibbs;

    [Fact]
    public void WithNoInputNibbsStillEndsAfterTwelveBouncesForOneStarNeverRepeatingAButtonOrAPoseThreeTimes()
    {
        StartPlaying();
        var columns = new List<PlayerAction[]>();
        var poses = new List<(int, int)>();
        RunUntil(() =>
        {
            // currentSequence is -1 before the first column, so nothing is recorded then. When it
            // becomes 0 the empty list lets one snapshot in, and the count of 1 then blocks more
            // until column 1 comes, so each column is kept once, as first seen.
            if (Sequences.Shown.ToArray() is [_, ..] shown && columns.Count <= Sequences.currentSequence)
                columns.Add(shown);
            poses.Add((Nibbs.pose1_count, Nibbs.pose2_count));
            return Play.State == GameState.Finished;
        }, withinSeconds: 30f);

        Assert.Equal((6, 7, 0, 1), (Nibbs.currentJumpIndex, Nibbs.successfulJumpIndex, Sequences.score, Sequences.GetStarCount()));
        Assert.Equal([2, 2, 3, 3, 3, 4, 4, 5], columns.Select(column => column.Length));
        // Zipping a column with itself shifted by one pairs neighbours: A, B, C gives (A, B) and
        // (B, C), so only a button directly after itself fails.
        Assert.All(columns, column => Assert.All(column.Zip(column.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second)));
        Assert.All(poses, counts => Assert.True(counts.Item1 <= 2 && counts.Item2 <= 2, $"pose counts {counts}"));
        Run(2.5f);
        Assert.Equal(PrankMinigame_ScreenManager.AppScreens.Finish, PrankMinigame_ScreenManager.Current!.CurrentState);

        // He goes on bouncing behind the result, but shows no more buttons.
        RunUntil(() => Nibbs.currentState == BedSpringBounce_Nibbs.AnimationState.Posing, withinSeconds: 4f);
        Assert.Empty(Sequences.Shown);
    }

    /// <summary>
    /// Column indexes in leftAlone are not pressed. Leaving out column 7 takes the score from 13 to
    /// 9, so it is worth 4; leaving out column 6 too takes it to 7, so that one is worth 2.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 13, 3)]
    [InlineData(new[] { 7 }, 9, 2)]
    [InlineData(new[] { 6, 7 }, 7, 1)]
    public void EachColumnFinishedInTheAirScoresByItsLength(int[] leftAlone, int score, int stars)
    {
        StartPlaying();
        // The last column dealt with; it starts at -1 like currentSequence, so column 0 counts as
        // new.
        var done = -1;
        RunUntil(() =>
        {
            int column = Sequences.currentSequence;
            // Acts once per column, and only when Nibbs is off the bed. The column is marked done
            // before any press, because PressAll itself steps the game, and also when it is left
            // alone, so that it is not looked at again.
            if (column > done && Sequences.Shown.Any() && Nibbs.jumpProgress > 0.1f)
            {
                done = column;
                if (!leftAlone.Contains(column))
                    PressAll(Sequences.Shown.ToArray());
            }

            return Play.State == GameState.Finished;
        }, withinSeconds: 40f);

        Assert.Equal((score, stars), (Sequences.score, Sequences.GetStarCount()));
    }

    [Fact]
    public void AWrongPressLeavesTheColumnWhereItIsAndPressesOutsideAColumnAreIgnored()
    {
        StartPlaying();
        // No column is up yet, so these presses must not count towards the first one.
        PressAll([PlayerAction.PrimaryButtonTop, PlayerAction.PrimaryButtonLeft]);
        Assert.Equal((-1, 0, 0), (Sequences.currentSequence, Sequences.currentIndex, Sequences.score));

        RunUntil(() => Sequences.currentSequence == 0, withinSeconds: 12f);
        // The second button's height is compared exactly below, so the column gets time to come to
        // rest before it is read.
        Run(0.6f);
        var shown = Sequences.Shown.ToArray();
        // The first column has two buttons, so an action that differs from both is wrong for the
        // whole column.
        var wrong = Sequences.AVAILABLE_ACTIONS.First(action => action != shown[0] && action != shown[1]);
        float secondY = Sequences.indicators[1].Transform.LocalPosition.Y;
        PressAll([wrong]);
        Run(0.3f);
        Assert.Equal((0, secondY), (Sequences.currentIndex, Sequences.indicators[1].Transform.LocalPosition.Y));

        PressAll(shown);
        Assert.Equal((2, 1), (Sequences.currentIndex, Sequences.score));
        // The same buttons again on a finished column must not score a second time.
        PressAll(shown);
        Assert.Equal((2, 1), (Sequences.currentIndex, Sequences.score));
    }

    [Fact]
    public void TheCameraAndTheWallRiseWithNibbsFromWhereTheyStandWhileHeSitsOnTheBed()
    {
        StartPlaying();
        Run(1f);
        Assert.Equal((0f, 1.76f), (Play.gameplayCamera.Transform.Position.Y, Play.wallTransform.Position.Y));

        // Picks a moment high in a late bounce, where a wrong rise would show clearly.
        RunUntil(() => Nibbs.currentJumpIndex == 6 && !Nibbs.jumpLock && Nibbs.jumpProgress is >= 0.5f and < 0.9f,
            withinSeconds: 20f);
        // Both heights follow the same fraction t of MAX_HEIGHT. The camera starts from 0, but the
        // wall starts from 1.76, so at t = 0.9 it has covered nine tenths of the way from 1.76 to
        // MAX_WALL_Y.
        float t = Nibbs.jumpHeight / BedSpringBounce_Nibbs.MAX_HEIGHT;
        Assert.InRange(t, 0.85f, 0.95f);
        Assert.Equal(BedSpringBounce_GameManager.MAX_CAMERA_Y * t, Play.gameplayCamera.Transform.Position.Y, 0.01f);
        Assert.Equal(1.76f + (BedSpringBounce_GameManager.MAX_WALL_Y - 1.76f) * t, Play.wallTransform.Position.Y, 0.01f);
    }

    [Fact]
    public void AllOfNibbsStaysInViewUpToTheTopOfHisHighestBounceWithTheWallBehindHimAllTheWay()
    {
        // The view once rose too little, and at the top of the last bounces his head went above the screen.
        StartPlaying();
        var nibbs = Nibbs.SceneObject.GetInChildren<SkeletonRenderer>()!;
        var wall = Play.wallTransform.SceneObject.Get<SpriteRenderer>()!;
        float highest = 0f;
        RunUntil(() =>
        {
            var (view, drawn, behind) = (Play.gameplayCamera.WorldRect, nibbs.Bounds, wall.Bounds);
            // The two checks run opposite ways: Nibbs must fit inside the view, while the wall
            // must reach past it at top and bottom.
            Assert.True(drawn.Top <= view.Top && drawn.Bottom >= view.Bottom, $"Nibbs {drawn} outside the view {view}");
            Assert.True(behind.Top >= view.Top && behind.Bottom <= view.Bottom, $"the wall {behind} short of the view {view}");
            highest = MathF.Max(highest, Nibbs.jumpHeight);
            return Play.State == GameState.Finished;
        }, withinSeconds: 30f);
        // Shows that the samples did include the top of the highest bounce; without this the
        // checks above could pass on low bounces alone.
        Assert.Equal(Nibbs.jumpHeights[^1], highest, 0.05f);
    }

    [Fact]
    public void AReplayStartedWhileNibbsSquatsStillWaitsBeforeTheFirstBounce()
    {
        StartPlaying();
        RunUntil(() => Nibbs.currentJumpIndex == 2 && Nibbs.jumpLock, withinSeconds: 12f);

        // Both changes come without a step between them, so the squat is still under way when the
        // new play begins.
        Play.SetState(GameState.Finished);
        Play.SetState(GameState.Playing);
        Run(1f);
        // A squat carried over from the old play would have launched him by now; the first bounce
        // may come only after this second.
        Assert.Equal((-1, true, 0, -1), (Nibbs.currentJumpIndex, Nibbs.initialJump, Sequences.score, Sequences.currentSequence));
        RunUntil(() => Nibbs.currentJumpIndex == 0, withinSeconds: 1.5f);
    }

    [Fact]
    public void AButtonShownJustAfterItWasPutAwayStaysLit()
    {
        StartPlaying();
        var indicator = Sequences.indicators[0];
        indicator.SetInputType(PlayerAction.PrimaryButtonTop);
        indicator.Show(isNext: true);
        Run(0.6f);
        // Only one frame separates Hide from the next Show, so anything Hide left running would
        // pull the opacity or scale below 1 by the time they are checked.
        indicator.Hide();
        Step(1);
        indicator.Show(isNext: true);
        Run(0.6f);

        Assert.All(indicator.icon!.images, image => Assert.Equal(1f, image.Colour.A));
        Assert.Equal(1f, indicator.Transform.LocalScale.X, 0.01f);
    }

    /// <summary>
    /// Jumps over the title card to the controls page and leaves it with Enter. Waiting for
    /// GameInputLive matters, since a key pressed earlier might not reach the game.
    /// </summary>
    private void StartPlaying()
    {
        Boot();
        Load(Game.GetSceneNameForMinigame(GameData.PrankMinigame.BedspringBounce)!, SceneNames.MINIGAME_LOADER);
        PrankMinigame_ScreenManager.Current!.SetState(PrankMinigame_ScreenManager.AppScreens.Controller);
        Devices.Press(Key.Enter);
        RunUntil(() => Play.GameInputLive, withinSeconds: 3f);
    }

    /// <summary>
    /// Presses the matching arrow keys in order, with two steps after each so that every press is
    /// handled before the next. Any action other than top, bottom or left is sent as Right.
    /// </summary>
    private void PressAll(PlayerAction[] actions)
    {
        foreach (var action in actions)
        {
            Devices.Press(action switch
            {
                PlayerAction.PrimaryButtonTop => Key.Up,
                PlayerAction.PrimaryButtonBottom => Key.Down,
                PlayerAction.PrimaryButtonLeft => Key.Left,
                _ => Key.Right,
            });
            Step(2);
        }
    }

    private static GameData Game => GameData.Instance;
}
