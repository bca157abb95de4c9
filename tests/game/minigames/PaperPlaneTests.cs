/*
 * Flies the paper plane minigame through its real scene with simulated key presses and checks
 * climbing, obstacle choice, crashes, replay and star marks. The static properties look the
 * current screen manager up afresh, so they only work once a scene has been loaded. Open loads
 * that scene, and StartFlying goes on through the controls page until the launch is over. From
 * there the tests step frames, and some call the plane's collision handler or the obstacle spawner
 * directly instead of waiting for a chance meeting.
 */
using static ScrumbleDorrin.PaperPlane_PaperPlane;
using GameState = ScrumbleDorrin.PrankMinigameManager.GameState;
using ObstacleType = ScrumbleDorrin.PaperPlane_Obstacle.ObstacleType;

namespace ScrumbleDorrin.Tests;

public sealed class PaperPlaneTests : GameTest
{
    private static PrankMinigame_ScreenManager Screens => PrankMinigame_ScreenManager.Current!;

    private static PaperPlane_GameManager Play => (PaperPlane_GameManager)Screens.gameManager;

    private static PaperPlane_PaperPlane Plane => Play.paperPlane;

    private static float PlaneY => Plane.rigidbody2D.Position.Y;

    /// <summary>
    /// Both marks are exclusive: exactly 20 still earns one star and exactly 50 still earns two,
    /// while a hundredth more earns the next.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(20f, 1)]
    [InlineData(20.01f, 2)]
    [InlineData(50f, 2)]
    [InlineData(50.01f, 3)]
    public void TheDistanceFlownMustPassAMarkToEarnItsStar(float distance, int stars) =>
        Assert.Equal(stars, PaperPlane_GameManager.StarCountFor(distance));

    [Fact]
    public void AnIdlePlaneSettlesBelowTheBrakingHeightAndAPressLiftsItToFullClimbInAThirdOfASecond()
    {
        StartFlying(withObstacles: false);
        // Five seconds without a press give the plane time to sink and come to rest, so the climb
        // below is measured from a standstill.
        Run(5f);
        Assert.InRange(PlaneY, -2.5f, -1.9f);
        Assert.Equal(0f, Plane.currentVelocityY, 0.01f);

        Devices.Press(Key.Space);
        Step(1);
        int frames = 0;
        // Counts the frames until the float sequence ends. The cap of 60 keeps a sequence that
        // never ends from hanging the test; it would then fail the range check with 1.0. A pass
        // needs 18 to 24 frames, as 18 / 60 = 0.3 and 24 / 60 = 0.4.
        while (Plane.floatSequence && frames < 60)
        {
            Step(1);
            frames++;
        }

        Assert.InRange(frames / 60f, 0.3f, 0.4f);
        Assert.Equal(MAX_Y_VELOCITY, Plane.currentVelocityY);
    }

    [Fact]
    public void APressDuringTheLaunchClimbsOnceItIsOverAndMashingStopsAtTheTopOfTheSky()
    {
        Open();
        Screens.SetState(PrankMinigame_ScreenManager.AppScreens.Controller);
        Devices.Press(Key.Enter);
        Step(2);
        Play.obstacles = [];
        // Pressed while the launch still runs, so the press has to be remembered: the climb is
        // only checked after started turns true.
        Devices.Press(Key.Space);
        Step(2);
        Assert.False(Play.started);

        RunUntil(() => Play.started, withinSeconds: 2f);
        Step(1);
        Assert.True(Plane.currentVelocityY > 0f);

        // Twenty presses 0.15 seconds apart make three seconds of mashing. The exact comparison
        // afterwards holds only if the height is clamped to MAX_Y, since a plane merely drifting
        // near the top would miss it.
        for (int press = 0; press < 20; press++)
        {
            Devices.Press(Key.Enter);
            Run(0.15f);
        }

        Assert.Equal(MAX_Y, PlaneY);
    }

    [Fact]
    public void NeverAThirdObstacleOfOneKindInARowWhileAnotherKindIsFreeAndNothingComesWhenNoneIs()
    {
        StartFlying(withObstacles: true);
        var types = new List<ObstacleType>();
        for (int spawn = 0; spawn < 60; spawn++)
        {
            Play.SpawnObstacle();
            // Single throws unless exactly one obstacle is active, so this also proves that each
            // spawn sends one. Switching it off again below leaves every kind free for the next
            // pick.
            var spawned = Play.obstacles.Single(obstacle => obstacle.GetActive());
            types.Add(spawned.obstacleType);
            spawned.SetActive(false);
        }

        // Starts at index 2 so that both earlier entries exist: with 60 spawns it looks at 2 to
        // 59. Two alike in a row are allowed, three are not.
        Assert.DoesNotContain(Enumerable.Range(2, types.Count - 2),
            at => types[at] == types[at - 1] && types[at] == types[at - 2]);

        // With only the trees free, every third pick at the latest finds nothing to send, and the trees still all come.
        foreach (var obstacle in Play.obstacles)
            obstacle.SetActive(obstacle.obstacleType != ObstacleType.Above);
        var added = new List<bool>();
        for (int spawn = 0; spawn < 5; spawn++)
        {
            // Counting before and after shows whether the call sent anything, because here a spawn
            // may rightly send nothing. A run such as sent, sent, nothing, sent passes; three sent
            // in a row does not.
            int before = Play.obstacles.Count(obstacle => obstacle.GetActive());
            Play.SpawnObstacle();
            added.Add(Play.obstacles.Count(obstacle => obstacle.GetActive()) > before);
        }

        Assert.DoesNotContain(Enumerable.Range(2, added.Count - 2), at => added[at] && added[at - 1] && added[at - 2]);
        Assert.DoesNotContain(Play.obstacles, obstacle => !obstacle.GetActive());
    }

    [Fact]
    public void TouchingWhatIsNoObstacleEndsTheFlightAtOnceWithTheStars()
    {
        StartFlying(withObstacles: true);
        Run(1f);
        // A collider with no obstacle behind it takes the branch that ends the flight at once,
        // without the tumble a planeFall obstacle causes.
        Plane.OnPlaneCollision(Stray());
        Step(1);
        Assert.Equal((GameState.Finished, PrankMinigame_ScreenManager.AppScreens.Finish),
            (Play.State, (PrankMinigame_ScreenManager.AppScreens)Screens.CurrentState!));
        Assert.Same(Plane.brokenSprite, Plane.spriteRenderer.Sprite);
    }

    [Fact]
    public void AKnockedPlaneFallsWithoutFlyingOnOrAddingDistanceAndThenTheFlightEnds()
    {
        StartFlying(withObstacles: true);
        Run(2f);
        var birds = Play.obstacles.First(obstacle => obstacle.planeFall).Get<Collider>()!;
        // Read before the knock, so the equality half a second later proves that distance stops
        // counting while the game state is still Playing.
        float distance = Play.distanceCalculation;
        Plane.OnPlaneCollision(birds);
        Run(0.5f);
        Assert.Equal((GameState.Playing, distance), (Play.State, Play.distanceCalculation));
        // Lower than the resting range of an idle plane, which ends at -2.5, so the plane is
        // really falling and not just settling.
        Assert.True(PlaneY < -2.5f);

        // Brings the time since the knock to 1.1 seconds, by which the fall must be over, the
        // plane placed at the fall transform and the flight finished.
        Run(0.6f);
        Assert.Equal(GameState.Finished, Play.State);
        Assert.Equal(Play.planeFallTransform.Position, Plane.rigidbody2D.Position);
    }

    [Fact]
    public void AReplayStartsAfreshAndACrashFromTheLastFlightCannotEndIt()
    {
        StartFlying(withObstacles: true);
        // Long enough for obstacles to be in the sky, which the next line insists on; otherwise
        // the later check that a replay clears them would prove nothing.
        Run(14f);
        Assert.Contains(Play.obstacles, obstacle => obstacle.GetActive());
        Plane.OnPlaneCollision(Stray());
        Step(1);
        // A second touch after the end tumbles the plane again; its fall must not reach into the next flight.
        Plane.OnPlaneCollision(Play.obstacles.First(obstacle => obstacle.planeFall).Get<Collider>()!);

        Play.SetState(GameState.Playing);
        Step(1);
        Assert.Equal(Play.planeOffScreenTransform.Position, Plane.rigidbody2D.Position);
        Assert.Equal(new Vector2(PaperPlane_GameManager.HOUSE_ON_SCREEN, 0f), Play.houseTransform.Position);
        Assert.DoesNotContain(Play.obstacles, obstacle => obstacle.GetActive());
        Assert.Equal(("0 m", 1f, 0f), (Play.distanceText.Text, Play.speedMultiplier, Play.distanceCalculation));
        Assert.Same(Plane.defaultSprite, Plane.spriteRenderer.Sprite);
        Assert.Equal(0f, Plane.spriteRotationPoint.LocalRotation);

        // Outlasts the 1.1 seconds in which a knocked plane ends its flight, so a leftover fall
        // would have finished this new flight by now. It also covers the launch, hence started is
        // true.
        Run(2f);
        Assert.Equal(GameState.Playing, Play.State);
        Assert.True(Play.started);
    }

    [Fact]
    public void AnAnnouncedPrankFollowsTheTitleLineWithDorrinsPraise()
    {
        Boot();
        // Set before the scene loads, so that the minigame opens as an announced tournament prank.
        GameData.Instance.returnToTournamentFromMinigame = true;
        Load(GameData.Instance.GetSceneNameForMinigame(GameData.PrankMinigame.PerfectPlane)!, SceneNames.MINIGAME_LOADER);
        FinishTransition();
        // The praise must not play on arrival; it belongs after the key press, once the intro has
        // been reached.
        Assert.False(Audio.IsPlaying("dorrin_nice_one"));

        Devices.Press(Key.Enter);
        RunUntil(() => Screens.CurrentState is PrankMinigame_ScreenManager.AppScreens.Intro, withinSeconds: 4f);
        Assert.True(Audio.IsPlaying("title_perfect_plane") && Audio.IsPlaying("dorrin_nice_one"));
    }

    // Something in the sky that belongs to no obstacle.
    private static Collider Stray() => new SceneObject("Kite", new BoxCollider()).Get<Collider>()!;

    private void Open()
    {
        Boot();
        Load(GameData.Instance.GetSceneNameForMinigame(GameData.PrankMinigame.PerfectPlane)!, SceneNames.MINIGAME_LOADER);
    }

    /// <summary>
    /// Returns with the launch over and the plane under control. Without obstacles the list is
    /// emptied after play has begun but before started turns true, so nothing can meet the plane
    /// during a long run.
    /// </summary>
    private void StartFlying(bool withObstacles)
    {
        Open();
        Screens.SetState(PrankMinigame_ScreenManager.AppScreens.Controller);
        Devices.Press(Key.Enter);
        Step(2);
        if (!withObstacles)
            Play.obstacles = [];
        RunUntil(() => Play.started, withinSeconds: 3f);
    }
}
