namespace ScrumbleDorrin;

/// <summary>Drops a brick of random size where the mouse is clicked, to see what karts make of it.</summary>
public sealed class ClickSpawn : Component
{
    private const float SIZE = 0.4f;
    private const float LIFETIME = 5f;
    private const float DENSITY = 5f;

    public Template<SceneObject>? Brick;

    protected override void FrameStep()
    {
        if (Brick is null || !Input.Mouse.WasPressed() || Camera.Main is not { } camera)
            return;

        var point = camera.ScreenToWorld(Input.Mouse.Position);
        var brick = Brick.Spawn(point);
        var scale = new Vector2(SIZE * Rng.Shared.Range(1f, 3f), SIZE * Rng.Shared.Range(1f, 5f));
        brick.Transform.LocalScale = scale;
        if (brick.Get<PhysicsBody>() is { } body)
            body.Mass = scale.X * scale.Y * DENSITY;
        brick.Destroy(LIFETIME);
    }
}
