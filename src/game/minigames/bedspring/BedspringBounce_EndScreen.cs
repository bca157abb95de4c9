/*
 * Plays a round of two seconds over and over: the kart drives in for half a second, leaps for half
 * a second and rests for one.
 */
namespace ScrumbleDorrin;

/// <summary>The closing cartoon: a kart bounces over the bed, again and again.</summary>
public sealed class BedspringBounce_EndScreen : PrankMinigame_EndScreen
{
    private const float FAST_WHEELS = 5f;
    private const float SLOW_WHEELS = 2.5f;
    private const float HOP_SECONDS = 0.5f;
    private const float REST_SECONDS = 1f;

    public PrankMinigame_KartGraphic kartGraphic = null!;
    public Transform[] kartAnimationTransforms = [];

    protected override IEnumerable<PrankMinigame_KartGraphic> Karts => [kartGraphic];

    protected override IEnumerator<Wait> AnimationSequence() => Looping(Round);

    private IEnumerator<Wait> Round()
    {
        SpinWheels(FAST_WHEELS);
        // The path needs three places: 0 to start from, 1 to take off from and 2 to land on.
        Restart(kartGraphic, kartAnimationTransforms[0]);
        DriveTo(kartGraphic, kartAnimationTransforms[1], HOP_SECONDS, Ease.Linear, HOP_SECONDS);
        // The wait matches the length of the drive, so the leap starts as the drive ends.
        yield return Wait.Seconds(HOP_SECONDS);

        kartGraphic.RotateWheels(SLOW_WHEELS);
        Leap(kartGraphic, kartAnimationTransforms[2], HOP_SECONDS, Ease.OutQuad);
        kartGraphic.BounceWheels();
        yield return Wait.Seconds(HOP_SECONDS);

        kartGraphic.StopWheelRotation();
        yield return Wait.Seconds(REST_SECONDS);
    }
}
