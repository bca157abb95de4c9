/*
 * Turns screen, viewport and touch positions into canvas positions, by viewport fractions or, for
 * a touch on a canvas that is no overlay, through world space.
 */
namespace ScrumbleDorrin;

// From the screen to a canvas, whose origin is its middle.
public static partial class VKUtilities
{
    public static Vector2 ScreenToCanvasPosition(Vector2 screenPosition, Canvas canvas) =>
        ViewportToCanvasPosition(canvas, screenPosition / Screen.Size);

    /// <summary>
    /// On a canvas 800 wide, 0.75 becomes 0.25 * 800 = 200.
    /// </summary>
    public static Vector2 ViewportToCanvasPosition(Canvas canvas, Vector2 viewportPosition) =>
        (viewportPosition - new Vector2(0.5f)) * canvas.Rect.SizeDelta;

    public static Vector2 TouchToCanvasPoint(Vector2 touch, Canvas canvas, Camera camera) => canvas.Mode == CanvasMode.Overlay
        ? ViewportToCanvasPosition(canvas, camera.ScreenToViewport(touch))
        : canvas.Transform.ToLocal(camera.ScreenToWorld(touch));
}
