namespace Cutout;

/// <summary>A value from 0 at the left of a rectangle to 1 at its right, set by dragging or with left and right.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float value;

    /// <summary>Raised for every change, whoever made it.</summary>
    public event Action<float>? Changed;

    /// <summary>Raised when the pointer starts to drag the slider, before the change that the drag makes.</summary>
    public event Action<PointerEvent>? DragBegan;

    public event Action<PointerEvent>? DragEnded;

    /// <summary>A child that rides along the slider.</summary>
    public RectTransform? Handle { get; set; }

    /// <summary>An image that is filled up to the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>What one press of left or right changes.</summary>
    public float KeyStep { get; set; } = 0.1f;

    public float Value
    {
        get => value;
        set
        {
            var previous = this.value;
            this.value = Math.Clamp(value, 0f, 1f);
            Show();
            if (this.value != previous)
                Changed?.Invoke(this.value);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer) => DragBegan?.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => DragEnded?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var share = (Rect.ScreenToLocal(pointer.Position).X - Box.X) / Box.Width;
        if (IsUsable && float.IsFinite(share))
            Value = share;
    }

    protected internal override void OnMove(Vector2 direction)
    {
        if (direction.X != 0f && IsUsable)
            Value += direction.X * KeyStep;
        else
            base.OnMove(direction);
    }

    protected override void Started() => Show();

    private void Show()
    {
        Fill?.FillAmount = value;
        Handle?.AnchorMin = Handle.AnchorMin with { X = value };
        Handle?.AnchorMax = Handle.AnchorMax with { X = value };
    }
}
