/*
 * Plays races on the bare test road and checks laps, places, the end of a race, the split screen
 * and distance-based sound. LineUp stops at the countdown and Go runs past it. On a lap a kart
 * passes the lap lock at 250 and the finish line at 400, and the sender at 440 puts it back at the
 * receiver at 60. Tests that need an exact moment skip the driving: they set karts down with
 * Place, clear lapLock, or call OnFinishLineExit and SetPlayerFinished themselves, with a Step in
 * between to let the ranking run.
 */
namespace ScrumbleDorrin.Tests;

public sealed class RaceFlowTests : RaceTest
{
    private static readonly Vector2 flatOut = new(24f, 0f);

    /// <summary>
    /// The distance expected at the end is 680: 300 from the spawn point to the line, plus 380 for
    /// the one trip from receiver to sender that the second lap adds.
    /// </summary>
    [Fact]
    public void NobodyMovesBeforeGoAndThenAllFourComeHomeOverTwoLaps()
    {
        LineUp(laps: 2);
        // The key is held from the start of the countdown, so standing still at 3.1 seconds shows
        // that the race holds the karts back, not a lack of throttle.
        Devices.Hold(Key.Up);
        Run(3.1f);
        Assert.False(Race.canPause);
        Assert.All(Race.players, player => Assert.Equal(0f, player.xDistanceTraveled, 0.01f));

        RunUntil(() => Race.CurrentState is LevelGameManager.GameState.Results, withinSeconds: 60f);

        // Sorting the places checks that 0 to 3 are each given once, whoever got them.
        Assert.Equal([0, 1, 2, 3], Race.players.Select(player => player.racePosition).Order());
        // Home after two laps, give or take the roll-out past the line; a lap more or less would be hundreds off.
        Assert.All(Race.players, player => Assert.InRange(player.xDistanceTraveled - (FINISH - SPAWN + SENDER - RECEIVER), 0f, 60f));
    }

    [Fact]
    public void TheLapSeamShowsInNeitherDistanceNorViewAndACopyCarriesOn()
    {
        Go(laps: 2);
        Devices.Hold(Key.Up);
        // The kart starts at 410 and covers about 12 units in the half second, so it is still
        // short of the sender at 440 when the frame-by-frame check begins.
        Place(Car, SENDER - 30f, velocity: flatOut);
        Run(0.5f);

        // Going one frame at a time catches the frame of the jump itself: the kart goes back 380
        // units there, yet its distance must grow by no more than speed times frame time and its
        // place in the view must hold.
        for (var frame = 0; frame < 90; frame++)
        {
            var before = Human.xDistanceTraveled;
            Step();
            Assert.Equal(Chassis.Velocity.X * FRAME, Human.xDistanceTraveled - before, 0.02f);
            Assert.InRange(Human.followCamera.camera.WorldToViewport(Human.carSprite.Transform.Position).X, 0.2f, 0.4f);
        }

        // The copy hangs under the sender and drives on 380 units ahead of the real kart, where
        // that kart would be without the jump. Its sprite is switched off once it is no longer
        // needed.
        var copy = Race.lapTransitionSender.GetInChildren<PlayerClone>()!;
        Assert.InRange(Chassis.Position.X, RECEIVER, RECEIVER + 30f);
        Assert.Equal(Human.carSprite.Transform.Position.X + SENDER - RECEIVER, copy.kart.carSprite.Transform.Position.X, 0.001f);
        Run(1.5f);
        Assert.False(copy.kart.carSprite.IsActive);
    }

    [Fact]
    public void CrossingTheLineAgainWithoutGoingRoundCountsNothing()
    {
        Go(laps: 3);
        // Clearing lapLock by hand does what passing the lock at 250 would do, so the first
        // crossing counts and makes it lap 2. The second crossing comes without another pass of
        // the lock and must leave the lap at 2.
        Human.lapLock = false;
        for (var crossing = 0; crossing < 2; crossing++)
        {
            Place(Car, FINISH - 10f, velocity: flatOut);
            Run(1f);
        }

        Assert.Equal(2, Human.currentLap);
    }

    [Fact]
    public void APhotoFinishGivesEveryKartItsOwnPlace()
    {
        // Four humans leave no computer kart to drive off by itself, so the order stays as placed:
        // slot 0 at 399, just ahead of slot 1 at 398.
        Go(humans: 4);
        (Race.players[0].lapLock, Race.players[1].lapLock) = (false, false);
        Place(Race.players[0].carController, FINISH - 1f);
        Place(Race.players[1].carController, FINISH - 2f);
        Run(0.1f);

        // The second passes the first and crosses the line between two rankings.
        Race.OnFinishLineExit(Race.players[1]);
        // This step ranks the karts again between the two finishes. Slot 1 already has first
        // place, and slot 0, though ranked ahead before, must get second.
        Step();
        Race.OnFinishLineExit(Race.players[0]);
        Step();

        Assert.Equal([1, 0, 2, 3], Race.players.Select(player => player.racePosition));
    }

    // Karts that leave the line in one physics step are told of in the physics world's order, which is not the race's.
    [Theory]
    [InlineData(0.6f, 0.2f, new[] { 0, 1 })]
    [InlineData(0.6f, 0.2f, new[] { 1, 0 })]
    [InlineData(0.2f, 0.6f, new[] { 0, 1 })]
    [InlineData(0.2f, 0.6f, new[] { 1, 0 })]
    [InlineData(0.4f, 0.4f, new[] { 1, 0 })]
    public void KartsHomeInOneStepArePlacedByHowFarTheyAreOnWhicheverIsToldOfFirst(float firstPast, float secondPast, int[] toldOf)
    {
        Go(humans: 2);
        foreach (var slot in (int[])[0, 1])
        {
            Race.players[slot].lapLock = false;
            Place(Race.players[slot].carController, FINISH + (slot == 0 ? firstPast : secondPast));
        }

        Step();
        foreach (var slot in toldOf)
            Race.OnFinishLineExit(Race.players[slot]);
        Step();

        // A tie goes to the lower slot: with both karts 0.4 past the line, slot 0 is placed first
        // even though slot 1 is told of first.
        var firstLeads = firstPast >= secondPast;
        Assert.Equal(firstLeads ? [0, 1] : [1, 0], Race.players.Take(2).Select(player => player.racePosition));
    }

    [Fact]
    public void TheEndOfARaceIsPlayedOnceThoughALaterFinishDecidesItAgain()
    {
        Go(humans: 2);
        // Three karts home decide a shared race; the last human coming in decides it a second time.
        foreach (var slot in (int[])[1, 2, 3, 0])
            Race.SetPlayerFinished(slot);
        Run(2.2f);

        // FindPlaying adds what it finds to the list, so after going through each character with
        // the four endings the list holds every ending still playing; a second start would make it
        // two.
        var stings = new List<Sound>();
        foreach (var character in Enum.GetNames<PlayerData.PlayerCharacter>())
        {
            foreach (var ending in (string[])[" Win Full", " Win Light", " Lose Light", " Lose Full"])
                Audio.FindPlaying(character + ending, stings);
        }

        Assert.Single(stings);
    }

    [Fact]
    public void TheBestHumanOfASharedScreenGetsAllOfIt()
    {
        Go(humans: 2);
        Race.SetPlayerFinished(1);
        Run(1f);
        // With slot 0 still racing, the finished slot 1 keeps its half of the screen. It gets the
        // whole once slot 0, the last human, is home too.
        Assert.Equal(new Rect(0f, 0f, 1f, 0.5f), Race.players[1].followCamera.camera.Viewport);

        Race.SetPlayerFinished(0);
        Run(1f);

        Assert.Equal(Rect.Unit, Camera.All.MaxBy(camera => camera.Depth)!.Viewport);
        Assert.Equal(Rect.Unit, Race.players[1].followCamera.camera.Viewport);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 4)]
    [InlineData(4, 4)]
    public void TheViewsFillTheScreenAndEachShowsOnlyItsOwnHiddenLayer(int humans, int views)
    {
        LineUp(humans);

        // Three humans still split the screen in four. Distinct viewports whose areas add up to 1
        // leave no two cameras on the same part; halves and quarters are exact in floating point,
        // so no tolerance is needed.
        Assert.Equal(views, Camera.All.DistinctBy(camera => camera.Viewport).Count());
        Assert.Equal(1f, Camera.All.Sum(camera => camera.Viewport.Width * camera.Viewport.Height));
        Assert.Equal([Human.followCamera.camera], Camera.All.Where(camera => Layers.Contains(camera.CullingMask, GameLayers.Hidden(0))));
    }

    [Fact]
    public void ASoundIsAsLoudAsTheNearestHumanHearsIt()
    {
        LineUp(humans: 2);
        Place(Race.players[1].carController, 200f);
        Place(Race.players[2].carController, 300f);

        // The nearest human is about 6, 11.75 and 100 units away. The last sound is right at kart
        // 2, but that one is driven by the computer and doesn't count as a listener, so the volume
        // is 0.
        var sounds = ((float[])[SPAWN + 6f, 211.75f, 300f]).Select(x => Race.distanceBasedAudio!.PlayAtPosition("kart_land", new(x, 0f))!).ToList();
        Step(3);

        Assert.Equal([1f, 0.5f, 0f], sounds.Select(slot => MathF.Round(slot.audioObject!.Volume, 2)));
    }
}
