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
    public Transform[] kartAnimationTransforms = [];
    public Transform[] bananaAnimationTransforms = [];
    public Curve bananaThrowCurve = Curve.Linear((0f, 0f), (1f, 1f));
    public Image? crashCloudImage;
    public ParticleEmitter? crashCloudParticle;

    protected override IEnumerable<PrankMinigame_KartGraphic> Karts => [kartOneGraphic, kartTwoGraphic];

    protected override void Created()
    {
        crashCloudImage?.Colour = new Colour(1f, 1f, 1f, 0f);
        base.Created();
    }

    protected override IEnumerator<Wait> AnimationSequence()
    {
        yield return KartsReady();

        var kart = kartOneGraphic.rectTransform.Transform;
        while (true)
        {
            SpinWheels(RACING_WHEELS);
            Restart(kartOneGraphic, kartAnimationTransforms[0]);
            Throw(bananaGraphic, bananaAnimationTransforms[0], bananaAnimationTransforms[1], TOSS_SECONDS, bananaThrowCurve,
                TOSS_SECONDS);
            yield return Wait.Seconds(TOSS_SECONDS);

            bananaGraphic.Transform.MoveTo(bananaAnimationTransforms[2].Position, TOSS_SECONDS).Eased(Ease.Linear);
            yield return Wait.Seconds(TOSS_SECONDS);

            bananaGraphic.SetActive(false);
            kartOneGraphic.RotateWheels(SKIDDING_WHEELS);
            Leap(kart, kartAnimationTransforms[1], LIFT_SECONDS, Ease.OutQuad, turn: Ease.Linear);
            yield return Wait.Seconds(0.3f);
            yield return Wait.Seconds(0.4f);

            Leap(kart, kartAnimationTransforms[2], FALL_SECONDS, Ease.InQuad, turn: Ease.Linear);
            yield return Wait.Seconds(FALL_SECONDS);

            DriveTo(kart, kartAnimationTransforms[3], SETTLE_SECONDS, Ease.Linear, SETTLE_SECONDS, turn: Ease.Linear);
            kartOneGraphic.StopWheelRotation();
            yield return Wait.Seconds(1f);
        }
    }
}
