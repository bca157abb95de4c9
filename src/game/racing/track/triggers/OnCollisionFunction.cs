namespace ScrumbleDorrin;

/// <summary>Tells its listeners what starts and stops touching the collider on its object.</summary>
public sealed class OnCollisionFunction : Relay
{
    public enum TriggerType { PLAYER, KART, PRANK, NONE }

    /// <summary>Which pair of typed events is raised.</summary>
    public TriggerType collisionType;

    public event Action<Collision>? OnAnyEnter;
    public event Action<Collision>? OnAnyExit;

    protected override void CollisionEnter(Collision collision) => Report(collision, entered: true);

    protected override void CollisionExit(Collision collision) => Report(collision, entered: false);

    private void Report(Collision collision, bool entered)
    {
        if (collisionType == TriggerType.PLAYER)
            ReportPlayer(collision.Other, entered);
        else if (collisionType == TriggerType.KART)
            ReportKart(collision.Other, entered);
        else if (collisionType == TriggerType.PRANK)
            ReportPrank(collision.Other, entered);

        (entered ? OnAnyEnter : OnAnyExit)?.Invoke(collision);
    }
}
