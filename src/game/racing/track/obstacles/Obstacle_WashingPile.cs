namespace ScrumbleDorrin;

/// <summary>A heap of washing that bursts into socks and shirts, soft enough not to make the driver crash.</summary>
public sealed class Obstacle_WashingPile : Obstacle
{
    public required ParticleEmitter clothesExplosionParticle;

    protected override void Created()
    {
        playCharacterCrashAnimation = false;
        OnObstacleHit += _ => clothesExplosionParticle.Play();
        base.Created();
    }

    protected override void PlayHitSFX(CarController car) { }
}
