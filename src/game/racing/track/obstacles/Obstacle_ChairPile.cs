namespace ScrumbleDorrin;

/// <summary>Stacked chairs that burst into seats and legs.</summary>
public sealed class Obstacle_ChairPile : Obstacle
{
    public required ParticleEmitter chairCrashParticle;

    protected override void Created()
    {
        OnObstacleHit += _ => chairCrashParticle.Play();
        base.Created();
    }
}
