using Zarvel2d;

namespace ScrumbleDorrin;

/// <summary>An item slot of a user track. The editor's markers have an object to show; the codec's are only data.</summary>
public abstract class ItemMarker
{
    private const float SCALE = 2f;

    public readonly SceneObject? markerObject;
    public readonly SpriteRenderer? spriteRenderer;

    /// <summary>The point of the level spline that the slot lies over; an editor's marker moves to the point it is placed on.</summary>
    public int bezierIndex;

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

    /// <summary>Stands the marker's object over its point, raised by an offset.</summary>
    public void UpdatePosition(BezierSpline spline, float offset) =>
        markerObject?.Transform.Position = spline.GetPositionTransformed(bezierIndex) + new Vector2(0f, offset);
}
