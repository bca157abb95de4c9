/*
 * Plays the banana skin minigame through its real screens and keys and checks when a throw is
 * accepted and what becomes of the skin. StartPlay brings the game to the Playing state, RunUntil
 * waits for a kart to reach a point on its way, and Throw presses the key there. Where the kart is
 * at that moment decides the outcome, so the progress values in the tests are what pick each case.
 */
using static ScrumbleDorrin.BananaSkin_Kart;
using GameState = ScrumbleDorrin.PrankMinigameManager.GameState;

namespace ScrumbleDorrin.Tests;

public sealed class BananaSkinTests : GameTest
{
    private static BananaSkin_GameManager Play => (BananaSkin_GameManager)PrankMinigame_ScreenManager.Current!.gameManager;

    /// <summary>
    /// Read afresh on each use, so it moves on to the next kart when the game does. Wait for
    /// activeKart to be set before using it, and keep a local to follow one particular kart.
    /// </summary>
    private static BananaSkin_Kart Kart => Play.activeKart!;

    [Fact]
    public void ASkinLandingAsAKartComesUpSkidsItOneLyingInSightIsDrivenRoundAndOneBehindItIsPickedUpAtOnce()
    {
        StartPlay();
        RunUntil(() => Play.activeKart != null, withinSeconds: 3.5f);
        Assert.Equal(Speed.Slow, Kart.speed);
        RunUntil(() => Kart.currentProgress >= 0.37f, withinSeconds: 3f);
        Throw();
        // The first skin is still in play, so this press is refused and the count stays at one.
        Throw();
        Assert.Equal(1, Play.numOfThrownBananas);
        RunUntil(() => Kart.currentMovementState == MovementState.Hit, withinSeconds: 2f);
        Assert.Equal((1, false), (Play.successfulHits, Play.bananaOnField));

        RunUntil(() => Play.numOfKarts == 2, withinSeconds: 6f);
        Throw();
        RunUntil(() => Kart.currentMovementState == MovementState.SeenBanana, withinSeconds: 3f);
        // Stops 0.1 seconds short of the despawn time, then runs 0.15 more, so the skin must
        // vanish within a window around that limit. The hit count stays at one because the kart
        // drove round it.
        Run(BananaSkin_GameManager.BANANA_DESPAWN_TIME - 0.1f);
        Assert.True(Play.bananaOnField);
        Run(0.15f);
        Assert.Equal((1, false), (Play.successfulHits, Play.bananaOnField));
    }

    [Fact]
    public void ASkinThrownTooLateLandsBehindTheKartAndIsPickedUpAtOnceAndNoneLandsOnAKartOverTheSpot()
    {
        StartPlay();
        RunUntil(() => Play.activeKart != null, withinSeconds: 3.5f);
        RunUntil(() => Kart.currentProgress >= 0.55f, withinSeconds: 3f);
        Throw();
        // Runs 0.05 seconds past the landing. The kart is already beyond the spot, so the skin is
        // gone without lying there for its despawn time.
        Run(BananaSkin_GameManager.THROW_DURATION + 0.05f);
        Assert.Equal((MovementState.FinishWalking, 1, false), (Kart.currentMovementState, Play.numOfThrownBananas, Play.bananaOnField));
        Assert.Equal(0, Play.successfulHits);

        RunUntil(() => Play.numOfKarts == 2, withinSeconds: 6f);
        RunUntil(() => Kart.currentMovementState == MovementState.FinishWalking, withinSeconds: 4f);
        Throw();
        Assert.Equal(1, Play.numOfThrownBananas);
    }

    [Fact]
    public void ASkinLyingInTheRoadIsTheNextKartsAndIsNotSnatchedBackToBeThrownAgain()
    {
        StartPlay();
        RunUntil(() => Play.activeKart != null, withinSeconds: 3.5f);
        // By 0.96 the kart is far enough past for a throw to be accepted and for the skin to stay,
        // where one thrown at 0.55 is taken back.
        RunUntil(() => Kart.currentProgress >= 0.96f, withinSeconds: 4f);
        Throw();
        RunUntil(() => Play.bananaOnField, withinSeconds: 1f);
        Assert.True(Kart.IsReady());
        var lying = Play.bananaTransform.Position;

        RunUntil(() => Play.numOfKarts == 2, withinSeconds: 6f);
        // A refused throw must leave both the count and the lying skin alone, so the position is
        // compared again after half a second.
        Throw();
        Assert.Equal((1, true), (Play.numOfThrownBananas, Play.bananaOnField));
        Run(0.5f);
        Assert.Equal(lying, Play.bananaTransform.Position);

        RunUntil(() => Kart.currentMovementState == MovementState.SeenBanana, withinSeconds: 3f);
        Assert.Equal(0, Play.successfulHits);
    }

    [Fact]
    public void AReplayClearsTheRoadOfKartsAndSkinsAndAKartCaughtMidFlipStartsUpright()
    {
        StartPlay();
        RunUntil(() => Play.activeKart != null, withinSeconds: 3.5f);
        var first = Kart;
        var centre = first.kartSkeleton.centerTransform;
        // Taken before the hit, as the flip moves this transform and the replay has to bring it
        // back here.
        var rest = centre.LocalPosition;
        RunUntil(() => first.currentProgress >= 0.37f, withinSeconds: 3f);
        Throw();
        RunUntil(() => first.currentMovementState == MovementState.Hit, withinSeconds: 2f);
        Run(0.5f);
        Assert.NotEqual(rest, centre.LocalPosition);

        RunUntil(() => Play.numOfKarts == 2, withinSeconds: 6f);
        var second = Kart;
        RunUntil(() => second.currentProgress >= 0.96f, withinSeconds: 4f);
        Throw();
        RunUntil(() => Play.bananaOnField, withinSeconds: 1f);

        // Leaves one kart that was hit mid flip and one skin in the road, so the restart has both
        // to clear.
        Play.SetState(GameState.Finished);
        Play.SetState(GameState.Playing);
        Assert.All(Play.karts, kart => Assert.False(kart.IsActive));
        Assert.Equal((rest, 0f), (centre.LocalPosition, centre.LocalRotation));
        Assert.Equal((false, false, 0, 0), (Play.bananaOnField, Play.bananaTransform.IsActive, Play.numOfThrownBananas, Play.successfulHits));
        Assert.False(Play.CanThrowBanana());

        // A flip still running from the last game would move the centre again during this second.
        Run(1f);
        Assert.Equal((rest, 0f), (centre.LocalPosition, centre.LocalRotation));
        RunUntil(() => Play.activeKart != null, withinSeconds: 2.5f);
        // Karts are reused between games, so the first one must come back without its Hit state
        // and pass the spot untouched.
        Assert.Equal(first, Kart);
        RunUntil(() => Kart.currentProgress >= 0.75f, withinSeconds: 3f);
        Assert.Equal(MovementState.FinishWalking, Kart.currentMovementState);
    }

    [Fact]
    public void PlayThatThrowsNothingStillEndsAfterTheSixthKartWithOneStar()
    {
        StartPlay();
        // The limit is 3 + 25 + 5.5 = 33.5 seconds, with five gaps of five seconds between six
        // karts.
        RunUntil(() => Play.State == GameState.Finished, withinSeconds: 3f + 5 * 5f + 5.5f);
        Assert.Equal(BananaSkin_GameManager.TOTAL_KARTS, Play.numOfKarts);
        RunUntil(() => PrankMinigame_ScreenManager.Current!.CurrentState is PrankMinigame_ScreenManager.AppScreens.Finish,
            withinSeconds: 1.5f);
        Assert.Equal(1, Play.GetStarCount());
    }

    /// <summary>
    /// The order matters: the screen manager is there only once the scene has loaded, and Enter
    /// starts play from the controller screen.
    /// </summary>
    private void StartPlay()
    {
        Boot();
        Load(GameData.Instance.GetSceneNameForMinigame(GameData.PrankMinigame.BananaSkid)!, SceneNames.MINIGAME_LOADER);
        PrankMinigame_ScreenManager.Current!.SetState(PrankMinigame_ScreenManager.AppScreens.Controller);
        Devices.Press(Key.Enter);
        Step(2);
        Assert.Equal(GameState.Playing, Play.State);
    }

    /// <summary>
    /// Runs a single frame, so an accepted throw is already counted on return. A refused one gives
    /// no sign, so callers check numOfThrownBananas.
    /// </summary>
    private void Throw()
    {
        Devices.Press(Key.Space);
        Step(1);
    }
}
