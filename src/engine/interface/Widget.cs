namespace Cutout;

/// <summary>A component of an object that has a rectangle on a canvas. It adds the rectangle if there is none.</summary>
public abstract class Widget : Component
{
    private RectTransform? rect;

    public RectTransform Rect => rect ??= this.OwnObject().GetOrAdd<RectTransform>();

    /// <summary>The middle of the widget's rectangle on the screen.</summary>
    public Vector2 ScreenCentre => Vector2.Transform(Box.Centre, LocalToScreen);

    /// <summary>The widget's rectangle around its pivot.</summary>
    protected internal Rect Box => Rect.Rect;

    protected internal Matrix3x2 LocalToScreen => Rect.LocalToScreen;

    protected override void Attached() => rect = GetOrAdd<RectTransform>();
}
