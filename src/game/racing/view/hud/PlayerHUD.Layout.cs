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

    /// <summary>Kept clear below the groups along the top of a view, for a kart in the air.</summary>
    private const float TOP_MARGIN = 20f;

    private Canvas? ownCanvas;
    private bool atTop = true;

    /// <summary>
    /// The share of the view's height, from its top, that the HUD or the race bar over it covers where the kart is drawn.
    /// A view in the lower half of a shared screen has the HUD along its bottom, and only the edge of the bar at its top.
    /// </summary>
    public float TopBand
    {
        get
        {
            var height = ownCanvas?.Height ?? Screen.HEIGHT;
            var covered = atTop ? MathF.Max(Depth(lapRect), Depth(transformationRect)) : 0f;
            return (covered + TOP_MARGIN) / height;
        }
    }

    public void SetUIPosition(bool top)
    {
        atTop = top;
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

    /// <summary>How far below the top of the view a group placed along it reaches.</summary>
    private static float Depth(RectTransform group) => -group.AnchoredPosition.Y + group.Size.Y;

    private static void Place(RectTransform group, Vector2 anchor, Vector2 position)
    {
        (group.AnchorMin, group.AnchorMax, group.Pivot) = (anchor, anchor, anchor);
        group.AnchoredPosition = position;
    }
}
