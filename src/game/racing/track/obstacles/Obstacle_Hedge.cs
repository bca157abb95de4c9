namespace ScrumbleDorrin;

/// <summary>A hedge across every lane, which karts push through; the leaves burst at the height of the lane that hit it.</summary>
public sealed class Obstacle_Hedge : Obstacle
{
    public required ParticleEmitter leafParticle;
    public float layerSpacing = 0.5f;

    protected override void Created()
    {
        playCharacterCrashAnimation = false;
        OnObstacleHit += lane =>
        {
            leafParticle.Transform.LocalPosition = new Vector2(0f, layerSpacing * lane);
            leafParticle.Play();
        };
        base.Created();
    }

    protected override void PlayHitSFX(CarController car) => PlayHere("driving_into_bush");
}
