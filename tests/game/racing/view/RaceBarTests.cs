namespace ScrumbleDorrin.Tests;

public sealed class RaceBarTests : RaceTest
{
    [Theory]
    [InlineData(0, new float[0], FINISH - SPAWN)]
    [InlineData(1, new float[0], FINISH - SPAWN)]
    [InlineData(2, new[] { FINISH - SPAWN }, SENDER - SPAWN + FINISH - RECEIVER)]
    [InlineData(3, new[] { FINISH - SPAWN, SENDER - SPAWN + FINISH - RECEIVER }, SENDER - SPAWN + SENDER - RECEIVER + FINISH - RECEIVER)]
    public void TheBarRunsFromTheSpawnToTheLastFinishWithAMarkAtEveryLap(int laps, float[] markers, float total)
    {
        var race = InitialiseRaceBar.MeasureRace(laps, RECEIVER, SENDER, SPAWN, FINISH);
        Assert.Equal(markers, race.Markers);
        Assert.Equal(total, race.Total);
    }

    [Fact]
    public void PinsLineUpByDistanceAndStayOnTheBar()
    {
        Go(laps: 2);
        float[] lineUp = [150f, 180f, 20f, 160f];
        foreach (var (player, x) in Race.players.Zip(lineUp))
            Place(player.carController, x);
        Step(3);

        var bar = Race.initialiseRaceBar!.raceBar!;
        var pins = bar.playerCounter.Select(counter => counter.value).ToArray();
        Assert.Equal([2, 0, 3, 1], pins.Select((value, slot) => pins.Count(other => other > value)));
        Assert.Equal(0f, pins[2]);
        Assert.Equal(bar.barWidth * 50f / (SENDER - SPAWN + FINISH - RECEIVER), pins[0], 0.5f);
    }

    [Fact]
    public void RoundTheLoopAKartOnTheFinishLineHasComeAllTheWayAndTheLapSeamIsNoJump()
    {
        LineUp();
        var loop = Scenes.RaceBarRig.Build(looped: true).raceBarLooped!;
        loop.SetUpRaceBar([], RECEIVER, SENDER, FINISH);

        Assert.Equal(1f, loop.LoopFraction(FINISH), 0.0001f);
        Assert.InRange(loop.LoopFraction(FINISH + 1f), 0f, 0.01f);
        Assert.Equal(loop.LoopFraction(SENDER), loop.LoopFraction(RECEIVER), 0.0001f);
        Assert.True(loop.LoopFraction(SPAWN) < loop.LoopFraction(FINISH - 1f));
    }
}
