/*
 * Builds one round of a prompt in which a stick slides or circles, as movmentType says, and leaves
 * the looping to the base class. Enabled tints the stick, then the base calls Compose, which reads
 * the type and distance; a change to either shows at the next enabling. A round brings the stick
 * back to local 0, so the loop joins without a jump.
 */
namespace ScrumbleDorrin;

/// <summary>Shows how to move a stick.</summary>
public sealed class ControllerAnalogueMovement : ControllerPictureLoop
{
    private const float DELAY_BETWEEN_MOVEMENTS = 0.5f;
    private const float PUSH_SECONDS = 0.25f;
    private const float SPIN_SECONDS = 1f;
    /// <summary>
    /// Two whole turns, so the picture ends a spin at the angle it began with.
    /// </summary>
    private const float SPIN_DEGREES = 720f;

    public required Image analogueStickImage;
    public Colour highlightColour = new(0f, 1f, 0.04705882f);
    public float distanceFromCenter = 12f;
    public MovementType movmentType;

    public enum MovementType
    {
        Horizontal,
        Vertical,
        RotateRight,
        RotateLeft,
        HorizontalVertical,
    }

    private Transform Stick => analogueStickImage.Transform;

    protected override void Enabled()
    {
        analogueStickImage.Colour = highlightColour;
        base.Enabled();
    }

    // The stick circles with the picture but stays upright.
    protected override void LateFrameStep() => Stick.Rotation = 0f;

    protected override void Compose(Sequence sequence)
    {
        if (movmentType is MovementType.Horizontal or MovementType.HorizontalVertical)
            Waggle(sequence, (x, seconds) => Stick.MoveLocalXTo(x, seconds));

        // HorizontalVertical passes this test and the one above, so the two waggles run one after
        // the other: 1 + 1 seconds, and 0.5 of pause.
        if (movmentType is MovementType.Vertical or MovementType.HorizontalVertical)
            Waggle(sequence, (y, seconds) => Stick.MoveLocalYTo(y, seconds));

        if (movmentType is MovementType.RotateRight or MovementType.RotateLeft)
            Spin(sequence, movmentType == MovementType.RotateRight ? -SPIN_DEGREES : SPIN_DEGREES);

        sequence.AppendInterval(DELAY_BETWEEN_MOVEMENTS);
    }

    /// <summary>
    /// The middle leg crosses twice the distance in twice the time, which keeps the average speed
    /// even: at 12 units, 12 in 0.25 seconds, 24 in 0.5, then 12 in 0.25.
    /// </summary>
    private void Waggle(Sequence sequence, Func<float, float, Tween> move) => sequence
        .Append(move(-distanceFromCenter, PUSH_SECONDS).Eased(Ease.OutSine))
        .Append(move(distanceFromCenter, 2f * PUSH_SECONDS).Eased(Ease.InOutSine))
        .Append(move(0f, PUSH_SECONDS).Eased(Ease.InSine));

    /// <summary>
    /// The stick must leave the centre first, since turning the picture carries it round only while
    /// it is off the pivot.
    /// </summary>
    private void Spin(Sequence sequence, float degrees) => sequence
        .Append(Stick.MoveLocalXTo(-distanceFromCenter, PUSH_SECONDS))
        .Append(Transform.RotateBy(degrees, SPIN_SECONDS).Eased(Ease.InOutSine))
        .Append(Stick.MoveLocalXTo(0f, PUSH_SECONDS));
}
