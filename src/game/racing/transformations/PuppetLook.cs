namespace ScrumbleDorrin;

/// <summary>A puppet that a transformation puts on the kart: on at the start, and gone once its closing clip has played.</summary>
public sealed class PuppetLook : Component
{
    public required SkeletonRenderer renderer;
    public required Animator animator;

    private Tween? hiding;

    public void SetSortingLayer(int sortingLayer) => renderer.SortingLayer = sortingLayer;

    public void SetVisibility(bool visible) => renderer.IsEnabled = visible;

    public void Show(string trigger)
    {
        hiding?.Kill();
        SceneObject.SetActive(true);
        animator.ResetTrigger(Transformation.END);
        animator.SetTrigger(trigger);
    }

    public void Hide()
    {
        animator.ResetTrigger(Transformation.BEGIN);
        animator.SetTrigger(Transformation.END);
        var closing = renderer.Skeleton.Rig.GetClip(Transformation.END).Duration;
        hiding = SceneObject.After(closing, () => SceneObject.SetActive(false));
    }
}
