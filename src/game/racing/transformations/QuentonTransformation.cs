/*
 * Shows a cloud behind the kart from Begin to End and turns it along the way the kart has moved,
 * by comparing positions between calls of UpdateAnimation.
 */
namespace ScrumbleDorrin;

/// <summary>A cloud of gas that bursts from the exhaust and trails behind the kart.</summary>
public sealed class QuentonTransformation : Transformation
{
    private const string FART = "transformation_quenton_fart";

    public required PuppetLook fart;

    private Vector2 previousPosition;

    public Animator animator => fart.animator;

    public SkeletonRenderer fartSkeleton => fart.renderer;

    public override void SetSortingLayer(int sortingLayer) => fart.SetSortingLayer(sortingLayer);

    public override void SetVisibility(bool visible) => fart.SetVisibility(visible);

    public override void Begin()
    {
        base.Begin();
        // Starts from the present position, so that the first turn is not measured from where the
        // last transformation stopped.
        previousPosition = Transform.Position;
        fart.Show(BEGIN);
        // PlayAttached checks for a mirror itself, but this sound goes straight to Audio and needs
        // its own check.
        if (!mirror && !SettingsModule.Instance.IsSystemLanguageJapanese())
            StartRoutine(AtEndOfFrame(() => Audio.Play(FART)));
        PlayAttached("transformation_quenton");
    }

    public override void UpdateAnimation(float movement, bool inAir) => previousPosition = TurnAlongFlight(fartSkeleton.Transform, previousPosition);

    public override void End() => fart.Hide();

    private static IEnumerator<Wait> AtEndOfFrame(Action play)
    {
        yield return Wait.EndOfFrame;
        play();
    }
}
