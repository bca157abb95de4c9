namespace ScrumbleDorrin;

/// <summary>A camera rig that keeps a target in view, glides to a new one, and can be held still and placed by hand.</summary>
public sealed class FollowCamera : Component
{
    public AdjustCameraSize? adjustCameraSize;
    public CameraSizeShaker? orthographicSizeShaker;
    public CameraShaker? cameraShaker;
    public required Camera camera;
    public Transform? target;
    public Vector2 offset;

    /// <summary>The height of the followed racer's lane.</summary>
    public float playerOffset;

    /// <summary>Trails its target instead of sticking to it. Not for racers, whose view would sweep back at every lap.</summary>
    public bool lerp;

    /// <summary>The share of the way that a trailing camera covers in a frame.</summary>
    public float smoothSpeed = 0.125f;

    /// <summary>The seconds that a glide to a new target takes.</summary>
    public float duration = 2f;

    private Vector2 startLerpPosition;
    private float transitionTimer;
    private bool changeTarget;
    private bool freeze;

    /// <summary>After whatever moves its target.</summary>
    protected override int StepOrder => 100;

    public void SetTarget(Transform newTarget, bool instant)
    {
        target = newTarget;
        if (!instant)
            (transitionTimer, startLerpPosition, changeTarget) = (0f, Transform.Position, true);
    }

    public void SetOffset(Vector2 newOffset) => offset = newOffset;

    /// <summary>Sets the viewport, in fractions of the screen.</summary>
    public void SetSize(Rect newRect, bool instant, float seconds = 0f)
    {
        if (instant)
        {
            camera.Viewport = newRect;
            return;
        }

        camera.KillTweens();
        camera.ViewportTo(newRect, seconds);
    }

    public void FreezeCamera() => freeze = true;

    public void UnFreezeCamera() => freeze = false;

    /// <summary>Looks at a point; only while frozen.</summary>
    public void SetPosition(Vector2 position)
    {
        if (freeze)
            Transform.Position = Framing(position);
    }

    protected override void FrameStep()
    {
        if (target is not { IsAlive: true } || freeze)
            return;

        if (changeTarget)
        {
            Transform.Position = Maths.Lerp(startLerpPosition, target.Position + offset, transitionTimer / duration);
            transitionTimer += Time.Delta;
            changeTarget = transitionTimer <= duration;
        }
        else
        {
            var goal = Framing(target.Position);
            Transform.Position = lerp ? Maths.Lerp(Transform.Position, goal, smoothSpeed) : goal;
        }
    }

    private Vector2 Framing(Vector2 point) => point + offset + Vector2.Up * playerOffset;
}
