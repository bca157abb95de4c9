namespace ScrumbleDorrin;

/// <summary>
/// The base of a game played by aiming a cursor over its canvas: the stick pushes the cursor, and any move of it starts
/// the motion reader's angle again from where the pad is held. How the cursor moves and what it aims at is the game's.
/// </summary>
public abstract class AimingMinigameManager : PrankMinigameManager
{
    protected const float STICK_DEAD_ZONE = 0.2f;

    /// <summary>The play's canvas, whose rectangle the cursor never leaves.</summary>
    public RectTransform canvas = null!;
    public Image cursor = null!;

    /// <summary>Where a touch may aim; elsewhere, as over the buttons, it does not aim.</summary>
    public RectTransform[] touchAreas = [];

    public float canvasWidth { get; private set; }
    public float canvasHeight { get; private set; }
    public Vector2 sharedCursorPosition { get; protected set; }
    public float xMovement { get; protected set; }
    public float yMovement { get; protected set; }

    /// <summary>At the start of every play: the stick counts as let go, and the canvas is measured again.</summary>
    protected void ReadyCursor()
    {
        xMovement = 0f;
        yMovement = 0f;
        canvasWidth = canvas.Rect.Width;
        canvasHeight = canvas.Rect.Height;
    }

    public void HorizontalCursorMovement(InputEvent eventData)
    {
        xMovement = eventData.Value;
        motionControls?.ResetAngle();
    }

    public void VerticalCursorMovement(InputEvent eventData)
    {
        yMovement = eventData.Value;
        motionControls?.ResetAngle();
    }

    public void ResetCursor()
    {
        if (!SettingsModule.Instance.GetMotionControlsEnabled())
            return;

        sharedCursorPosition = Vector2.Zero;
        motionControls?.ResetAngle();
    }
}
