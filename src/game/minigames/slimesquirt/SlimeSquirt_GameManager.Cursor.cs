/*
 * Turns touches and stick movement into one cursor position, held in sharedCursorPosition. In each
 * playing frame UpdateCursorTargetPos may record a touch, then UpdateCursor moves towards it or
 * follows the stick. The laser code reads the result through CursorWorldPosition.
 */
namespace ScrumbleDorrin;

// The aiming cursor: it glides to where the pointer touches the park, and the stick or the arrows push it about.
public sealed partial class SlimeSquirt_GameManager
{
    public const float CURSOR_SPEED = 800f;
    public const float MIN_CURSOR_X = -455f;
    public const float MAX_CURSOR_X = 428f;
    public const float MIN_CURSOR_Y = -371f;
    public const float MAX_CURSOR_Y = 125f;

    public Vector2 targetCursorPosition { get; private set; }

    // The stick steers on its own: once it has moved the cursor, an old touch no longer pulls it back.
    private bool glidingToTouch;

    /// <summary>Where in the park the cursor points.</summary>
    public Vector2 CursorWorldPosition =>
        gameplayCamera.ScreenToWorld(Vector2.Transform(Vector2.Zero, cursor.Rect.LocalToScreen));

    public void UpdateCursorTargetPos()
    {
        if (!VKInput.GetTouched() || !screenManager.gameScreen.SceneObject.IsActive || !GameInputLive)
            return;

        var touch = VKInput.GetTouchLocation();
        if (VKInput.TouchingLayer(touch, gameplayCamera, GameLayers.UI))
            return;

        var local = canvas.ScreenToLocal(touch);
        // A NaN would pass straight through Math.Clamp and stay in the cursor position, so such a
        // touch is dropped.
        if (!float.IsFinite(local.X) || !float.IsFinite(local.Y))
            return;

        foreach (var area in touchAreas)
        {
            if (!area.ContainsScreenPoint(touch))
                continue;

            targetCursorPosition = local;
            glidingToTouch = true;
            return;
        }
    }

    public void UpdateCursor()
    {
        // The aim stays put from the press until the blaster has refilled.
        if (laserButtonPressed || firingLaser)
            return;

        var position = sharedCursorPosition;
        float step = CURSOR_SPEED * Time.Delta;
        bool steering = MathF.Abs(xMovement) > STICK_DEAD_ZONE || MathF.Abs(yMovement) > STICK_DEAD_ZONE;
        if (steering)
        {
            glidingToTouch = false;
            if (MathF.Abs(xMovement) > STICK_DEAD_ZONE)
                position.X += xMovement * step;
            if (MathF.Abs(yMovement) > STICK_DEAD_ZONE)
                position.Y += yMovement * step;
        }
        else if (glidingToTouch)
        {
            // The axes move separately: with a step of 16, a target 30 right and 10 up is level
            // after one frame and reached after two.
            position = new Vector2(Maths.MoveTowards(position.X, targetCursorPosition.X, step),
                Maths.MoveTowards(position.Y, targetCursorPosition.Y, step));
        }

        sharedCursorPosition = new Vector2(Math.Clamp(position.X, MIN_CURSOR_X, MAX_CURSOR_X),
            Math.Clamp(position.Y, MIN_CURSOR_Y, MAX_CURSOR_Y));
        // Only the drawn place is held inside the canvas: on one 800 wide, x 428 is shown at 400
        // while the shared position stays 428.
        cursor.Rect.AnchoredPosition = new Vector2(
            Math.Clamp(sharedCursorPosition.X, -canvasWidth / 2f, canvasWidth / 2f),
            Math.Clamp(sharedCursorPosition.Y, -canvasHeight / 2f, canvasHeight / 2f));
    }

    private void DropHeldInput()
    {
        xMovement = 0f;
        yMovement = 0f;
        // Cancelling also straightens the cursor, so it is done only when a press is held.
        if (laserButtonPressed)
            CancelSlimeLaser();
    }
}
