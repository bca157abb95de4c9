namespace ScrumbleDorrin;

/// <summary>A puddle that splashes; the driver only gets wet, so does not crash.</summary>
public sealed class Obstacle_Puddle : Obstacle
{
    public required ParticleEmitter splashParticle;

    protected override void Created()
    {
        playCharacterCrashAnimation = false;
        OnObstacleHit += _ => splashParticle.Play();
        base.Created();
    }

    protected override void PlayHitSFX(CarController car) => PlayHere("puddle_splash");
}
