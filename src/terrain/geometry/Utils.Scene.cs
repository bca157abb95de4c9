using static Zarvel2d.MaterialTextureInfo.RotationMode;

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

    /// <summary>The box around all that is drawn on and below an object, and its splines if it draws nothing itself.</summary>
    public static Rect GetBounds(SceneNode node)
    {
        var splines = node.Get<Renderer>() is null ? node.GetAllInChildren<BezierSpline>() : [];
        var boxes = splines.ConvertAll(spline => spline.GetBounds().Transformed(spline.Transform.LocalToWorld));
        if (boxes.Count == 0)
            boxes.Add(new Rect(node.Transform.Position, Vector2.Zero));

        boxes.AddRange(node.GetAllInChildren<Renderer>().Select(renderer => renderer.Bounds));
        return boxes.Aggregate((all, box) => all.Union(box));
    }

    /// <summary>Turns and mirrors an object further, so that its sprite shows in a rotation mode.</summary>
    public static void RotateSprite(Transform node, MaterialTextureInfo.RotationMode rotation)
    {
        node.LocalRotation += rotation switch
        {
            LEFT or FLIP_RIGHT => -90f,
            RIGHT or FLIP_LEFT => 90f,
            _180 or FLIP_180 => 180f,
            _ => 0f,
        };
        if (rotation is FLIP_180 or FLIP_HORIZONTAL or FLIP_LEFT or FLIP_RIGHT)
            node.LocalScale *= new Vector2(-1f, 1f);
    }

    /// <summary>An opaque gradient of one colour.</summary>
    public static Gradient CreateGradientFromColor(Colour colour) => new(colour.WithAlpha(1f), colour.WithAlpha(1f));
}
