namespace ScrumbleDorrin.Scenes;

/// <summary>The ten stickers, in the order of their types.</summary>
public static class Stickers
{
    public static readonly StickerData[] All =
    [
        .. Enum.GetValues<StickerSaveData.StickerType>()
            .Where(type => type != StickerSaveData.StickerType.none)
            .Select(type => new StickerData(type, $"stickers/{type}")),
    ];
}
