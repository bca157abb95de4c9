/*
 * Plays a short cartoon over and over on the end screen. AnimationSequence hands Round to Looping,
 * and each lap starts the kart and the bag afresh, then moves the kart through its skid, hop and
 * roll by starting a movement and waiting out its length. The waits alone keep the steps in line,
 * so a movement and its wait must change together. A lap lasts 3.45 seconds, the last of them a
 * pause.
 */
namespace ScrumbleDorrin;

/// <summary>The closing cartoon: Dorrin lobs a snot bag at a passing kart, which skids, hops and rolls off.</summary>
public sealed class SnotbagSlinger_EndScreen : PrankMinigame_EndScreen
{
    private const float FAST_WHEELS = 5f;
    private const float SLOW_WHEELS = 2.5f;
    private const float BAG_FLIGHT_SECONDS = 0.5f;
    private const float BAG_GROW_SECONDS = 0.25f;
    private const float SKID_SECONDS = 0.7f;
    private const float HOP_SECONDS = 0.5f;
    private const float ROLL_SECONDS = 0.75f;
    private const float CLOUD_SECONDS = 0.3f;

    public PrankMinigame_KartGraphic kartOneGraphic = null!;
    public PrankMinigame_KartGraphic kartTwoGraphic = null!;
    public Image snotbagGraphic = null!;
    /// <summary>
    /// Needs at least four entries, in order: the start, then the ends of the skid, the hop and the
    /// roll.
    /// </summary>
    public Transform[] kartAnimationTransforms = [];
    public Transform[] bananaAnimationTransforms = [];
    public Curve snotbagThrowCurve = Curve.Linear((0f, 0f), (1f, 1f));
    public ParticleEmitter snotExplosionParticle = null!;
    public Image crashCloudImage = null!;

    protected override IEnumerable<PrankMinigame_KartGraphic> Karts => [kartOneGraphic, kartTwoGraphic];

    protected override void Created()
    {
        // Keeps the cloud invisible until the first bag lands and Puff colours it in.
        crashCloudImage.Colour = Colour.White.WithAlpha(0f);
        base.Created();
    }

    protected override IEnumerator<Wait> AnimationSequence() => Looping(Round);

    private IEnumerator<Wait> Round()
    {
        SpinWheels(FAST_WHEELS);
        Restart(kartTwoGraphic, kartAnimationTransforms[0]);
        Throw(snotbagGraphic, bananaAnimationTransforms[0], bananaAnimationTransforms[1], BAG_FLIGHT_SECONDS, snotbagThrowCurve,
            BAG_GROW_SECONDS);
        yield return Wait.Seconds(BAG_FLIGHT_SECONDS);

        snotbagGraphic.SetActive(false);
        snotExplosionParticle.Play();
        Puff();
        kartTwoGraphic.RotateWheels(SLOW_WHEELS);
        Leap(kartTwoGraphic, kartAnimationTransforms[1], SKID_SECONDS, Ease.OutQuad);
        // This wait and the next add up to SKID_SECONDS (0.3 + 0.4 = 0.7), so the hop begins as
        // the skid ends.
        yield return Wait.Seconds(0.3f);
        yield return Wait.Seconds(0.4f);

        Leap(kartTwoGraphic, kartAnimationTransforms[2], HOP_SECONDS, Ease.InQuad);
        kartTwoGraphic.BounceWheels();
        yield return Wait.Seconds(HOP_SECONDS);

        DriveTo(kartTwoGraphic, kartAnimationTransforms[3], ROLL_SECONDS, Ease.Linear, ROLL_SECONDS, turn: Ease.Linear);
        kartTwoGraphic.StopWheelRotation();
        yield return Wait.Seconds(ROLL_SECONDS);
        yield return Wait.Seconds(1f);
    }

    // The crash cloud bursts where the bag lands and fades as the kart skids out of it.
    private void Puff()
    {
        crashCloudImage.KillTweens();
        crashCloudImage.Transform.Position = bananaAnimationTransforms[1].Position;
        crashCloudImage.Transform.LocalScale = new Vector2(0.5f);
        crashCloudImage.Colour = Colour.White;
        crashCloudImage.ScaleTo(1.2f, CLOUD_SECONDS).Eased(Ease.OutBack);
        // The fade starts once the cloud has grown and takes 0.6 seconds, so it is gone 0.9
        // seconds after the landing, 0.2 into the hop.
        crashCloudImage.FadeTo(0f, CLOUD_SECONDS * 2f).Delayed(CLOUD_SECONDS);
    }
}
