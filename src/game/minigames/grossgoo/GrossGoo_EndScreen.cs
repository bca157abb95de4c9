/*
 * Builds one round of the cartoon as a routine, which AnimationSequence hands to Looping to
 * repeat. A round first puts back what the last one changed, then waits for the goo's lob to end
 * before it shows the splat, slows the wheels and drives kart one from its first transform to its
 * second. Kart two is listed in Karts but is not moved here.
 */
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

    protected override IEnumerator<Wait> AnimationSequence() => Looping(Round);

    private IEnumerator<Wait> Round()
    {
        SpinWheels(FAST_WHEELS);
        ShowAll(grossGooEffect, false);
        Restart(kartOneGraphic, kartAnimationTransforms[0]);
        yield return Wait.For(Lob(grossGooGraphic, grossGooAnimationTransforms, grossGooThrowCurve, RISE_SECONDS, FALL_SECONDS));

        ShowAll(grossGooEffect, true);
        kartOneGraphic.RotateWheels(SLOW_WHEELS);
        // X eases in while Y runs evenly, so the kart bends away from the straight line between
        // the two points. The three tweens all last 1.5 s, which the first wait below covers.
        var kart = kartOneGraphic.rectTransform.Transform;
        kart.MoveXTo(kartAnimationTransforms[1].Position.X, DRIVE_SECONDS).Eased(Ease.InSine);
        kart.MoveYTo(kartAnimationTransforms[1].Position.Y, DRIVE_SECONDS).Eased(Ease.Linear);
        kart.RotateTo(kartAnimationTransforms[1].Rotation, DRIVE_SECONDS);
        yield return Wait.Seconds(DRIVE_SECONDS);
        // Holds the last picture for a second before the next round jumps the kart back.
        yield return Wait.Seconds(REST_SECONDS);
    }
}
