namespace ScrumbleDorrin;

/// <summary>
/// The painter's kart, drawn large from pictures of its own: the body's colours under the design, its outlines over
/// it, and its wheels and engine. Every picture is placed from the point between the axles at the scale the workshop
/// draws the kart, so that a sticker sits where the workshop and the race will put it. The outlines say where the body
/// is, to tell a sticker on the body from one beside it.
/// </summary>
public sealed class Customisation_DisplayKart : Component
{
    public required Image baseColourSpriteRenderer;

    /// <summary>
    /// The free painting, clipped to the body with the design. It spans the body's mask, as the painting's texels do,
    /// and keeps the picture its screen gives it.
    /// </summary>
    public required Image drawingSpriteRenderer;

    public required Image bodyLineSpriteRenderer;
    public required CanvasMask bodySpriteMask;

    /// <summary>Parent of the placed stickers, at the point between the axles.</summary>
    public required Transform stickerHolder;

    /// <summary>By <see cref="KartBodyArrayIndex"/>, as the following arrays.</summary>
    public Customisation_DisplayWheels[] displayWheels = [];

    public Customisation_DisplayEngine[] displayEngines = [];
    public Sprite?[] bodyColourSprites = [];
    public Sprite?[] bodyMaskSprites = [];
    public Sprite?[] bodyLineSprites = [];

    /// <summary>The body's outline, in canvas units from the point between the axles.</summary>
    public Vector2[][] bodyMaskColliders = [];

    /// <summary>By <see cref="KartWheelArrayIndex"/>.</summary>
    public Sprite?[] largeTireSprites = [];

    public Sprite?[] mediumTireSprites = [];
    public Sprite?[] smallTireSprites = [];
    public Sprite?[] tinyTireSprites = [];

    /// <summary>By <see cref="KartEngineArrayIndex"/>.</summary>
    public Sprite?[] engineSprites = [];

    /// <summary>By <see cref="KartEngineArrayIndex"/>: the parts each engine carries besides its block.</summary>
    public KartEnginePart[][] engineParts = [];

    public int bodyIndex;
    public int engineIndex;
    public int wheelIndex;

    public enum KartBodyArrayIndex
    {
        bat,
        blue,
        boat,
        hotrod,
        modern,
        pink,
    }

    public enum KartWheelArrayIndex
    {
        sleek,
        offroad,
        spiked,
    }

    public enum KartEngineArrayIndex
    {
        pedal,
        jet,
        electric,
    }

    public Transform StickerHolder => stickerHolder;

    public void SetupDisplayKart(KartBodyData body, KartEngineData engine, KartWheelData wheels)
    {
        bodyIndex = IndexOf<KartBodyArrayIndex>(body.skeletonSkinName);
        engineIndex = IndexOf<KartEngineArrayIndex>(engine.skeletonSkinName);
        wheelIndex = IndexOf<KartWheelArrayIndex>(wheels.skeletonSkinName);
        SetupDisplayKart();
    }

    public void SetupDisplayKart()
    {
        ShowAtOrigin(baseColourSpriteRenderer, bodyColourSprites.ElementAtOrDefault(bodyIndex));
        ShowAtOrigin(bodyLineSpriteRenderer, bodyLineSprites.ElementAtOrDefault(bodyIndex));
        LoadMask(bodyMaskSprites.ElementAtOrDefault(bodyIndex));

        // Only the chosen body's wheels and engine show; the others' holders stay hidden.
        for (var body = 0; body < displayWheels.Length; body++)
            displayWheels[body].SetActive(false);
        for (var body = 0; body < displayEngines.Length; body++)
            displayEngines[body].SetActive(false);
        if (displayEngines.ElementAtOrDefault(bodyIndex) is { } engine)
        {
            engine.SetEngineSprite(engineSprites, engineIndex);
            engine.SetEngineParts(engineParts.ElementAtOrDefault(engineIndex) ?? []);
        }

        displayWheels.ElementAtOrDefault(bodyIndex)?.SetWheelSprites(largeTireSprites, mediumTireSprites, smallTireSprites, tinyTireSprites, wheelIndex);
    }

    /// <summary>A point of the screen, in canvas units from the point between the axles.</summary>
    public Vector2 KartPoint(Vector2 screenPoint) =>
        bodySpriteMask.Rect.ScreenToLocal(screenPoint) + bodySpriteMask.Rect.AnchoredPosition;

    public bool MaskContainsPoint(Vector2 screenPoint) =>
        bodyMaskColliders.ElementAtOrDefault(bodyIndex) is { } outline && Inside(outline, KartPoint(screenPoint));

    /// <summary>
    /// Shows a kart picture with the origin it was drawn around on the point between the axles, at the workshop's scale.
    /// </summary>
    public static void ShowAtOrigin(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        if (sprite is null)
            return;
        var size = sprite.Size * (Workshop_KartSkeletonDisplay.CANVAS_POSITION_SCALE / sprite.PixelsPerUnit);
        image.Rect.Size = size;
        image.Rect.AnchoredPosition = (new Vector2(0.5f) - sprite.Pivot) * size;
    }

    private void LoadMask(Sprite? shape)
    {
        bodySpriteMask.Shape = shape;
        if (shape is null)
            return;
        var size = shape.Size * (Workshop_KartSkeletonDisplay.CANVAS_POSITION_SCALE / shape.PixelsPerUnit);
        bodySpriteMask.Rect.Size = size;
        bodySpriteMask.Rect.AnchoredPosition = (new Vector2(0.5f) - shape.Pivot) * size;

        // The stickers are placed from the point between the axles, wherever the mask lies.
        stickerHolder.LocalPosition = -bodySpriteMask.Rect.AnchoredPosition;
    }

    private static int IndexOf<T>(string name) where T : struct, Enum =>
        Enum.TryParse<T>(name, ignoreCase: false, out var value) ? Convert.ToInt32(value) : 0;

    private static bool Inside(Vector2[] outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }

        return inside;
    }
}
