/*
 * Turns a number from 0 to 5 into a paint layer's tool and brush size. Stepping and direct choice
 * both go through SetSelectedBrushType, which updates the layer, the button highlight and
 * SelectedBrushType, then raises BrushChangedEvent. The shoulder buttons reach it only between
 * AddInputEvents and RemoveInputEvents.
 */
namespace ScrumbleDorrin;

/// <summary>The free-paint screen's pencils and rubbers, three sizes of each, stepped with the shoulder buttons.</summary>
public sealed class BrushSelectionPanel : Component
{
    public const float BrushSizeSmall = 0.05f;
    public const float BrushSizeMedium = 0.1f;
    public const float BrushSizeLarge = 0.15f;

    public SceneObject[] brushButtons = [];
    public required PaintLayer paintLayer;
    public BrushType SelectedBrushType;

    private PaintInputController? boundTo;

    public delegate void BrushChangedDelegate(BrushType type);

    public event BrushChangedDelegate? BrushChangedEvent;

    /// <summary>
    /// The order matters, because SetSelectedBrushType computes with the numbers: pencils come
    /// before erasers, and each group runs small, medium, large. Count is the upper bound, not a
    /// brush.
    /// </summary>
    public enum BrushType
    {
        PencilSmall,
        PencilMedium,
        PencilLarge,
        EraserSmall,
        EraserMedium,
        EraserLarge,
        Count,
    }

    public bool IsEraserSelected => SelectedBrushType is BrushType.EraserSmall or BrushType.EraserMedium or BrushType.EraserLarge;

    public bool IsPencilSelected => SelectedBrushType is BrushType.PencilSmall or BrushType.PencilMedium or BrushType.PencilLarge;

    public void SetSelectedBrushType(int index)
    {
        if (index < 0 || index >= (int)BrushType.Count)
            return;

        var type = (BrushType)index;
        // Index 4, EraserMedium, is not below 3, so the tool is Erase; 4 % 3 = 1 then gives size
        // 0.1.
        paintLayer.CurrentTool = index < (int)BrushType.EraserSmall ? PaintLayer.Tool.Brush : PaintLayer.Tool.Erase;
        paintLayer.BrushSize = (index % 3) switch
        {
            0 => BrushSizeSmall,
            1 => BrushSizeMedium,
            _ => BrushSizeLarge,
        };
        PainterButtons.Highlight(brushButtons, index);
        // Set before the event, because ControllerPaintDemo's handler reads IsEraserSelected and
        // IsPencilSelected, which depend on it.
        SelectedBrushType = type;
        BrushChangedEvent?.Invoke(type);
    }

    /// <summary>
    /// Wraps from 0 to 5; a plain step to -1 would be dropped by the range check.
    /// </summary>
    public void NavigateLeft() =>
        SetSelectedBrushType(SelectedBrushType == BrushType.PencilSmall ? (int)BrushType.EraserLarge : (int)SelectedBrushType - 1);

    public void NavigateRight() =>
        SetSelectedBrushType(SelectedBrushType == BrushType.EraserLarge ? (int)BrushType.PencilSmall : (int)SelectedBrushType + 1);

    public void AddInputEvents()
    {
        if (PaintInputController.Instance is not { } cursor || boundTo is not null)
            return;

        boundTo = cursor;
        cursor.OnLeftBumper += NavigateLeft;
        cursor.OnRightBumper += NavigateRight;
    }

    public void RemoveInputEvents()
    {
        if (boundTo is not { } cursor)
            return;

        cursor.OnLeftBumper -= NavigateLeft;
        cursor.OnRightBumper -= NavigateRight;
        boundTo = null;
    }
}
