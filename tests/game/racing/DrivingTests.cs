/*
 * Drives karts through a simulated race and checks climbing, computer drivers, flips, pad input,
 * start boosts, crashes and timed stat changes. A test starts a race with Go, or with LineUp when
 * it needs the countdown still ahead, then places karts or feeds devices and advances time with
 * Step, Run or RunUntil. Results are read from the chassis, from the kart's stats or from particle
 * events subscribed to beforehand. Tests that compare several races call Restart before each one,
 * so that a race does not build on the last.
 */
using ScrumbleDorrin.Scenes;

namespace ScrumbleDorrin.Tests;

public sealed class DrivingTests : RaceTest
{
    [Fact]
    public void EveryCombinationOfPartsClimbsASteepHillFromRestOnThrottleAlone()
    {
        var karts = from body in KartParts.Bodies from wheels in KartParts.Wheels from engine in KartParts.Engines select (body, wheels, engine);
        // Chunk fills one grid at a time. The last grid can be short, and the slots left over are
        // not assigned here, though their karts are still driven and checked.
        foreach (var grid in karts.Chunk(PlayerData.MAX_PLAYER_COUNT))
        {
            Restart();
            foreach (var (slot, kart) in grid.Index())
                PlayerData.Instance.SetPlayerKartData(slot, kart.body, kart.wheels, kart.engine);
            // The road is flat until three units past the spawn and then rises at 25 degrees: ten
            // units into the slope it is 10 * tan(25°), about 4.7 high. Four humans leave no
            // computer driver to work the controls, so the throttle set below is the whole input.
            Go(humans: 4, height: x => MathF.Max(x - SPAWN - 3f, 0f) * MathF.Tan(float.DegreesToRadians(25f)));

            Race.players.ForEach(player => player.carController.SetMovement(1f));
            Run(8f);
            Assert.All(Race.players, player => Assert.True(player.xDistanceTraveled > 30f, $"{player.playerInfo.BodyData!.partName} is stuck."));
        }
    }

    [Fact]
    public void ComputerDriversGetOverHillsThatThrowThemInTheAirAndTheBestUsuallyBeatsTheWorst()
    {
        // Boosts earned by luck in the air decide close races, so one race proves little.
        var hardAheadOfEasy = 0;
        for (var seed = 0; seed < 5; seed++)
        {
            Restart();
            // Seeded before Go, so that draws made while the race is set up come from this seed as
            // well.
            Rng.Shared = new Rng(seed);
            // The bumpy stretch is 252 long with a wave every 42, which makes six hills. At x =
            // 141 the cosine is -1 and the crest is 3 * 2 = 6 high; at both ends the height is 0,
            // so the stretch joins the flat road without a step.
            Go(laps: 3, height: x => x is > 120f and < 372f ? 3f * (1f - MathF.Cos((x - 120f) / 42f * MathF.Tau)) : 0f);

            RunUntil(() => Race.GetNumberFinished() == 3, withinSeconds: 120f);
            // A lower racePosition is further ahead, so a race counts when player 1 beats player
            // 3.
            hardAheadOfEasy += Race.players[1].racePosition < Race.players[3].racePosition ? 1 : 0;
        }

        Assert.InRange(hardAheadOfEasy, 3, 5);
    }

    [Fact]
    public void TheComputerDriversRaceAlikeHoweverManyChancesWereDrawnAroundThem()
    {
        // What a human grabs and fires, and when, changes what else draws chances: a computer driver must not care.
        float[] Distances(int drawnOnTheWay)
        {
            Restart();
            Rng.Shared = new Rng(3);
            Go(laps: 3, height: x => x is > 120f and < 372f ? 3f * (1f - MathF.Cos((x - 120f) / 42f * MathF.Tau)) : 0f);
            for (var draw = 0; draw < drawnOnTheWay; draw++)
            {
                Run(0.5f);
                // The drawn value is thrown away; what matters is that the shared generator has
                // moved on.
                Rng.Shared.Value();
            }

            // Tops the race up to the same 20 seconds in both cases: nine draws use 4.5 seconds
            // and leave 15.5. Without this the distances would differ merely by time driven.
            Run(20f - drawnOnTheWay * 0.5f);
            return [.. Race.players.Skip(1).Select(player => player.xDistanceTraveled)];
        }

        Assert.Equal(Distances(0), Distances(9));
    }

    [Fact]
    public void TheKartsSettleFrameByFrameAlikeHoweverManyFramesCameBeforeTheCountdown()
    {
        // A physics step is longer than a frame, so the frames before a race decide which frames of its countdown get a
        // step; the karts dropping onto the road must not care, or the same keys in the same frames make another race.
        List<Vector2> Settling(int framesBefore)
        {
            Restart();
            Step(framesBefore);
            LineUp();
            List<Vector2> positions = [];
            for (var frame = 0; frame < 40; frame++)
            {
                Step();
                positions.AddRange(Race.players.Select(player => player.carController.GetRigidbody().Position));
            }

            return positions;
        }

        var first = Settling(0);
        // Positions are compared exactly, with no tolerance, because a tiny difference at the
        // start can grow into a different race.
        for (var framesBefore = 1; framesBefore < 6; framesBefore++)
            Assert.Equal(first, Settling(framesBefore));
    }

    [Theory]
    [InlineData(6f, 0)]
    [InlineData(11f, 1)]
    [InlineData(17f, 2)]
    public void HoldingTiltThroughALongEnoughJumpCountsFlipsAndLandingOnTheWheelsPaysForThem(float upwards, int expected)
    {
        Go();
        var flips = 0;
        List<float> boosts = [];
        Car.particleHandler.OnStarParticleActivated += () => flips++;
        Car.particleHandler.OnBoostParticleActivated += boosts.Add;

        // The upward speed sets the time in the air, and so how many turns fit in while tilt is
        // held.
        Place(Car, SPAWN, height: 0.5f, new Vector2(10f, upwards));
        Devices.Hold(Key.Left);
        // Height alone would not do: the kart starts at 0.5 and would meet the condition while
        // still rising.
        RunUntil(() => Chassis.Velocity.Y < 0f && Chassis.Position.Y < 3f);
        Assert.Equal(expected, flips);

        // Level out for the landing, as a player would.
        Devices.Release(Key.Left);
        // DeltaAngle reduces whole turns to a signed angle, so a kart that has flipped twice can
        // still count as level.
        RunUntil(() => MathF.Abs(Maths.DeltaAngle(0f, Chassis.Rotation)) < 30f, withinSeconds: 2f);
        // Stops the leftover spin, which could otherwise carry the kart past level before its
        // wheels touch.
        Chassis.AngularVelocity = 0f;
        RunUntil(() => !Car.inAir, withinSeconds: 3f);
        Step(2);

        // Two flips pay one boost of 0.3 * 2 = 0.6 rather than two of 0.3, and no flip pays
        // nothing.
        Assert.Equal(expected == 0 ? [] : [0.3f * expected], boosts);
    }

    [Fact]
    public void APadDrivesTiltsAndRumblesWhenItsKartCrashes()
    {
        Devices.Connect(1);
        Go();
        Devices.Move(1, PadAxis.RightTrigger, 1f);
        Run(2f);
        Assert.True(Chassis.Velocity.X > 10f);

        Place(Car, Chassis.Position.X, height: 1f);
        Devices.Move(1, PadAxis.LeftX, -1f);
        Run(0.5f);
        Assert.True(Chassis.AngularVelocity > 100f);

        Devices.Move(1, PadAxis.LeftX, 0f);
        // Proves that driving and tilting left no rumble entry, so the value read at the end comes
        // from the drop onto the roof.
        Assert.False(Devices.Rumbles.ContainsKey(1));
        Place(Car, Chassis.Position.X, height: 3f, rotation: 180f);
        Run(1f);
        Assert.Equal(0.6f, Devices.Rumbles[1], 0.01f);
    }

    [Fact]
    public void AHumanHoldsOnePrankUntilTheButtonAndTheComputerFiresItsOwnSoda()
    {
        Go();
        var computer = Race.players[1].carController;
        List<float> boosts = [];
        var taken = 0;
        Car.particleHandler.OnBoostParticleActivated += boosts.Add;
        computer.particleHandler.OnBoostParticleActivated += boosts.Add;
        Car.OnPrankAmmoCollected += (_, _) => taken++;

        Car.AddAmmoForPrank(Pranks.SLIMY_SODA);
        Step();
        Car.AddAmmoForPrank(Pranks.SLIMY_SODA);
        computer.AddAmmoForPrank(Pranks.SLIMY_SODA);
        Run(0.5f);
        // The human's second soda is refused because the first is still held, hence one pickup.
        // The one boost is the computer's, as the fire key has not been pressed yet.
        Assert.Equal((1, 1), (taken, boosts.Count));

        // The soda sets a kart at rest going at once, though its wheels, still at rest, take a share of the kick.
        Devices.Press(Key.Z);
        Step(2);
        Assert.True(Chassis.Velocity.X > 10f, $"{Chassis.Velocity.X}");
        // This press finds nothing left to fire; a second soda in hand would add a third boost to
        // the list.
        Devices.Press(Key.Z);
        Run(1f);

        Assert.Equal([4f, 4f], boosts);
        Assert.False(Car.CanUsePrank());
    }

    [Theory]
    [InlineData(0.6f, true)]
    [InlineData(1.2f, false)]
    [InlineData(-1f, false)]
    public void ThrottleInTheLastSecondOfTheCountdownGivesAStartBoost(float secondsBeforeGo, bool boosted)
    {
        LineUp();
        var boosts = 0;
        Car.particleHandler.OnBoostParticleActivated += _ => boosts++;

        // With 0.6 the throttle goes down inside the last second, with 1.2 too early. With -1 it
        // goes down one second before the end and is let go half a second later.
        Run(GameCountdownTimer.COUNTDOWN_DURATION - MathF.Abs(secondsBeforeGo));
        Devices.Hold(Key.Up);
        // A negative time lets go again before the end.
        if (secondsBeforeGo < 0f)
        {
            Run(0.5f);
            Devices.Release(Key.Up);
        }

        RunUntil(() => Race.canPause);
        // Holds the throttle in the released case too, so each case accelerates after the start
        // and the speed check separates a boost from plain driving.
        Devices.Hold(Key.Up);
        Run(0.5f);

        Assert.Equal(boosted ? 1 : 0, boosts);
        Assert.Equal(boosted, Chassis.Velocity.X > 20f);
    }

    [Theory]
    [InlineData(180f)]
    [InlineData(110f)]
    [InlineData(-110f)]
    [InlineData(145f)]
    public void AKartThatLandsBadlyCrashesAndIsSoonBackOnItsWheels(float rotation)
    {
        Go();
        var crashed = false;
        Car.particleHandler.OnCrashParticleActivated += () => crashed = true;

        Place(Car, SPAWN, height: 3f, new Vector2(5f, 0f), rotation);
        Devices.Hold(Key.Up);
        Run(6f);

        Assert.True(crashed);
        Assert.False(Car.inAir);
        // The last argument is a tolerance of three degrees.
        Assert.Equal(0f, Maths.DeltaAngle(0f, Chassis.Rotation), 3f);
    }

    [Fact]
    public void APranksFlipEndsOnTheRoofAndCostsTheKartItsSpeed()
    {
        Go();
        Place(Car, SPAWN, velocity: new Vector2(24f, 0f));
        Run(0.1f);

        Car.FlipCar();
        RunUntil(() => Car.respawned, withinSeconds: 2.5f);

        Assert.InRange(Chassis.Speed, 0f, 5f);
    }

    [Theory]
    [InlineData("road_city", 17f, 22f)]
    [InlineData("road_mud", 10f, 14.5f)]
    public void MudHoldsAKartBack(string surface, float least, float most)
    {
        Go(surface: surface);
        Devices.Hold(Key.Up);
        Run(3f);

        Assert.InRange(Chassis.Velocity.X, least, most);
    }

    [Fact]
    public void TimedChangesOfSpeedAndAirRotationDoNotUndoEachOther()
    {
        LineUp();
        var usual = Car.kart.carStats;
        Car.SlowDownCar(prank: false, multiplier: 0.8f, duration: 1f);
        Car.ChangeAirRotation(prank: false, multiplier: 0.5f, duration: 2f);

        Assert.Equal(usual.speed * 0.8f, Car.kart.carStats.speed);
        Run(1.5f);
        // At 1.5 seconds the one-second slowdown is over and the two-second change still runs.
        // Comparing the whole stats value shows that ending the first restored speed without
        // touching airRotation; at 2.5 seconds both must be back.
        Assert.Equal(usual with { airRotation = usual.airRotation / 2f }, Car.kart.carStats);
        Run(1f);
        Assert.Equal(usual, Car.kart.carStats);
    }

    [Fact]
    public void TheShadowOfAKartOnEndIsStillAPlaceOnTheGround()
    {
        LineUp();
        Place(Car, SPAWN, height: 1f, rotation: 90f);
        Step(2);

        var shadow = Human.carSprite.carShadow.Transform;
        Assert.Equal(RaceRig.LANE_SPACING, shadow.Position.Y, 0.2f);
        Assert.True(float.IsFinite(shadow.Rotation));
    }
}
