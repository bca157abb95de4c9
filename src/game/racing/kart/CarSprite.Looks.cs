/*
 * Dresses the kart in skeleton skins, stickers, a coloured pattern and a painting. The skins come
 * from the parts passed in, while the other three are read from PatternSaveDataHandler by body
 * index, and each of those loaders changes nothing when the handler returns false. SetSpriteLayers
 * and the sticker loader share sortingLayer, so stickers spawned later join the layer of the rest.
 */
namespace ScrumbleDorrin;

// What the kart is dressed in: its parts, its driver and the player's own design.
public sealed partial class CarSprite
{
    private const int MASK_REACH = 100;
    private const int FIRST_STICKER_ORDER = 2;

    public required Transform stickerHolder;
    public StickerData[] allStickerData = [];
    public required SpriteMask patternMask;
    public required SpriteRenderer patternRenderer;

    /// <summary>By pattern index; the first is the blank one.</summary>
    public Sprite?[] patternSprites = [];

    public SpriteRenderer? paintPatternRenderer;

    private int sortingLayer;

    public void SetupKartSkeletonSkins(
        PlayerData.PlayerCharacter character, KartBodyData? body, KartEngineData? engine, KartWheelData? wheelSet)
    {
        // With any of the three parts missing, the skeleton keeps what it wears.
        if (body is not null && engine is not null && wheelSet is not null)
            animatedSkeleton.Wear(KartSkins.Of(character, body, engine, wheelSet));
    }

    public void SetSpriteLayers(int layer)
    {
        sortingLayer = layer;
        // Inactive renderers are included, so that an effect switched on later is already on the
        // right layer.
        foreach (var renderer in GetAllInChildren<Renderer>(includeInactive: true))
            renderer.SortingLayer = layer;

        (patternMask.BackSortingLayer, patternMask.BackSortingOrder) = (layer, -MASK_REACH);
        (patternMask.FrontSortingLayer, patternMask.FrontSortingOrder) = (layer, MASK_REACH);
    }

    public void LoadKartStickerLayout(int bodyIndex, int layoutIndex)
    {
        StickerSaveData[] stickers = [];
        if (!PatternSaveDataHandler.Instance.GetStickerLayout(bodyIndex, layoutIndex, ref stickers))
            return;

        // The place counts empty entries too: with entry 1 empty, entries 0 and 2 get the orders 2
        // and 4, and later stickers still lie over earlier ones.
        foreach (var (place, sticker) in stickers.Index())
        {
            if (sticker.GetStickerType() == StickerSaveData.StickerType.none)
                continue;

            new SpriteRenderer
            {
                Sprite = Array.Find(allStickerData, data => data.stickerType == sticker.GetStickerType())?.sprite,
                MaskInteraction = MaskInteraction.VisibleInside,
                SortingLayer = sortingLayer,
                SortingOrder = FIRST_STICKER_ORDER + place,
            }.Named("Sticker").At(sticker.GetPosition()).Turned(sticker.GetRotationAsFloat()).Scaled(StickerData.DRAWN_SCALE).Spawn(stickerHolder);
        }
    }

    public void LoadKartPatternLayout(int bodyIndex, int layoutIndex)
    {
        // An index outside patternSprites gives a null sprite instead of an exception.
        if (PatternSaveDataHandler.Instance.GetPatternFromLayout(bodyIndex, layoutIndex, out var index, out var colour))
            (patternRenderer.Sprite, patternRenderer.Colour) = (patternSprites.ElementAtOrDefault(index), colour);
    }

    public void LoadKartBodyPaint(int bodyIndex, int imageIndex)
    {
        if (PatternSaveDataHandler.Instance.GetPaintPatternAsSprite(bodyIndex, imageIndex, out _, out var painting))
            paintPatternRenderer?.Sprite = painting;
    }
}
