namespace ScrumbleDorrin;

/// <summary>The closing cartoon: the paper plane swoops past a kart, which hops over the road after it, again and again.</summary>
public sealed class PaperPlane_EndScreen : PrankMinigame_EndScreen
{
    private const float FAST_WHEELS = 5f;
    private const float SLOW_WHEELS = 2.5f;
    private const float PLANE_SCALE = 0.8f;

    public PrankMinigame_KartGraphic kartOneGraphic = null!;
    public PrankMinigame_KartGraphic kartTwoGraphic = null!;
    public Image paperPlaneGraphic = null!;
    public Transform[] kartAnimationTransforms = [];
    public Transform[] bananaAnimationTransforms = [];
    public ParticleEmitter? crashCloudParticle;
    public Image? crashCloudImage;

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

        var kart = kartTwoGraphic.rectTransform.Transform;
        var plane = paperPlaneGraphic.Transform;
        while (true)
        {
            kartOneGraphic.RotateWheels(FAST_WHEELS);
            kartTwoGraphic.RotateWheels(FAST_WHEELS);
            paperPlaneGraphic.SetActive(true);
            plane.KillTweens();
            plane.LocalScale = Vector2.Zero;
            kart.KillTweens();
            kartTwoGraphic.SetRotPos(kartAnimationTransforms[0]);
            plane.Position = bananaAnimationTransforms[0].Position;
            plane.ScaleTo(PLANE_SCALE, 0.25f);
            yield return Wait.Seconds(0.25f);

            plane.MoveXTo(bananaAnimationTransforms[1].Position.X, 0.5f).Eased(Ease.Linear);
            yield return Wait.Seconds(0.5f);

            paperPlaneGraphic.SetActive(false);
            kartTwoGraphic.RotateWheels(SLOW_WHEELS);
            Hop(kart, kartAnimationTransforms[1], 0.7f, Ease.OutQuad);
            yield return Wait.Seconds(0.3f);
            yield return Wait.Seconds(0.4f);

            Hop(kart, kartAnimationTransforms[2], 0.5f, Ease.InQuad);
            yield return Wait.Seconds(0.5f);

            kart.MoveTo(kartAnimationTransforms[3].Position, 0.7f).Eased(Ease.Linear);
            kart.RotateTo(kartAnimationTransforms[3].Rotation, 0.35f);
            kartTwoGraphic.StopWheelRotation();
            yield return Wait.Seconds(1.5f);
        }
    }

    private static void Hop(Transform kart, Transform key, float seconds, Ease rise)
    {
        kart.MoveXTo(key.Position.X, seconds).Eased(Ease.Linear);
        kart.MoveYTo(key.Position.Y, seconds).Eased(rise);
        kart.RotateTo(key.Rotation, seconds);
    }
}
