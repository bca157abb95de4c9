namespace Zarvel2d;

/// <summary>One of the triggers over a water surface; tells the surface which columns a solid body touches.</summary>
public sealed class SplineWaterInternalCollider : Component
{
    public SplineWater2DSurface? water;

    /// <summary>The first column that the trigger covers.</summary>
    public int id;

    public void SetParent(SplineWater2DSurface parentWater, int _id) => (water, id) = (parentWater, _id);

    protected override void TriggerEnter(Collider other)
    {
        if (!other.IsTrigger)
            water?.AddInnerColliderTouch(id, other);
    }

    protected override void TriggerExit(Collider other)
    {
        if (!other.IsTrigger)
            water?.RemoveInnerColliderTouch(id, other);
    }
}
