namespace ScrumbleDorrin;

// Where the HUD's groups sit: along the top of the view, or along its bottom for a view in the lower half of a shared
// screen. The gauge tucks under the lap counter, beside the badge, since the race bar takes the top of the screen.
public sealed partial class PlayerHUD
{
    /// <summary>A shared view draws its HUD larger than its share of the screen, to stay readable.</summary>
    public const float SHARED_VIEW_CANVAS_HEIGHT = 810f;

    private static readonly Vector2 lapFromTop = new(150f, -15f);
    private static readonly Vector2 lapFromBottom = new(140f, 15f);
    private static readonly Vector2 gaugeFromTop = new(110f, -98f);
    private static readonly Vector2 gaugeFromBottom = new(110f, 98f);

    private Canvas? ownCanvas;

    public void SetUIPosition(bool top)
    {
        var (left, right) = top ? (new Vector2(0f, 1f), new Vector2(1f, 1f)) : (Vector2.Zero, new Vector2(1f, 0f));
        Place(positionRect, left, Vector2.Zero);
        Place(lapRect, left, top ? lapFromTop : lapFromBottom);
        Place(prankRect, right, Vector2.Zero);
        Place(transformationRect, left, top ? gaugeFromTop : gaugeFromBottom);
    }

    protected override void LateFrameStep()
    {
        ownCanvas ??= canvas.Get<Canvas>();
        if (ownCanvas is not null && gameCamera is not null)
            ownCanvas.Height = gameCamera.Viewport.Height < 1f ? SHARED_VIEW_CANVAS_HEIGHT : Screen.HEIGHT;
    }

    private static void Place(RectTransform group, Vector2 anchor, Vector2 position)
    {
        (group.AnchorMin, group.AnchorMax, group.Pivot) = (anchor, anchor, anchor);
        group.AnchoredPosition = position;
    }
}
