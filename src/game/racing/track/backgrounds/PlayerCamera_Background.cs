namespace ScrumbleDorrin;

/// <summary>Holds the parallax background behind one camera's view.</summary>
public sealed class PlayerCamera_Background : Component
{
    private const float SPLIT_SCREEN_SCALE = 0.5f;

    /// <summary>The camera canvas that the background is drawn on.</summary>
    public required Canvas sortingGroup;

    /// <summary>Drives the layers. Without one they follow <see cref="SetDistanceTravelled"/>.</summary>
    public Camera? playerCamera;

    private RectTransform? backgroundTransform;
    private List<ParallaxBackgroundUI> parallaxBackgrounds = [];

    public void SetPlayerCamera(Camera camera) => playerCamera = camera;

    public void InitialiseBackground(
        Template<RectTransform> backgroundPreset, bool fourCameraSplitScreen, bool useVerticalParallax, float minCameraY,
        float maxCameraY)
    {
        backgroundTransform = backgroundPreset.Spawn(this);
        backgroundTransform.AnchorMin = Vector2.Zero;
        backgroundTransform.AnchorMax = Vector2.One;
        backgroundTransform.SizeDelta = Vector2.Zero;
        backgroundTransform.AnchoredPosition = Vector2.Zero;
        if (fourCameraSplitScreen)
            backgroundTransform.Transform.LocalScale *= SPLIT_SCREEN_SCALE;

        parallaxBackgrounds = backgroundTransform.GetAllInChildren<ParallaxBackgroundUI>();
        if (playerCamera is null)
            return;

        foreach (var layer in parallaxBackgrounds)
            layer.SetPlayerCamera(playerCamera, useVerticalParallax, minCameraY, maxCameraY);
    }

    public void SetDistanceTravelled(float distance)
    {
        foreach (var layer in parallaxBackgrounds)
            layer.SetDistanceTravelled(distance);
    }

    /// <summary>Called before the camera jumps to the other lap area, with minus the x that it will land on.</summary>
    public void UpdateDistanceOffsets(float offset)
    {
        foreach (var layer in parallaxBackgrounds)
            layer.UpdateDistanceOffset(offset);
    }

    public void SetBackgroundScale(float scale, bool instant, float duration)
    {
        if (instant)
            backgroundTransform?.Scaled(scale);
        else
            backgroundTransform?.ScaleTo(scale, duration);
    }

    public void Reset()
    {
        backgroundTransform?.SceneObject.DestroyNow();
        backgroundTransform = null;
        parallaxBackgrounds = [];
    }

    // The canvas keeps the screen's own units in a small viewport, because it is the background that is scaled to suit.
    protected override void LateFrameStep()
    {
        if (sortingGroup.Camera is { } camera)
            sortingGroup.Height = camera.ScreenRect.Height;
    }
}
