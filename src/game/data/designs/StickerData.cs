namespace ScrumbleDorrin;

/// <summary>The picture of one kind of sticker.</summary>
public sealed class StickerData(StickerSaveData.StickerType stickerType, string spriteId)
{
    public readonly StickerSaveData.StickerType stickerType = stickerType;

    public Sprite sprite => Assets.Sprite(spriteId);
}
