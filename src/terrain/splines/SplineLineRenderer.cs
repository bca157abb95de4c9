namespace Zarvel2d;

/// <summary>Draws the spline on the same object as a thin line through its step points, and follows its edits.</summary>
public sealed class SplineLineRenderer : SplineModifierWithCallbacks
{
    public const string lineNodeName = "Line Renderer";

    private const float LINE_WIDTH = 0.1f;

    /// <summary>False leaves the line as it stands.</summary>
    public bool update = true;
    public LineRenderer? lineRenderer;

    /// <summary>The line belongs to a scene decorator, which may restyle or remove it.</summary>
    public bool createdBySceneDecorator;

    // The line is redrawn during the edit itself, so the rebuild a frame later has nothing left to do.
    public override void ImmediateCallback() => Refresh();

    public override void OnUpdateCallback() { }

    public void Refresh()
    {
        if (createdBySceneDecorator && SceneDecorator.FindActiveParentSceneDecoratorUntilRoot(this) is { } owner)
        {
            owner.SetSceneDecoratorData(this, true);
            if (!IsAlive)
                return;
        }

        if (!update)
            return;

        if (lineRenderer is not { IsAlive: true })
            CreateLineRenderer();

        Shape(lineRenderer!);
        UpdatePoints();
    }

    /// <summary>Finds or makes the child that carries the line.</summary>
    public void CreateLineRenderer()
    {
        spline ??= Require<BezierSpline>();
        var node = Transform.Find(lineNodeName)?.SceneObject;
        if (node is null)
        {
            node = SceneObject.Create(lineNodeName, this);
            node.Transform.LocalPosition = Vector2.Zero;
            node.Transform.LocalScale = Vector2.One;
        }

        lineRenderer = node.Get<LineRenderer>() ?? node.Add(new LineRenderer());
        lineRenderer.StartWidth = lineRenderer.EndWidth = LINE_WIDTH;
        Shape(lineRenderer);
    }

    /// <summary>Copies the step points into the line, in the spline's own coordinates.</summary>
    public void UpdatePoints()
    {
        if (lineRenderer is not { IsAlive: true } line)
            return;

        // The line lies in the spline's own space, so its object must not move, turn or scale it.
        var node = line.Transform;
        node.LocalScale = Vector2.One;
        node.LocalPosition = Vector2.Zero;
        node.LocalRotation = 0f;
        line.Points = [.. spline.allStepPoints];
    }

    /// <summary>Removes the line at once and keeps its child.</summary>
    public void DeleteLine()
    {
        lineRenderer?.DestroyNow();
        lineRenderer = null;
    }

    private void Shape(LineRenderer line)
    {
        line.PointCount = spline.allStepPoints.Count;
        line.UsesWorldSpace = false;
        line.Loops = spline.Loop;
    }
}
