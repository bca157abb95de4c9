namespace ScrumbleDorrin;

/// <summary>The closing cartoon: a blob of slime flies from one kart onto the other, which drives off dripping.</summary>
public sealed class SlimeSquirt_EndScreen : PrankMinigame_EndScreen
{
    private const float FAST_WHEELS = 5f;
    private const float SLOW_WHEELS = 2f;
    private const float SQUIRT_RISE_SECONDS = 0.5f;
    private const float SQUIRT_GROW_SECONDS = 0.25f;
    private const float SQUIRT_SCALE = 0.8f;
    private const float SQUIRT_FALL_SECONDS = 0.25f;
    private const float DRIVE_SECONDS = 1.5f;

    public PrankMinigame_KartGraphic kartOneGraphic = null!;
    public PrankMinigame_KartGraphic kartTwoGraphic = null!;
    public Image slimeSquirtGraphic = null!;
    public Transform[] kartAnimationTransforms = [];
    public Transform[] slimeSquirtAnimationTransforms = [];
    public Curve grossGooThrowCurve = null!;
    public SceneObject[] dripEffect = [];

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
        var squirt = slimeSquirtGraphic.Transform;
        while (true)
        {
            kartOneGraphic.RotateWheels(FAST_WHEELS);
            kartTwoGraphic.RotateWheels(FAST_WHEELS);
            slimeSquirtGraphic.SceneObject.SetActive(true);
            squirt.KillTweens();
            squirt.LocalScale = Vector2.Zero;
            foreach (var drip in dripEffect)
                drip.SetActive(false);
            kart.KillTweens();
            kartOneGraphic.SetRotPos(kartAnimationTransforms[0]);
            squirt.Position = slimeSquirtAnimationTransforms[0].Position;
            squirt.MoveTo(slimeSquirtAnimationTransforms[1].Position, SQUIRT_RISE_SECONDS).Eased(grossGooThrowCurve);
            squirt.ScaleTo(SQUIRT_SCALE, SQUIRT_GROW_SECONDS);
            yield return Wait.Seconds(0.3f);

            squirt.MoveTo(slimeSquirtAnimationTransforms[2].Position, SQUIRT_FALL_SECONDS).Eased(Ease.Linear);
            yield return Wait.Seconds(0.25f);

            slimeSquirtGraphic.SceneObject.SetActive(false);
            foreach (var drip in dripEffect)
                drip.SetActive(true);
            kartOneGraphic.RotateWheels(SLOW_WHEELS);
            kart.MoveTo(kartAnimationTransforms[1].Position, DRIVE_SECONDS).Eased(Ease.InSine);
            kart.RotateTo(kartAnimationTransforms[1].Rotation, DRIVE_SECONDS);
            yield return Wait.Seconds(DRIVE_SECONDS);
            yield return Wait.Seconds(1f);
        }
    }
}
