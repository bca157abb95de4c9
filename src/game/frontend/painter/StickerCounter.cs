namespace ScrumbleDorrin;

/// <summary>Shows how many stickers may still go on. The pictures lie in a stack, so the highest one shown is seen.</summary>
public sealed class StickerCounter : Component
{
    public Image[] counterImages = [];

    public void SetStickerAvailableCount(int count)
    {
        var shown = Math.Clamp(count, 0, StickerLayoutSaveData.TOTAL_STICKERS);
        for (var i = 0; i < counterImages.Length; i++)
            counterImages[i].SetActive(i <= shown);
    }
}
