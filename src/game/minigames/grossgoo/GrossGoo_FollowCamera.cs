namespace ScrumbleDorrin;

/// <summary>Slides the view after the thrown goo, never faster than it can be followed by eye, and only sideways.</summary>
public sealed class GrossGoo_FollowCamera : Component
{
    public const float CAMERA_SPEED = 13f;

    /// <summary>The goo is followed once it is this far along.</summary>
    private const float FOLLOW_FROM_X = 1f;

    public Transform target = null!;
    public Transform camera = null!;

    public Vector2 startPosition { get; private set; }

    public void ResetPosition() => camera.Position = startPosition;

    protected override void Created() => startPosition = camera.Position;

    protected override void PhysicsStep()
    {
        if (target.Position.X <= FOLLOW_FROM_X)
            return;

        float x = Maths.MoveTowards(camera.Position.X, target.Position.X, CAMERA_SPEED * Time.Delta);
        camera.Position = new Vector2(x, camera.Position.Y);
    }
}
