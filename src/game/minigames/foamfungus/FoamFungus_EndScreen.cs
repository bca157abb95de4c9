namespace ScrumbleDorrin;

/// <summary>The closing cartoon: a kart drives off in a cloud of foam, again and again.</summary>
public sealed class FoamFungus_EndScreen : PrankMinigame_EndScreen
{
    private const float SLOW_WHEELS = 3f;
    private const float FAST_WHEELS = 6f;
    private const float DRIVE_SECONDS = 2f;
    private const float TURN_SECONDS = 0.5f;

    public PrankMinigame_KartGraphic kartGraphic = null!;
    public ParticleEmitter foamFungusParticle = null!;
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
            foamFungusParticle.Stop();
            kartGraphic.RotateWheels(SLOW_WHEELS);
            kart.KillTweens();
            kartGraphic.SetRotPos(kartAnimationTransforms[0]);
            yield return Wait.Seconds(0.5f);

            foamFungusParticle.Play();
            kartGraphic.RotateWheels(FAST_WHEELS);
            kart.MoveTo(kartAnimationTransforms[1].Position, DRIVE_SECONDS).Eased(Ease.InOutSine);
            kart.RotateTo(kartAnimationTransforms[1].Rotation, TURN_SECONDS);
            yield return Wait.Seconds(DRIVE_SECONDS);
            yield return Wait.Seconds(1f);
        }
    }
}
