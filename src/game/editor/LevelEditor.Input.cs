/*
 * Connects player 0's controls to the editor in three groups: choosing a marker, changing its
 * height, and placing items or swapping the theme. A press moves one step, while a hold moves
 * continuously with the frame time. Marker handlers share currentMarkerIndex and scrollPosition,
 * which must agree when a hold begins; height handlers pass through UpdatePointHeight, which
 * applies the limits and updates the track.
 */
using Action = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

// Player 0's three groups of actions, which the screens and the tutorial switch on and off.
public sealed partial class LevelEditor
{
    /// <summary>
    /// Markers per second during a hold, so one marker takes a quarter of a second.
    /// </summary>
    private const float MOVE_SPEED = 4f;
    /// <summary>
    /// Height units per second during a hold; crossing from one multiple of 4 to the next takes 0.4
    /// seconds.
    /// </summary>
    private const float EDIT_HEIGHT_SPEED = 10f;
    private const float HOLD_SECONDS = 0.3f;
    private const float AXIS_DEAD_ZONE = 0.5f;

    private static ControllerInputManager Controls => ControllerInputManager.Instance;

    public void EnableInput()
    {
        // Touch input has its own flag, which the three group methods leave alone.
        touchControls.inputEnabled = true;
        EnableNavigationInput();
        EnableElevationInput();
        EnableItemInput();
    }

    public void DisableInput()
    {
        touchControls.inputEnabled = false;
        touchControls.ReleaseCamera();
        DisableNavigationInput();
        DisableElevationInput();
        DisableItemInput();
    }

    public void EnableNavigationInput()
    {
        // Removing the handlers first keeps a repeated enable from adding them a second time.
        DisableNavigationInput();
        Controls.AddPlayerEventDelegate(0, OnMoveCursorLeft, InputEventKind.Pressed, Action.UILeftBumper);
        Controls.AddPlayerEventDelegate(0, OnMoveCursorLeft, InputEventKind.NegativePressed, Action.UIHorizontal);
        Controls.AddPlayerEventDelegate(0, OnMoveCursorLeftHeld, InputEventKind.NegativeHeldForTime, Action.UIHorizontal, HOLD_SECONDS);
        Controls.AddPlayerEventDelegate(0, OnMoveCursorLeftHeld, InputEventKind.HeldForTime, Action.UILeftBumper, HOLD_SECONDS);
        Controls.AddPlayerEventDelegate(0, OnMoveCursorRight, InputEventKind.Pressed, Action.UIRightBumper);
        Controls.AddPlayerEventDelegate(0, OnMoveCursorRight, InputEventKind.Pressed, Action.UIHorizontal);
        Controls.AddPlayerEventDelegate(0, OnMoveCursorRightHeld, InputEventKind.HeldForTime, Action.UIHorizontal, HOLD_SECONDS);
        Controls.AddPlayerEventDelegate(0, OnMoveCursorRightHeld, InputEventKind.HeldForTime, Action.UIRightBumper, HOLD_SECONDS);
    }

    public void EnableElevationInput()
    {
        DisableElevationInput();
        Controls.AddPlayerEventDelegate(0, OnVerticalAxisUp, InputEventKind.Pressed, Action.UIVertical);
        Controls.AddPlayerEventDelegate(0, OnVerticalAxisDown, InputEventKind.NegativePressed, Action.UIVertical);
        // Shares the axis with the two press handlers above: they make the single step, and this
        // one adds movement once the hold has lasted long enough.
        Controls.AddPlayerEventDelegate(0, OnVerticalAxis, InputEventKind.AxisActiveOrJustReleased, Action.UIVertical);
    }

    public void EnableItemInput()
    {
        DisableItemInput();
        Controls.AddPlayerEventDelegate(0, OnPlacePrankPressed, InputEventKind.Pressed, Action.UIPlaceItem);
        Controls.AddPlayerEventDelegate(0, OnPlaceTokenPressed, InputEventKind.Pressed, Action.UIPlaceToken);
        Controls.AddPlayerEventDelegate(0, SwapLevelThemeControllerButtonPressed, InputEventKind.Pressed, Action.UIClear);
    }

    public void DisableNavigationInput()
    {
        // Each handler was added for two actions, but the removal names only the handler, so one
        // call has to cover both.
        Controls.RemovePlayerEventDelegate(0, OnMoveCursorLeft);
        Controls.RemovePlayerEventDelegate(0, OnMoveCursorLeftHeld);
        Controls.RemovePlayerEventDelegate(0, OnMoveCursorRight);
        Controls.RemovePlayerEventDelegate(0, OnMoveCursorRightHeld);
    }

    public void DisableElevationInput()
    {
        Controls.RemovePlayerEventDelegate(0, OnVerticalAxisUp);
        Controls.RemovePlayerEventDelegate(0, OnVerticalAxisDown);
        Controls.RemovePlayerEventDelegate(0, OnVerticalAxis);
    }

    public void DisableItemInput()
    {
        Controls.RemovePlayerEventDelegate(0, OnPlacePrankPressed);
        Controls.RemovePlayerEventDelegate(0, OnPlaceTokenPressed);
        Controls.RemovePlayerEventDelegate(0, SwapLevelThemeControllerButtonPressed);
    }

    public void OnMoveCursorLeft(InputEvent input) => StepCursor(-1);

    public void OnMoveCursorRight(InputEvent input) => StepCursor(1);

    public void OnMoveCursorLeftHeld(InputEvent input) => OnNavigateHorizontal(right: false);

    public void OnMoveCursorRightHeld(InputEvent input) => OnNavigateHorizontal(right: true);

    /// <summary>For the on-screen arrows.</summary>
    public void OnMoveCursorLeftButtonPressed() => StepCursor(-1);

    public void OnMoveCursorRightButtonPressed() => StepCursor(1);

    public void OnNavigateHorizontal(bool right)
    {
        // A fractional marker index, which lets movements smaller than one marker add up over
        // several frames.
        scrollPosition += (right ? 1f : -1f) * Time.Delta * MOVE_SPEED;
        scrollPosition = Math.Clamp(scrollPosition, 0f, heightMarkers.Count - 1);
        // Rounding down makes the directions differ: from 5.0, a hold to the left gives about 4.93
        // and selects marker 4 in its first frame, while one to the right must reach 6.0.
        int i = (int)MathF.Floor(scrollPosition);
        if (i == currentMarkerIndex)
            return;

        currentMarkerIndex = i;
        UpdateSliderValue();
        UpdateCursorPosition();
    }

    public void OnVerticalAxisUp(InputEvent input) => OnHeightUpButtonPressed();

    public void OnVerticalAxisDown(InputEvent input) => OnHeightDownButtonPressed();

    public void OnHeightUpButtonPressed()
    {
        var y = CurrentMarker.yPosition;
        // The second argument is the height the spline has now, by which UpdatePointHeight tells
        // whether to move it: from 10 to 14 the floored height goes from 8 to 12, so it moves.
        UpdatePointHeight(y + HEIGHT_STEP, Floored(y));
    }

    public void OnHeightDownButtonPressed()
    {
        var y = CurrentMarker.yPosition;
        UpdatePointHeight(y - HEIGHT_STEP, Floored(y));
    }

    public void OnVerticalAxis(InputEvent input)
    {
        var y = CurrentMarker.yPosition;
        // Taken before y changes, since the comparison needs the old height.
        var previous = Floored(y);
        if (MathF.Abs(input.Value) < AXIS_DEAD_ZONE)
            return;

        // Until the hold time is reached, y is passed on unchanged. After that only the sign of
        // the axis counts, so pushing the stick further does not speed it up.
        if (input.TimeActive >= HOLD_SECONDS)
            y += MathF.Sign(input.Value) * Time.Delta * EDIT_HEIGHT_SPEED;
        UpdatePointHeight(y, previous);
    }

    public void OnPlacePrankPressed(InputEvent input) => PlacePrank();

    public void OnPlaceTokenPressed(InputEvent input) => PlaceToken();

    public void SwapLevelThemeControllerButtonPressed(InputEvent input) => SwapLevelTheme();

    private void StepCursor(int direction)
    {
        // Stops at both ends without wrapping round. There must be at least one marker, because
        // Math.Clamp throws when the maximum is below the minimum.
        currentMarkerIndex = Math.Clamp(currentMarkerIndex + direction, 0, heightMarkers.Count - 1);
        UpdateSliderValue();
        UpdateCursorPosition();
        // Brings the fractional position to the chosen marker, so that a following hold scrolls on
        // from here and not from where the last one ended.
        scrollPosition = currentMarkerIndex;
    }
}
