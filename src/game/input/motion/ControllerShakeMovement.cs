/*
 * Swings the controller picture out and back twice a round, sliding and turning it together, while
 * the base class repeats the round. With the pause, a round lasts 2 × (0.25 + 0.5) + 0.5 = 2
 * seconds.
 */
namespace ScrumbleDorrin;

/// <summary>Shows how to shake a controller.</summary>
public sealed class ControllerShakeMovement : ControllerPictureLoop
{
    private const float DELAY_BETWEEN_MOVEMENTS = 0.5f;
    private const float OUT_SECONDS = 0.25f;
    private const float BACK_SECONDS = 0.5f;

    public required Transform controllerImage;
    public float shakeDistance = 100f;
    public float shakeRotation = -25f;

    /// <summary>
    /// Read once at creation, before a swing can move the picture. Compose runs at every enabling,
    /// when the picture may have been stopped midway, so reading it there could shift the resting
    /// place.
    /// </summary>
    private Vector2 startPosition;

    protected override void Created() => startPosition = controllerImage.LocalPosition;

    protected override void Compose(Sequence sequence)
    {
        foreach (var returnEase in new[] { Ease.OutQuad, Ease.InOutQuad })
        {
            Swing(sequence, shakeDistance, shakeRotation, OUT_SECONDS, Ease.InQuad);
            Swing(sequence, 0f, 0f, BACK_SECONDS, returnEase);
        }

        sequence.AppendInterval(DELAY_BETWEEN_MOVEMENTS);
    }

    /// <summary>
    /// Join runs the turn alongside the slide; Append would play it afterwards.
    /// </summary>
    private void Swing(Sequence sequence, float distance, float degrees, float seconds, Ease ease) => sequence
        .Append(controllerImage.MoveLocalXTo(startPosition.X + distance, seconds).Eased(ease))
        .Join(controllerImage.RotateLocalTo(degrees, seconds).Eased(ease));
}
