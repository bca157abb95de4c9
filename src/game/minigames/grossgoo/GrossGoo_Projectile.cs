/*
 * Holds the goo's spin, turns it into an impulse when thrown, and stops the body at its first
 * contact. The game manager drives it: SetUpProjectile and Reset before each attempt, AddVelocity
 * for presses, UpdateProjectile each frame, then Throw. Contact goes the other way, from
 * CollisionEnter to the manager's SetProjectileState. One of the four sprites shows at a time,
 * switched through Show.
 */
namespace ScrumbleDorrin;

/// <summary>The blob of goo: held and whirled, then thrown, and stuck where it first touches anything.</summary>
public sealed class GrossGoo_Projectile : Component
{
    public const float MAX_VELOCITY = 2f;

    /// <summary>Impulse for each unit of spin.</summary>
    public const float STRENGTH_PER_SPIN = 10f;

    private const float IMPACT_SECONDS = 0.25f;

    public PhysicsBody rigidbody = null!;
    public SceneObject heldSprite = null!;
    public SceneObject airSprite = null!;
    public SceneObject impactSprite = null!;
    public SceneObject landedSprite = null!;
    public ParticleEmitter gooExplosion = null!;

    public GrossGoo_GameManager? gameManager { get; private set; }
    /// <summary>
    /// Runs negative in play, as the manager adds negative changes. Nothing here slows it between
    /// presses; only Reset brings it back to zero.
    /// </summary>
    public float spinVelocity { get; private set; }
    public bool landed { get; private set; }

    private Routine? impactRoutine;

    public void SetUpProjectile(GrossGoo_GameManager manager)
    {
        gameManager = manager;
        rigidbody.GravityScale = 1f;
    }

    public void Reset()
    {
        // An impact still waiting from the last attempt would otherwise show the landed sprite
        // over the held one.
        impactRoutine?.Stop();
        impactRoutine = null;
        Show(heldSprite);
        rigidbody.Kind = BodyKind.Kinematic;
        rigidbody.Velocity = Vector2.Zero;
        rigidbody.AngularVelocity = 0f;
        rigidbody.Rotation = 0f;
        foreach (var sprite in new[] { airSprite, impactSprite, landedSprite })
            sprite.Transform.LocalRotation = 0f;
        gooExplosion.Stop();
        gooExplosion.Clear();
        spinVelocity = 0f;
        landed = false;
    }

    public void Throw(float angle)
    {
        // At the full spin of 2 the impulse is 20; the sign of the spin is dropped, so the angle
        // alone sets the direction.
        float strength = MathF.Abs(spinVelocity) * STRENGTH_PER_SPIN;
        float radians = angle * MathF.PI / 180f;
        // The body was kinematic while held and must be dynamic before the impulse, so that
        // physics carries it.
        rigidbody.Kind = BodyKind.Dynamic;
        rigidbody.AddImpulse(strength * new Vector2(MathF.Cos(radians), MathF.Sin(radians)));
        Show(airSprite);
    }

    /// <summary>Adds spin, doubled while it is still slow so the first presses tell.</summary>
    public void AddVelocity(float change) => spinVelocity += MathF.Abs(spinVelocity) < 1f ? change * 2f : change;

    public float GetSpinVelocity() => spinVelocity;

    public void UpdateProjectile()
    {
        if (landed)
            return;

        spinVelocity = Math.Clamp(spinVelocity, -MAX_VELOCITY, MAX_VELOCITY);
        var velocity = rigidbody.Velocity;
        // At rest there is no direction to face, and Atan2 would give 0, so the sprite keeps its
        // last angle.
        if (velocity != Vector2.Zero)
            airSprite.Transform.Rotation = MathF.Atan2(velocity.Y, velocity.X) * 180f / MathF.PI;
    }

    protected override void CollisionEnter(Collision collision)
    {
        // Later contacts are ignored, so the distance is measured once. Before SetUpProjectile
        // there is no manager to tell.
        if (landed || gameManager == null)
            return;

        rigidbody.Kind = BodyKind.Kinematic;
        rigidbody.Velocity = Vector2.Zero;
        rigidbody.AngularVelocity = 0f;
        gameManager.SetProjectileState(GrossGoo_GameManager.ProjectileState.Landed);
        impactRoutine = StartRoutine(Impact());
        landed = true;
    }

    private IEnumerator<Wait> Impact()
    {
        Show(impactSprite);
        impactSprite.Transform.Rotation = 0f;
        landedSprite.Transform.Rotation = 0f;
        gooExplosion.Transform.Rotation = 0f;
        gooExplosion.Play();
        yield return Wait.Seconds(IMPACT_SECONDS);
        Show(landedSprite);
    }

    private void Show(SceneObject sprite)
    {
        foreach (var each in new[] { heldSprite, airSprite, impactSprite, landedSprite })
            each.SetActive(each == sprite);
    }
}
