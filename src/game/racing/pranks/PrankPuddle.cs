namespace ScrumbleDorrin;

/// <summary>
/// A prank dropped behind that settles on the road as a puddle: it acts only once it has landed, and once spent it
/// leaves a splash where it lay.
/// </summary>
public abstract class PrankPuddle : PrankObject
{
    protected bool setTimer;
    protected bool grounded;
    protected int raycastGroundLayer;

    protected PrankPuddle() => despawnTime = 0f;

    /// <summary>The splash that it leaves when it goes.</summary>
    protected abstract Template<ParticleEmitter>? Splash { get; }

    protected override void CollisionEnter(Collision collision)
    {
        if (!IsGround(collision))
            return;

        Freeze();
        grounded = true;
    }

    protected override void FrameStep()
    {
        RotateSpriteToGround(raycastGroundLayer);
        if (setTimer && (timer -= Time.Delta) <= 0f)
            Burst();
    }

    private void Burst()
    {
        if (Splash?.Spawn(Transform.Position, Transform.Rotation) is { } burst)
        {
            burst.SortingLayer = sortingLayerId;
            burst.Stop();
            burst.Clear();
            burst.Play();
            burst.Afterwards = AfterParticles.Destroy;
        }

        SceneObject.Destroy();
    }
}
