namespace Cutout;

/// <summary>
/// Slides a larger child about behind its rectangle, by dragging and by the wheel. Add a mask to hide the rest.
/// </summary>
public sealed class ScrollView : Layout, IDragHandler
{
    private const float WHEEL_STEP = 90f;

    private Vector2 position = Vector2.Up;

    public required RectTransform Content { get; set; }

    /// <summary>Which part of the content is shown, from its bottom left (0, 0) to its top right (1, 1).</summary>
    public Vector2 NormalisedPosition
    {
        get => position;
        set
        {
            position = Vector2.Clamp(value, Vector2.Zero, Vector2.One);
            Arrange();
        }
    }

    private Vector2 Overhang => Vector2.Max(Content.Rect.Size - Box.Size, Vector2.Zero);

    public void OnDrag(PointerEvent pointer) =>
        Slide(Rect.ScreenToLocal(pointer.Position) - Rect.ScreenToLocal(pointer.Position - pointer.Delta));

    internal void OnWheel(float notches) => Slide(new Vector2(0f, -notches * WHEEL_STEP));

    // Content that is too small to scroll rests in the middle of the top.
    protected override void Arrange()
    {
        var size = Content.Rect.Size;
        var hidden = Overhang * new Vector2(-position.X, 1f - position.Y);
        CentreOn(Content, new Vector2(Box.Centre.X + Overhang.X / 2f, Box.Top - size.Y / 2f) + hidden);
    }

    private void Slide(Vector2 distance)
    {
        var share = distance / Overhang;
        NormalisedPosition -= new Vector2(float.IsFinite(share.X) ? share.X : 0f, float.IsFinite(share.Y) ? share.Y : 0f);
    }
}
