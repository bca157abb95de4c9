/*
 * Plays one round after another, each moving kart one through its four transforms in index order:
 * start, top of the leap, landing and resting place. Movements run by themselves once started, so
 * the waits between them must match their lengths.
 */
namespace ScrumbleDorrin;

/// <summary>The closing cartoon: a skin is tossed into the road and a kart skids on it, flips and lands, again and again.</summary>
public sealed class BananaSkin_EndScreen : PrankMinigame_EndScreen
{
    private const float RACING_WHEELS = 5f;
    private const float SKIDDING_WHEELS = 2.5f;
    private const float TOSS_SECONDS = 0.25f;
    private const float LIFT_SECONDS = 0.7f;
    private const float FALL_SECONDS = 0.5f;
    private const float SETTLE_SECONDS = 0.35f;

    public PrankMinigame_KartGraphic kartOneGraphic = null!;
    public PrankMinigame_KartGraphic kartTwoGraphic = null!;
    public Image bananaGraphic = null!;
    /// <summary>
    /// Round reads indices 0 to 3, so fewer than four entries would throw.
    /// </summary>
    public Transform[] kartAnimationTransforms = [];
    public Transform[] bananaAnimationTransforms = [];
    public Curve bananaThrowCurve = Curve.Linear((0f, 0f), (1f, 1f));
    public Image? crashCloudImage;
    public ParticleEmitter? crashCloudParticle;

    protected override IEnumerable<PrankMinigame_KartGraphic> Karts => [kartOneGraphic, kartTwoGraphic];

    protected override void Created()
    {
        // Alpha 0 hides the cloud from the start.
        crashCloudImage?.Colour = new Colour(1f, 1f, 1f, 0f);
        base.Created();
    }

    protected override IEnumerator<Wait> AnimationSequence() => Looping(Round);

    private IEnumerator<Wait> Round()
    {
        // Needed every round, as the last one ended with kart one's wheels stopped.
        SpinWheels(RACING_WHEELS);
        Restart(kartOneGraphic, kartAnimationTransforms[0]);
        yield return Wait.For(Lob(bananaGraphic, bananaAnimationTransforms, bananaThrowCurve, TOSS_SECONDS, TOSS_SECONDS));

        kartOneGraphic.RotateWheels(SKIDDING_WHEELS);
        Leap(kartOneGraphic, kartAnimationTransforms[1], LIFT_SECONDS, Ease.OutQuad, turn: Ease.Linear);
        // Together these waits make 0.7, the length of LIFT_SECONDS, and must change with it.
        yield return Wait.Seconds(0.3f);
        yield return Wait.Seconds(0.4f);

        Leap(kartOneGraphic, kartAnimationTransforms[2], FALL_SECONDS, Ease.InQuad, turn: Ease.Linear);
        yield return Wait.Seconds(FALL_SECONDS);

        DriveTo(kartOneGraphic, kartAnimationTransforms[3], SETTLE_SECONDS, Ease.Linear, SETTLE_SECONDS, turn: Ease.Linear);
        kartOneGraphic.StopWheelRotation();
        // Longer than SETTLE_SECONDS, so the kart is seen at rest before the next round.
        yield return Wait.Seconds(1f);
    }
}
