/*
 * Keeps the state of one pointer between calls and works out from it which object hears what.
 * MoveTo updates the position, then the hovered objects, then a drag; Press picks the targets of
 * the press and of a possible drag; Release ends both and decides on a click. The targets stay
 * fixed from Press to Release, wherever the pointer goes, while hovering follows hitAt.
 */
namespace Cutout;

/// <summary>Turns the mouse's movements and its left button into events on the objects under it.</summary>
internal sealed class PointerRouter(Func<Vector2, SceneObject?> hitAt)
{
    private const float DRAG_THRESHOLD = 12f;

    private readonly List<SceneObject> hovered = [];
    private PointerEvent pointer;
    private SceneObject? pressed;
    private SceneObject? dragged;
    private bool isDragging;

    public void MoveTo(Vector2 position)
    {
        pointer = pointer with { Position = position, Delta = position - pointer.Position };
        // A resting pointer stops here with a zero Delta, so it causes no hit test, no enter or
        // exit and no OnDrag.
        if (pointer.Delta == Vector2.Zero)
            return;

        Hover(hitAt(position));
        // Measured from the press, not from the last frame: pressed at (0, 0), a move to (8, 8) is
        // 11.3 away and waits, one to (9, 8) is 12.04 and begins the drag. The same move then also
        // calls OnDrag.
        if (dragged is not null && !isDragging && Vector2.Distance(position, pointer.PressPosition) >= DRAG_THRESHOLD)
        {
            isDragging = true;
            Handlers.Call(dragged, static (IDragHandler handler, PointerEvent at) => handler.OnBeginDrag(at), pointer);
        }

        if (isDragging)
            Handlers.Call(dragged, static (IDragHandler handler, PointerEvent at) => handler.OnDrag(at), pointer);
    }

    public void Press()
    {
        // A press still under way gets its up and end-drag first, without a click, before its
        // targets are replaced.
        Release(mayClick: false);
        pointer = pointer with { PressPosition = pointer.Position };
        var hit = hitAt(pointer.Position);
        Hover(hit);
        pressed = Handlers.Nearest<IPointerHandler>(hit);
        dragged = Handlers.Nearest<IDragHandler>(hit);
        // The search resumes at the parent, since starting at the object itself would find the
        // same handler again.
        while (Handlers.On<IDragHandler>(dragged) is { TakesDrags: false })
            dragged = Handlers.Nearest<IDragHandler>(dragged!.Transform.Parent?.SceneObject);

        Handlers.Call(pressed, static (IPointerHandler handler, PointerEvent at) => handler.OnPointerDown(at), pointer);
    }

    public void Release(bool mayClick)
    {
        // The state is copied and cleared before any handler runs, so a handler that calls back in
        // finds no press under way. The click is also settled before OnPointerUp can change what
        // lies under the pointer.
        var (wasPressed, wasDragged) = (pressed, isDragging ? dragged : null);
        (pressed, dragged, isDragging) = (null, null, false);
        var clicks = mayClick && wasPressed is not null && wasDragged is null
            && Handlers.Nearest<IPointerHandler>(hitAt(pointer.Position)) == wasPressed;

        Handlers.Call(wasPressed, static (IPointerHandler handler, PointerEvent at) => handler.OnPointerUp(at), pointer);
        Handlers.Call(wasDragged, static (IDragHandler handler, PointerEvent at) => handler.OnEndDrag(at), pointer);
        if (clicks)
            Handlers.Call(wasPressed, static (IPointerHandler handler, PointerEvent at) => handler.OnPointerClick(at), pointer);
    }

    public void Scroll(float notches) =>
        Handlers.On<ScrollView>(Handlers.Nearest<ScrollView>(hitAt(pointer.Position)))?.OnWheel(notches);

    /// <summary>Leaves whatever is hovered, so that the next movement enters it afresh.</summary>
    public void Leave() => Hover(null);

    // An object counts as hovered while the pointer is on anything below it.
    private void Hover(SceneObject? hit)
    {
        // Runs backwards because RemoveAt shifts the later entries down.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var left = hovered[i];
            if (hit is not null && hit.Transform.IsWithin(left))
                continue;

            hovered.RemoveAt(i);
            Handlers.Call(left, static (IPointerHandler handler, PointerEvent at) => handler.OnPointerExit(at), pointer);
        }

        // Climbs only to the first object already hovered, so moving between two children of a
        // panel enters the new child but not the panel again.
        for (var next = hit; next is not null && !hovered.Contains(next); next = next.Transform.Parent?.SceneObject)
        {
            hovered.Add(next);
            Handlers.Call(next, static (IPointerHandler handler, PointerEvent at) => handler.OnPointerEnter(at), pointer);
        }
    }
}
