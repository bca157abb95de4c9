/*
 * Tests bodies, joints and their transforms by letting small scenes run and comparing where things
 * end up. Several tests share the cart built by Cart: a chassis with two wheels as children, each
 * held by a wheel joint. Cart only builds it, so the caller places and spawns it, and the wheels
 * come along. Frames last a sixtieth of a second while physics moves in steps of 0.02, so a frame
 * may hold no physics step at all, which matters to tests that count frames.
 */
namespace Cutout.Tests;

public sealed class BodyTests : EngineTest
{
    [Fact]
    public void ACartDrivesOverHillsAndRepeatsBitForBit()
    {
        var first = Drive();
        // The second run has to start from a fresh engine, since any leftover body or time would
        // break the exact match.
        Restart();

        Assert.Equal(first, Drive());
        Assert.InRange(first.X, 40f, 200f);
        Assert.InRange(first.Y - Hill(first.X), 0.4f, 3f);

        Vector2 Drive()
        {
            new ChainCollider { Points = [.. Enumerable.Range(-10, 300).Select(x => new Vector2(x, Hill(x)))] }.Spawn();
            var cart = Cart(out var wheels).At(0f, 1f).Spawn();
            // The spin is set again before every step to hold the wheels at speed against the
            // hills. Negative spin is clockwise and drives to the right.
            for (var i = 0; i < 360; i++, Step())
                Array.ForEach(wheels, wheel => wheel.AngularVelocity = -1500f);
            return cart.Position;
        }

        static float Hill(float x) => MathF.Sin(x / 9f);
    }

    [Fact]
    public void ATeleportCarriesTheWheelsAndKeepsEveryVelocity()
    {
        Physics.Gravity = Vector2.Zero;
        var cart = Cart(out var wheels).Spawn();
        cart.Velocity = wheels[0].Velocity = wheels[1].Velocity = new Vector2(6f, 0f);
        Run(0.5f);

        // The new place must be readable from the body at once, before any step. The wheels are
        // not moved here, so they must be carried along, still 0.75 from the chassis and still at
        // speed 6.
        cart.Transform.Position = new Vector2(100f, 50f);
        Assert.Equal(new Vector2(100f, 50f), cart.Position);
        Run(1f);

        Assert.Equal(106f, cart.Position.X, 0.15f);
        Assert.Equal(-0.75f, wheels[0].Position.X - cart.Position.X, 0.01f);
        Assert.Equal(6f, wheels[1].Velocity.X, 0.01f);
    }

    /// <summary>
    /// Compares the shown position frame by frame. At 12 units a second a frame is worth 0.2,
    /// whereas bare physics steps would give 0.24 in some frames and nothing in others.
    /// </summary>
    [Fact]
    public void AMovingBodyIsDrawnEquallyFarOnInEveryFrame()
    {
        var ball = new PhysicsBody { GravityScale = 0f, Velocity = new Vector2(12f, 0f) }.Spawn();
        Step(3);

        for (var i = 0; i < 20; i++)
        {
            var before = ball.Transform.Position.X;
            Step();
            Assert.Equal(12f * FRAME, ball.Transform.Position.X - before, 0.001f);
        }
    }

    [Fact]
    public void ACloneIsAWholeCartOfItsOwn()
    {
        Floor();
        var cart = Cart(out _).At(0f, 1f).Spawn();
        Run(1f);
        var copy = cart.Clone().At(10f, 3f).Spawn();
        // With the first cart gone, the copy can stand only on wheels and joints of its own. Its
        // chassis then rests at the wheel radius, 0.45; without wheels it would lie at about 0.2,
        // half its height.
        cart.SceneObject.DestroyNow();
        Run(2f);

        Assert.Equal(10f, copy.Position.X, 0.05f);
        Assert.Equal(0.45f, copy.Position.Y, 0.06f);
    }

    [Fact]
    public void MassAndAnEarlyImpulseOutlastChangesOfShapeAndKind()
    {
        var ball = new PhysicsBody { Mass = 4f, GravityScale = 0f }.With(new CircleCollider()).Inactive().Spawn();
        // The impulse is given before the body is active and must be kept: 8 on a mass of 4 gives
        // the 2 in X.
        ball.AddImpulse(new Vector2(8f, 0f));
        ball.SetActive(true);
        ball.Kind = BodyKind.Kinematic;
        Step(2);
        ball.Kind = BodyKind.Dynamic;
        ball.Require<CircleCollider>().Radius = 3f;
        // The force lasts one physics step: 200 / 4 * 0.02 = 1. A mass worked out anew from the
        // larger circle, or a force kept for a second step, would give another speed.
        ball.AddForce(new Vector2(0f, 200f));
        Step(2);

        Assert.Equal(2f, ball.Velocity.X, 0.001f);
        Assert.Equal(1f, ball.Velocity.Y, 0.001f);
    }

    [Theory]
    [InlineData(BodyConstraints.FreezeX | BodyConstraints.FreezeRotation, false, true, false)]
    [InlineData(BodyConstraints.FreezeY, true, false, true)]
    [InlineData(BodyConstraints.FreezeAll, false, false, false)]
    public void ConstraintsHoldAlsoAfterATeleport(BodyConstraints constraints, bool slides, bool falls, bool turns)
    {
        var box = new PhysicsBody { Constraints = constraints }.With(new BoxCollider()).Spawn();
        Step(2);
        (box.Position, box.Velocity, box.AngularVelocity) = (new Vector2(5f, 5f), Vector2.UnitX, 90f);
        Run(1f);

        Assert.Equal((slides, falls, turns), (box.Position.X > 5.01f, box.Position.Y < 4.99f, box.Rotation > 1f));
    }

    /// <summary>
    /// The tray moves about one unit each way. With friction the load goes along to nearly 1; once
    /// friction is gone it keeps its speed while the tray turns back, and so ends near 2.
    /// </summary>
    [Fact]
    public void AKinematicMoveCarriesItsLoadAndAChangeOfFrictionLetsItSlip()
    {
        var tray = new PhysicsBody { Kind = BodyKind.Kinematic }.With(new BoxCollider { Size = new(20f, 1f) }).Spawn();
        var load = new PhysicsBody().With(new BoxCollider()).At(0f, 1.02f).Spawn();
        Slide(0.02f);
        Assert.InRange(load.Position.X, 0.7f, 1.1f);

        load.Require<Collider>().Material = new PhysicsMaterial(Friction: 0f);
        Slide(-0.02f);
        Assert.InRange(load.Position.X, 1.7f, 2.1f);

        void Slide(float stride)
        {
            for (var i = 0; i < 60; i++, Step())
                tray.MovePosition(tray.Position + new Vector2(stride, 0f));
        }
    }

    /// <summary>
    /// The falling parent must take the kinematic body with it, with the local position staying
    /// exactly as set.
    /// </summary>
    [Fact]
    public void AKinematicChildRidesOnItsParent()
    {
        var rider = new PhysicsBody { Kind = BodyKind.Kinematic }.At(1f, 0f);
        var carrier = new PhysicsBody().With(rider).Spawn();
        Run(1f);

        Assert.True(carrier.Position.Y < -4f);
        Assert.Equal(new Vector2(1f, 0f), rider.Transform.LocalPosition);
    }

    [Fact]
    public void AHingeStopsAtItsLimitAndARodKeepsItsLength()
    {
        // The anchor puts the pivot at (18, 0), left of the box, so gravity turns it clockwise
        // onto the lower limit of -30. No other body is named, so the world holds the hinge.
        var flap = new PhysicsBody()
            .With(new BoxCollider(), new HingeJoint { Anchor = new(-2f, 0f), Limits = (-30f, 60f) }).At(20f, 0f).Spawn();
        // The rod keeps the distance it was spawned with, here 3 from the world's origin, so the
        // bob swings down on an arc.
        var bob = new PhysicsBody().With(new CircleCollider(), new DistanceJoint()).At(3f, 0f).Spawn();
        Run(1f);

        Assert.Equal(-30f, flap.Rotation, 3f);
        Assert.Equal(3f, bob.Position.Length(), 0.02f);
        Assert.True(bob.Position.Y < -2f);
    }

    private static void Floor() => new ChainCollider { Points = [new(-50f, 0f), new(50f, 0f)] }.Spawn();

    /// <summary>
    /// The chassis has to exist before the wheels, as Wheel hangs each wheel and its joint on it.
    /// Anchor and wheel share the same X, so the joint starts at rest along the chassis.
    /// </summary>
    private static PhysicsBody Cart(out PhysicsBody[] wheels)
    {
        var chassis = new PhysicsBody { Mass = 2f }.With(new BoxCollider { Size = new(2f, 0.4f) });
        wheels = [Wheel(-0.75f), Wheel(0.75f)];
        return chassis;

        PhysicsBody Wheel(float x)
        {
            var wheel = new PhysicsBody { Mass = 0.5f }.With(new CircleCollider { Radius = 0.45f, Material = new(1f) }).At(x, 0f);
            chassis.With(wheel, new WheelJoint { ConnectedBody = wheel, Anchor = new(x, 0f) });
            return wheel;
        }
    }
}
