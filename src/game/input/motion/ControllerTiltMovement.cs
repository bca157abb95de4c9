/*
 * Rocks the controller picture to one side, level, to the other side and level again, in a round
 * the base class loops. Four tilts of 0.25 seconds and the pause make 2 seconds.
 */
namespace ScrumbleDorrin;

/// <summary>Shows how to tilt a controller.</summary>
public sealed class ControllerTiltMovement : ControllerPictureLoop
{
    private const float DELAY_BETWEEN_MOVEMENTS = 1f;
    private const float TILT_SECONDS = 0.25f;

    public required Transform controllerImage;
    /// <summary>
    /// Degrees to either side; at 0 the picture stays still.
    /// </summary>
    public float rotationLimit;

    protected override void Compose(Sequence sequence) => sequence
        .Append(Tilt(rotationLimit, Ease.InOutQuad))
        .Append(Tilt(0f, Ease.InQuad))
        .Append(Tilt(-rotationLimit, Ease.OutQuad))
        .Append(Tilt(0f, Ease.InOutQuad))
        .AppendInterval(DELAY_BETWEEN_MOVEMENTS);

    private Tween Tilt(float degrees, Ease ease) => controllerImage.RotateLocalTo(degrees, TILT_SECONDS).Eased(ease);
}
