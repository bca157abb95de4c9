namespace ScrumbleDorrin;

/// <summary>Feels for ground just behind the kart, which finds one that lies with its roof against a slope.</summary>
public sealed class SideKartCheck : Component
{
    private const float SIDE_RAYCAST_LENGTH = 0.5f;

    private int groundLayer;

    public bool SideRaycastCheck() =>
        Physics.CastRay(Transform.Position, -Vector2.UnitX, SIDE_RAYCAST_LENGTH, groundLayer, out _, maxDepth: 0f);

    protected override void Created() => groundLayer = Layers.Mask(GameLayers.GROUND);
}
