/*
 * Fires each prank from the human kart and watches what it does to the kart in slot 1, to other
 * racers and to the stage. A test places the karts around a fixed spot, lets them settle, calls
 * Fire and runs until the effect shows. Durations are bracketed by one check shortly before the
 * expected end and one shortly after. Hits and marks are counted through particle events, which
 * must be subscribed to before the prank is fired.
 */
namespace ScrumbleDorrin.Tests;

public sealed class PrankTests : RaceTest
{
    private const float AT = 150f;

    /// <summary>
    /// With two or more humans in the race this slot has no computer driver, so the kart moves only
    /// as it was placed or pushed.
    /// </summary>
    private CarController Victim => Race.players[1].carController;

    private PhysicsBody VictimChassis => Victim.GetRigidbody();

    /// <summary>
    /// Each row holds the prank, the victim's starting place and its speed. The banana's victim
    /// starts 12 behind at speed 12 and arrives after about a second; the other two wait at rest,
    /// 14 and 25 ahead.
    /// </summary>
    public static TheoryData<Pranks, float, float> Flips => new()
    {
        // Dropped behind, and driven into from behind; lobbed or flown ahead, and met in front.
        { Pranks.BANANA_SKIN, AT - 12f, 12f },
        { Pranks.SNOTBAGS, AT + 14f, 0f },
        { Pranks.PAPER_PLANE, AT + 25f, 0f },
    };

    [Theory]
    [MemberData(nameof(Flips))]
    public void AFlippingPrankTurnsAnotherKartOverAndSparesItsThrower(Pranks prank, float victimAt, float victimSpeed)
    {
        Go(humans: 2);
        var (ownHits, victimHits) = (0, 0);
        Car.particleHandler.OnPrankHitParticleActivated += () => ownHits++;
        Victim.particleHandler.OnPrankHitParticleActivated += () => victimHits++;
        Place(Car, AT);
        Place(Victim, victimAt, velocity: new Vector2(victimSpeed, 0f));
        Run(0.5f);

        Fire(prank);
        RunUntil(() => victimHits > 0, withinSeconds: 4f);
        // Gives the flip time to turn the kart over, and would also reveal a second hit.
        Run(0.8f);

        Assert.Equal((0, 1), (ownHits, victimHits));
        Assert.True(MathF.Abs(Maths.DeltaAngle(0f, VictimChassis.Rotation)) > 120f, $"{prank} left the kart at {VictimChassis.Rotation}");
    }

    [Fact]
    public void AGreasySpillLeavesEveryKartThroughItSlipperyForSixSecondsThenGoes()
    {
        Go(humans: 2);
        Place(Car, AT);
        Place(Victim, AT - 12f, velocity: new Vector2(12f, 0f));
        var grip = Victim.kart.carStats.airRotation;
        Run(0.2f);
        Fire(Pranks.GREASY_SPILL);

        RunUntil(() => Victim.kart.carPhysics.reducedFriction, withinSeconds: 3f);
        Assert.Equal(grip * GreasySpill.AIR_ROTATION_MULTIPLIER, Victim.kart.carStats.airRotation, 0.01f);
        // Counted from the moment the victim touched the spill: still slippery 0.3 seconds before
        // the end, and back to normal 0.3 after it.
        Run(GreasySpill.PRANK_DURATION - 0.3f);
        Assert.True(Victim.kart.carPhysics.reducedFriction);
        Run(0.6f);
        Assert.False(Victim.kart.carPhysics.reducedFriction);
        Assert.Equal(grip, Victim.kart.carStats.airRotation, 0.01f);
        Assert.Empty(Stage.FindAll<GreasySpill>());
    }

    [Fact]
    public void GrossGooSlowsTheFirstKartThroughItForFourSecondsAndNoOther()
    {
        Go(humans: 3);
        var third = Race.players[2].carController;
        Place(Car, AT);
        Place(Victim, AT - 12f, velocity: new Vector2(12f, 0f));
        // Follows eight units behind the victim at the same speed, so it reaches the goo's place
        // second.
        Place(third, AT - 20f, velocity: new Vector2(12f, 0f));
        var speed = Victim.kart.carStats.speed;
        Run(0.2f);
        Fire(Pranks.GROSS_GOO);

        RunUntil(() => Victim.kart.carStats.speed < speed, withinSeconds: 3f);
        Assert.Equal(speed * GrossGoo.SLOWDOWN_MULTIPLIER, Victim.kart.carStats.speed, 0.01f);
        Run(GrossGoo.SLOW_DURATION - 0.3f);
        Assert.True(Victim.kart.carStats.speed < speed);
        Run(0.6f);
        Assert.Equal(speed, Victim.kart.carStats.speed, 0.01f);
        // Measured against the victim's usual speed, which works because both karts start with the
        // same speed stat.
        Assert.Equal(third.kart.carStats.speed, speed, 0.01f);
    }

    [Theory]
    [InlineData(Pranks.GREASY_SPILL)]
    [InlineData(Pranks.GROSS_GOO)]
    public void APuddleNeitherHitsNorMarksAKartThatIsTransforming(Pranks prank)
    {
        Go(humans: 2);
        Race.players[1].playerUI.moodGauge.AddToGauge(1f);
        // The gauge is topped up first, and the transformation must be ready before the victim
        // sets off towards the puddle.
        RunUntil(Race.players[1].CanUseTransformation, withinSeconds: 2f);
        var marked = false;
        Victim.particleHandler.OnSlimeSquirtParticleActivated += _ => marked = true;
        Victim.particleHandler.OnGrossGooEffectActivated += _ => marked = true;
        Place(Car, AT);
        Place(Victim, AT - 12f, velocity: new Vector2(12f, 0f));
        Run(0.2f);
        Fire(prank);
        Run(0.3f);
        Victim.ExecuteTransformation();
        // Read after the transformation begins, so that a change it makes itself is not mistaken
        // for the puddle's.
        var speed = Victim.kart.carStats.speed;

        RunUntil(() => VictimChassis.Position.X > AT + 5f, withinSeconds: 4f);
        // The kart must still be transforming once past the puddle; had it ended earlier, the
        // checks below would say nothing about immunity.
        Assert.True(Victim.UsingTransformation());
        Assert.False(marked, $"{prank} marked a kart that it could not hit");
        Assert.False(Victim.kart.carPhysics.reducedFriction);
        Assert.Equal(speed, Victim.kart.carStats.speed, 0.01f);
    }

    [Fact]
    public void AStinkCloudSlowsComputerKartsInsideItButNotHumansAndClearsAfterThirteenSeconds()
    {
        Go(humans: 2);
        // With two humans, slot 2 is the first computer driver. Both it and the victim stand
        // within 1.5 units of the thrower, so the cloud reaches both and only the kind of driver
        // differs.
        var computer = Race.players[2].carController;
        Place(Car, AT);
        Place(Victim, AT - 1f);
        Place(computer, AT - 1.5f);
        var speed = computer.kart.carStats.speed;
        Run(0.2f);
        Fire(Pranks.STINK_BOMB);

        RunUntil(() => computer.kart.carStats.speed < speed, withinSeconds: 2f);
        Assert.Equal(speed * 0.8f, computer.kart.carStats.speed, 0.01f);
        Assert.Equal(speed, Victim.kart.carStats.speed, 0.01f);
        Assert.Single(Stage.FindAll<StinkBomb>());
        Run(13f);
        Assert.Empty(Stage.FindAll<StinkBomb>());
    }

    [Fact]
    public void SpringyWheelsJumpAKartOnItsWheelsAndCountAsRunningForFiveSeconds()
    {
        Go();
        Place(Car, AT);
        Run(0.5f);
        // The resting height after settling, against which the jump is measured.
        var ground = Chassis.Position.Y;

        Fire(Pranks.SPRINGY_WHEELS);
        // The peak is tracked step by step, because the kart can be on its way down again when the
        // loop ends.
        var highest = ground;
        for (var t = 0f; t < 1f; t += Time.PhysicsStep)
        {
            Step();
            highest = MathF.Max(highest, Chassis.Position.Y);
        }

        Assert.True(highest > ground + 1f, $"rose only {highest - ground}");
        Assert.True(Car.prankHandler.IsPowerRunning(Pranks.SPRINGY_WHEELS));
        Run(4.2f);
        Assert.False(Car.prankHandler.IsPowerRunning(Pranks.SPRINGY_WHEELS));
    }

    [Fact]
    public void ASodaFiredInsideAPhysicsStepStillPushesForItsFourSeconds()
    {
        Go();
        Place(Car, AT);
        Car.AddAmmoForPrank(Pranks.SLIMY_SODA);
        // Fire is not used here, as it would use the soda at once, outside a physics step.
        RunUntil(Car.CanUsePrank);

        // As a trigger would: inside a physics step, before the launcher's own step.
        Car.SceneObject.Add(new InsidePhysicsStep { action = Car.UsePrank });
        Step(3);
        Assert.True(Car.prankHandler.IsPowerRunning(Pranks.SLIMY_SODA));
        Assert.True(Chassis.Speed > 10f, $"{Chassis.Speed}");
        // The two runs add up to 4.2 seconds, with the check between them at about 3.6, on either
        // side of the four-second end.
        Run(3.6f);
        Assert.True(Car.prankHandler.IsPowerRunning(Pranks.SLIMY_SODA));
        Run(0.6f);
        Assert.False(Car.prankHandler.IsPowerRunning(Pranks.SLIMY_SODA));
    }

    [Fact]
    public void APrankDroppedByTheLapSeamLiesOnBothSidesOfItAndEachTwinFlipsAKart()
    {
        Go(humans: 2);
        var hits = 0;
        Victim.particleHandler.OnPrankHitParticleActivated += () => hits++;
        // Just past the seam, where a dropped prank also needs a twin one lap length away.
        Place(Car, SENDER + 5f);
        Run(0.2f);
        Fire(Pranks.BANANA_SKIN);
        Run(1f);

        var twins = Stage.FindAll<BananaSkin>().OrderBy(banana => banana.Transform.Position.X).ToList();
        Assert.Equal(2, twins.Count);
        // The twins are sorted by place, so the second is the far one; the near one lies SENDER -
        // RECEIVER before it.
        Assert.Equal(twins[1].Transform.Position.X - (SENDER - RECEIVER), twins[0].Transform.Position.X, 0.1f);

        // Neither side is copied back again, and the near twin hits as the far one would.
        Place(Victim, twins[0].Transform.Position.X - 10f, velocity: new Vector2(12f, 0f));
        RunUntil(() => hits > 0, withinSeconds: 3f);
        Run(0.5f);
        Assert.Equal(1, hits);
        // The used banana is inactive but still counted, so a total of two means that no further
        // copy was made.
        Assert.Equal(2, Stage.FindAll<BananaSkin>().Count);
        Assert.False(twins[0].GetActive());
    }

    /// <summary>
    /// Hands the human kart a prank, waits until it may be used and uses it. The kart must hold
    /// none beforehand, since a human keeps the prank it has and the new one would be lost.
    /// </summary>
    private void Fire(Pranks prank)
    {
        Car.AddAmmoForPrank(prank);
        RunUntil(Car.CanUsePrank, withinSeconds: 1f);
        Car.UsePrank();
    }

    /// <summary>
    /// Runs an action once from within a physics step, as a collision callback would.
    /// </summary>
    private sealed class InsidePhysicsStep : Component
    {
        public required Action action;

        /// <summary>
        /// Lower orders step earlier, which puts the action ahead of the launcher in the same
        /// physics step.
        /// </summary>
        protected override int StepOrder => -1;

        protected override void PhysicsStep()
        {
            action();
            // Switches itself off after the first step, so the action is not repeated.
            IsEnabled = false;
        }
    }
}
