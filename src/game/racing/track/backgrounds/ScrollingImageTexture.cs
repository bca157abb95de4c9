namespace ScrumbleDorrin;

/// <summary>Scrolls the repeating sprite of the image on its object for ever.</summary>
public sealed class ScrollingImageTexture : Component
{
    /// <summary>In tiles a second.</summary>
    public Vector2 scrollDirection;

    private Image image = null!;
    private Vector2 scrollMovement;

    protected override void Started() => image = Require<Image>();

    protected override void FrameStep()
    {
        scrollMovement += scrollDirection * Time.Delta;
        image.TextureOffset = scrollMovement;
    }
}
