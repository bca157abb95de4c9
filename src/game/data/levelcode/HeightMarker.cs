using Zarvel2d;

namespace ScrumbleDorrin;

/// <summary>One height point of the track editor.</summary>
public sealed class HeightMarker(SceneObject markerObject, SpriteRenderer sprite, int bezierIndex)
{
    public readonly SceneObject markerObject = markerObject;
    public readonly SpriteRenderer sprite = sprite;

    /// <summary>The point of the level spline that the marker stands on.</summary>
    public readonly int bezierIndex = bezierIndex;

    public float yPosition = markerObject.Transform.Position.Y;

    /// <summary>Stands the marker's object on its point.</summary>
    public void UpdatePosition(BezierSpline spline) => markerObject.Transform.Position = spline.GetPositionTransformed(bezierIndex);
}
