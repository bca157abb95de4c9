namespace ScrumbleDorrin;

/// <summary>One entry of the sticker palette; the entry without a sticker is the rubber that takes stickers off.</summary>
public sealed class StickerButton
{
    public StickerData? stickerData;
    public required SceneObject onButtonSelect;
}
