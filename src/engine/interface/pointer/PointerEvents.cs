/*
 * Forwards each pointer and drag callback to a C# event, so that other code can subscribe instead
 * of implementing the interfaces. The callbacks are explicit interface members, reached only
 * through IPointerHandler and IDragHandler, and an event without subscribers is passed over.
 */
namespace Cutout;

/// <summary>Offers what the pointer does to an object's rectangle or collider as events.</summary>
public sealed class PointerEvents : Component, IPointerHandler, IDragHandler
{
    public event Action<PointerEvent>? Entered;
    public event Action<PointerEvent>? Exited;
    public event Action<PointerEvent>? Pressed;
    public event Action<PointerEvent>? Released;
    public event Action<PointerEvent>? Clicked;
    public event Action<PointerEvent>? DragBegan;
    public event Action<PointerEvent>? Dragged;
    public event Action<PointerEvent>? DragEnded;

    /// <summary>
    /// An event without subscribers is null, so one subscriber to any of the three is enough. With
    /// only Clicked in use this is false, and PointerRouter.Press looks for a drag handler further
    /// up.
    /// </summary>
    bool IDragHandler.TakesDrags => (DragBegan ?? Dragged ?? DragEnded) is not null;

    void IPointerHandler.OnPointerEnter(PointerEvent pointer) => Entered?.Invoke(pointer);

    void IPointerHandler.OnPointerExit(PointerEvent pointer) => Exited?.Invoke(pointer);

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => Pressed?.Invoke(pointer);

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => Released?.Invoke(pointer);

    void IPointerHandler.OnPointerClick(PointerEvent pointer) => Clicked?.Invoke(pointer);

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => DragBegan?.Invoke(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => DragEnded?.Invoke(pointer);
}
