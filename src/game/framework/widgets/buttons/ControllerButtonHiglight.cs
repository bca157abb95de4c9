/*
 * Enabling starts a routine that waits, colours the ring and launches an endless tween sequence;
 * disabling stops both.
 */
namespace ScrumbleDorrin;

/// <summary>Points at the picture of a pad's button with a ring that swells and fades, again and again.</summary>
public sealed class ControllerButtonHiglight : Component
{
    private const float HIGHLIGHT_DURATION = 1f;

    public required Image highlightImage;
    public Colour highlightColour = Colour.FromBytes(0, 255, 12);
    public float highlightSize = 1.5f;
    public float delayBetweenHighlights = 0.25f;
    public float highlightSequenceDelay;

    private Routine? waiting;
    private Tween? highlightSequence;

    protected override void Enabled()
    {
        // A killed sequence may have left the ring partly swollen.
        highlightImage.Transform.LocalScale = Vector2.One;
        waiting = StartRoutine(Pulse());
    }

    protected override void Disabled()
    {
        // During the opening delay no new sequence exists yet, so the routine must be stopped too,
        // or it would start one later.
        waiting?.Stop();
        highlightSequence?.Kill();
    }

    private IEnumerator<Wait> Pulse()
    {
        yield return Wait.Seconds(highlightSequenceDelay);

        highlightImage.Colour = highlightColour;
        // Fade and growth run together, so with the default pause a round takes 1 + 0.25 seconds.
        highlightSequence = new Sequence(this)
            .Append(highlightImage.FadeTo(0f, HIGHLIGHT_DURATION))
            .Join(highlightImage.ScaleTo(highlightSize, HIGHLIGHT_DURATION))
            .AppendInterval(delayBetweenHighlights)
            .Forever()
            .InRealTime();
    }
}
