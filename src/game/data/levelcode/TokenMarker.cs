/*
 * Marks a token's place on the track as an ItemMarker, and can be built before it has scene object
 * or renderer.
 */
namespace ScrumbleDorrin;

/// <summary>A slot for a transformation token.</summary>
public sealed class TokenMarker(bool placed, SceneObject? markerObject, SpriteRenderer? spriteRenderer, int bezierIndex)
    : ItemMarker(placed, markerObject, spriteRenderer, bezierIndex)
{
    public TokenMarker(bool placed, int bezierIndex) : this(placed, null, null, bezierIndex)
    {
    }
}
