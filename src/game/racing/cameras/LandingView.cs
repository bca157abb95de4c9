namespace ScrumbleDorrin;

/// <summary>Lowers a rig's aim while its target is high up, so that the driver can see where the kart will come down.</summary>
public sealed class LandingView : Component
{
    /// <summary>The ground stays in view by itself up to this height.</summary>
    private const float LOW_HOP = 1.5f;

    private const float DEEPEST_DROP = 4.5f;
    private const float RAY_LENGTH = 100f;

    /// <summary>How quickly the aim closes on its goal: 1 would take about two thirds of the way in a second.</summary>
    private const float EAGERNESS = 6f;

    public required FollowCamera followCamera;

    private float drop;

    protected override void FrameStep()
    {
        if (followCamera.target is not { IsAlive: true } kart)
            return;

        var isOverGround = Physics.CastRay(kart.Position, -Vector2.Up, RAY_LENGTH, Layers.Mask(GameLayers.GROUND), out var ground);
        var goal = isOverGround ? Maths.Clamp(ground.Distance - LOW_HOP, 0f, DEEPEST_DROP) : 0f;
        drop = Maths.Lerp(drop, goal, EAGERNESS * Time.Delta);
        Transform.LocalPosition = -Vector2.Up * drop;
    }
}
