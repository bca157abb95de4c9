namespace ScrumbleDorrin;

/// <summary>Knows when a kart's chassis lies on the ground, and reports a crash.</summary>
public sealed class BodyCollider : Component
{
    /// <summary>The height of the chassis's up vector at a tilt of 60 degrees.</summary>
    private const float CRASH_UPNESS = 0.5f;

    public required PolygonCollider collider;

    private bool hit;

    public event Action? OnBodyHit;

    public void SetTag(string tag) => collider.SceneObject.Tag = tag;

    public bool BodyColliderHit() => hit;

    public bool IsUpsideDown() => hit && Transform.Up.Y < 0f;

    protected override void CollisionEnter(Collision collision)
    {
        if (!IsGround(collision))
            return;

        hit = true;
        if (Transform.Up.Y < CRASH_UPNESS)
            OnBodyHit?.Invoke();
    }

    protected override void CollisionExit(Collision collision)
    {
        if (IsGround(collision))
            hit = false;
    }

    private static bool IsGround(Collision collision) => collision.Other.SceneObject.Layer == Layers.Index(GameLayers.GROUND);
}
