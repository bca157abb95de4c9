/*
 * Checks tweens and sequences against values worked out by hand. Apart from the curves and the
 * physics body, the tests animate one object made in the constructor, run the stepped clock for a
 * while and read the pose. The final checks run a little past the end, so that a frame's rounding
 * does not matter.
 */
namespace Cutout.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly Transform thing;

    public TweenTests() => thing = SceneObject.Create("Thing").Transform;

    private float X => thing.LocalPosition.X;

    [Theory]
    [InlineData(Ease.OutQuad, 0.25f, 0.4375f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    [InlineData(Ease.InOutCirc, 0.75f, 0.933f)]
    public void EasesFollowTheStandardCurves(Ease ease, float progress, float expected) =>
        Assert.Equal(expected, ease.At(progress), 0.001f);

    [Fact]
    public void ATweenTakesItsStartAfterItsDelayAndRunsOnAnInactiveObject()
    {
        thing.MoveLocalXTo(20f, 1f).Delayed(0.5f);
        Run(0.25f);
        thing.At(10f, 3f).SetActive(false);

        Run(0.75f);
        // One second in, the delay has taken half and the tween is at its middle, where the
        // default ease has covered three quarters: 10 plus 7.5. Starting from the 0 held when the
        // tween was made would give 15.
        Assert.Equal(17.5f, X, 0.01f);
        Run(0.6f);
        Assert.Equal(new Vector2(20f, 3f), thing.LocalPosition);
    }

    [Theory]
    [InlineData(Loop.Restart, 2.5f, 10f)]
    [InlineData(Loop.Yoyo, 7.5f, 0f)]
    [InlineData(Loop.Incremental, 12.5f, 20f)]
    public void LapsFollowOneAnotherByTheirKind(Loop kind, float inSecondLap, float atEnd)
    {
        var laps = 0;
        thing.MoveLocalXTo(10f, 1f).Eased(Ease.Linear).Looped(2, kind).OnLap(() => laps++);

        // A quarter into the second lap, Restart is at 2.5 again, Yoyo has come back from 10 to
        // 7.5 and Incremental has gone on from 10 to 12.5. The callback counts the last lap too.
        Run(1.25f);
        Assert.Equal(inSecondLap, X, 0.01f);
        Run(1f);
        Assert.Equal((atEnd, 2), (X, laps));
    }

    [Fact]
    public void OnlyRealTimeTweensRunDuringAPause()
    {
        Time.Scale = 0f;
        thing.MoveLocalXTo(1f, 0.1f);
        thing.ScaleTo(2f, 0.1f).InRealTime();

        Run(0.2f);
        Assert.Equal((0f, 2f), (X, thing.LocalScale.Y));
    }

    [Fact]
    public void TweensAndTheirSequencesDieSilentlyWithTheirTarget()
    {
        var calls = 0;
        var alone = thing.ScaleTo(2f, 1f).OnEnd(() => calls++);
        // The sequence is given no target of its own and must die with that of its member. Its
        // call would be due after 0.2 seconds, well within the run.
        var endless = new Sequence().Append(thing.MoveLocalXTo(1f, 0.2f)).AppendCall(() => calls++).Forever();

        thing.SceneObject.DestroyNow();
        Run(1.5f);

        Assert.False(alone.IsAlive || endless.IsAlive);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void KillingByTargetStopsThePoseButNotOtherValuesOrSequences()
    {
        var rect = thing.SceneObject.Add(new RectTransform());
        var pose = rect.ScaleTo(3f, 1f);
        var call = rect.After(1f, () => { });
        var sequence = new Sequence(thing).Append(thing.MoveLocalXTo(1f, 1f));

        // Completing sets the scale to its end value at once, with no step run. The delayed call
        // and the sequence live on, though tied to the same object.
        thing.KillTweens(complete: true);

        Assert.Equal((false, true, true), (pose.IsAlive, call.IsAlive, sequence.IsAlive));
        Assert.Equal(3f, thing.LocalScale.X);
    }

    [Fact]
    public void ASequencePlaysInOrderAndRepeatsFromItsFirstValues()
    {
        List<string> calls = [];
        new Sequence()
            .AppendCall(() => calls.Add("first"))
            .Append(thing.MoveLocalXTo(10f, 1f).Eased(Ease.Linear))
            .Join(thing.ScaleTo(2f, 0.5f).OnComplete(() => calls.Add("grown")))
            .AppendInterval(0.5f)
            .Append(thing.MoveLocalXTo(30f, 0.5f).Eased(Ease.Linear))
            .AppendCall(() => calls.Add("last"))
            .Looped(2);

        // A lap lasts 2 seconds: a move to 1, a pause to 1.5 and a move to 2. So 1.75 is halfway
        // from 10 to 30, and 2.25 is a quarter into the second lap's first move, which starts from
        // 0 again.
        Run(1.75f);
        Assert.Equal(20f, X, 0.01f);
        Run(0.5f);
        Assert.Equal(2.5f, X, 0.01f);
        Run(2f);
        Assert.Equal(30f, X);
        Assert.Equal(["first", "grown", "last", "first", "grown", "last"], calls);
    }

    [Fact]
    public void ATweenKilledFromItsOwnCallbackGoesNoFurther()
    {
        var sequence = new Sequence();
        // The move is shorter than a frame, so it could finish in the same step as the call if the
        // kill did not take effect at once.
        sequence.AppendCall(sequence.Kill).Append(thing.MoveLocalXTo(10f, 0.01f)).OnComplete(() => Assert.Fail("completed"));

        Run(0.1f);
        Assert.Equal(0f, X);
    }

    [Fact]
    public void TurnsGoTheShortWayUnlessTheyAreRelative()
    {
        thing.Turned(10f).RotateTo(350f, 1f).Eased(Ease.Linear);
        Run(0.25f);
        // The short way from 10 to 350 is 20 back, and a quarter of that leads to 5. The relative
        // turn below keeps its full 360, so 5 less 90 gives -85.
        Assert.Equal(5f, thing.Rotation, 0.01f);

        thing.KillTweens();
        thing.RotateBy(-360f, 1f).Eased(Ease.Linear);
        Run(0.25f);
        Assert.Equal(-85f, thing.Rotation, 0.01f);
    }

    [Fact]
    public void ABodyIsCarriedAndTurnedBeyondAWholeTurn()
    {
        var body = new PhysicsBody { Kind = BodyKind.Kinematic }.With(new CircleCollider()).Spawn();
        body.MoveBodyTo(new Vector2(10f, 0f), 1f).Eased(Ease.Linear);
        body.RotateBodyTo(-400f, 1f);

        Run(0.51f);
        // The body covers 10 a second in fifty physics steps, 0.2 each, so the tolerance allows
        // for about one step.
        Assert.Equal(5f, body.Position.X, 0.21f);
        Run(0.6f);
        Assert.Equal(10f, body.Position.X, 0.01f);
        Assert.Equal(-400f, body.Rotation, 0.1f);
    }

    [Fact]
    public void APunchSwingsBothWaysAndEndsWhereItBegan()
    {
        var punch = thing.At(7f, 0f).PunchPosition(new Vector2(-5f, 0f), 1f);
        var (least, most) = (X, X);
        for (; punch.IsAlive; Step())
            (least, most) = (Math.Min(least, X), Math.Max(most, X));

        // The first swing takes the full 5, from 7 to 2, and the swing back goes 4.5 beyond the
        // start.
        Assert.Equal(2f, least, 0.01f);
        Assert.Equal(11.5f, most, 0.01f);
        Assert.Equal(7f, X);
    }
}
