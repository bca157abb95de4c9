namespace Cutout;

/// <summary>A component that takes the drags begun on its object or below it, and keeps each until the button comes up.</summary>
public interface IDragHandler
{
    /// <summary>While false, a drag goes on to the objects above.</summary>
    bool TakesDrags => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
