namespace ScrumbleDorrin;

// How the kart stands to the ground, found by rays.
public sealed partial class CarPhysics
{
    private const float FLOOR_MARGIN = 0.08f;
    private const float UPSIDEDOWN_RAYCAST_LENGTH = 1.5f;
    private const float SLOW_VELOCITY = 12f;
    private const float STUCK_VELOCITY = 1f;
    private const float FRONT_ROW = 0f;

    private float frontDistToGround = 0.4f;
    private float backDistToGround = 0.4f;
    private float bodyDistToGround = 0.4f;

    /// <summary>The back tyre and the front tyre, as of the last <see cref="OnFloor"/>.</summary>
    public bool[] touchingFloor { get; set; } = new bool[2];

    /// <summary>Measures the probes' lengths; the kart must be standing in its designed pose.</summary>
    public void CalculateFloorDistance()
    {
        var ground = groundPlaceholder.Position.Y;
        frontDistToGround = frontTire.Position.Y - ground + FLOOR_MARGIN;
        backDistToGround = backTire.Position.Y - ground + FLOOR_MARGIN;
        bodyDistToGround = MathF.Abs(carRigidbody.Position.Y - ground);
    }

    /// <summary>Probes afresh whether both tyres are on the floor.</summary>
    public bool OnFloor()
    {
        touchingFloor[0] = Probe(backTire, -Transform.Up, backDistToGround, FRONT_ROW);
        touchingFloor[1] = Probe(frontTire, -Transform.Up, frontDistToGround, FRONT_ROW);
        return GetOnFloor();
    }

    /// <summary>What the last <see cref="OnFloor"/> found.</summary>
    public bool GetOnFloor() => touchingFloor[0] && touchingFloor[1];

    public bool CloseToGround(float distance) =>
        Probe(backTire, -Vector2.Up, distance, FRONT_ROW) || Probe(frontTire, -Vector2.Up, distance, FRONT_ROW);

    /// <summary>Whether the kart is slow and has the ground just above its roof.</summary>
    public bool UpsideDownNearGround() => carRigidbody.Speed < SLOW_VELOCITY && UpsideDownNearGround(1f);

    /// <summary>The same at any speed, with a probe that many times as long.</summary>
    public bool UpsideDownNearGround(float multiplier) =>
        !GetOnFloor() && Probe(carRigidbody, Transform.Up, UPSIDEDOWN_RAYCAST_LENGTH * multiplier);

    public bool UpsideDownTouchingGround() =>
        !GetOnFloor()
        && bodyCollider.BodyColliderHit()
        && (Probe(carRigidbody, Transform.Up, UPSIDEDOWN_RAYCAST_LENGTH, FRONT_ROW)
            || (sideRaycastCheck && sideKartCheck!.SideRaycastCheck()));

    public bool IsStuck() => carRigidbody.Speed < STUCK_VELOCITY && !GetOnFloor();

    private bool Probe(PhysicsBody from, Vector2 direction, float length, float maxDepth = float.PositiveInfinity) =>
        Physics.CastRay(from.Position, direction, length, groundLayer, out _, maxDepth);
}
