namespace ScrumbleDorrin;

/// <summary>Dropped behind; its cloud slows every computer-driven kart inside it, its own thrower too, for a while.</summary>
public sealed class StinkBomb : PrankObject
{
    /// <summary>How long the last puffs take to clear after the cloud stops.</summary>
    public const float PARTICLE_LIFETIME = 5f;

    private const float SLOW_SECONDS = 3f;
    private const float SLOW_MULTIPLIER = 0.8f;

    public ParticleEmitter? stinkParticle;
    public float stinkDuration = 8f;

    private float stinkTimer;

    public void SetDuration(float seconds) => stinkDuration = seconds;

    public void ThrowStinkBomb(CarController thrower, float multiplier)
    {
        stinkTimer = 0f;
        ThrowBackwards(thrower, multiplier);
        SetActive(true);
    }

    public void OnPlayerEnterRadius(CarController car)
    {
        if (car.playerController is { isAI: true })
            car.kart.ChangeSpeedForTime(SLOW_SECONDS, SLOW_MULTIPLIER);
    }

    public void OnPlayerExitRadius(CarController car)
    {
        if (car.playerController is { isAI: true })
            car.kart.ResetSpeed();
    }

    // Its template carries the prank tag itself.
    protected override void Started()
    {
        if (stinkParticle is null)
            return;

        stinkParticle.Stop();
        stinkParticle.Duration = stinkDuration;
        stinkParticle.Play();
    }

    protected override void FrameStep()
    {
        if (stinkTimer >= stinkDuration + PARTICLE_LIFETIME)
            return;

        if ((stinkTimer += Time.Delta) >= stinkDuration + PARTICLE_LIFETIME)
        {
            SetActive(false);
            SceneObject.Destroy();
        }
    }
}
