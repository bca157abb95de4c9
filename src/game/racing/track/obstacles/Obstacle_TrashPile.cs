/*
 * Adds a particle burst and a positional sound to the hits that Obstacle counts; slowing and
 * respawning stay in that class.
 */
namespace ScrumbleDorrin;

/// <summary>A heap of rubbish bags that scatters.</summary>
public sealed class Obstacle_TrashPile : Obstacle
{
    public required ParticleEmitter trashParticle;

    protected override void Created()
    {
        OnObstacleHit += _ => trashParticle.Play();
        base.Created();
    }

    protected override void PlayHitSFX(CarController car) => PlayHere("driving_into_trash");
}
