namespace ScrumbleDorrin;

/// <summary>Widens a picture to cover a screen that is wider than itself; it is never narrowed.</summary>
public sealed class AdjustBackgroundScale : Component
{
    public Image? image;
    public RawImage? rawImage;
    public SpriteRenderer? spriteRenderer;
    public Vector2 referenceAspect = new(16f, 9f);

    /// <summary>Scales an image's object instead of resizing its rectangle.</summary>
    public bool useScale;

    private float imageAspectRatio;

    protected override void Created()
    {
        image ??= Get<Image>();
        rawImage ??= Get<RawImage>();
        spriteRenderer ??= Get<SpriteRenderer>();

        var size = image?.Rect.Size
            ?? (rawImage?.Texture is { } texture ? new Vector2(texture.Width, texture.Height) : spriteRenderer?.Sprite?.Size)
            ?? referenceAspect;
        imageAspectRatio = size.X / size.Y;
    }

    protected override void LateFrameStep()
    {
        var currentImageAspect = MathF.Max(Screen.Size.X / Screen.Size.Y, imageAspectRatio);
        if (image is null || useScale)
            Transform.LocalScale = new Vector2(currentImageAspect / imageAspectRatio, 1f);
        else
            image.Rect.Size = image.Rect.Size with { X = currentImageAspect * Screen.Size.Y };
    }
}
