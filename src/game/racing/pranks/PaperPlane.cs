/*
 * Moves through two phases, told apart by the spawning flag. ThrowPaperPlane puts the plane on the
 * kart and starts Appear, which grows it for half a second with its colliders off and then
 * launches it. From then on PhysicsStep steers it along the road or lets it sink through the air.
 * It ends on hitting a kart, on touching the ground, or through the despawn started at the throw.
 */
namespace ScrumbleDorrin;

/// <summary>Folded on the kart, then flown ahead close over the road; it flips the first other kart that it reaches.</summary>
public sealed class PaperPlane : PrankObject
{
    public const float FLOOR_RAYCAST_LENGTH = 2f;

    private const float SPAWN_SECONDS = 0.5f;
    private const float HOVER_HEIGHT = 1.5f;
    private const float AIR_GRAVITY = 3f;
    private const int IN_FRONT_OF_KARTS = 20;

    private static readonly Vector2 floorRay = new(0.5f, -1f);

    public required Collider planeCollider;
    public required Collider planeTrigger;
    public float rotationSpeed = 500f;
    public float airRotationSpeed = 100f;
    public float maxSpeed = 30f;
    public float minSpeed = 15f;
    public float minAngle = 20f;
    public float maxAngle = 60f;
    public float ySpeed = 20f;

    private int raycastGroundLayer;
    private float currentSpeed;
    private bool spawning;
    private Tween? spawnTween;

    public PaperPlane() => despawnTime = 8f;

    public void ThrowPaperPlane(CarController thrower)
    {
        var kart = thrower.GetRigidbody();
        rigidbody2D.Position = kart.Position;
        rigidbody2D.Rotation = kart.Rotation;
        // Kinematic while it rides, so that forces do not pull it off the kart; Appear makes it
        // dynamic at launch.
        rigidbody2D.Kind = BodyKind.Kinematic;
        throwingPlayer = thrower;
        SetSpriteSortingLayer(thrower.playerController?.playerIndex ?? 0);
        sprite?.SortingOrder = IN_FRONT_OF_KARTS;
        previousCollisions.Add(thrower);
        StartDespawn();
        SetActive(true);
        StartRoutine(Appear());
    }

    /// <summary>
    /// LapTransition calls this before duplicating the plane at the lap seam, so that the twin is
    /// not made from a half-grown sprite. Without a sprite there is no tween to complete.
    /// </summary>
    public override void CompleteSpawnTween() => spawnTween?.Complete();

    public void OnPlayerEnter(CarController car)
    {
        if (TakeVictim(car))
        {
            car.FlipCar();
            Activate();
        }
    }

    public override void Activate() => SceneObject.Destroy();

    protected override void Started()
    {
        base.Started();
        raycastGroundLayer = GroundMask;
    }

    protected override void PhysicsStep()
    {
        var step = Time.PhysicsStep;
        var right = rigidbody2D.Transform.Right;
        // The ray starts ahead of the nose and slants forwards and down, so the plane turns to the
        // road before it gets there.
        if (spawning)
        {
            // It rides on the kart until it has unfolded.
            if (throwingPlayer?.GetRigidbody() is { } kart)
                (rigidbody2D.Position, rigidbody2D.Rotation) = (kart.Position, kart.Rotation);
        }
        else if (Physics.CastRay(rigidbody2D.Position + right, floorRay.Normalised(), FLOOR_RAYCAST_LENGTH, raycastGroundLayer, out var hit))
        {
            var slope = hit.SurfaceAngle;
            rigidbody2D.Rotation = Maths.MoveTowardsAngle(rigidbody2D.Rotation, slope, rotationSpeed * step);
            // The closer the road, the faster the correction: a hit at distance 2 allows 20 units
            // a second, one at 0.5 allows 50.
            var height = Maths.MoveTowards(rigidbody2D.Position.Y, hit.Point.Y + HOVER_HEIGHT, (FLOOR_RAYCAST_LENGTH - hit.Distance + 1f) * ySpeed * step);
            rigidbody2D.Position = rigidbody2D.Position with { Y = height };
            rigidbody2D.GravityScale = 0f;
            // Steeper climbs are flown slower: a slope of 20 degrees gives 30, 40 gives 22.5 and
            // 60 gives 15.
            currentSpeed = Maths.Lerp(maxSpeed, minSpeed, Maths.InverseLerp(minAngle, maxAngle, slope));
        }
        else
        {
            // With no road in reach, it levels out slowly and gravity brings it down until the ray
            // finds ground again.
            rigidbody2D.Rotation = Maths.MoveTowardsAngle(rigidbody2D.Rotation, 0f, airRotationSpeed * step);
            rigidbody2D.GravityScale = AIR_GRAVITY;
            currentSpeed = maxSpeed;
        }

        if (spawning)
            return;

        rigidbody2D.AddForce(new Vector2(currentSpeed, 0f).Rotated(rigidbody2D.Rotation));
        // The force builds up speed along the nose, and the clamp holds it to the limit chosen
        // above, which also brakes the plane on a slope.
        rigidbody2D.Velocity = rigidbody2D.Velocity.ClampedTo(currentSpeed);
    }

    protected override void CollisionEnter(Collision collision)
    {
        if (IsGround(collision))
            Activate();
    }

    private IEnumerator<Wait> Appear()
    {
        spawning = true;
        planeCollider.IsEnabled = planeTrigger.IsEnabled = false;
        if (sprite is not null)
        {
            // The size is kept before the scale is zeroed, as the tween needs it as its goal.
            var size = sprite.Transform.LocalScale;
            sprite.Transform.LocalScale = Vector2.Zero;
            spawnTween = sprite.Transform.ScaleTo(size, SPAWN_SECONDS);
        }

        yield return Wait.Seconds(SPAWN_SECONDS);
        planeCollider.IsEnabled = planeTrigger.IsEnabled = true;
        // The body must be dynamic before the push, since a kinematic one does not respond to
        // impulses. The launch uses half the minimum speed, 7.5 by default.
        rigidbody2D.Kind = BodyKind.Dynamic;
        rigidbody2D.AddImpulse(new Vector2(minSpeed * 0.5f, 0f).Rotated(rigidbody2D.Rotation));
        spawning = false;
        if (Stage.Active.Name != SceneNames.TUTORIAL)
            (GameManager.Instance as LevelGameManager)?.distanceBasedAudio?.PlayAtPosition("plane_throw", Transform.Position);
    }
}
