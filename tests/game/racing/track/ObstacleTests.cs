/*
 * Builds a short flat park track from a few lines of track text and lets computer karts drive into
 * the obstacles on it. Go parses the text, builds the scene into site and race, and runs to the
 * end of the countdown; DriveTo then waits for a kart to pass a point. Piles and cones come as one
 * copy per racer, found by playerIndex, while hedges and puddles are a single object for all four.
 * Tests listen to the obstacles' events for hits and read active to see whether an obstacle still
 * stands.
 */
using ScrumbleDorrin.Scenes;

namespace ScrumbleDorrin.Tests;

/// <summary>Karts driving into what a track file puts in their way. The human's kart stays on the start line.</summary>
public sealed class ObstacleTests : GameTest
{
    /// <summary>
    /// Both are filled by Go, so nothing may use them, Rival included, before a test has called it.
    /// </summary>
    private TrackSite site = null!;
    private LevelGameManager race = null!;

    /// <summary>
    /// Slot 1 is driven by the computer and sets off by itself, so tests need no key to bring it to
    /// an obstacle.
    /// </summary>
    private CarController Rival => race.players[1].carController;

    [Fact]
    public void TheLeaderKeepsHalfItsSpeedAndTheLastThreeQuarters()
    {
        var obstacle = new Obstacle();
        // The share rises by about 0.08 a place, from 0.5 for place 0 to 0.75 for place 3. Places
        // outside that range, such as -1 and 4, get the share of the last.
        Assert.Equal([0.75f, 0.5f, 0.5825f, 0.665f, 0.75f, 0.75f], [.. ((int[])[-1, 0, 1, 2, 3, 4]).Select(obstacle.KeptShare)]);
    }

    [Theory]
    [InlineData("books")]
    [InlineData("chairs")]
    [InlineData("washing")]
    [InlineData("leaves")]
    [InlineData("rubbish")]
    [InlineData("bin")]
    public void APileSlowsOnlyTheRacerOfItsLaneAndGivesWayUntilItComesBack(string kind)
    {
        Go($"obstacle {kind} 150");
        var copies = site.GetAllInChildren<Obstacle>().OrderBy(copy => copy.playerIndex).ToArray();
        Assert.Equal([0, 1, 2, 3], copies.Select(copy => copy.playerIndex));

        // Each rival's speed a frame before its hit, then the share it kept and its place when it hit.
        var before = new float[4];
        var hits = new List<(int Copy, int Lane, int Place, float Kept)>();
        foreach (var copy in copies)
        {
            copy.OnObstacleHit += lane =>
            {
                var racer = race.players[copy.playerIndex];
                hits.Add((copy.playerIndex, lane, racer.racePosition, racer.carController.GetRigidbody().Speed / before[copy.playerIndex]));
            };
        }

        // The condition does two jobs: it notes each kart's speed whenever it is asked, then
        // checks for the third hit. A hit comes during a step, after the last note, so the handler
        // divides by the speed from before the slowing.
        RunUntil(() =>
        {
            foreach (var racer in race.players)
                before[racer.playerIndex] = racer.carController.GetRigidbody().Speed;
            return hits.Count == 3;
        });
        Run(0.2f);

        // The human's kart never left the start, so its own copy still stands.
        Assert.Equal([(1, 1), (2, 2), (3, 3)], hits.Select(hit => (hit.Copy, hit.Lane)).Order());
        Assert.Equal([0, 1, 2], hits.Select(hit => hit.Place).Order());
        Assert.All(hits, hit => Assert.Equal(copies[0].KeptShare(hit.Place), hit.Kept, 0.03f));
        Assert.Equal([true, false, false, false], copies.Select(copy => copy.active));

        // The wait is itself the check: the pile has to be back within its own respawn time plus
        // one second.
        RunUntil(() => copies[1].active, withinSeconds: copies[1].respawnTime + 1f);
    }

    [Fact]
    public void AKnockedOverPileStandsAgainWhenItsOwnRacerStartsANewLap()
    {
        Go("obstacle chairs 150");
        var copies = site.GetAllInChildren<Obstacle>().OrderBy(copy => copy.playerIndex).ToArray();
        var rival = race.players[1];
        DriveTo(rival.carController, 160f);
        Run(0.2f);
        Assert.False(copies[1].active);

        // Another racer's lap leaves it down; the rival's own lap puts it back long before its timer would.
        race.initialiseCollectables!.RespawnPlayerCollectables(2);
        Assert.False(copies[1].active);
        // The respawn is called directly for the given racer, as a new lap would, so the rival
        // needn't drive round the track.
        race.initialiseCollectables.RespawnPlayerCollectables(1);
        Assert.True(copies[1].active);
    }

    [Theory]
    [InlineData("hedge")]
    [InlineData("puddle")]
    public void WhatSpansTheRoadHoldsBackEveryKartAndStays(string kind)
    {
        Go($"obstacle {kind} 150");
        var obstacle = site.GetInChildren<Obstacle>()!;
        var hits = 0;
        obstacle.OnObstacleHit += _ => hits++;

        // The karts run at the same time, so a wait for one that has already passed ends at once,
        // and the order of the loop doesn't matter.
        foreach (var car in race.players.Skip(1).Select(player => player.carController))
            DriveTo(car, 170f);

        Assert.Equal(3, hits);
        Assert.True(obstacle.active);
    }

    [Fact]
    public void BooksFlyAndComeToRestOnTheFloorThenStackUpAgain()
    {
        Go("obstacle books 150");
        var pile = site.GetAllInChildren<Obstacle_BookPile>().Single(copy => copy.playerIndex == 1);
        var stacked = pile.physics_books.Select(book => book.Position).ToArray();

        DriveTo(Rival, 150f);
        // Three stages are checked: a book rises half a unit above the top of the stack, the books
        // are turned kinematic once they have come to rest, and none has sunk more than one unit
        // below the floor point.
        RunUntil(() => pile.physics_books.Any(book => book.Position.Y > stacked.Max(start => start.Y) + 0.5f), withinSeconds: 1f);
        RunUntil(() => pile.physics_books.All(book => book.Kind == BodyKind.Kinematic), withinSeconds: 3f);
        Assert.All(pile.physics_books, book => Assert.True(book.Position.Y > pile.floorPoint.Position.Y - 1f, $"{book.Position}"));

        pile.Reset();
        // The positions are compared exactly, so Reset has to put back the stored places and not
        // let the books settle again.
        Assert.Equal(stacked, pile.physics_books.Select(book => book.Position));
    }

    [Fact]
    public void EachRacerKicksTheirOwnConeOnceAndIsSlowedByItOnce()
    {
        Go("obstacle cone 150");
        var cones = site.GetAllInChildren<Obstacle_Cone>();
        var hits = new int[4];
        foreach (var cone in cones)
            cone.OnObstacleHit += lane => hits[lane]++;
        var start = cones.Select(cone => cone.rigidbody2D.Position).ToArray();

        foreach (var car in race.players.Skip(1).Select(player => player.carController))
            DriveTo(car, 160f);
        Run(0.5f);

        // Hits are counted by the lane reported, so the 0 for the human and the 1 for each rival
        // rule out both a second hit and one on someone else's cone.
        Assert.Equal([0, 1, 1, 1], hits);
        Assert.Equal([false, true, true, true], cones.Select(cone => cone.activated));
        Assert.Equal(start[0], cones[0].rigidbody2D.Position);
        Assert.All(cones.Skip(1), cone => Assert.True(cone.rigidbody2D.Position.X > start[1].X + 0.5f));

        // With no time to come back in, a kicked cone stays away, where a pile would have been put back by now; nor does
        // its racer's new lap bring back a slowing where no cone stands.
        Run(15f);
        site.Collectables.RespawnPlayerCollectables(1);
        Assert.Equal([true, false, false, false], cones.Select(cone => cone.active));
    }

    [Fact]
    public void APrankCountsOnlyWithAThrowerAndOnlyInItsThrowersLane()
    {
        Go("obstacle chairs 150\nobstacle hedge 200");
        var chairs = site.GetAllInChildren<Obstacle_ChairPile>().Single(copy => copy.playerIndex == 1);
        var hedge = site.GetInChildren<Obstacle_Hedge>()!;
        // These count different things: hits follows the obstacle's own event, while goneOff
        // counts how often the prank's callback is run, which tells the prank that it struck
        // something.
        var (hits, goneOff) = (0, 0);
        chairs.OnObstacleHit += _ => hits++;

        // A song note has nobody who threw it.
        foreach (var target in (Obstacle[])[chairs, hedge])
            target.OnPrankCollision(null, true, () => goneOff++);
        // Racer 2 throws at the chairs of racer 1, so the prank passes through: no hit, no
        // callback, and the pile stands.
        chairs.OnPrankCollision(race.players[2].carController, true, () => goneOff++);
        Assert.Equal((0, 0, true, true), (hits, goneOff, chairs.active, hedge.active));

        chairs.OnPrankCollision(Rival, true, () => goneOff++);
        Assert.Equal((1, 1, false), (hits, goneOff, chairs.active));

        // The hedge is cleared by a prank even with destroyFromPrank off, and racer 2 can do it
        // because the hedge stands in everyone's way.
        Assert.False(hedge.destroyFromPrank);
        hedge.OnPrankCollision(race.players[2].carController, true, () => goneOff++);
        Assert.Equal((2, false), (goneOff, hedge.active));
    }

    /// <summary>
    /// The places go with the human's kart being set down at 60: 85 and 72 lie ahead of it, 57 and
    /// 59 behind. Moving the kart or an obstacle means checking that the prank still reaches it.
    /// </summary>
    public static TheoryData<Pranks, string, Type> PranksAtObstacles => new()
    {
        // Flown or lobbed ahead into the thrower's own pile; dropped behind onto what spans the road.
        { Pranks.PAPER_PLANE, "obstacle books 85", typeof(Obstacle_BookPile) },
        { Pranks.SNOTBAGS, "obstacle chairs 72", typeof(Obstacle_ChairPile) },
        { Pranks.BANANA_SKIN, "obstacle hedge 59", typeof(Obstacle_Hedge) },
        { Pranks.STINK_BOMB, "obstacle puddle 57", typeof(Obstacle_Puddle) },
        { Pranks.GROSS_GOO, "obstacle hedge 59", typeof(Obstacle_Hedge) },
        { Pranks.GREASY_SPILL, "obstacle puddle 59", typeof(Obstacle_Puddle) },
    };

    [Theory]
    [MemberData(nameof(PranksAtObstacles))]
    public void APrankThrownFromTheKeysClearsTheObstacleItReaches(Pranks prank, string item, Type kind)
    {
        Go(item);
        // Single makes the test fail unless exactly one obstacle of that type is either the
        // human's own or shared by all racers.
        var target = site.GetAllInChildren<Obstacle>().Single(copy => copy.GetType() == kind && (copy.allPlayers || copy.playerIndex == 0));
        var knocked = 0;
        target.OnPrankKnockedOver += () => knocked++;
        // Start places are kept for a book pile and are null for other kinds, so they may be used
        // only in the book branch at the end.
        var stacked = (target as Obstacle_BookPile)?.physics_books.Select(book => book.Position).ToArray();

        // The human's kart stands alone, well ahead of the computer karts, which set off from the line.
        var human = race.players[0].carController;
        var kart = human.kart.carPhysics;
        kart.carRigidbody.Position = kart.carRigidbody.Position with { X = site.GroundAt(60f).X };
        Run(0.3f);

        human.AddAmmoForPrank(prank);
        // The ammo may not be usable at once, so the key is pressed only when CanUsePrank says
        // yes; an earlier press could be lost.
        RunUntil(human.CanUsePrank, withinSeconds: 1f);
        Devices.Press(Key.Z);
        RunUntil(() => knocked > 0, withinSeconds: 4f);
        Run(Obstacle.FADE_SECONDS + 0.1f);

        Assert.Equal((1, false), (knocked, target.active));
        // Books are knocked about, so one of them must have moved more than half a unit; the other
        // kinds fade out and must be transparent once FADE_SECONDS have passed.
        if (target is Obstacle_BookPile books)
            Assert.Contains(books.physics_books.Zip(stacked!), pair => Vector2.Distance(pair.First.Position, pair.Second) > 0.5f);
        else
            Assert.All(target.spriteRenderers, picture => Assert.Equal(0f, picture.Colour.A, 0.01f));
    }

    [Fact]
    public void AKartInThePipeCannotTransformAndIsHiddenByItsLanesMiddle()
    {
        Go("pipe 150..162");
        var pipe = site.GetInChildren<Obstacle_LargePipe>()!;

        // 156 is the middle of the pipe. The tiles are kept by lane: the rival's move to the
        // ground layer while it is inside, and those of lane 0, whose kart is elsewhere, stay on
        // the road layer.
        DriveTo(Rival, 156f);
        Assert.True(Rival.inPipe);
        Assert.All(pipe.middleSpites[1], tile => Assert.Equal(SortingLayers.Id(GameLayers.GROUND), tile.SortingLayer));
        Assert.All(pipe.middleSpites[0], tile => Assert.Equal(SortingLayers.Id("Road"), tile.SortingLayer));

        DriveTo(Rival, 170f);
        Assert.False(Rival.inPipe);
    }

    [Fact]
    public void TheWashingLineHangsSomethingOtherThanItsPlainSkinAndSwingsWhenAKartPasses()
    {
        Go("cloth 150");
        var line = site.GetInChildren<Obstacle_ClothSkeleton>()!;
        Assert.NotEqual("default", line.clothSkeleton!.Skin?.Name);

        DriveTo(Rival, 150f);
        RunUntil(() => line.clothAnimation.State == Obstacle_ClothSkeleton.HIT, withinSeconds: 1f);
    }

    [Theory]
    [InlineData(PlayerData.PlayerCharacter.Dorrin)]
    [InlineData(PlayerData.PlayerCharacter.Talwick)]
    public void ASmashingTransformationClearsItsOwnLanesPileWithoutSlowingDown(PlayerData.PlayerCharacter character)
    {
        // The character has to be chosen before Go, which builds the karts.
        PlayerData.Instance.SetPlayerCharacter(0, character);
        Go("obstacle chairs 60");
        var human = race.players[0];
        var own = site.GetAllInChildren<Obstacle>().Single(copy => copy.playerIndex == 0);
        var smashed = 0;
        human.carController.kart.carTransformation!.OnObstacleHit += () => smashed++;
        // Filling the mood gauge is what makes the transformation available, after a short wait.
        human.playerUI.moodGauge.AddToGauge(1f);
        RunUntil(human.CanUseTransformation, withinSeconds: 2f);

        Devices.Hold(Key.Up);
        Devices.Press(Key.X);
        Step();
        Assert.True(human.carController.UsingTransformation());
        DriveTo(human.carController, 50f);
        // The speed is taken ten units before the pile at 60 and again ten units past it. An
        // ordinary hit keeps at most 0.75 of the speed, so more than 0.9 shows that the smash cost
        // nothing.
        var speed = human.carController.GetRigidbody().Speed;
        DriveTo(human.carController, 70f);

        Assert.False(own.active);
        Assert.Equal(1, smashed);
        Assert.True(human.carController.GetRigidbody().Speed > speed * 0.9f);
    }

    private void Go(string items)
    {
        // The scenes are prepared and the bundles loaded before the track is built from them;
        // shared_park belongs to the park location named in the track text. The items go in after
        // the ground line and may be several, split by line breaks.
        GameScenes.Prepare();
        foreach (var bundle in (string[])["shared_global_atlases", "shared_global", "shared_level", "shared_park"])
            Bundle.Load(Path.Combine(Engine.Host.ContentFolder, "Android", "assets", bundle));

        (site, race) = RaceScene.Build(Stage.Active, TrackFile.Parse("test.track", $"location park\nground 0 0, 400 0\n{items}"));
        RunUntil(() => race.canPause);
    }

    /// <summary>
    /// This only waits and steers nothing: computer karts drive themselves, but for the human's
    /// kart a key must be held first. The x is a place on the track, which GroundAt turns into a
    /// world position.
    /// </summary>
    private void DriveTo(CarController car, float x) => RunUntil(() => car.GetRigidbody().Position.X > site.GroundAt(x).X);
}
