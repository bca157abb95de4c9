/*
 * Plays one round of the cartoon as a timed routine, which AnimationSequence hands to Looping as a
 * method so that it can be started afresh. Round first puts the props back, then throws the blob,
 * then sends kart one off; the tweens run beside it, and its waits decide when the next step
 * begins. A round takes 0.3 + 0.25 + 1.5 + 1 = 3.05 seconds.
 */
namespace ScrumbleDorrin;

/// <summary>The closing cartoon: a blob of slime flies from one kart onto the other, which drives off dripping.</summary>
public sealed class SlimeSquirt_EndScreen : PrankMinigame_EndScreen
{
    private const float FAST_WHEELS = 5f;
    private const float SLOW_WHEELS = 2f;
    private const float SQUIRT_RISE_SECONDS = 0.5f;
    private const float SQUIRT_GROW_SECONDS = 0.25f;
    private const float SQUIRT_FALL_SECONDS = 0.25f;
    private const float DRIVE_SECONDS = 1.5f;

    public PrankMinigame_KartGraphic kartOneGraphic = null!;
    public PrankMinigame_KartGraphic kartTwoGraphic = null!;
    public Image slimeSquirtGraphic = null!;
    public Transform[] kartAnimationTransforms = [];
    public Transform[] slimeSquirtAnimationTransforms = [];
    public Curve grossGooThrowCurve = null!;
    public SceneObject[] dripEffect = [];

    protected override IEnumerable<PrankMinigame_KartGraphic> Karts => [kartOneGraphic, kartTwoGraphic];

    protected override IEnumerator<Wait> AnimationSequence() => Looping(Round);

    private IEnumerator<Wait> Round()
    {
        var squirt = slimeSquirtGraphic.Transform;
        SpinWheels(FAST_WHEELS);
        // The end of a round leaves the drips showing and kart one driven away, so both are reset
        // before the blob appears.
        ShowAll(dripEffect, false);
        Restart(kartOneGraphic, kartAnimationTransforms[0]);
        PopUp(slimeSquirtGraphic, slimeSquirtAnimationTransforms[0], SQUIRT_GROW_SECONDS);
        squirt.MoveTo(slimeSquirtAnimationTransforms[1].Position, SQUIRT_RISE_SECONDS).Eased(grossGooThrowCurve);
        yield return Wait.Seconds(0.3f);

        squirt.MoveTo(slimeSquirtAnimationTransforms[2].Position, SQUIRT_FALL_SECONDS).Eased(Ease.Linear);
        // This wait matches SQUIRT_FALL_SECONDS, so the blob vanishes and the drips appear just as
        // it lands.
        yield return Wait.Seconds(0.25f);

        slimeSquirtGraphic.SetActive(false);
        ShowAll(dripEffect, true);
        kartOneGraphic.RotateWheels(SLOW_WHEELS);
        DriveTo(kartOneGraphic, kartAnimationTransforms[1], DRIVE_SECONDS, Ease.InSine, DRIVE_SECONDS);
        yield return Wait.Seconds(DRIVE_SECONDS);
        yield return Wait.Seconds(1f);
    }
}
