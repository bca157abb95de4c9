namespace ScrumbleDorrin;

/// <summary>
/// Dragging with the pointer: up and down over the current marker changes its height, sideways over the track or along
/// the slider moves the cursor and the camera along it.
/// </summary>
public sealed class LevelEditor_TouchControls : Component
{
    private const float MAX_Y = 250f;
    private const float MIN_Y = -250f;
    private const float TRACK_DRAG_SPAN = 15000f;
    private const float MARKER_DRAG_STEPS = 3f;

    public required LevelEditor levelEditor;
    public required FollowCamera followCamera;

    public Vector2 markerPointerStartPosition;
    public Vector2 navigationPointerStartPosition;
    public Vector2 screenPosition;
    public float startCursorY;
    public float startSplineX01;
    public float startLength01;
    public float endLength01;
    public bool inputEnabled;

    private readonly List<Collider> clicked = [];
    private bool cameraFrozen;
    private bool draggingSlider;

    public void SetInputEnabled(bool enabled) => inputEnabled = enabled;

    public void SelectedMarkerBeginDrag(PointerEvent pointer)
    {
        screenPosition = pointer.Position;
        if (!inputEnabled)
            return;

        markerPointerStartPosition = pointer.Position;
        startCursorY = levelEditor.GetPointHeight();
    }

    public void SelectedMarkerDrag(PointerEvent pointer)
    {
        screenPosition = pointer.Position;
        if (!inputEnabled)
            return;

        var t = Maths.Clamp01(Maths.InverseLerp(MIN_Y, MAX_Y, pointer.Position.Y - markerPointerStartPosition.Y));
        levelEditor.SetPointHeight(startCursorY + Maths.Lerp(-MARKER_DRAG_STEPS, MARKER_DRAG_STEPS, t) * LevelEditor.HEIGHT_STEP);
    }

    public void SelectedMarkerEndDrag(PointerEvent pointer) => screenPosition = pointer.Position;

    public void NavigationBeginDrag(PointerEvent pointer)
    {
        screenPosition = pointer.Position;
        if (!inputEnabled)
            return;

        RecordMarkerRange();
        navigationPointerStartPosition = pointer.Position;
        startSplineX01 = levelEditor.levelBezier.GetLength01FromIndex(levelEditor.GetCursorBezierIndex());
        FreezeCamera();
    }

    public void NavigationDrag(PointerEvent pointer)
    {
        screenPosition = pointer.Position;
        if (!inputEnabled || !cameraFrozen)
            return;

        var x01 = TrackFraction(pointer);
        levelEditor.SetCursorIndexFromLength01(Maths.Clamp01(Maths.InverseLerp(startLength01, endLength01, x01)), snap: false);
        followCamera.SetPosition(levelEditor.levelBezier.GetPositionFromLength01(x01));
    }

    /// <summary>Always lets the camera go, even when input was switched off in mid-drag, or it would stay frozen.</summary>
    public void NavigationEndDrag(PointerEvent pointer)
    {
        screenPosition = pointer.Position;
        bool wasDragging = cameraFrozen;
        ReleaseCamera();
        if (inputEnabled && wasDragging)
            levelEditor.SetCursorIndexFromPosition(levelEditor.levelBezier.GetPositionFromLength01(TrackFraction(pointer)));
    }

    public void OnSliderBeginDrag(PointerEvent pointer)
    {
        screenPosition = pointer.Position;
        if (!inputEnabled)
            return;

        RecordMarkerRange();
        FreezeCamera();
        draggingSlider = true;
    }

    /// <summary>
    /// Follows the slider's value while it is dragged; a press that is no drag moves the cursor straight to the nearest
    /// marker.
    /// </summary>
    public void OnSliderDrag()
    {
        if (!inputEnabled || levelEditor.levelSlider is not { } slider)
            return;

        var v = Maths.Clamp01(slider.Value);
        if (!draggingSlider)
        {
            levelEditor.SetCursorIndexFromLength01(v, snap: true);
            return;
        }

        var length = Maths.Lerp(startLength01, endLength01, v);
        levelEditor.SetCursorIndexFromLength01(Maths.Clamp01(Maths.InverseLerp(startLength01, endLength01, length)), snap: false);
        followCamera.SetPosition(levelEditor.levelBezier.GetPositionFromLength01(length));
    }

    public void OnSliderDragEnd(PointerEvent pointer)
    {
        screenPosition = pointer.Position;
        bool wasDragging = draggingSlider;
        ReleaseCamera();
        if (inputEnabled && wasDragging && levelEditor.levelSlider is { } slider)
        {
            var length = Maths.Lerp(startLength01, endLength01, Maths.Clamp01(slider.Value));
            levelEditor.SetCursorIndexFromPosition(levelEditor.levelBezier.GetPositionFromLength01(length));
        }
    }

    /// <summary>
    /// The track's drag area lies over the world, so its click is handed on to a height marker under it. A click moves
    /// the cursor whether or not the drags are on.
    /// </summary>
    public void TrackClicked(PointerEvent pointer)
    {
        screenPosition = pointer.Position;
        Physics.FindAt(followCamera.camera.ScreenToWorld(pointer.Position), clicked, Layers.Mask(GameLayers.UI));
        foreach (var collider in clicked)
        {
            int index = levelEditor.heightMarkers.FindIndex(marker => marker.markerObject == collider.SceneObject);
            if (index >= 0)
            {
                levelEditor.NavigateToMarker(index);
                return;
            }
        }
    }

    /// <summary>Ends any drag of the track or the slider; called whenever editor input is switched off.</summary>
    public void ReleaseCamera()
    {
        cameraFrozen = false;
        draggingSlider = false;
        followCamera.UnFreezeCamera();
    }

    private void RecordMarkerRange()
    {
        startLength01 = levelEditor.GetStartLength01();
        endLength01 = levelEditor.GetEndLength01();
    }

    private void FreezeCamera()
    {
        followCamera.FreezeCamera();
        cameraFrozen = true;
    }

    // Moving the pointer right goes toward the start, which lies at the spline's far end.
    private float TrackFraction(PointerEvent pointer) =>
        Maths.Clamp01(startSplineX01 + (pointer.Position.X - navigationPointerStartPosition.X) / TRACK_DRAG_SPAN);
}
