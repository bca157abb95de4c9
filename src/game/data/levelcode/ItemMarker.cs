namespace ScrumbleDorrin;

/// <summary>An item slot of a user track. The editor's markers have an object to show; the codec's are only data.</summary>
public abstract class ItemMarker
{
    private const float SCALE = 2f;

    public readonly SceneObject? markerObject;
    public readonly SpriteRenderer? spriteRenderer;

    /// <summary>The point of the level spline that the slot lies over.</summary>
    public readonly int bezierIndex;

    public bool placed;

    protected ItemMarker(bool placed, SceneObject? markerObject, SpriteRenderer? spriteRenderer, int bezierIndex)
    {
        this.placed = placed;
        this.markerObject = markerObject;
        this.spriteRenderer = spriteRenderer;
        this.bezierIndex = bezierIndex;
        markerObject?.Transform.LocalScale *= SCALE;
    }

    public virtual void SetPlaced(bool active)
    {
        placed = active;
        markerObject?.SetActive(active);
    }
}
