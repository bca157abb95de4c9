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

    // A flight only goes on along the path: the kart's steps back, onto the path's nearest point as it takes off and a
    // lap back at the lap seam, are no heading for the wings, which would swing round under the road for them.
    public override void UpdateAnimation(float movement, bool inAir) =>
        previousPosition = Transform.Position.X < previousPosition.X
            ? Transform.Position
            : TurnAlongFlight(dustSkeleton.Transform, previousPosition);

    public override void End() => dust.Hide();
}
