/*
 * Shows the first pad's X and Z tilt as text and places a cursor by adding two parts: an offset
 * that the stick builds up over time and a point worked out afresh from the tilt. The input
 * callbacks only store axis values or ask for a new neutral pose; FrameStep reads the sensors and
 * applies it all.
 */
using static ScrumbleDorrin.ControllerInputManager;

namespace ScrumbleDorrin;

/// <summary>A developer's screen: shows the tilt angles, and a cursor that tilt and stick steer together.</summary>
public sealed class GyroAccelerometerStats : MotionControllerFollower
{
    private const float CURSOR_SPEED = 400f;
    private const float PIXEL_DISTANCE = 2000f;
    private const float TILT_RANGE = 45f;

    public required Canvas canvas;
    public required Image cursor;
    public required Label xAngleText;
    public required Label zAngleText;

    private float xMovement;
    private float yMovement;
    /// <summary>
    /// The offset gathered from the stick, not the place where the cursor is drawn.
    /// </summary>
    private Vector2 cursorPosition;

    protected override void Enabled()
    {
        base.Enabled();
        var input = ControllerInputManager.Instance;
        input.AddPlayerEventDelegate(0, OnCentre, InputEventKind.Pressed, PlayerAction.UISubmit);
        // The kind must include the release: xMovement and yMovement keep their last value until
        // the next callback, so without one the cursor would slide on.
        input.AddPlayerEventDelegate(0, OnHorizontal, InputEventKind.AxisActiveOrJustReleased, PlayerAction.UIHorizontal);
        input.AddPlayerEventDelegate(0, OnVertical, InputEventKind.AxisActiveOrJustReleased, PlayerAction.UIVertical);
    }

    protected override void Started()
    {
        ResetAngle();
        cursor.Transform.Position = canvas.Rect.Size / 2f;
    }

    protected override void FrameStep()
    {
        reader.Read(joystick);
        float xAngle = reader.GetRelativeXAngle();
        float zAngle = reader.GetRelativeZAngle();
        xAngleText.Text = $"x: {xAngle}";
        zAngleText.Text = $"z: {zAngle}";

        cursorPosition += new Vector2(xMovement, yMovement) * CURSOR_SPEED * Time.Delta;
        // Maps -45 to 45 degrees onto 0 to 1, with X reversed. Level gives 0.5, or 1000 units; 9
        // degrees gives 0.6 (1200) for Z but 0.4 (800) for X.
        var tilt = new Vector2(
            Maths.InverseLerp(-TILT_RANGE, TILT_RANGE, zAngle), Maths.InverseLerp(TILT_RANGE, -TILT_RANGE, xAngle));
        cursor.Transform.Position = Vector2.Clamp(PIXEL_DISTANCE * tilt + cursorPosition, Vector2.Zero, canvas.Rect.Size);
    }

    protected override void Disabled()
    {
        base.Disabled();
        // IsInitialised, unlike Instance, does not spawn a manager just to unsubscribe from it.
        IsInitialised?.RemovePlayerEventDelegate(0, OnCentre);
        IsInitialised?.RemovePlayerEventDelegate(0, OnHorizontal);
        IsInitialised?.RemovePlayerEventDelegate(0, OnVertical);
    }

    private void OnCentre(InputEvent input)
    {
        cursorPosition = Vector2.Zero;
        ResetAngle();
    }

    private void OnHorizontal(InputEvent input)
    {
        xMovement = input.Value;
        // The reader takes its new neutral pose at the next Read, so while the stick steers, the
        // tilt part returns to the middle.
        ResetAngle();
    }

    private void OnVertical(InputEvent input)
    {
        yMovement = input.Value;
        ResetAngle();
    }
}
