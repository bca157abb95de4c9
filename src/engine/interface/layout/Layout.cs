namespace Cutout;

/// <summary>Sizes or places things once a frame, after the late steps; children come before their parents.</summary>
public abstract class Layout : Widget
{
    /// <summary>Lays out an object and everything below it now, for code that needs the sizes at once.</summary>
    public static void Refresh(Transform root)
    {
        var children = root.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.IsActiveSelf)
                Refresh(children[i]);
        }

        var components = root.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Layout { IsEnabled: true } layout)
                layout.Arrange();
        }
    }

    protected abstract void Arrange();

    /// <summary>The child's rectangle, unless the child is hidden.</summary>
    protected RectTransform? ShownChild(int index) =>
        Transform.Children[index] is { SceneObject.IsActiveSelf: true } child ? child.Get<RectTransform>() : null;

    /// <summary>Moves a child so that its rectangle's middle is at a point of this object.</summary>
    protected static void CentreOn(RectTransform child, Vector2 point) =>
        child.Transform.LocalPosition = point - child.Rect.Centre;
}
