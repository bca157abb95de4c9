namespace ScrumbleDorrin;

/// <summary>
/// A thrown prank: a body with a picture drawn up in its thrower's lane. It never hits the kart that threw it, and hits
/// every other kart or obstacle at most once.
/// </summary>
public abstract class PrankObject : Component
{
    private const float GROUND_RAY_LENGTH = 10f;

    public SpriteRenderer? sprite;
    public SpriteOffset? spriteOffset;
    public required PhysicsBody rigidbody2D;
    public bool overrideParticleSorting = true;
    public ParticleEmitter[] particleSystems = [];

    /// <summary>Seconds from being spent to being gone.</summary>
    public float despawnTime = 2f;

    public CarController? throwingPlayer { get; protected set; }

    public int sortingLayerId { get; private set; }

    /// <summary>Karts and obstacles already hit, and the thrower's kart from the throw.</summary>
    protected readonly List<object> previousCollisions = [];

    protected bool active = true;
    protected float timer;
    protected bool timerRunning;

    public bool GetActive() => active;

    public void SetParticleSeed(int particleSeed)
    {
        foreach (var particles in particleSystems)
        {
            particles.Stop();
            particles.Clear();
            particles.Seed = particleSeed;
        }
    }

    public void SetSpriteOffset(float playerOffset)
    {
        if (spriteOffset is not null)
            spriteOffset.offsetY = playerOffset;
    }

    public void SetSpriteSortingLayer(int playerIndex)
    {
        sortingLayerId = GameLayers.Lane(playerIndex);
        sprite?.SortingLayer = sortingLayerId;
        if (overrideParticleSorting)
        {
            foreach (var particles in particleSystems)
                particles.SortingLayer = sortingLayerId;
        }
    }

    /// <summary>Drops the object from the kart, tossed up and back.</summary>
    public void ThrowBackwards(CarController thrower, float multiplier)
    {
        Own(thrower);
        rigidbody2D.Position = thrower.GetRigidbody().Position;
        rigidbody2D.Rotation = 0f;
        Release();
        rigidbody2D.AddImpulse(new Vector2(-multiplier, multiplier).Rotated(rigidbody2D.Rotation));
    }

    /// <summary>Lobs the object ahead of the kart, on top of the kart's own speed.</summary>
    public void ThrowForwards(CarController thrower, float multiplier, float verticalMultiplier, float horizontalMultiplier)
    {
        Own(thrower);
        Release();
        if (verticalMultiplier == 0f && horizontalMultiplier == 0f)
            (verticalMultiplier, horizontalMultiplier) = (multiplier, multiplier);

        var kart = thrower.GetRigidbody();
        var (up, right) = (kart.Transform.Up, kart.Transform.Right);
        var push = new Vector2(
            horizontalMultiplier * (up.X + right.X) + kart.Velocity.X,
            verticalMultiplier * (up.Y + right.Y) + kart.Velocity.Y);
        rigidbody2D.AddImpulse(push.Rotated(rigidbody2D.Rotation));
    }

    /// <summary>Lays the picture along the ground beneath.</summary>
    public void RotateSpriteToGround(int groundLayer)
    {
        if (sprite is not null && Physics.CastRay(Transform.Position, -Vector2.Up, GROUND_RAY_LENGTH, groundLayer, out var hit))
            sprite.Transform.Rotation = hit.SurfaceAngle;
    }

    /// <summary>Ends the appear animation at once, for an object that is about to be copied.</summary>
    public virtual void CompleteSpawnTween() { }

    /// <summary>A live twin of this object at another place, moving as it moves and owned by the same thrower.</summary>
    public PrankObject DuplicateAt(Vector2 position)
    {
        var copy = this.Clone();
        copy.throwingPlayer = throwingPlayer;
        copy.Spawn();
        (copy.rigidbody2D.Position, copy.rigidbody2D.Rotation) = (position, rigidbody2D.Rotation);
        (copy.rigidbody2D.Velocity, copy.rigidbody2D.AngularVelocity) = (rigidbody2D.Velocity, rigidbody2D.AngularVelocity);
        return copy;
    }

    /// <summary>Spends the object.</summary>
    public virtual void Activate() { }

    protected static int GroundMask => Layers.Mask(GameLayers.GROUND);

    protected static bool IsGround(Collision collision) => collision.Other.SceneObject.Layer == Layers.Index(GameLayers.GROUND);

    /// <summary>Whether a kart may be hit now, remembering it if so.</summary>
    protected bool TakeVictim(CarController car)
    {
        if (car == throwingPlayer || previousCollisions.Contains(car))
            return false;

        previousCollisions.Add(car);
        return true;
    }

    /// <summary>Whether an obstacle may be hit now, remembering it if so.</summary>
    public bool TakeObstacle(Obstacle obstacle)
    {
        if (previousCollisions.Contains(obstacle))
            return false;

        previousCollisions.Add(obstacle);
        return true;
    }

    protected void Freeze()
    {
        rigidbody2D.Velocity = Vector2.Zero;
        rigidbody2D.AngularVelocity = 0f;
        rigidbody2D.Kind = BodyKind.Kinematic;
    }

    protected void StartDespawn()
    {
        (timer, timerRunning) = (despawnTime, true);
    }

    protected override void Started() => Tag();

    /// <summary>The lap areas and trigger relays know prank objects by their tag.</summary>
    protected void Tag() => SceneObject.Tag = Tags.PRANK;

    protected override void FrameStep()
    {
        if (timerRunning && (timer -= Time.Delta) <= 0f)
            SceneObject.Destroy();
    }

    private void Own(CarController thrower)
    {
        throwingPlayer = thrower;
        SetSpriteSortingLayer(thrower.playerController?.playerIndex ?? 0);
        previousCollisions.Add(thrower);
    }

    private void Release()
    {
        rigidbody2D.Kind = BodyKind.Dynamic;
        rigidbody2D.Velocity = Vector2.Zero;
        rigidbody2D.AngularVelocity = 0f;
    }
}
