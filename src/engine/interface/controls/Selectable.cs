namespace Cutout;

/// <summary>
/// A control that can hold the selection. Its whole rectangle takes the pointer. A disabled one is simply out of reach; one
/// that is not interactable is also meant to look so.
/// </summary>
public class Selectable : Widget, IPointerHandler
{
    private bool isHovered;
    private bool isHeld;

    public bool Interactable { get; set; } = true;

    public NavigationMode Navigation { get; set; }

    public Selectable? Up { get; set; }

    public Selectable? Down { get; set; }

    public Selectable? Left { get; set; }

    public Selectable? Right { get; set; }

    /// <summary>Going past the top or bottom of a list comes in at its other end.</summary>
    public bool WrapsAround { get; set; }

    public bool SelectsOnHover { get; set; } = true;

    public bool IsSelected => Selection.Current == SceneObject;

    public bool IsHovered => isHovered && IsUsable;

    /// <summary>The pointer's button went down on the control and is still down over it.</summary>
    public bool IsPressed => isHeld && IsHovered;

    /// <summary>Active, enabled, interactable, and in no group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            if (!IsRunning || !Interactable)
                return false;

            for (var above = Transform; above is not null; above = above.Parent)
            {
                if (Handlers.On<CanvasGroup>(above.SceneObject) is { Interactable: false })
                    return false;
            }

            return true;
        }
    }

    public void Select() => Selection.Select(SceneObject);

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        isHovered = true;
        if (SelectsOnHover && Handlers.On<TextField>(Selection.Current) is not { IsEditing: true })
            SelectByPointer();
    }

    public virtual void OnPointerExit(PointerEvent pointer) => isHovered = false;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        isHovered = true;
        isHeld = true;
        SelectByPointer();
    }

    public virtual void OnPointerUp(PointerEvent pointer) => isHeld = false;

    public virtual void OnPointerClick(PointerEvent pointer) { }

    /// <summary>The submit action was pressed while the control had the selection.</summary>
    protected internal virtual void OnSubmit() { }

    /// <summary>A direction was pressed while the control had the selection.</summary>
    protected internal virtual void OnMove(Vector2 direction) => Navigator.Next(this, direction)?.Select();

    protected override void Enabled() => Navigator.Controls.Add(this);

    protected override void Disabled()
    {
        Navigator.Controls.Remove(this);
        isHovered = false;
        isHeld = false;
    }

    private void SelectByPointer()
    {
        if (Navigation != NavigationMode.None && IsUsable)
            Select();
    }
}
