namespace ScrumbleDorrin;

/// <summary>Dropped behind; it lies where it lands and flips the first other kart over it.</summary>
public sealed class BananaSkin : PrankObject
{
    private int groundLayer;

    public void ThrowBananaSkin(CarController thrower, float multiplier)
    {
        ThrowBackwards(thrower, multiplier);
        SetActive(true);
    }

    public void OnPlayerEnter(CarController car)
    {
        if (!active || !TakeVictim(car))
            return;

        car.FlipCar();
        sprite?.SetActive(false);
        active = false;
        StartDespawn();
    }

    // Its template carries the prank tag itself.
    protected override void Started() => groundLayer = GroundMask;

    protected override void CollisionEnter(Collision collision)
    {
        if (!IsGround(collision))
            return;

        Freeze();
        RotateSpriteToGround(groundLayer);
    }
}
