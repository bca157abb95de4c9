/*
 * Runs races on a level park track of 400 units with the items a test names. Go builds the scene,
 * keeps it in site and race, and waits until the race can be paused, so it must come before any
 * use of Rival or DriveTo. DriveTo steers nothing: it lets the game run until a kart has passed a
 * place, and relies on the computer karts racing by themselves.
 */
using ScrumbleDorrin.Scenes;

namespace ScrumbleDorrin.Tests;

/// <summary>Karts meeting what a track file places. The human's kart stays on the start line unless a test drives it.</summary>
public sealed class TrackItemTests : GameTest
{
    private TrackSite site = null!;
    private LevelGameManager race = null!;

    /// <summary>
    /// Slot 0 is the human, so this is the first of the computer's karts.
    /// </summary>
    private CarController Rival => race.players[1].carController;

    [Theory]
    [InlineData("cover", 0.3f)]
    [InlineData("tunnel", 0.1f)]
    public void ACoverFadesOnlyForTheRacerWhoIsBehindIt(string kind, float faded)
    {
        Go($"{kind} 60..110");
        var covers = site.GetAllInChildren<FadingCover>();
        // Covers are looked up by racer slot, and each is expected to have three drawn parts.
        float[] Alphas(int slot) => [.. covers[slot].GetAllInChildren<MeshRenderer>().Select(part => part.Material!.Colour.A)];

        // 100 lies inside the stretch 60..110 and 170 lies well past it. The human is still at the
        // start, so cover 0 must stay opaque while cover 1 fades.
        DriveTo(Rival, 100f);
        Assert.Equal([faded, faded, faded], Alphas(1));
        Assert.Equal([1f, 1f, 1f], Alphas(0));

        DriveTo(Rival, 170f);
        Assert.Equal([1f, 1f, 1f], Alphas(1));
    }

    [Fact]
    public void TheDrawbridgeStandsUntilAKartKnocksItFlat()
    {
        Go("drawbridge 60");
        var bridge = site.GetInChildren<Drawbridge>()!.Transform;
        Assert.Equal(-66f, bridge.Rotation, 0.5f);

        // The karts are waited for one after another, and the wait ends at once for one already
        // past 150. By then all three have crossed the bridge, which must lie at -90, give or take
        // 2.5.
        foreach (var car in race.players.Skip(1).Select(player => player.carController))
            DriveTo(car, 150f);

        Assert.Equal(-90f, bridge.Rotation, 2.5f);
    }

    [Fact]
    public void MudHoldsAKartBackAsItPullsAway()
    {
        // The muddy run comes first and Restart parts it from the clear one. Speed is read at x
        // 25, still inside the mud: if the clear run gave 20, the muddy one could be at most 19.
        var onMud = SpeedOver("mud 3..40");
        Restart();

        Assert.InRange(onMud, 1f, SpeedOver("") * 0.95f);

        float SpeedOver(string items)
        {
            Go(items);
            DriveTo(Rival, 25f);
            return Rival.GetRigidbody().Speed;
        }
    }

    [Fact]
    public void APondRipplesBehindTheRoadAndNoKartTouchesIt()
    {
        Go("pond 30..70");
        var pond = site.GetInChildren<Zarvel2d.SplineWater2DSurface>()!;
        Assert.InRange(pond.GetIndexCount(), 300, 340);
        Assert.True(pond.baseVertices![0].Y > site.RoadsideAt(30f).Y);
        Assert.True(pond.GetMesh() is not null && pond.meshRenderer!.SortingOrder < (int)SceneryOrder.Road);

        // The ripples are only to be seen: the race's own chances are not moved by how many of them fell.
        var chances = Rng.Shared;
        DriveTo(Rival, 90f);
        Assert.Equal(chances, Rng.Shared);
        Assert.Empty(pond.touchingCollidersOther);
        var depth = pond.water!.currRender!.depth;
        // One column more than 0.001 off its resting depth is enough to show that the water moves.
        Assert.Contains(pond.y, height => MathF.Abs(height - depth) > 0.001f);
    }

    [Fact]
    public void AKartStirsAFlagThatHadComeToRest()
    {
        Go("flag 150");
        var tip = site.GetInChildren<Cloth>()!.joints[^1];
        DriveTo(Rival, 120f);
        // The kart is still 30 short of the flag. The tip must be at rest here, or its later speed
        // would not prove that the kart stirred it.
        Assert.True(tip.Speed < 0.1f, $"{tip.Speed}");

        RunUntil(() => tip.Speed > 0.5f, withinSeconds: 3f);
    }

    [Fact]
    public void AnEaseHoldsTheComputerKartsThrottleOnlyWhileTheyAreInItsStretch()
    {
        Go("ease 60..110 throttle=0.25");
        // Kart positions are in the world, so this start is taken off to compare them with the
        // track's own x.
        var start = site.GroundAt(0f).X;
        var seen = new List<(int Racer, float X, float Throttle)>();
        // The condition doubles as the recorder: each time it is checked it stores one sample per
        // computer kart, and it ends when all three are beyond 150.
        RunUntil(() =>
        {
            foreach (var racer in race.players.Skip(1))
                seen.Add((racer.playerIndex, racer.carController.GetRigidbody().Position.X - start, racer.carController.movement));
            return race.players.Skip(1).All(racer => racer.carController.GetRigidbody().Position.X - start > 150f);
        });

        // A kart's body reaches a little either side of its middle, so the edges of the stretch are left out.
        for (var racer = 1; racer < 4; racer++)
        {
            var own = seen.Where(entry => entry.Racer == racer).ToList();
            // Only the last sample before 55 is looked at, so throttle values from the wait at the
            // start do not matter.
            Assert.Equal(1f, own.Last(entry => entry.X < 55f).Throttle);
            Assert.All(own.Where(entry => entry.X is > 64f and < 106f), entry => Assert.Equal(0.25f, entry.Throttle));
            Assert.All(own.Where(entry => entry.X > 115f), entry => Assert.Equal(1f, entry.Throttle));
        }
    }

    private void Go(string items)
    {
        GameScenes.Prepare();
        foreach (var bundle in (string[])["shared_global_atlases", "shared_global", "shared_level", "shared_park"])
            Bundle.Load(Path.Combine(Engine.Host.ContentFolder, "Android", "assets", bundle));

        (site, race) = RaceScene.Build(Stage.Active, TrackFile.Parse("test.track", $"location park\nground 0 0, 400 0\n{items}"));
        RunUntil(() => race.canPause);
    }

    /// <summary>
    /// Takes x on the track and turns it into a world position through GroundAt. A kart already
    /// past it ends the wait at once.
    /// </summary>
    private void DriveTo(CarController car, float x) => RunUntil(() => car.GetRigidbody().Position.X > site.GroundAt(x).X);
}
