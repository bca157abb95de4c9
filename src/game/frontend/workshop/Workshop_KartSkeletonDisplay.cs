namespace ScrumbleDorrin;

/// <summary>
/// The kart being built, as the race will show it: the chosen body, engine and wheels, and over the hull the pattern
/// and the stickers of the chosen design, kept inside the body's mask.
/// </summary>
public sealed class Workshop_KartSkeletonDisplay : Component
{
    /// <summary>Stored sticker places are in world units; the preview draws a world unit this many canvas units wide.</summary>
    public const float CANVAS_POSITION_SCALE = 100f;

    public required RectTransform rectTransform;

    /// <summary>
    /// Holds the whole drawing of the kart, moved so that the preview's pivot falls in the middle of the kart's lowest
    /// edge: bodies, engines and wheels reach out by different amounts, and the panel places every kart by that point.
    /// </summary>
    public Transform? standing;

    /// <summary>Draws the slots under the design; <see cref="overDesignGraphic"/> those over it.</summary>
    public required SkeletonGraphic skeletonGraphic;

    public SkeletonGraphic? overDesignGraphic;
    public required CanvasMask mask;
    public required Image paintImage;
    public required Image patternImage;
    public required Transform stickerHolder;
    public StickerData[] allStickerData = [];

    /// <summary>By pattern index; the first is the blank one and never shows.</summary>
    public Sprite?[] patternSprites = [];

    public Image[] stickers = [];

    protected override void Created()
    {
        stickers = [.. Enumerable.Range(0, StickerLayoutSaveData.TOTAL_STICKERS).Select(_ => NewSticker())];
    }

    /// <summary>Skins that the rig does not know are left out, so a missing part leaves a gap rather than an error.</summary>
    public void SetupKartSkeletonSkins(string bodySkin, string engineSkin, string wheelSkin)
    {
        if (skeletonGraphic.Skeleton is not { } skeleton)
        {
            Log.Error("Skeleton is null");
            return;
        }

        skeleton.Wear(bodySkin, engineSkin, wheelSkin);
        foreach (var still in skeletonGraphic.GetAllInChildren<RawImage>(includeInactive: true))
            still.IsEnabled = false;
        StandOnPivot(skeleton);
    }

    public void LoadKartMask(KartBodyData bodyData)
    {
        var shape = bodyData.mask;
        var toCanvas = CANVAS_POSITION_SCALE / shape.PixelsPerUnit;
        mask.Shape = shape;
        mask.Rect.Size = shape.Size * toCanvas;
        mask.Rect.AnchoredPosition = bodyData.maskPosition * toCanvas;

        // The stickers are placed from the point between the axles, wherever the mask lies.
        stickerHolder.LocalPosition = -mask.Rect.AnchoredPosition;
    }

    public void LoadKartStickerLayout(int bodyIndex, int layoutIndex)
    {
        StickerSaveData[] layout = [];
        if (!PatternSaveDataHandler.Instance.GetStickerLayout(bodyIndex, layoutIndex, ref layout))
            layout = [];

        for (var place = 0; place < stickers.Length; place++)
        {
            var sticker = layout.ElementAtOrDefault(place);
            if (sticker is null || sticker.GetStickerType() == StickerSaveData.StickerType.none)
            {
                Clear(stickers[place]);
                continue;
            }

            var image = stickers[place];
            image.Sprite = Array.Find(allStickerData, data => data.stickerType == sticker.GetStickerType())?.sprite;
            image.Colour = Colour.White;
            image.Transform.LocalPosition = sticker.GetPosition() * CANVAS_POSITION_SCALE;

            // Against the kart, not the screen: the preview is still tilted while a new body swings in, and a sticker
            // set against the screen then would stay askew once the kart has come level.
            image.Transform.LocalRotation = sticker.GetRotationAsFloat();
            image.SetNativeSize();
        }
    }

    public void LoadKartPatternLayout(int bodyIndex, int layoutIndex)
    {
        var found = PatternSaveDataHandler.Instance.GetPatternFromLayout(bodyIndex, layoutIndex, out var index, out var colour);
        var sprite = found && index != 0 ? patternSprites.ElementAtOrDefault(index) : null;
        patternImage.SetActive(sprite is not null);
        (patternImage.Sprite, patternImage.Colour) = (sprite, colour);
    }

    // In the rest pose, so that a kart put together while its flame is long stands where one caught with it short does.
    private void StandOnPivot(Skeleton skeleton)
    {
        if (standing is null)
            return;

        var drawn = skeleton.RestBounds;
        standing.LocalPosition = -new Vector2(drawn.Centre.X, drawn.Y) * skeletonGraphic.UnitSize;
    }

    private static void Clear(Image sticker) => (sticker.Sprite, sticker.Colour) = (null, Colour.Clear);

    private Image NewSticker()
    {
        var sticker = new Image().Named("Sticker");
        sticker.Transform.LocalScale = new Vector2(StickerData.DRAWN_SCALE);
        Clear(sticker);
        return sticker.Spawn(stickerHolder);
    }
}
