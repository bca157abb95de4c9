/*
 * Tests who touches whom: enter, stay and exit calls, layer rules, one-way ground, rays and
 * overlaps. Listener sits beside a collider and writes down the calls it gets, so a test can
 * compare the whole history in order, including calls that should not have come.
 */
namespace Cutout.Tests;

public sealed class TouchTests : EngineTest
{
    [Fact]
    public void ATriggerMeetsAnotherThatIsMovedByItsTransform()
    {
        var zone = new Listener().With(new BoxCollider { IsTrigger = true }).Spawn();
        var visitor = new CircleCollider { IsTrigger = true }.At(5f, 0f).Spawn();
        Step(2);

        visitor.Transform.Position = Vector2.Zero;
        Step(5);
        // Here the bounding boxes still overlap but the shapes do not: the box's corner at (0.5,
        // 0.5) is about 0.64 from the centre of a circle with radius 0.5. An exit shows that the
        // true shapes are compared.
        visitor.Transform.Position = new Vector2(0.95f, 0.95f);
        Step(2);

        Assert.Equal(["enter", "exit"], zone.Heard);
        Assert.True(zone.Stays > 0);
    }

    [Fact]
    public void SwitchingOffOrDestroyingAColliderIsAnExit()
    {
        var zone = new Listener().With(new BoxCollider { IsTrigger = true }).Spawn();
        var visitor = new PhysicsBody { Kind = BodyKind.Kinematic }.With(new CircleCollider()).Spawn();
        Step(2);

        // Off and on again within one frame must still give an exit and a new enter, not pass
        // unseen.
        visitor.SetActive(false);
        visitor.SetActive(true);
        Step(2);
        visitor.SceneObject.DestroyNow();
        Step(2);

        Assert.Equal(["enter", "exit", "enter", "exit"], zone.Heard);
    }

    [Fact]
    public void SolidAndTriggerRulesAreSeparateAndFollowALayerChange()
    {
        const int GHOSTS = 31;
        // Only the solid rules are changed, so a ghost falls through the ground but still meets
        // triggers.
        Physics.SolidRules.Forbid(1 << GHOSTS, Layers.EVERYTHING);
        // The doubled point makes a piece of no length right under the ball, which must neither
        // break the chain nor cause a second bump.
        new ChainCollider { Points = [new(-5f, 0f), new(0f, 0f), new(0f, 0f), new(5f, 0f)] }.Spawn();
        new BoxCollider { IsTrigger = true }.At(0f, -3f).Spawn();
        var ball = new Listener().With(new PhysicsBody(), new CircleCollider()).At(0f, 1f).Spawn();
        Run(2f);
        Assert.Equal(["bump from below"], ball.Heard);

        // The ball is resting on the ground when its layer changes. The standing contact must end,
        // heard as "part", and the ball then falls through the trigger at -3.
        ball.SceneObject.Layer = GHOSTS;
        Run(2f);
        Assert.Equal(["bump from below", "part", "enter", "exit"], ball.Heard);
    }

    /// <summary>
    /// The ball starts below the platform and flies up through it. Ending at its radius, 0.5, shows
    /// that it was let through once and then caught on the way down.
    /// </summary>
    [Fact]
    public void AOneWayPlatformIsPassedFromBelowAndThenStoodOn()
    {
        new ChainCollider { Points = [new(-5f, 0f), new(5f, 0f)], OneWay = true }.Spawn();
        var ball = new PhysicsBody { Velocity = new(0f, 10f) }.With(new CircleCollider()).At(0f, -2f).Spawn();
        Run(3f);

        Assert.Equal(0.5f, ball.Position.Y, 0.03f);
    }

    /// <summary>
    /// Going down from height 10 the ray meets a box on layer 3, a trigger, a box at depth 1 and
    /// the ground. The mask 1 takes in layer 0 only and triggers are not solid, so the deep box
    /// comes first, and the ground once maxDepth leaves that box out.
    /// </summary>
    [Fact]
    public void ARayFindsTheNearestSolidOnItsLayersAndDepth()
    {
        var ground = new ChainCollider { Points = [new(-5f, 0f), new(0f, 0f), new(5f, 0f)] }.Spawn();
        var deep = new BoxCollider().At(0f, 2f).AtDepth(1f).Spawn();
        new BoxCollider { IsTrigger = true }.At(0f, 4f).Spawn();
        new BoxCollider().At(0f, 6f).Spawn().SceneObject.Layer = 3;
        var top = new Vector2(0f, 10f);

        Assert.True(Physics.CastRay(top, -Vector2.Up, float.PositiveInfinity, 1, out var hit));
        Assert.Same(deep, hit.Collider);
        Assert.True(Physics.CastRay(top, -Vector2.Up, 20f, 1, out hit, maxDepth: 0f));
        Assert.Equal(new RayHit(ground, Vector2.Zero, Vector2.Up, 10f), hit);
        // A negative length must find nothing, and not turn the ray round towards the ground.
        Assert.False(Physics.CastRay(top, Vector2.Up, -20f, 1, out _));

        // No step follows the move, so the ray has to see the new place at once.
        ground.Transform.Position = new Vector2(0f, -50f);
        Assert.False(Physics.CastRay(top, -Vector2.Up, 20f, 1, out _, maxDepth: 0f));
    }

    [Fact]
    public void AFrameAroundAHoleCoversOnlyTheFrameAlsoWhenMirrored()
    {
        // Both rings repeat their first point and run in opposite directions in one list of
        // points, so the link between them is walked there and back and encloses nothing.
        Vector2[] outside = [new(-4f, 4f), new(4f, 4f), new(4f, -4f), new(-4f, -4f), new(-4f, 4f)];
        Vector2[] hole = [new(-2f, 2f), new(-2f, -2f), new(1f, -2f), new(1f, 2f), new(-2f, 2f)];
        // Mirroring moves the hole from -2..1 to -1..2. That is why 1.5 must be open and -1.5
        // covered, the reverse of the unmirrored frame.
        var frame = new PolygonCollider { Points = [.. outside, .. hole] }.Scaled(-1f, 1f).Spawn();
        List<Collider> found = [];

        Assert.False(frame.Contains(new Vector2(1.5f, 0f)));
        Assert.All<Vector2>([new(-1.5f, 0f), new(3f, 0f), new(0f, 3f), new(0f, -3f)], point => Assert.True(frame.Contains(point)));

        // The circle reaches from -1.5 to -0.5 and so crosses the hole's edge at -1. It must find
        // the frame but not itself.
        new CircleCollider().At(-1f, 0f).Spawn().FindOverlaps(found);
        Assert.Equal([frame], found);
    }

    /// <summary>
    /// Counts stays instead of listing them, as their number depends on how many steps a touch
    /// lasts.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public int Stays { get; private set; }

        protected override void TriggerEnter(Collider other) => Heard.Add("enter");

        protected override void TriggerStay(Collider other) => Stays++;

        protected override void TriggerExit(Collider other) => Heard.Add("exit");

        protected override void CollisionEnter(Collision collision) => Heard.Add(collision.Normal.Y > 0f ? "bump from below" : "bump");

        protected override void CollisionExit(Collision collision) => Heard.Add("part");
    }
}
