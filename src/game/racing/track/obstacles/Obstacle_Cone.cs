namespace ScrumbleDorrin;

/// <summary>A traffic cone that the first kart to reach it kicks away down the road, once a race.</summary>
public sealed class Obstacle_Cone : Obstacle
{
    private const float LANE_OFFSET = 0.5f;

    public required PhysicsBody rigidbody2D;
    public required SpriteOffset spriteOffset;
    public bool activated;

    /// <summary>Wired to the cone's own relay, apart from the obstacle's slowing.</summary>
    public void OnPlayerEnter(CarController carController)
    {
        if (activated)
            return;

        rigidbody2D.AddImpulse(new Vector2(rng.Range(1f, 3f), rng.Range(1f, 2f)));
        rigidbody2D.AngularVelocity = rng.Range(-60f, -45f);
        activated = true;
    }

    /// <summary>A kicked cone lies where it flew, so its lane's new lap must not bring back a slowing with no cone.</summary>
    public override void Reset()
    {
        if (!activated)
            base.Reset();
    }

    protected override void Created()
    {
        playCharacterCrashAnimation = false;
        base.Created();
        spriteOffset.offsetY = LANE_OFFSET * playerIndex;
    }

    protected override void PlayHitSFX(CarController car) => PlayHere("driving_hit_cones");
}
