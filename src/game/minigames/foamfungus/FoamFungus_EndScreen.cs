/*
 * Loops one short scene of about 3.5 seconds: the kart is put at its start with slow wheels for
 * half a second, drives for two seconds in foam, and gets one more second before the next round.
 */
namespace ScrumbleDorrin;

/// <summary>The closing cartoon: a kart drives off in a cloud of foam, again and again.</summary>
public sealed class FoamFungus_EndScreen : PrankMinigame_EndScreen
{
    private const float SLOW_WHEELS = 3f;
    private const float FAST_WHEELS = 6f;
    private const float DRIVE_SECONDS = 2f;
    private const float TURN_SECONDS = 0.5f;

    public PrankMinigame_KartGraphic kartGraphic = null!;
    public ParticleEmitter foamFungusParticle = null!;
    public Transform[] kartAnimationTransforms = [];

    protected override IEnumerable<PrankMinigame_KartGraphic> Karts => [kartGraphic];

    protected override IEnumerator<Wait> AnimationSequence() => Looping(Round);

    private IEnumerator<Wait> Round()
    {
        foamFungusParticle.Stop();
        SpinWheels(SLOW_WHEELS);
        Restart(kartGraphic, kartAnimationTransforms[0]);
        yield return Wait.Seconds(0.5f);

        foamFungusParticle.Play();
        SpinWheels(FAST_WHEELS);
        DriveTo(kartGraphic, kartAnimationTransforms[1], DRIVE_SECONDS, Ease.InOutSine, TURN_SECONDS);
        // DriveTo only starts the drive, so the round waits out the same DRIVE_SECONDS here before
        // its last second.
        yield return Wait.Seconds(DRIVE_SECONDS);
        yield return Wait.Seconds(1f);
    }
}
