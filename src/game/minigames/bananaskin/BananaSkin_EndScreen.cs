namespace ScrumbleDorrin;

/// <summary>The closing cartoon: a skin is tossed into the road and a kart skids on it, flips and lands, again and again.</summary>
public sealed class BananaSkin_EndScreen : PrankMinigame_EndScreen
{
    private const float RACING_WHEELS = 5f;
    private const float SKIDDING_WHEELS = 2.5f;
    private const float TOSS_SECONDS = 0.25f;
    private const float BANANA_SCALE = 0.8f;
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

    protected override void Created()
    {
        crashCloudImage?.Colour = new Colour(1f, 1f, 1f, 0f);
        kartOneGraphic.SetUpKartGraphic();
        kartTwoGraphic.SetUpKartGraphic();
        base.Created();
    }

    protected override IEnumerator<Wait> AnimationSequence()
    {
        yield return Wait.Until(kartOneGraphic.IsInitialised);
        yield return Wait.Until(kartTwoGraphic.IsInitialised);

        var kart = kartOneGraphic.rectTransform.Transform;
        var banana = bananaGraphic.Transform;
        while (true)
        {
            kartOneGraphic.RotateWheels(RACING_WHEELS);
            kartTwoGraphic.RotateWheels(RACING_WHEELS);
            bananaGraphic.SetActive(true);
            banana.KillTweens();
            kart.KillTweens();
            banana.LocalScale = Vector2.Zero;
            kartOneGraphic.SetRotPos(kartAnimationTransforms[0]);
            banana.Position = bananaAnimationTransforms[0].Position;
            var toss = bananaAnimationTransforms[1].Position;
            banana.MoveXTo(toss.X, TOSS_SECONDS).Eased(Ease.Linear);
            banana.MoveYTo(toss.Y, TOSS_SECONDS).Eased(bananaThrowCurve);
            banana.ScaleTo(BANANA_SCALE, TOSS_SECONDS);
            yield return Wait.Seconds(TOSS_SECONDS);

            banana.MoveTo(bananaAnimationTransforms[2].Position, TOSS_SECONDS).Eased(Ease.Linear);
            yield return Wait.Seconds(TOSS_SECONDS);

            bananaGraphic.SetActive(false);
            kartOneGraphic.RotateWheels(SKIDDING_WHEELS);
            MoveKart(kart, kartAnimationTransforms[1], LIFT_SECONDS, Ease.OutQuad);
            yield return Wait.Seconds(0.3f);
            yield return Wait.Seconds(0.4f);

            MoveKart(kart, kartAnimationTransforms[2], FALL_SECONDS, Ease.InQuad);
            yield return Wait.Seconds(FALL_SECONDS);

            kart.MoveTo(kartAnimationTransforms[3].Position, SETTLE_SECONDS).Eased(Ease.Linear);
            kart.RotateTo(kartAnimationTransforms[3].Rotation, SETTLE_SECONDS).Eased(Ease.Linear);
            kartOneGraphic.StopWheelRotation();
            yield return Wait.Seconds(1f);
        }
    }

    private static void MoveKart(Transform kart, Transform key, float seconds, Ease rise)
    {
        kart.MoveXTo(key.Position.X, seconds).Eased(Ease.Linear);
        kart.MoveYTo(key.Position.Y, seconds).Eased(rise);
        kart.RotateTo(key.Rotation, seconds).Eased(Ease.Linear);
    }
}
