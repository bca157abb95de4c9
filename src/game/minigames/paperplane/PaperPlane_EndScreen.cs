/*
 * Builds one round of the cartoon as a routine, which AnimationSequence hands to Looping to
 * repeat. The plane pops up and crosses sideways in half a second; then kart two makes two leaps
 * and a short drive through its four transforms, each move started once the wait for the one
 * before has run out. A round takes 3.45 s in all, and its first lines put the kart and plane
 * back.
 */
namespace ScrumbleDorrin;

/// <summary>The closing cartoon: the paper plane swoops past a kart, which hops over the road after it, again and again.</summary>
public sealed class PaperPlane_EndScreen : PrankMinigame_EndScreen
{
    private const float FAST_WHEELS = 5f;
    private const float SLOW_WHEELS = 2.5f;

    public PrankMinigame_KartGraphic kartOneGraphic = null!;
    public PrankMinigame_KartGraphic kartTwoGraphic = null!;
    public Image paperPlaneGraphic = null!;
    public Transform[] kartAnimationTransforms = [];
    public Transform[] bananaAnimationTransforms = [];
    public ParticleEmitter? crashCloudParticle;
    public Image? crashCloudImage;

    protected override IEnumerable<PrankMinigame_KartGraphic> Karts => [kartOneGraphic, kartTwoGraphic];

    protected override void Created()
    {
        // Made fully transparent before the base class sets up, so the cloud does not show at the
        // start.
        crashCloudImage?.Colour = new Colour(1f, 1f, 1f, 0f);
        base.Created();
    }

    protected override IEnumerator<Wait> AnimationSequence() => Looping(Round);

    private IEnumerator<Wait> Round()
    {
        SpinWheels(FAST_WHEELS);
        Restart(kartTwoGraphic, kartAnimationTransforms[0]);
        PopUp(paperPlaneGraphic, bananaAnimationTransforms[0], 0.25f);
        yield return Wait.Seconds(0.25f);

        paperPlaneGraphic.Transform.MoveXTo(bananaAnimationTransforms[1].Position.X, 0.5f).Eased(Ease.Linear);
        yield return Wait.Seconds(0.5f);

        paperPlaneGraphic.SetActive(false);
        kartTwoGraphic.RotateWheels(SLOW_WHEELS);
        Leap(kartTwoGraphic, kartAnimationTransforms[1], 0.7f, Ease.OutQuad);
        // This wait and the next add up to the 0.7 s of the leap.
        yield return Wait.Seconds(0.3f);
        yield return Wait.Seconds(0.4f);

        Leap(kartTwoGraphic, kartAnimationTransforms[2], 0.5f, Ease.InQuad);
        yield return Wait.Seconds(0.5f);

        DriveTo(kartTwoGraphic, kartAnimationTransforms[3], 0.7f, Ease.Linear, 0.35f);
        kartTwoGraphic.StopWheelRotation();
        // Longer than the 0.7 s drive, so the scene rests before the next round.
        yield return Wait.Seconds(1.5f);
    }
}
