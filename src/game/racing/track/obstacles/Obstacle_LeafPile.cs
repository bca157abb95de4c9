namespace ScrumbleDorrin;

/// <summary>A heap of fallen leaves that flies apart.</summary>
public sealed class Obstacle_LeafPile : Obstacle
{
    public required ParticleEmitter leafParticle;

    protected override void Created()
    {
        OnObstacleHit += _ => leafParticle.Play();
        base.Created();
    }

    protected override void PlayHitSFX(CarController car) => PlayHere("driving_into_bush");
}
