namespace ScrumbleDorrin;

/// <summary>One sticker placed on the painter's kart. Its place is kept as the race keeps it: world units from the point between the axles.</summary>
public sealed class Customisation_DisplaySticker : Component
{
    public required Image spriteRenderer;
    public StickerData? stickerData;
    public Vector2 position;
    public float rotation;

    public void SetSprite(StickerData data)
    {
        stickerData = data;
        spriteRenderer.Sprite = data.sprite;
        spriteRenderer.SetNativeSize();
    }

    /// <summary>Places it under a point of the screen.</summary>
    public void SetPosition(Vector2 screenPoint, Customisation_DisplayKart kart) => SetLocalPosition(kart.KartPoint(screenPoint) / Workshop_KartSkeletonDisplay.CANVAS_POSITION_SCALE);

    public void SetLocalPosition(Vector2 worldUnits)
    {
        position = worldUnits;
        Transform.LocalPosition = worldUnits * Workshop_KartSkeletonDisplay.CANVAS_POSITION_SCALE;
    }

    public void SetRotation(float degrees)
    {
        rotation = degrees;
        Transform.LocalRotation = degrees;
    }

    /// <summary>Draws it over the stickers of lower slots.</summary>
    public void SetSortOrder(int slot) => Transform.SiblingIndex = slot;

    /// <summary>Whether its picture lies under a point of the screen; stands for its collider.</summary>
    public bool Contains(Vector2 screenPoint) => spriteRenderer.Rect.ContainsScreenPoint(screenPoint);
}
