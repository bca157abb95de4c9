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

    protected override void Created()
    {
        kartGraphic.SetUpKartGraphic();
        base.Created();
    }

    protected override IEnumerator<Wait> AnimationSequence()
    {
        yield return Wait.Until(kartGraphic.IsInitialised);

        var kart = kartGraphic.rectTransform.Transform;
        while (true)
        {
            kartGraphic.RotateWheels(FAST_WHEELS);
            kart.KillTweens();
            kartGraphic.SetRotPos(kartAnimationTransforms[0]);
            kart.MoveTo(kartAnimationTransforms[1].Position, HOP_SECONDS).Eased(Ease.Linear);
            kart.RotateTo(kartAnimationTransforms[1].Rotation, HOP_SECONDS);
            yield return Wait.Seconds(HOP_SECONDS);

            kartGraphic.RotateWheels(SLOW_WHEELS);
            var landing = kartAnimationTransforms[2];
            kart.MoveXTo(landing.Position.X, HOP_SECONDS).Eased(Ease.Linear);
            kart.MoveYTo(landing.Position.Y, HOP_SECONDS).Eased(Ease.OutQuad);
            kart.RotateTo(landing.Rotation, HOP_SECONDS);
            kartGraphic.BounceWheels();
            yield return Wait.Seconds(HOP_SECONDS);

            kartGraphic.StopWheelRotation();
            yield return Wait.Seconds(REST_SECONDS);
        }
    }
}
