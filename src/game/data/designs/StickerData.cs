namespace ScrumbleDorrin;

/// <summary>The picture of one kind of sticker.</summary>
public sealed class StickerData(StickerSaveData.StickerType stickerType, string spriteId)
{
    /// <summary>How large a sticker is drawn on a kart against its picture, alike in the painter, the workshop and the race.</summary>
    public const float DRAWN_SCALE = 0.5f;

    public readonly StickerSaveData.StickerType stickerType = stickerType;

    public Sprite sprite => Assets.Sprite(spriteId);
}
