namespace ScrumbleDorrin;

/// <summary>A wheelie bin whose lid flies open and whose rubbish flies out; it stands open until it is put back.</summary>
public sealed class Obstacle_GreenBin : Obstacle
{
    public const string ACTIVE = "Active";
    public const string BURST = "burst";

    public required Animator animator;
    public required ParticleEmitter rubbishExplosionParticle;

    /// <summary>Called by the bin's clip at the moment the rubbish leaves it.</summary>
    public void AnimationEventParticle() => rubbishExplosionParticle.Play();

    public override void Reset()
    {
        SetActive(true);
        animator.SetBool(ACTIVE, false);
    }

    protected override void Created()
    {
        OnObstacleHit += _ => animator.SetBool(ACTIVE, true);
        if (animator.Skeleton is { } skeleton)
            skeleton.EventReached += name => { if (name == BURST) AnimationEventParticle(); };
        base.Created();
    }
}
