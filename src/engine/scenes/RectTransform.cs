namespace Cutout;

/// <summary>
/// Gives an object a rectangle, hung from anchors in its parent's. The position itself stays in the
/// <see cref="Transform"/>, so an anchored and a local position are two views of one thing.
/// </summary>
public sealed class RectTransform : Component
{
    private static readonly Vector2 middle = new(0.5f);

    private Vector2 anchorMin = middle;
    private Vector2 anchorMax = middle;
    private Vector2 pivot = middle;
    private Vector2 sizeDelta;
    private Vector2 anchorPoint;
    private Vector2 anchorSpan;
    private Vector2? positionBeforeAttaching;

    /// <summary>The bottom-left anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    /// <summary>The top-right anchor. Where it differs from <see cref="AnchorMin"/> the rectangle stretches.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point that the rectangle is placed by and turns about, as fractions of itself.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much bigger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    public Vector2 Size
    {
        get => anchorSpan + sizeDelta;
        set => SizeDelta = value - anchorSpan;
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => HasObject ? Transform.LocalPosition - anchorPoint : positionBeforeAttaching ?? Vector2.Zero;
        set
        {
            if (HasObject)
                Transform.LocalPosition = anchorPoint + value;
            else
                positionBeforeAttaching = value;
        }
    }

    /// <summary>The bottom-left corner's offset from its anchor. Setting it leaves the opposite corner where it is.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner's offset from its anchor. Setting it leaves the opposite corner where it is.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect => new(-pivot * Size, Size);

    protected override void Attached()
    {
        if (positionBeforeAttaching is { } position)
            AnchoredPosition = position;
        positionBeforeAttaching = null;
        Layout(followAnchors: true);
    }

    protected override void ParentChanged(bool keptWorldPose) => Layout(followAnchors: !keptWorldPose);

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    private void Change(ref Vector2 part, Vector2 value)
    {
        if (part == value)
            return;

        part = value;
        if (HasObject)
            Layout(followAnchors: true);
    }

    private void Layout(bool followAnchors)
    {
        var parent = Transform.Parent?.Get<RectTransform>()?.Rect ?? default;
        var point = parent.PointAt(anchorMin + (anchorMax - anchorMin) * pivot);
        if (followAnchors)
            Transform.LocalPosition += point - anchorPoint;
        anchorPoint = point;
        anchorSpan = parent.Size * (anchorMax - anchorMin);

        foreach (var child in Transform.ChildList)
            child.Get<RectTransform>()?.Layout(followAnchors: true);
    }
}
