using System.Text.Json.Serialization;

namespace ScrumbleDorrin;

/// <summary>Every kart design: three for each body.</summary>
public sealed class AllStickerSaveData : ISaveRecord
{
    public const int TOTAL_KART_BODIES = 6;
    public const int PATTERNS_PER_BODY = 3;

    private const int TOTAL_LAYOUTS = TOTAL_KART_BODIES * PATTERNS_PER_BODY;

    public List<StickerLayoutSaveData> stickerLayouts = BlankLayouts();

    /// <summary>
    /// The kart the first player last built, so that it waits in the workshop after a restart beside its designs.
    /// Files from before it have none, and a file without one is written as they were.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public PlayerSaveData? lastKart;

    public bool CheckArrayLength() => stickerLayouts is { Count: TOTAL_LAYOUTS };

    public void ClearAllLayouts() => stickerLayouts.Clear();

    public void AddStickerLayout(int bodyIndex, int layoutIndex, StickerSaveData[] stickers) =>
        Expect(bodyIndex, layoutIndex)?.SetStickers(stickers);

    public bool GetStickerLayout(int bodyIndex, int layoutIndex, ref StickerSaveData[] stickers)
    {
        var layout = Expect(bodyIndex, layoutIndex);
        stickers = layout?.GetStickers() ?? stickers;
        return layout != null;
    }

    public bool AddPatternToLayout(int bodyIndex, int layoutIndex, int patternIndex, Colour patternColour)
    {
        var layout = Expect(bodyIndex, layoutIndex);
        layout?.SetPattern(patternIndex, patternColour);
        return layout != null;
    }

    public bool GetPatternFromLayout(int bodyIndex, int layoutIndex, out int patternIndex, out Colour patternColour)
    {
        var layout = Expect(bodyIndex, layoutIndex);
        patternIndex = layout?.GetPatternIndex() ?? 0;
        patternColour = layout?.GetPatternColour() ?? Colour.White;
        return layout != null;
    }

    public void Repair()
    {
        // A list of another length is an older format, which the store replaces whole.
        if (!CheckArrayLength())
            return;

        stickerLayouts =
            [.. SaveRecords.Complete(stickerLayouts, BlankLayouts(), layout => (layout.bodyIndex, layout.layoutIndex))];
        foreach (var layout in stickerLayouts)
            layout.Repair();
    }

    private static List<StickerLayoutSaveData> BlankLayouts() =>
        [.. Enumerable.Range(
            0, TOTAL_LAYOUTS).Select(n => new StickerLayoutSaveData(n / PATTERNS_PER_BODY, n % PATTERNS_PER_BODY))];

    private StickerLayoutSaveData? Expect(int bodyIndex, int layoutIndex)
    {
        var found = stickerLayouts.Find(layout => layout.bodyIndex == bodyIndex && layout.layoutIndex == layoutIndex);
        if (found == null)
            Log.Error("Layout body or index is out of range");

        return found;
    }
}
