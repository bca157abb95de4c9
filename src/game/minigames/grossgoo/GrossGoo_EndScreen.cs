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

    public PrankMinigame_KartGraphic kartOneGraphic = null!;
    public PrankMinigame_KartGraphic kartTwoGraphic = null!;
    public Image grossGooGraphic = null!;
    public Transform[] kartAnimationTransforms = [];
    public Transform[] grossGooAnimationTransforms = [];
    public Curve grossGooThrowCurve = Curve.Linear((0f, 0f), (1f, 1f));
    public SceneObject[] grossGooEffect = [];

    protected override IEnumerable<PrankMinigame_KartGraphic> Karts => [kartOneGraphic, kartTwoGraphic];

    protected override IEnumerator<Wait> AnimationSequence()
    {
        yield return KartsReady();

        var kart = kartOneGraphic.rectTransform.Transform;
        while (true)
        {
            SpinWheels(FAST_WHEELS);
            ShowAll(grossGooEffect, false);
            Restart(kartOneGraphic, kartAnimationTransforms[0]);
            Throw(grossGooGraphic, grossGooAnimationTransforms[0], grossGooAnimationTransforms[1], RISE_SECONDS, grossGooThrowCurve,
                RISE_SECONDS);
            yield return Wait.Seconds(RISE_SECONDS);

            grossGooGraphic.Transform.MoveTo(grossGooAnimationTransforms[2].Position, FALL_SECONDS).Eased(Ease.Linear);
            yield return Wait.Seconds(FALL_SECONDS);

            grossGooGraphic.SetActive(false);
            ShowAll(grossGooEffect, true);
            kartOneGraphic.RotateWheels(SLOW_WHEELS);
            kart.MoveXTo(kartAnimationTransforms[1].Position.X, DRIVE_SECONDS).Eased(Ease.InSine);
            kart.MoveYTo(kartAnimationTransforms[1].Position.Y, DRIVE_SECONDS).Eased(Ease.Linear);
            kart.RotateTo(kartAnimationTransforms[1].Rotation, DRIVE_SECONDS);
            yield return Wait.Seconds(DRIVE_SECONDS);
            yield return Wait.Seconds(REST_SECONDS);
        }
    }
}
