namespace Zarvel2d;

/// <summary>Gives a spline colliders. Terrains use its static side; as a component it takes that job over from them.</summary>
public sealed class SplineColliderCreator : SplineModifierWithCallbacks
{
    public const string decorationNodeName = "colliders";

    private const int KEEP_LAYER = -1;

    /// <summary>Puts the colliders on this object's layer.</summary>
    public bool useObjectLayer = true;
    public SplineColliderSettings physicsSettings = new();

    /// <summary>Replaces all of a spline's colliders. A negative layer leaves them on the default one.</summary>
    public static void CreateColliders(BezierSpline? spline, SplineColliderSettings settings, int objectLayer)
    {
        if (spline is not { IsAlive: true })
            return;

        Clear(spline);
        spline.RefreshIfMissingData();
        var arch = spline.Get<Terrain2DArchitecture>();
        arch?.RefreshIfMissingData();

        if (arch is null)
            AddEdge($"edge collider ( 0 -> {spline.allStepPoints.Count - 1})  [empty Physics]", .., settings.edgeCollider);

        foreach (var run in arch?.segmentsInfo ?? [])
        {
            var name = $"edge collider ({run.begin} -> {run.end}){run.terrType}";
            if (run.end > run.begin)
                AddEdge(name, run.begin..(run.end + 1), settings.GetCurrentSettings(run.terrType));
        }

        if (settings.polygonCollider.enabled && GetBodyOutline(spline, arch) is { } outline)
            Add("polygon collider", new PolygonCollider { Points = [.. outline] }, settings.polygonCollider);

        void AddEdge(string name, Range steps, PhysicsSettings physics)
        {
            if (physics.enabled)
                Add(name, new ChainCollider { Points = [.. spline.allStepPoints[steps]], EdgeRadius = physics.radius }, physics);
        }

        void Add(string name, Collider collider, PhysicsSettings physics)
        {
            collider.Material = physics.material;
            collider.IsTrigger = physics.isTrigger;
            collider.OneWay = physics.usedByEffector;

            var node = Utils.CreateOrFindChildNode(spline, decorationNodeName).SceneObject;
            node.Layer = Math.Max(objectLayer, 0);
            node.Add(new SceneObject(name, collider) { Layer = node.Layer });
        }
    }

    public static void Clear(SceneNode splineObject) => Utils.DestroyChildNodes(splineObject, decorationNodeName);

    /// <summary>Asks for a rebuild on the next frame.</summary>
    public void Refresh() => RefreshCallback();

    public override void OnUpdateCallback() =>
        CreateColliders(spline, physicsSettings, useObjectLayer ? SceneObject.Layer : KEEP_LAYER);

    /// <summary>The outline of the solid, or null for a line that nothing closes.</summary>
    private static List<Vector2>? GetBodyOutline(BezierSpline spline, Terrain2DArchitecture? arch)
    {
        if (!spline.Loop)
            return spline.Get<Terrain2D>()?.GetSkirtOutline();
        if (arch is not { aspect: Terrain2DArchitecture.Aspect.INTERIOR })
            return spline.allStepPoints;

        // A polygon has no holes, so the outline runs round the frame, over a bridge, round the hole and back.
        var frame = PolygonUtils.GetCorners(FillShape.FrameAround(spline.GetBounds(), arch.exteriorMargin));
        var bridge = spline.GetClosestIndexFromPos(frame[0]);
        List<Vector2> hole = [.. spline.allStepPoints[bridge..^1], .. spline.allStepPoints[..(bridge + 1)]];

        // Against the frame's winding, or the outline would cross itself at the bridge.
        if (spline.isClockwise)
            hole.Reverse();
        return [.. frame, frame[0], .. hole];
    }
}
