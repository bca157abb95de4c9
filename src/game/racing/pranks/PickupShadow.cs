namespace ScrumbleDorrin;

/// <summary>The shadow of a box or token that floats over the road: laid on the ground below it, along the slope.</summary>
internal static class PickupShadow
{
    private const float RAY = 5f;
    private const float DROP = 0.2f;

    public static void LayUnder(SpriteRenderer shadow, Vector2 above)
    {
        var found = Physics.CastRay(above, -Vector2.Up, RAY, Layers.Mask(GameLayers.GROUND), out var hit);
        shadow.SetActive(found);
        if (!found)
            return;

        shadow.Transform.Rotation = hit.SurfaceAngle;
        shadow.Transform.Position = hit.Point - new Vector2(0f, DROP);
    }
}
