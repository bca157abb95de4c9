namespace ScrumbleDorrin;

/// <summary>The closing cartoon: a blob of goo sails over, splats, and a kart skids off through it, again and again.</summary>
public sealed class GrossGoo_EndScreen : PrankMinigame_EndScreen
{
    private const float FAST_WHEELS = 5f;
    private const float SLOW_WHEELS = 2f;
    private const float RISE_SECONDS = 0.25f;
    private const float FALL_SECONDS = 0.25f;
    private const float DRIVE_SECONDS = 1.5f;
    private const float REST_SECONDS = 1f;
    private const float PEAK_SCALE = 0.8f;

    public PrankMinigame_KartGraphic kartOneGraphic = null!;
    public PrankMinigame_KartGraphic kartTwoGraphic = null!;
    public Image grossGooGraphic = null!;
    public Transform[] kartAnimationTransforms = [];
    public Transform[] grossGooAnimationTransforms = [];
    public Curve grossGooThrowCurve = Curve.Linear((0f, 0f), (1f, 1f));
    public SceneObject[] grossGooEffect = [];

    protected override void Created()
    {
        kartOneGraphic.SetUpKartGraphic();
        kartTwoGraphic.SetUpKartGraphic();
        base.Created();
    }

    protected override IEnumerator<Wait> AnimationSequence()
    {
        yield return Wait.Until(kartOneGraphic.IsInitialised);
        yield return Wait.Until(kartTwoGraphic.IsInitialised);

        var kart = kartOneGraphic.rectTransform.Transform;
        var goo = grossGooGraphic.Transform;
        while (true)
        {
            kartOneGraphic.RotateWheels(FAST_WHEELS);
            kartTwoGraphic.RotateWheels(FAST_WHEELS);
            goo.KillTweens();
            kart.KillTweens();
            grossGooGraphic.SceneObject.SetActive(true);
            goo.LocalScale = Vector2.Zero;
            foreach (var effect in grossGooEffect)
                effect.SetActive(false);
            kartOneGraphic.SetRotPos(kartAnimationTransforms[0]);

            goo.Position = grossGooAnimationTransforms[0].Position;
            goo.MoveXTo(grossGooAnimationTransforms[1].Position.X, RISE_SECONDS).Eased(Ease.Linear);
            goo.MoveYTo(grossGooAnimationTransforms[1].Position.Y, RISE_SECONDS).Eased(grossGooThrowCurve);
            goo.ScaleTo(PEAK_SCALE, RISE_SECONDS);
            yield return Wait.Seconds(RISE_SECONDS);

            goo.MoveTo(grossGooAnimationTransforms[2].Position, FALL_SECONDS).Eased(Ease.Linear);
            yield return Wait.Seconds(FALL_SECONDS);

            grossGooGraphic.SceneObject.SetActive(false);
            foreach (var effect in grossGooEffect)
                effect.SetActive(true);
            kartOneGraphic.RotateWheels(SLOW_WHEELS);
            kart.MoveXTo(kartAnimationTransforms[1].Position.X, DRIVE_SECONDS).Eased(Ease.InSine);
            kart.MoveYTo(kartAnimationTransforms[1].Position.Y, DRIVE_SECONDS).Eased(Ease.Linear);
            kart.RotateTo(kartAnimationTransforms[1].Rotation, DRIVE_SECONDS);
            yield return Wait.Seconds(DRIVE_SECONDS);
            yield return Wait.Seconds(REST_SECONDS);
        }
    }
}
