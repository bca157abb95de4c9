/*
 * Holds one design under its body and layout indexes, as plain fields that the save file can
 * carry. The setters store what they are given unchecked; Repair brings loaded values back into
 * range.
 */
using System.Text.Json.Serialization;

namespace ScrumbleDorrin;

/// <summary>One kart design: a coloured pattern and up to ten stickers.</summary>
public sealed class StickerLayoutSaveData(int bodyIndex, int layoutIndex)
{
    public const int TOTAL_STICKERS = 10;

    /// <summary>How many patterns the painter offers, counting the blank one at index 0.</summary>
    public const int TOTAL_PATTERNS = 4;

    public int bodyIndex = bodyIndex;
    public int layoutIndex = layoutIndex;
    public StickerSaveData[] stickerData = FullSet([]);
    public int patternIndex;
    public SerializableColour patternColour = new();

    /// <summary>
    /// Indexes that the file lacks stay at -1, which belongs to no body or layout.
    /// </summary>
    [JsonConstructor]
    internal StickerLayoutSaveData() : this(-1, -1)
    {
    }

    public StickerSaveData[] GetStickers() => stickerData;

    public void SetStickers(StickerSaveData[] stickers) => stickerData = stickers;

    public int GetPatternIndex() => patternIndex;

    public Colour GetPatternColour() => patternColour.Color;

    public void SetPattern(int index, Colour colour)
    {
        patternIndex = index;
        patternColour = new SerializableColour(colour);
    }

    /// <summary>
    /// Makes any loaded layout usable: it ends with exactly ten non-null stickers, a known pattern
    /// and an opaque colour within 0 to 1. A pattern index of 4, for instance, becomes 0, the blank
    /// one.
    /// </summary>
    internal void Repair()
    {
        stickerData = FullSet(stickerData ?? []);
        foreach (var sticker in stickerData)
            sticker.Repair();

        var colour = patternColour ?? new SerializableColour();
        SetPattern(
            patternIndex is >= 0 and < TOTAL_PATTERNS ? patternIndex : 0,
            new Colour(Math.Clamp(colour.r, 0f, 1f), Math.Clamp(colour.g, 0f, 1f), Math.Clamp(colour.b, 0f, 1f), 1f));
    }

    /// <summary>
    /// Keeps each sticker at its place, puts a new blank one where an entry is null or missing, and
    /// drops those past the tenth.
    /// </summary>
    private static StickerSaveData[] FullSet(StickerSaveData?[] stickers) =>
        [.. Enumerable.Range(0, TOTAL_STICKERS).Select(place => stickers.ElementAtOrDefault(place) ?? new StickerSaveData())];
}
