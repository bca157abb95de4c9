/*
 * Each late frame turns a distance into the layer's local position: the distance is scaled by the
 * multiplier, wrapped to a fraction of backgroundLength, and passed through the setters to
 * UpdatePosition. It comes from the camera's x plus distanceOffset once SetPlayerCamera has
 * supplied a camera, and otherwise from SetDistanceTravelled. Started measures the wrap length
 * once, so later changes of size or scale are not picked up.
 */
namespace ScrumbleDorrin;

/// <summary>One layer of a background: it slides as the camera travels, and wraps after one picture's width.</summary>
public sealed class ParallaxBackgroundUI : Component
{
    public required RectTransform background;

    /// <summary>Canvas units that the layer moves for each world unit travelled.</summary>
    public float parallaxMultiplier;
    public bool doubleLength;
    public bool inverseDirection;

    /// <summary>Drift, in world units a second.</summary>
    public float constantSpeedX;

    /// <summary>The layer's height when the camera is at its highest.</summary>
    public float heighestBackgroundY;
    public float lowestBackgroundY;

    private Camera? playerCamera;
    private bool useCameraPosition;
    private bool useVerticalParallax;
    private float minCameraY;
    private float maxCameraY;
    private float backgroundLength;
    private float distanceOffset;
    private float distanceTravelled;
    private float horizontalPosition;
    private float verticalPosition;

    public void SetPlayerCamera(Camera camera, bool useVerticalParallax, float minCameraY, float maxCameraY)
    {
        playerCamera = camera;
        useCameraPosition = true;
        this.useVerticalParallax = useVerticalParallax;
        this.minCameraY = minCameraY;
        this.maxCameraY = maxCameraY;
    }

    /// <summary>
    /// Must run before the camera jumps, because it reads the old x. With no offset yet, a jump
    /// from 500 to 20 adds 500 - 20 = 480, so the next 20 + 480 is still 500 and the layer does not
    /// jerk.
    /// </summary>
    public void UpdateDistanceOffset(float offset) => distanceOffset += (playerCamera?.Transform.Position.X ?? 0f) + offset;

    public void SetDistanceTravelled(float distance) => distanceTravelled = distance;

    public void SetBackgroundHorizontalPosition(float t) =>
        horizontalPosition = Maths.Lerp(0f, inverseDirection ? -backgroundLength : backgroundLength, t);

    public void SetBackgroundVerticalPosition(float t) => verticalPosition = Maths.Lerp(lowestBackgroundY, heighestBackgroundY, t);

    public void UpdatePosition() => Transform.LocalPosition = new Vector2(horizontalPosition, verticalPosition);

    protected override void Started() => backgroundLength = background.Size.X * Transform.LocalScale.X * (doubleLength ? 2f : 1f);

    protected override void LateFrameStep()
    {
        if (constantSpeedX > 0f)
            distanceOffset += constantSpeedX * Time.Delta;

        var distance = distanceTravelled;
        if (useCameraPosition && playerCamera?.Transform.Position is { } eye)
        {
            distance = eye.X + distanceOffset;
            if (useVerticalParallax)
                SetBackgroundVerticalPosition(Maths.InverseLerp(minCameraY, maxCameraY, eye.Y));
        }

        // With length 20 and multiplier 0.5, distance 50 gives 25, remainder 5, t = 0.25 and so 5
        // units. A length of zero would give NaN here.
        SetBackgroundHorizontalPosition(backgroundLength > 0f ? distance * parallaxMultiplier % backgroundLength / backgroundLength : 0f);
        UpdatePosition();
    }
}
