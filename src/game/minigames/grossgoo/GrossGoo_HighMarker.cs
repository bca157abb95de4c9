namespace ScrumbleDorrin;

/// <summary>Points up at the goo from the top of the view while a steep throw carries it out of sight.</summary>
public sealed class GrossGoo_HighMarker : Component
{
    /// <summary>How far below the view's top edge the marker sits.</summary>
    private const float INSET = 1.1f;

    public Transform target = null!;
    public Camera camera = null!;
    public SceneObject marker = null!;

    protected override void LateFrameStep()
    {
        float top = camera.Transform.Position.Y + camera.OrthographicSize;
        bool above = target.SceneObject.IsActive && target.Position.Y > top;
        marker.SetActive(above);
        if (above)
            marker.Transform.Position = new Vector2(target.Position.X, top - INSET);
    }
}
