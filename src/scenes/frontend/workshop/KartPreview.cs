/*
 * Stacks the lower slots of one kart skeleton, a masked layer for the design, and the upper slots,
 * then returns the display component that holds these pieces and sits on the finished group.
 */
using static ScrumbleDorrin.Scenes.Kit;

namespace ScrumbleDorrin.Scenes;

/// <summary>The workshop's kart: the rig in two halves, and the design between them, inside the body's mask.</summary>
internal static class KartPreview
{
    public static Workshop_KartSkeletonDisplay Build()
    {
        var skeleton = KartRig.Skeleton();
        var scale = Workshop_KartSkeletonDisplay.CANVAS_POSITION_SCALE;
        // Both graphics share one skeleton, so a single pose moves the two halves together; only
        // their slot lists differ.
        var under = new SkeletonGraphic(skeleton) { UnitSize = scale, Slots = KartRig.UnderDesign(skeleton) };
        var over = new SkeletonGraphic(skeleton) { UnitSize = scale, Slots = KartRig.OverDesign(skeleton) };
        var pattern = new Image().Named("Pattern").Stretched().Inactive();
        var stickers = new SceneObject("Stickers").Transform;
        var mask = new CanvasMask().Named("Mask").With(pattern, stickers);
        var paint = new Image().Named("Paint").Stretched().Inactive();
        var display = new Workshop_KartSkeletonDisplay
        {
            rectTransform = null!,
            skeletonGraphic = under,
            overDesignGraphic = over,
            mask = mask,
            paintImage = paint,
            patternImage = pattern,
            stickerHolder = stickers,
            allStickerData = Stickers.All,
            patternSprites = [.. Enumerable.Range(0, StickerLayoutSaveData.TOTAL_PATTERNS).Select(i => Assets.FindSprite($"patterns/pattern_{i}"))],
        };
        // The paint joins the mask after the pattern and stickers, and the order of these three
        // children keeps the design between the halves.
        var standing = Group("Standing", Group("Under", under), mask.With(paint), Group("Over", over));
        // The display's rectTransform is null until here, and PlayerPanel reads it once Build
        // returns.
        var preview = Group("Kart", standing).With(display);
        (display.rectTransform, display.standing) = (preview, standing.Transform);
        return display;
    }
}
