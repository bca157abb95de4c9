/*
 * Plays races with one character's transformation at a time and checks its effect, its flight, its
 * end and its lap copy. A test starts with Go, lays a flight path if the character flies, fills
 * the gauge, places the karts, and then starts the transformation by key or by a direct call.
 * FillGauge lets game time pass, so karts are placed after it. WatchFirstSecond looks for the
 * effect on the other racers, and AssertOver checks that nothing is left behind.
 */
using Zarvel2d;
using Character = ScrumbleDorrin.PlayerData.PlayerCharacter;

namespace ScrumbleDorrin.Tests;

public sealed class TransformationTests : RaceTest
{
    /// <summary>
    /// Height of the flight path from end to end, so one number can stand for the right height
    /// anywhere along it.
    /// </summary>
    private const float SKY = 6f;
    private static readonly Vector2 flatOut = new(20f, 0f);

    /// <summary>
    /// Full size of a book, read before any transformation has run and compared by WatchFirstSecond
    /// at the start of each round.
    /// </summary>
    private Vector2 bookSize;

    private IEnumerable<PlayerController> Others => Race.players.Skip(1);

    private CarTransformation Holder => Car.kart.carTransformation!;

    [Theory]
    [InlineData(Character.Dorrin)]
    [InlineData(Character.Ossley)]
    [InlineData(Character.Talwick)]
    [InlineData(Character.Imbry)]
    [InlineData(Character.Bellamine)]
    [InlineData(Character.Quenton)]
    public void EachTransformationActsOnTheOthersAndEndsCleanlyTwice(Character character)
    {
        Go(character: character);
        bookSize = ((TalwickTransformation)Holder.talwickTransformation!).bookSkeletons[0].Transform.LocalScale;
        LayFlightPath();
        Devices.Hold(Key.Up);

        // The second round would catch whatever the first left behind, such as shrunken books or a
        // kart still attached to the path.
        for (var round = 0; round < 2; round++)
        {
            FillGauge();
            Place(Car, SPAWN + 10f, velocity: flatOut);
            // The others stand 1, 1.5 and 2 units ahead of the human's kart, close enough for its
            // effects to reach them.
            foreach (var (other, i) in Others.Select((other, i) => (other, i)))
                Place(other.carController, SPAWN + 11f + i * 0.5f, velocity: flatOut);
            Step();
            // Taken before the key is pressed, as the measure that slowed karts are compared with.
            var speeds = Others.Select(other => other.carController.kart.carStats.speed).ToArray();

            Devices.Press(Key.X);
            Step();
            Assert.True(Car.UsingTransformation());
            Assert.False(Human.playerUI.moodGauge.active);

            var reaction = WatchFirstSecond(character, speeds);
            Assert.True(reaction, $"{character} did nothing to the others in round {round + 1}");

            RunUntil(() => !Car.UsingTransformation(), withinSeconds: Car.transformationDuration);
            // The looks may still be leaving when the transformation itself is over, so the end
            // state is checked a second later.
            Run(1f);
            AssertOver();
        }
    }

    [Fact]
    public void ASongNoteAtTheLapSeamIsMetOnBothSidesAndBothGoWithTheTrail()
    {
        Go(character: Character.Imbry);
        var trail = Race.initialiseCollectables!;
        // One note is asked for 2 beyond SENDER. Its twin is expected a lap length lower, 2 beyond
        // RECEIVER, so a kart meets it on either side of the seam.
        trail.GenerateSongNotesForPlayer(0, Race.layerSpacing, -1.4f, [(new Vector2(SENDER + 2f, SKY), 0f)], notes: true);
        Run(0.2f);

        var notes = Stage.FindAll<SongNote>().OrderBy(note => note.Transform.Position.X).ToList();
        Assert.Equal(2, notes.Count);
        Assert.Equal(notes[1].Transform.Position.X - (SENDER - RECEIVER), notes[0].Transform.Position.X, 0.1f);
        Assert.Equal(2, trail.songNoteCollectables.Count);

        // Removal goes by player slot and must take the twin along with the note.
        trail.RemoveSongNotes(0);
        Step();
        Assert.Empty(Stage.FindAll<SongNote>());
    }

    /// <summary>
    /// One speed is below the path's own and one above it. The kart starts 50 before SENDER, so the
    /// flight has to cross the lap seam.
    /// </summary>
    [Theory]
    [InlineData(20f)]
    [InlineData(37f)]
    public void AFlightIsCarriedAtThePathsSpeedAndComesRoundTheLapSeamWithoutAJump(float drivingAt)
    {
        Go(laps: 2, character: Character.Ossley);
        LayFlightPath();
        FillGauge();
        Place(Car, SENDER - 50f, velocity: new Vector2(drivingAt, 0f));
        Step();
        Car.UseTransformation();
        var copy = Race.lapTransitionReceiver.GetInChildren<PlayerClone>()!;
        var copyWings = ((OssleyTransformation)copy.kart.carTransformation!.transformation!).dustSkeleton;
        var (wrapped, copyShown) = (false, false);

        while (Car.UsingTransformation())
        {
            var (before, x) = (Human.xDistanceTraveled, Chassis.Position.X);
            Step();
            // The kart flies forwards, so a fall in x means it was carried back by a lap.
            wrapped |= Chassis.Position.X < x;
            copyShown |= copy.active && copyWings.SceneObject.IsActive && copyWings.IsEnabled;
            // The distance travelled must not show the seam: it may grow by at most 1 a step and
            // never fall, even in the step where x drops by a lap.
            Assert.InRange(Human.xDistanceTraveled - before, 0f, 1f);
            // The timer counts down, so this leaves out the first 0.1 seconds, and the height
            // check below leaves out the 1.1 seconds of the climb. The upper speed limit is 30 for
            // a kart at 20 and 39 for one at 37.
            if (Car.UsingTransformation() && Car.transformationTimer < Car.transformationDuration - 0.1f)
                Assert.InRange(Chassis.Speed, 20f, MathF.Max(30f, drivingAt + 2f));
            if (Car.UsingTransformation() && Car.transformationTimer < Car.transformationDuration - 1.1f)
                Assert.Equal(SKY, Chassis.Position.Y, 0.1f);
        }

        Assert.True(wrapped);
        Assert.True(copyShown);
        // A faster kart gets further: at 20 the upper limit is 160 past RECEIVER, and at 37 it is
        // 160 + 7.5 * 12 = 250.
        Assert.InRange(Chassis.Position.X, RECEIVER + 100f, RECEIVER + 160f + 7.5f * MathF.Max(0f, drivingAt - 25f));
        // The kart is let go at the path's 25 or at its own speed if that was higher: 20 gives 25
        // and 37 gives 37.
        Assert.Equal(MathF.Max(25f, drivingAt), Chassis.Velocity.X, 0.5f);
        Run(1f);
        Assert.True(Car.canTeleport);
        Assert.InRange(Chassis.Velocity.X, 22f, 40f);
    }

    // Let go a hair before the end of the path, a kart is already inside the gate that carries karts round.
    [Theory]
    [InlineData(25.2f)]
    [InlineData(25.25f)]
    [InlineData(25.3f)]
    [InlineData(25.35f)]
    public void AFlightThatEndsAtTheVeryEndOfThePathIsStillCarriedRound(float drivingAt)
    {
        Go(laps: 2, character: Character.Ossley);
        LayFlightPath();
        FillGauge();
        // 190 units take about 7.54 seconds at 25.2 and 7.50 at 25.35, so the four cases move the
        // moment of release by hundredths of a second around the path's end.
        Place(Car, SENDER - 190f, height: SKY - 1f, velocity: new Vector2(drivingAt, 0f));
        Car.UseTransformation();
        RunUntil(() => !Car.UsingTransformation(), withinSeconds: Car.transformationDuration + 0.1f);
        Run(1f);

        // Both are needed: the kart must stand just past RECEIVER, and the lap must have been
        // counted.
        Assert.InRange(Chassis.Position.X, RECEIVER, RECEIVER + 50f);
        Assert.Equal(2, Human.currentLap);
    }

    // A flight that began slower than the kart drove, or let it go at a crawl, cost the flier more ground than it won.
    [Theory]
    [InlineData(Character.Ossley, 10f, 25f)]
    [InlineData(Character.Ossley, 36f, 36f)]
    [InlineData(Character.Imbry, 10f, 30f)]
    [InlineData(Character.Imbry, 36f, 36f)]
    public void AFlightIsNeverSlowerThanTheKartWasAndLetsGoAtItsSpeed(Character character, float drivingAt, float flying)
    {
        // The path's speed is a floor, 25 for Ossley and 30 for Imbry. A kart at 10 is raised to
        // it, and a kart at 36 keeps its 36.
        Go(character: character);
        LayFlightPath();
        FillGauge();
        Place(Car, SPAWN + 10f, height: SKY - 1f, velocity: new Vector2(drivingAt, 0f));
        Car.UseTransformation();
        Run(2f);
        Assert.Equal(flying, Chassis.Velocity.X, 0.5f);

        // Speed is checked in mid-flight and again at release, since a flight could run at the
        // right speed and still let the kart go at another.
        RunUntil(() => !Car.UsingTransformation(), withinSeconds: Car.transformationDuration);
        Assert.Equal(flying, Chassis.Velocity.X, 0.5f);
    }

    /// <summary>
    /// The number of humans changes the view each one gets, so the framing is tried with one, two
    /// and four. Only the first human's camera is measured.
    /// </summary>
    [Theory]
    [InlineData(Character.Imbry, 1)]
    [InlineData(Character.Ossley, 1)]
    [InlineData(Character.Imbry, 2)]
    [InlineData(Character.Ossley, 2)]
    [InlineData(Character.Imbry, 4)]
    [InlineData(Character.Ossley, 4)]
    public void AFlyingKartStaysInSightBelowTheHud(Character character, int humans)
    {
        Go(humans: humans, character: character);
        LayFlightPath();
        FillGauge();
        Place(Car, SPAWN + 10f, velocity: flatOut);
        Step();
        Car.UseTransformation();
        var view = Human.followCamera.camera;
        // Heights are fractions of the view, 0 at the bottom and 1 at the top. Starting from the
        // opposite ends lets the first frame replace both, and landing counts the seconds since
        // the flight ended.
        var (highest, lowest, landing) = (0f, 1f, 0f);
        while (Car.UsingTransformation() || landing < 2f)
        {
            Step();
            landing += Car.UsingTransformation() ? 0f : Time.Delta;

            // The look that carries the kart flies off at the end of a flight; until then it counts as the kart's.
            var carried = Car.UsingTransformation() && Car.transformationTimer < Car.transformationDuration - 1.1f;
            // During the climb and after the flight only the car's own sprite is measured; in
            // between, the whole kart with the look that carries it.
            var (top, bottom) = DrawnHeights(carried ? Car.kart : Car.kart.carSprite);
            var seen = view.WorldToViewport(new Vector2(Chassis.Position.X, top)).Y;
            // The peak must also reach 0.6 of the view, so a kart that never took off cannot pass.
            highest = MathF.Max(highest, seen);
            lowest = MathF.Min(lowest, view.WorldToViewport(new Vector2(Chassis.Position.X, bottom)).Y);
        }

        // A frame's grace: the aim follows the drawings as they were drawn last.
        Assert.InRange(highest, 0.6f, 1f - Human.playerUI.TopBand + 0.01f);
        Assert.True(lowest > 0f, $"The kart fell below the view, to {lowest} of its height.");
    }

    [Fact]
    public void ALapCopyShowsTheBooksButNeverHitsAnyone()
    {
        Go(laps: 2, character: Character.Talwick);
        FillGauge();
        // The human is 20 short of SENDER and the others are about 20 short of RECEIVER, so they
        // drive right where the lap copy is shown.
        Place(Car, SENDER - 20f, velocity: flatOut);
        foreach (var (other, i) in Others.Select((other, i) => (other, i)))
            Place(other.carController, RECEIVER - 20f + i * 0.5f, velocity: flatOut);
        Step();
        Car.UseTransformation();
        var copy = Race.lapTransitionReceiver.GetInChildren<PlayerClone>()!;
        var copyBooks = (TalwickTransformation)copy.kart.carTransformation!.transformation!;
        var copyShown = false;

        // WatchFirstSecond counts 60 frames to a second, so at 20 units a second these 40 cover
        // about 13 units and the human is still short of the seam.
        for (var frame = 0; frame < 40; frame++)
        {
            Step();
            copyShown |= copy.active && copyBooks.bookSkeletons[0].SceneObject.IsActive;
            Assert.False(copyBooks.trigger.IsActive);
            // A book that hits throws a kart up at more than 2, as WatchFirstSecond expects, so
            // staying within 1 either way means no hit.
            Assert.All(Others, other => Assert.InRange(other.carController.GetRigidbody().Velocity.Y, -1f, 1f));
        }

        Assert.True(copyShown);
        // A book that hits is used up, so four left means the copy spent none.
        Assert.Equal(4, copyBooks.booksActive);
    }

    [Fact]
    public void NoTransformationStartsInsideAPipeOrBeforeTheGaugeIsReady()
    {
        Go(character: Character.Quenton);
        Devices.Press(Key.X);
        Step();
        Assert.False(Car.UsingTransformation());

        FillGauge();
        Car.SetInPipe(true);
        Devices.Press(Key.X);
        Step();
        Assert.False(Car.UsingTransformation());
        // A press refused inside the pipe must not use up the gauge.
        Assert.True(Human.CanUseTransformation());

        Car.SetInPipe(false);
        Step();
        Devices.Press(Key.X);
        Step();
        Assert.True(Car.UsingTransformation());
    }

    [Fact]
    public void ATransformationAtTheFinishEndsAQuarterOfASecondLater()
    {
        Go(character: Character.Bellamine);
        // The kart is put down 10 short of FINISH without driving the lap, so the lock is opened
        // by hand for the crossing to count.
        Human.lapLock = false;
        FillGauge();
        Place(Car, FINISH - 10f, velocity: flatOut);
        Step();
        Car.UseTransformation();
        RunUntil(() => Human.HasFinished, withinSeconds: 2f);
        Assert.True(Car.UsingTransformation());

        // The transformation must outlast the crossing itself, and 0.3 seconds is just over the
        // quarter second it then has left.
        Run(0.3f);
        Assert.False(Car.UsingTransformation());
        Assert.True(Human.playerUI.moodGauge.active);
        Run(1f);
        // The megaphone gets a further second, since the look may leave later than the
        // transformation ends.
        Assert.False(((BellamineTransformation)Holder.transformation!).megaphone.SceneObject.IsActive);
    }

    /// <summary>
    /// Steps 60 frames and returns whether the character's effect showed in at least one of them.
    /// The look itself must be active at once, with at least one skeleton drawn.
    /// </summary>
    private bool WatchFirstSecond(Character character, float[] speeds)
    {
        var look = Holder.transformation!;
        Assert.True(look.SceneObject.IsActive);
        Assert.Contains(look.GetAllInChildren<SkeletonRenderer>(), puppet => puppet.IsEnabled);

        // The books shrink away at the end of each transformation, and must be back at full size at the next.
        if (look is TalwickTransformation books)
            Assert.All(books.bookSkeletons, book => Assert.Equal(bookSize, book.Transform.LocalScale));
        var seen = false;
        for (var frame = 0; frame < 60; frame++)
        {
            Step();
            // The or keeps an effect once seen, as some last only a moment. Where a case has
            // several conditions they must hold in the same frame; for Dorrin, a speed of 20 must
            // fall below 18 for every other kart while his own car is hidden.
            seen |= character switch
            {
                Character.Dorrin => Others.Zip(speeds).All(pair => pair.First.carController.kart.carStats.speed < pair.Second * 0.9f)
                                    && !Car.carSprite().IsActive,
                Character.Ossley => Chassis.Position.Y > SKY - 0.5f && Race.flightPath!.attached.Count == 1,
                Character.Talwick => ((TalwickTransformation)look).booksActive < 4 && Others.Any(other => other.carController.GetRigidbody().Velocity.Y > 2f),
                Character.Imbry => Race.initialiseCollectables!.songNoteCollectables.Count == 160 && Race.flightPath!.attached.Count == 1,
                Character.Bellamine => Others.All(other => other.playerUI.bellamineMegaphoneSkeleton.IsActive),
                Character.Quenton => Others.All(other => other.playerUI.quentonScreenCloudCover.cloudsShown),
                _ => false,
            };
        }

        return seen;
    }

    /// <summary>
    /// The state expected after any transformation, whichever character ran it: controls given
    /// back, gauge and car shown, and no kart on the path or note in the trail.
    /// </summary>
    private void AssertOver()
    {
        Assert.False(Car.UsingTransformation());
        Assert.True(Human.playerUI.moodGauge.active);
        Assert.True(Car.canTeleport);
        Assert.True(Car.canBoost);
        Assert.True(Car.carSprite().IsActive);
        Assert.Empty(Race.flightPath!.attached);
        Assert.Empty(Race.initialiseCollectables!.songNoteCollectables);
    }

    /// <summary>The top and the bottom of what is drawn under a part of a kart.</summary>
    private static (float Top, float Bottom) DrawnHeights(SceneNode part)
    {
        // Empty bounds are dropped because their position would pull the top or bottom to a place
        // where nothing is drawn. At least one skeleton must be left, as Max throws on an empty
        // list.
        var drawn = part.GetAllInChildren<SkeletonRenderer>().Where(renderer => renderer.IsRunning && renderer.IsEnabled)
            .Select(renderer => renderer.Bounds).Where(bounds => bounds.Size != Vector2.Zero).ToList();
        return (drawn.Max(bounds => bounds.Max.Y), drawn.Min(bounds => bounds.Min.Y));
    }

    // Taking off, a kart is put back on the nearest point of the path, and round the lap seam it goes back a lap.
    [Theory]
    [InlineData(RECEIVER + 104f)]
    [InlineData(SENDER - 11f)]
    public void OssleysWingsKeepPointingAlongTheFlightWhenTheKartStepsBack(float from)
    {
        Go(laps: 2, character: Character.Ossley);
        LayFlightPath();
        FillGauge();
        Place(Car, from, velocity: new Vector2(20f, 0f));
        Step();
        Car.UseTransformation();
        var wings = ((OssleyTransformation)Holder.transformation!).dustSkeleton;
        var wrapped = false;
        for (var frame = 0; frame < 90; frame++)
        {
            var x = Chassis.Position.X;
            Step();
            // Being put back on the nearest path point moves the kart only a little, so only a
            // fall of more than 100 counts as a lap.
            wrapped |= Chassis.Position.X < x - 100f;
            // The signed difference from 0 makes a rotation of 350 count as -10 and not as far out
            // of range.
            Assert.InRange(Maths.DeltaAngle(0f, wings.Transform.Rotation), -60f, 60f);
        }

        // Only the case that starts 11 before SENDER may wrap; the other stays near RECEIVER.
        Assert.Equal(from > SENDER - 50f, wrapped);
    }

    /// <summary>
    /// The gauge is not ready the moment it is filled, so this waits up to 2 seconds for it, and
    /// the karts go on moving meanwhile.
    /// </summary>
    private void FillGauge()
    {
        Human.playerUI.moodGauge.AddToGauge(1f);
        RunUntil(Human.CanUseTransformation, withinSeconds: 2f);
    }

    /// <summary>
    /// Lays points every 10 from RECEIVER to RECEIVER + 370 and a last one exactly on SENDER, so
    /// the path ends at the lap seam. Race must exist, so Go comes first.
    /// </summary>
    private void LayFlightPath()
    {
        var path = new BezierSpline().Named("Flight Path").Spawn();
        path.SetPoints([.. Enumerable.Range(0, 38).Select(i => new Vector2(RECEIVER + i * 10f, SKY)), new Vector2(SENDER, SKY)]);
        Race.flightPath!.SetFlightPathSpline(path);
    }
}

/// <summary>
/// Lets the tests ask whether a kart's own drawing is shown, which a transformation may hide,
/// without spelling out the way to its scene object.
/// </summary>
internal static class KartLooks
{
    public static SceneObject carSprite(this CarController car) => car.kart.carSprite.SceneObject;
}
