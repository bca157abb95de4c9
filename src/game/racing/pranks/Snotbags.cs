namespace ScrumbleDorrin;

/// <summary>Lobbed ahead; it bursts on whatever it meets, and flips every kart in the splash.</summary>
public sealed class Snotbags : PrankObject
{
    public ParticleEmitter? snotParticle;
    public required CircleCollider explosionRadius;
    public float throwOffset = 1.5f;

    private readonly List<Collider> inSplash = [];

    public void SetTransform(Transform kart)
    {
        Transform.Position = kart.Position + new Vector2(0f, throwOffset);
        Transform.Rotation = kart.Rotation;
        rigidbody2D.Position = Transform.Position;
        rigidbody2D.Rotation = kart.Rotation;
    }

    public void ThrowWaterBomb(CarController thrower, float verticalMultiplier, float horizontalMultiplier)
    {
        ThrowForwards(thrower, 0f, verticalMultiplier, horizontalMultiplier);
        SetActive(true);
    }

    /// <summary>Karts pass through prank objects, so a kart that the bag meets bursts it too.</summary>
    public void OnPlayerEnter(CarController car)
    {
        if (car != throwingPlayer)
            Activate();
    }

    public void SetExplosionRadius(float radius) => explosionRadius.Radius = radius;

    public override void Activate()
    {
        if (!active)
            return;

        active = false;
        explosionRadius.FindOverlaps(inSplash);
        foreach (var collider in inSplash)
        {
            if (collider.GetInParents<CarController>() is { } car)
            {
                if (!previousCollisions.Contains(car))
                {
                    car.FlipCar();
                    previousCollisions.Add(car);
                }
            }
            else if (collider.GetInParents<Obstacle>() is { } obstacle && TakeObstacle(obstacle))
            {
                // The bag has burst already, so there is nothing left for the obstacle to set off.
                obstacle.OnPrankCollision(throwingPlayer, prankActive: false, goOff: () => { });
            }
        }

        DistanceBasedAudio.Current?.WaitAndPlayAtPosition("snotbag_land", Transform.Position);
        snotParticle?.Play();
        sprite?.SetActive(false);
        Freeze();
        StartDespawn();
    }

    protected override void CollisionEnter(Collision collision)
    {
        if (collision.Other.GetInParents<CarController>() != throwingPlayer)
            Activate();
    }
}
