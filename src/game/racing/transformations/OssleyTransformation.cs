namespace ScrumbleDorrin;

/// <summary>Wings and a trail of dusk that turns to follow the kart's flight.</summary>
public sealed class OssleyTransformation : Transformation
{
    public required PuppetLook dust;

    private Vector2 previousPosition;

    public Animator animator => dust.animator;

    public SkeletonRenderer dustSkeleton => dust.renderer;

    public override void SetSortingLayer(int sortingLayer) => dust.SetSortingLayer(sortingLayer);

    public override void SetVisibility(bool visible) => dust.SetVisibility(visible);

    public override void Begin()
    {
        base.Begin();
        previousPosition = Transform.Position;
        dust.Show(BEGIN);
        PlayAttached("transformation_ossley");
    }

    public override void UpdateAnimation(float movement, bool inAir) => previousPosition = TurnAlongFlight(dustSkeleton.Transform, previousPosition);

    public override void End() => dust.Hide();
}
