namespace ScrumbleDorrin;

/// <summary>
/// Lowers a rig's aim while its target is high up, so that the driver can see where the kart will come down; but never so
/// far that the kart rises into the HUD along the top of the view.
/// </summary>
public sealed class LandingView : Component
{
    /// <summary>The ground stays in view by itself up to this height.</summary>
    private const float LOW_HOP = 1.5f;

    private const float DEEPEST_DROP = 4.5f;
    private const float RAY_LENGTH = 100f;

    /// <summary>How far above its chassis a kart is drawn, for a target that is no kart.</summary>
    private const float KART_HEADROOM = 3f;

    /// <summary>
    /// How quickly the room kept for the kart's drawing shrinks, in units a second: flapping wings would make the view bob,
    /// so it grows at once with their upstroke and gives way only slowly.
    /// </summary>
    private const float HEADROOM_EASING = 1f;

    /// <summary>How quickly the aim closes on its goal: 1 would take about two thirds of the way in a second.</summary>
    private const float EAGERNESS = 6f;

    public required FollowCamera followCamera;

    /// <summary>The HUD over the rig's view, whose top the kart must stay under; none for a view with no HUD of its own.</summary>
    public PlayerHUD? hud;

    private float drop;
    private float headroom = KART_HEADROOM;
    private Transform? measured;
    private List<SkeletonRenderer> drawings = [];

    protected override void FrameStep()
    {
        if (followCamera.target is not { IsAlive: true } kart)
            return;

        var isOverGround = Physics.CastRay(kart.Position, -Vector2.Up, RAY_LENGTH, Layers.Mask(GameLayers.GROUND), out var ground);
        var deepest = DeepestDrop(kart);
        var goal = isOverGround ? Maths.Clamp(ground.Distance - LOW_HOP, 0f, deepest) : 0f;
        drop = MathF.Min(Maths.Lerp(drop, goal, EAGERNESS * Time.Delta), deepest);
        Transform.LocalPosition = -Vector2.Up * drop;
    }

    /// <summary>
    /// The followed point sits the rig's offset below the middle of the view; lowering the aim raises it, and its drawing
    /// must stay below the HUD's band along the top.
    /// </summary>
    private float DeepestDrop(Transform kart)
    {
        var halfHeight = followCamera.camera.OrthographicSize;
        var free = halfHeight * (1f - 2f * (hud?.TopBand ?? 0f));
        headroom = MathF.Max(Headroom(kart), headroom - HEADROOM_EASING * Time.Delta);
        return Maths.Clamp(followCamera.offset.Y + free - headroom, 0f, DEEPEST_DROP);
    }

    /// <summary>How far above the followed chassis its kart is drawn now: a driver's head, or the wings that carry it.</summary>
    private float Headroom(Transform chassis)
    {
        if (measured != chassis)
        {
            measured = chassis;
            drawings = chassis.GetInParents<KartHandler>()?.GetAllInChildren<SkeletonRenderer>(includeInactive: true) ?? [];
        }

        var top = float.NegativeInfinity;
        foreach (var drawing in drawings)
        {
            if (drawing.IsRunning && drawing.IsEnabled && drawing.Bounds is { Size.Y: > 0f } bounds)
                top = MathF.Max(top, bounds.Max.Y);
        }

        return float.IsFinite(top) ? top - chassis.Position.Y - followCamera.playerOffset : KART_HEADROOM;
    }
}
