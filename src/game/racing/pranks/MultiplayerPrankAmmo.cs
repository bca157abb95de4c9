/*
 * Runs an endless colour loop on the box's sprite: SetPlayerIndex starts the first tween, and each
 * tween's completion starts the next through NextColour. On every update the sprite's colour is
 * copied to the sparkles, if there are any.
 */
namespace ScrumbleDorrin;

/// <summary>The random box: it gives a prank drawn by race position, and cycles through the colours of all of them.</summary>
public sealed class MultiplayerPrankAmmo : PrankAmmo
{
    private const float FIRST_COLOUR_SECONDS = 0.4f;
    private const float COLOUR_SECONDS = 0.4f;
    private const float COLOUR_STAGGER = 0.1f;

    public static readonly Colour[] COLOUR_CYCLE =
    [
        new(0.9602171f, 1f, 0f), new(0.6804171f, 1f, 0.09811318f), new(0.1924528f, 1f, 0.7569222f), new(0.141f, 0.850339f, 1f),
        new(1f, 0.895f, 0.119f), new(1f, 0.6432486f, 0.145283f), new(1f, 0.3629808f, 0f),
    ];

    /// <summary>Its sparkles take the box's colour as it changes.</summary>
    public ParticleEmitter? emissionParticle;

    private int colourIndex;

    public MultiplayerPrankAmmo() => prankAmmoType = Pranks.MULTIPLAYER;

    public override void SetPlayerIndex(int index)
    {
        base.SetPlayerIndex(index);
        // The delay staggers the racers' boxes: racer 3 starts 0.3 seconds after racer 0, so
        // neighbouring copies show different moments of the cycle.
        Follow(ammoSprite.ColourTo(COLOUR_CYCLE[colourIndex], FIRST_COLOUR_SECONDS).Delayed(index * COLOUR_STAGGER));
    }

    public override void SetSortingLayer(int sortingLayerID)
    {
        base.SetSortingLayer(sortingLayerID);
        emissionParticle?.SortingLayer = sortingLayerID;
    }

    public override void SetSpriteOffset(Vector2 offset)
    {
        base.SetSpriteOffset(offset);
        // This adds to the emitter's present place, so a second call would shift it again.
        emissionParticle?.Transform.LocalPosition += offset;
    }

    private void Follow(Tween tween) => tween.OnUpdate(CopyColour).OnComplete(NextColour);

    private void CopyColour() => emissionParticle?.StartColour = ammoSprite.Colour;

    private void NextColour()
    {
        // Wraps from the last of the seven colours, index 6, back to 0.
        colourIndex = (colourIndex + 1) % COLOUR_CYCLE.Length;
        Follow(ammoSprite.ColourTo(COLOUR_CYCLE[colourIndex], COLOUR_SECONDS).Eased(Ease.InOutSine));
    }
}
