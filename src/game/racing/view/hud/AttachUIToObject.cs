namespace ScrumbleDorrin;

/// <summary>Keeps an interface element over a scene object, as one camera sees it.</summary>
public sealed class AttachUIToObject : Component
{
    public Transform? targetObject;

    /// <summary>Not read: the canvas already follows the game camera.</summary>
    public Camera? uiCamera;

    public Camera? gameCamera;

    /// <summary>The canvas whose size the element is placed across; the element's anchors sit at its lower left.</summary>
    public required RectTransform canvas;

    private RectTransform? rectTransform;

    public void SetTargetObject(Transform? target) => targetObject = target;

    public Transform? GetTargetObject() => targetObject;

    protected override void Created() => rectTransform = Require<RectTransform>();

    protected override void LateFrameStep()
    {
        if (targetObject is not { IsAlive: true } || gameCamera is null || rectTransform is null)
            return;

        var viewport = gameCamera.WorldToViewport(targetObject.Position);
        rectTransform.AnchoredPosition = viewport * canvas.Size;
    }
}
