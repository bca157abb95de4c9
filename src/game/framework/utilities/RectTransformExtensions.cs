/*
 * Edits interface rectangles through their size and offsets; each edge setter changes one
 * component of an offset, so the other edge stored in it stays put.
 */
namespace ScrumbleDorrin;

/// <summary>Moves one edge of an interface rectangle. Distances are measured inwards from its anchors.</summary>
public static class RectTransformExtensions
{
    public static void SetHeight(this RectTransform rt, float height) => rt.SizeDelta = new Vector2(rt.Rect.Width, height);

    public static void SetLeft(this RectTransform rt, float left) => rt.OffsetMin = rt.OffsetMin with { X = left };

    /// <summary>
    /// The upper offset grows outwards, so an inward distance is negated: 10 is stored as -10.
    /// </summary>
    public static void SetRight(this RectTransform rt, float right) => rt.OffsetMax = rt.OffsetMax with { X = -right };

    public static void SetTop(this RectTransform rt, float top) => rt.OffsetMax = rt.OffsetMax with { Y = -top };

    public static void SetBottom(this RectTransform rt, float bottom) => rt.OffsetMin = rt.OffsetMin with { Y = bottom };
}
