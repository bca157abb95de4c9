/*
 * Checks which events an OnTriggerFunction raises as a body passes through its trigger. The theory
 * logs the four events in the order they fire while a visitor is moved to the box and away again,
 * then compares the joined log. Prank events are expected only when the trigger type is PRANK and
 * the visitor also carries a PrankObject.
 */
namespace ScrumbleDorrin.Tests;

public sealed class RelayTests : GameTest
{
    [Theory]
    [InlineData(OnTriggerFunction.TriggerType.PRANK, true, "prank in, any in, prank out, any out")]
    [InlineData(OnTriggerFunction.TriggerType.PRANK, false, "any in, any out")]
    [InlineData(OnTriggerFunction.TriggerType.NONE, true, "any in, any out")]
    [InlineData(OnTriggerFunction.TriggerType.KART, true, "any in, any out")]
    public void ATriggerNamesThePrankThatPassesThroughIt(OnTriggerFunction.TriggerType type, bool isPrank, string heard)
    {
        var relay = new OnTriggerFunction { triggerType = type }.With(new BoxCollider { IsTrigger = true }).Spawn();
        List<string> events = [];
        relay.OnPrankEnter += _ => events.Add("prank in");
        relay.OnPrankExit += _ => events.Add("prank out");
        relay.OnAnyEnter += _ => events.Add("any in");
        relay.OnAnyExit += _ => events.Add("any out");

        var body = new PhysicsBody { Kind = BodyKind.Kinematic };
        // The tag is PRANK in every case, so the second case shows that the tag without a
        // PrankObject raises only the general events.
        var visitor = new SceneObject("Visitor", body, new CircleCollider()) { Tag = Tags.PRANK };
        if (isPrank)
            visitor.Add(new Dud { rigidbody2D = body });
        visitor.Transform.Position = new Vector2(5f, 0f);
        visitor.Spawn();
        Step(2);

        visitor.Transform.Position = Vector2.Zero;
        Step(2);
        visitor.Transform.Position = new Vector2(5f, 0f);
        Step(2);

        Assert.Equal(heard, string.Join(", ", events));
    }

    private sealed class Dud : PrankObject;
}
