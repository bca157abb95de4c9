namespace Zarvel2d;

public static partial class Utils
{
    /// <summary>The child of that name, made on the parent's origin if there is none yet.</summary>
    public static Transform CreateOrFindChildNode(SceneNode parent, string name) =>
        parent.Transform.Find(name) ?? SceneObject.Create(name, parent).Transform;

    /// <summary>Destroys every child of that name at once, so that a rebuild in the same frame cannot find it.</summary>
    public static void DestroyChildNodes(SceneNode parent, string name)
    {
        while (parent.Transform.Find(name) is { } node)
            node.SceneObject.DestroyNow();
    }

    /// <summary>An opaque gradient of one colour.</summary>
    public static Gradient CreateGradientFromColor(Colour colour) => new(colour.WithAlpha(1f), colour.WithAlpha(1f));
}
