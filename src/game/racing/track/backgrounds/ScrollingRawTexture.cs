namespace ScrumbleDorrin;

/// <summary>Scrolls the texture of the raw image on its object, at a pace that can be changed.</summary>
public sealed class ScrollingRawTexture : Component
{
    /// <summary>In whole textures a second.</summary>
    public Vector2 scrollDirection;

    /// <summary>How much of the texture is shown.</summary>
    public Vector2 size = Vector2.One;

    private RawImage image = null!;
    private Vector2 scrollMovement;
    private float scrollMultiplier = 1f;

    public void SetScrollMultiplier(float multiplier) => scrollMultiplier = multiplier;

    protected override void Started() => image = Require<RawImage>();

    protected override void FrameStep()
    {
        scrollMovement += scrollDirection * Time.Delta * scrollMultiplier;
        image.UvRect = new Rect(scrollMovement, size);
    }
}
