/*
 * Tests the race bar at two levels. Lap measuring, pin spreading and the looped bar are called
 * directly with plain numbers. The other tests start a race with Go, place karts or finish
 * players, let frames pass and only then read the bar through Race.initialiseRaceBar, since pins
 * and layout are checked as the stepped race leaves them.
 */
namespace ScrumbleDorrin.Tests;

public sealed class RaceBarTests : RaceTest
{
    /// <summary>
    /// The first lap starts at the spawn and later ones at the receiver; a lap ends at the sender,
    /// but the last at the finish. Three laps give (SENDER - SPAWN) + (SENDER - RECEIVER) + (FINISH
    /// - RECEIVER), with marks at the two earlier finish crossings. Zero laps measure like one.
    /// </summary>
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
        PlaceAll(150f, 180f, 20f, 160f);
        Step(3);

        var bar = Race.initialiseRaceBar!.raceBar!;
        var pins = bar.playerCounter.Select(counter => counter.value).ToArray();
        Assert.Equal([2, 0, 3, 1], pins.Select((value, slot) => pins.Count(other => other > value)));
        // The kart at 150 is expected 50 units along the bar, so 20 lies before its start and that
        // pin is held at 0.
        Assert.Equal(0f, pins[2]);
        Assert.Equal(bar.barWidth * 50f / (SENDER - SPAWN + FINISH - RECEIVER), pins[0], 0.5f);
    }

    [Fact]
    public void KartsSideBySideGetPinsThatAllShowAndThePlayersOwnStaysWhereItIs()
    {
        Go(laps: 2);
        PlaceAll(151f, 150f, 152f, 300f);
        Step(3);

        var pins = Race.initialiseRaceBar!.raceBar!.playerCounter;
        var drawn = pins.Select(pin => pin.Require<RectTransform>().AnchoredPosition.X).ToArray();
        Assert.Equal(pins[0].value, drawn[0], 0.5f);
        Assert.Equal(pins[3].value, drawn[3], 0.5f);
        // OrderBy is stable, so pins at equal positions would pass here too; the gap check below
        // shows that they are apart.
        Assert.Equal([1, 0, 2], new[] { 1, 0, 2 }.OrderBy(slot => drawn[slot]));
        foreach (var (a, b) in new[] { (1, 0), (0, 2) })
            Assert.True(drawn[b] - drawn[a] >= (pins[a].Width + pins[b].Width) / 2f * PinSpread.GAP_SHARE - 0.01f, $"{a} and {b}");
    }

    [Fact]
    public void AsTheWinnersViewFillsASharedScreenTheBarLeavesTheSeamsForTheTop()
    {
        Go(humans: 2);
        var bar = Race.initialiseRaceBar!.raceBar!;
        var rect = bar.Require<RectTransform>();
        Assert.Equal((0.5f, true), (rect.AnchorMin.Y, bar.sharedBacking!.IsActiveSelf));

        foreach (var slot in (int[])[1, 2, 3])
            Race.SetPlayerFinished(slot);
        // Stops partway through the move: the anchors have reached the top, but the bar has hardly
        // shrunk and still hangs below the edge.
        Run(0.45f);

        Assert.True(Race.players[1].followCamera.camera.Viewport.Height > 0.9f, "the winner's view has grown with it");
        Assert.False(bar.sharedBacking.IsActiveSelf);
        Assert.Equal(1f, rect.AnchorMin.Y, 0.01f);
        Assert.Equal(1f, rect.AnchorMax.Y, 0.01f);
        Assert.True(bar.Transform.LocalScale.X > 0.9f, "the bar shrinks only once it is at the top");
        Assert.True(rect.AnchoredPosition.Y < -50f, $"{rect.AnchoredPosition.Y}: the bar stands below the top edge");
    }

    /// <summary>
    /// Pins 100 wide are kept 80 apart. A bunch spreads about its middle (100, 130, 160 become 50,
    /// 130, 210) or about the own pin. The bar's ends outrank both: around an own pin at 490 the
    /// bunch would reach 570, so it moves back by 70 and the own pin lands on 420.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10f, 200f, 400f }, new[] { false, false, false }, new[] { 10f, 200f, 400f })]
    [InlineData(new[] { 100f, 100f, 300f }, new[] { false, false, false }, new[] { 60f, 140f, 300f })]
    [InlineData(new[] { 100f, 90f, 300f }, new[] { true, false, false }, new[] { 100f, 20f, 300f })]
    [InlineData(new[] { 100f, 130f, 160f }, new[] { false, false, false }, new[] { 50f, 130f, 210f })]
    [InlineData(new[] { 0f, 0f, 500f }, new[] { false, false, false }, new[] { 0f, 80f, 500f })]
    [InlineData(new[] { 500f, 480f, 490f }, new[] { false, false, true }, new[] { 500f, 340f, 420f })]
    public void PinsTooCloseMakeRoomAroundTheirBunchOrTheOwnPinAndStayOnTheBar(float[] at, bool[] own, float[] drawn)
    {
        var spread = new PinSpread(at.Length);
        at.CopyTo(spread.at, 0);
        own.CopyTo(spread.own, 0);
        Array.Fill(spread.widths, 100f);

        var shown = spread.Spread(0f, 500f).ToArray();
        Assert.All(drawn.Zip(shown), pair => Assert.Equal(pair.First, pair.Second, 0.5f));
    }

    [Fact]
    public void RoundTheLoopAKartOnTheFinishLineHasComeAllTheWayAndTheLapSeamIsNoJump()
    {
        LineUp();
        var loop = Scenes.RaceBarRig.Build(looped: true).raceBarLooped!;
        loop.SetUpRaceBar([], RECEIVER, SENDER, FINISH);

        Assert.Equal(1f, loop.LoopFraction(FINISH), 0.0001f);
        Assert.InRange(loop.LoopFraction(FINISH + 1f), 0f, 0.01f);
        // A lap jumps from the sender to the receiver, so both must give the same fraction or the
        // pin would leap.
        Assert.Equal(loop.LoopFraction(SENDER), loop.LoopFraction(RECEIVER), 0.0001f);
        Assert.True(loop.LoopFraction(SPAWN) < loop.LoopFraction(FINISH - 1f));
    }
}
