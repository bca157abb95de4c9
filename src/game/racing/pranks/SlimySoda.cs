namespace ScrumbleDorrin;

/// <summary>A timed push along the kart's line of travel: the soda prank, and with other numbers every short boost.</summary>
public sealed class SlimySoda(PhysicsBody rigidbody, float maxBoostTime = 4f, float maxBoostSpeed = 40f, float boostAcceleration = 15f)
{
    private const float FOAM_FADE_SECONDS = 0.5f;

    /// <summary>A slower kart is lifted to this speed at once.</summary>
    public float minBoostSpeed = 20f;

    private float boostTime;
    private Sound? foamAudio;

    /// <summary>Fired, and waiting for the end of the frame to start.</summary>
    private bool isStarting;

    public bool isBoosting { get; private set; }

    public float GetMaxBoostTime() => maxBoostTime;

    /// <summary>Starts the push once the frame in which it was fired is over.</summary>
    public IEnumerator<Wait> WaitAndStart()
    {
        isStarting = true;
        yield return Wait.EndOfFrame;
        StartBoost();
    }

    /// <summary>One physics step of the push; false once it is over.</summary>
    public bool Execute()
    {
        // A boost fired in a physics step has not begun by the launcher's next one, and must not count as over.
        if (isStarting)
            return true;
        if (!isBoosting)
            return false;

        Boost();
        return true;
    }

    public void StopAudio() => foamAudio?.Stop(FOAM_FADE_SECONDS);

    public void ShouldBePlayingAudio()
    {
        if (!isBoosting && foamAudio is { IsPlaying: true })
            DropFoam();
    }

    private void StartBoost()
    {
        (isBoosting, isStarting, boostTime) = (true, false, maxBoostTime);
        var kick = rigidbody.Transform.Right.Normalised() * minBoostSpeed;
        if (rigidbody.Speed < kick.Length())
            rigidbody.Velocity = kick;

        DropFoam();
        foamAudio = DistanceBasedAudio.Current?.Play("foam_fungus", rigidbody.Transform)?.audioObject;
    }

    private void Boost()
    {
        if (rigidbody.Speed < maxBoostSpeed)
        {
            var along = rigidbody.Velocity.Normalised();
            // Forwards along the line of travel, even for a kart that is rolling back.
            if (along.X < 0f)
                along = -along;
            rigidbody.Velocity = (rigidbody.Velocity + along * (boostAcceleration * Time.PhysicsStep)).ClampedTo(maxBoostSpeed);
        }

        if (boostTime > 0f && (boostTime -= Time.PhysicsStep) <= 0f)
        {
            DropFoam();
            isBoosting = false;
        }
    }

    private void DropFoam()
    {
        foamAudio?.Stop();
        foamAudio = null;
    }
}
