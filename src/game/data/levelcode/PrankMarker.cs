/*
 * Runs the colour shimmer as a chain of tweens, each starting the next when it completes.
 * SetPlaced starts and stops the chain; the constructors do not. A marker without a sprite
 * renderer, as the codec makes, only records its state.
 */
namespace ScrumbleDorrin;

/// <summary>A slot for prank ammo, which shimmers through the rainbow while it is placed.</summary>
public sealed class PrankMarker(bool placed, SceneObject? markerObject, SpriteRenderer? spriteRenderer, int bezierIndex)
    : ItemMarker(placed, markerObject, spriteRenderer, bezierIndex)
{
    private const float COLOUR_SECONDS = 0.8f;

    private static readonly Colour[] COLOUR_CYCLE =
    [
        new(0.9602171f, 1f, 0f),
        new(0.6804171f, 1f, 0.09811318f),
        new(0.1924528f, 1f, 0.7569222f),
        new(0.141f, 0.850339f, 1f),
        new(1f, 0.895f, 0.119f),
        new(1f, 0.6432486f, 0.145283f),
        new(1f, 0.3629808f, 0f),
    ];

    private int colourIndex;
    private Tween? shimmer;

    public PrankMarker(bool placed, int bezierIndex) : this(placed, null, null, bezierIndex)
    {
    }

    public override void SetPlaced(bool active)
    {
        base.SetPlaced(active);
        // Ends the running chain first, or placing a marker twice would leave two tweens driving
        // one sprite.
        shimmer?.Kill();
        if (active)
            TweenToNextColour();
    }

    private void TweenToNextColour() => shimmer = spriteRenderer?
        .ColourTo(COLOUR_CYCLE[colourIndex], COLOUR_SECONDS)
        .Eased(Ease.InOutSine)
        .OnComplete(() =>
        {
            // Wraps from 6 back to 0. The index outlives a removal, so the shimmer resumes towards
            // the same colour.
            colourIndex = (colourIndex + 1) % COLOUR_CYCLE.Length;
            TweenToNextColour();
        });
}
