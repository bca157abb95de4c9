namespace ScrumbleDorrin;

/// <summary>A sprite layer in the world that lags behind a camera, wraps around it and grows with its zoom.</summary>
public sealed class ParallaxBackground : Component
{
    public Camera? playerCamera;
    public required SpriteRenderer background;

    /// <summary>0 stands still in the world, 1 moves with the camera.</summary>
    public float parallaxMultiplier;
    public bool doubleLength;

    /// <summary>The camera size at which the layer has its own size.</summary>
    public float startCameraSize;

    private float startXPosition;
    private float originalLength;
    private float currentLength;

    public void SetPlayerCamera(Camera camera)
    {
        playerCamera = camera;
        startCameraSize = camera.OrthographicSize;
    }

    protected override void Started()
    {
        startXPosition = Transform.Position.X;
        originalLength = background.Bounds.Width * (doubleLength ? 2f : 1f);
        currentLength = originalLength;
    }

    protected override void LateFrameStep()
    {
        if (playerCamera is null)
            return;

        if (startCameraSize > 0f && playerCamera.OrthographicSize != startCameraSize)
        {
            var currentScale = playerCamera.OrthographicSize / startCameraSize;
            Transform.LocalScale = new Vector2(currentScale);
            currentLength = originalLength * currentScale;
        }

        var eye = playerCamera.Transform.Position;
        Transform.Position = eye with { X = eye.X * parallaxMultiplier + startXPosition };

        var lead = eye.X * (1f - parallaxMultiplier);
        if (lead > startXPosition + currentLength)
            startXPosition += currentLength;
        else if (lead < startXPosition - currentLength)
            startXPosition -= currentLength;
    }
}
