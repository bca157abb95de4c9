namespace ScrumbleDorrin;

/// <summary>
/// The paper plane. A press makes it climb until it flies up at full speed; otherwise it sinks, gently once it is low.
/// It keeps its x, tilts with its speed, and the first thing it touches ends the flight.
/// </summary>
public sealed class PaperPlane_PaperPlane : Component
{
    public const float FLOAT_MULTIPLIER = 10f;
    public const float GRAVITY_MULTIPLIER = 5f;
    public const float MAX_Y_VELOCITY = 3.5f;
    public const float MIN_Y_VELOCITY = -3.5f;
    public const float MAX_ANGLE = 30f;
    public const float MIN_ANGLE = -30f;
    public const float MAX_Y = 4f;
    public const float MINIMUM_Y = -4f;
    public const float MIN_Y = -1f;

    private const string UP_SOUND = "minigame_plane_up";
    private const string DOWN_SOUND = "minigame_plane_down";

    public PhysicsBody rigidbody2D = null!;
    public Transform spriteRotationPoint = null!;
    public SpriteRenderer spriteRenderer = null!;
    public Sprite? defaultSprite;
    public Sprite? brokenSprite;

    /// <summary>Scraps and puffs thrown off where the plane hits.</summary>
    public ParticleEmitter? crashBurst;

    public float currentVelocityY { get; private set; }
    public bool floatSequence { get; private set; }

    private PaperPlane_GameManager? gameManager;
    private bool playDownSfx = true;

    public void SetUpPlane(PaperPlane_GameManager manager)
    {
        gameManager = manager;
        currentVelocityY = 0f;
        rigidbody2D.KillTweens();
        spriteRotationPoint.KillTweens();
        spriteRotationPoint.LocalRotation = 0f;
        floatSequence = false;
        playDownSfx = true;
        spriteRenderer.Sprite = defaultSprite;
    }

    public void UpdateAirMovement(float speedMultiplier)
    {
        float dt = Time.Delta;
        float y = rigidbody2D.Position.Y;
        if (floatSequence)
        {
            currentVelocityY += speedMultiplier * FLOAT_MULTIPLIER * dt;
            if (currentVelocityY >= MAX_Y_VELOCITY)
            {
                currentVelocityY = MAX_Y_VELOCITY;
                floatSequence = false;
            }
        }
        else if (y <= MIN_Y)
        {
            // Low down the sink is braked, so an idle plane settles instead of diving into the ground.
            currentVelocityY = Maths.MoveTowards(currentVelocityY, 0f, speedMultiplier * GRAVITY_MULTIPLIER * dt);
        }
        else
        {
            currentVelocityY -= speedMultiplier * GRAVITY_MULTIPLIER * dt;
            if (playDownSfx && !Audio.IsPlaying(UP_SOUND))
            {
                Audio.Play(DOWN_SOUND, owner: this);
                playDownSfx = false;
            }
        }

        currentVelocityY = Maths.Clamp(currentVelocityY, MIN_Y_VELOCITY, MAX_Y_VELOCITY);
        float tilt = Maths.InverseLerp(MIN_Y_VELOCITY, MAX_Y_VELOCITY, currentVelocityY);
        spriteRotationPoint.LocalRotation = Maths.Lerp(MIN_ANGLE, MAX_ANGLE, tilt);
        float newY = Maths.Clamp(y + currentVelocityY * speedMultiplier * dt, MINIMUM_Y, MAX_Y);
        rigidbody2D.Position = new Vector2(rigidbody2D.Position.X, newY);
    }

    /// <summary>Glides the plane's body to a point, as the launch and a fall do.</summary>
    public Tween MoveTo(Vector2 position, float seconds) =>
        rigidbody2D.Tween(() => rigidbody2D.Position, point => rigidbody2D.Position = point, position, seconds);

    /// <summary>A press while climbing starts the sound again but not the climb.</summary>
    public void FloatPlane()
    {
        floatSequence = true;
        playDownSfx = true;
        Audio.Stop(UP_SOUND);
        Audio.Stop(DOWN_SOUND);
        Audio.Play(UP_SOUND, owner: this);
    }

    /// <summary>Whatever it touches ends the flight; only some obstacles knock it out of the sky.</summary>
    public void OnPlaneCollision(Collider collider)
    {
        bool fall = collider.GetInParents<PaperPlane_Obstacle>() is { planeFall: true };
        spriteRenderer.Sprite = brokenSprite;
        crashBurst?.Play();
        gameManager?.OnObstacleHit(fall);
    }

    protected override void TriggerEnter(Collider other) => OnPlaneCollision(other);
}
