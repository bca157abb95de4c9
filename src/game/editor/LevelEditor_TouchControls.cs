namespace ScrumbleDorrin;

/// <summary>
/// Dragging with the pointer: up and down over the current marker changes its height, sideways over the track moves the
/// cursor and the camera along it.
/// </summary>
public sealed class LevelEditor_TouchControls : Component
{
    private const float MAX_Y = 250f;
    private const float MIN_Y = -250f;
    private const float TRACK_DRAG_SPAN = 15000f;
    private const float MARKER_DRAG_STEPS = 3f;

    /// <summary>How near a height marker, in world units, a click must land to pick it.</summary>
    private const float CLICK_REACH = 3f;

    public required LevelEditor levelEditor;
    public required FollowCamera followCamera;

    public Vector2 markerPointerStartPosition;
    public Vector2 navigationPointerStartPosition;
    public float startCursorY;
    public float startSplineX01;
    public float startLength01;
    public float endLength01;
    public bool inputEnabled;

    private bool cameraFrozen;

    public void SetInputEnabled(bool enabled) => inputEnabled = enabled;

    public void SelectedMarkerBeginDrag(PointerEvent pointer)
    {
        if (!inputEnabled)
            return;

        markerPointerStartPosition = pointer.Position;
        startCursorY = levelEditor.GetPointHeight();
    }

    public void SelectedMarkerDrag(PointerEvent pointer)
    {
        if (!inputEnabled)
            return;

        var t = Maths.Clamp01(Maths.InverseLerp(MIN_Y, MAX_Y, pointer.Position.Y - markerPointerStartPosition.Y));
        levelEditor.SetPointHeight(startCursorY + Maths.Lerp(-MARKER_DRAG_STEPS, MARKER_DRAG_STEPS, t) * LevelEditor.HEIGHT_STEP);
    }

    public void NavigationBeginDrag(PointerEvent pointer)
    {
        if (!inputEnabled)
            return;

        startLength01 = levelEditor.GetStartLength01();
        endLength01 = levelEditor.GetEndLength01();
        navigationPointerStartPosition = pointer.Position;
        startSplineX01 = levelEditor.levelBezier.GetLength01FromIndex(levelEditor.GetCursorBezierIndex());
        followCamera.FreezeCamera();
        cameraFrozen = true;
    }

    public void NavigationDrag(PointerEvent pointer)
    {
        if (!inputEnabled || !cameraFrozen)
            return;

        var x01 = TrackFraction(pointer);
        levelEditor.SetCursorIndexFromLength01(Maths.Clamp01(Maths.InverseLerp(startLength01, endLength01, x01)), snap: false);
        followCamera.SetPosition(levelEditor.levelBezier.GetPositionFromLength01(x01));
    }

    /// <summary>Always lets the camera go, even when input was switched off in mid-drag, or it would stay frozen.</summary>
    public void NavigationEndDrag(PointerEvent pointer)
    {
        bool wasDragging = cameraFrozen;
        ReleaseCamera();
        if (inputEnabled && wasDragging)
            levelEditor.SetCursorIndexFromPosition(levelEditor.levelBezier.GetPositionFromLength01(TrackFraction(pointer)));
    }

    /// <summary>A click on a height marker makes it current, whether or not the drags are on.</summary>
    public void TrackClicked(PointerEvent pointer)
    {
        var point = followCamera.camera.ScreenToWorld(pointer.Position);
        var markers = levelEditor.heightMarkers;
        int nearest = markers.FindIndex(marker => Vector2.Distance(marker.markerObject.Transform.Position, point) <= CLICK_REACH);
        if (nearest >= 0)
            levelEditor.NavigateToMarker(nearest);
    }

    /// <summary>Ends any track drag; called whenever editor input is switched off.</summary>
    public void ReleaseCamera()
    {
        cameraFrozen = false;
        followCamera.UnFreezeCamera();
    }

    // Moving the pointer right goes toward the start, which lies at the spline's far end.
    private float TrackFraction(PointerEvent pointer) =>
        Maths.Clamp01(startSplineX01 + (pointer.Position.X - navigationPointerStartPosition.X) / TRACK_DRAG_SPAN);
}
