namespace ScrumbleDorrin;

/// <summary>A megaphone on a stalk over the kart, which blares at every scream.</summary>
public sealed class BellamineTransformation : Transformation
{
    private const string START = "start";
    private const string SCREAM = "scream";

    public required PuppetLook megaphone;

    private int screamsShown;

    public Animator megaphoneAnimator => megaphone.animator;

    public SkeletonRenderer megaphoneSkeleton => megaphone.renderer;

    protected override void Created() => megaphone.SceneObject.SetActive(false);

    public override void SetSortingLayer(int sortingLayer) => megaphone.SetSortingLayer(sortingLayer);

    public override void SetVisibility(bool visible) => megaphone.SetVisibility(visible);

    public override void Begin()
    {
        base.Begin();
        screamsShown = 0;
        megaphone.Show(START);
        PlayAttached("transformation_bellamine");
    }

    public override void UpdateAnimation(float movement, bool inAir)
    {
        // The screams are counted by the kart, so a lap copy blares with the real one.
        if (controller.screamCount <= screamsShown)
            return;

        screamsShown = controller.screamCount;
        megaphoneAnimator.SetTrigger(SCREAM);
    }

    public override void End() => megaphone.Hide();
}
