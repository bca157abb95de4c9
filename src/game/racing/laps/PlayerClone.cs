namespace ScrumbleDorrin;

/// <summary>A picture of a racer's kart, without physics, that does all the real one does on the far side of the lap seam.</summary>
public sealed class PlayerClone : Component
{
    public required Transform transformToFollow;
    public required CarParticleSystem carParticleSystem;

    private CarController playerCar = null!;

    public bool active { get; private set; }

    public KartHandler kart { get; private set; } = null!;

    public void SetUpPlayerClone(CarController car)
    {
        playerCar = car;
        var racer = car.playerController!;
        var physics = car.kart.carPhysics;

        kart = car.kart.Clone();
        kart.SetPhysicsActive(false);
        kart.SetKartVisibility(false);
        kart.Spawn(this);

        var drawing = kart.carSprite;
        drawing.SetupKartSkeletonSkins(racer.playerInfo.PlayerCharacter, kart.bodyData, kart.engineData, kart.wheelData);
        drawing.SetupWheelSlots();
        drawing.OverrideCarTransforms(transformToFollow, [physics.backTire.Transform, physics.frontTire.Transform]);
        drawing.carShadow.SetUpShadow(car, kart, racer.playerOffset);
        car.OnInAirStatusChange += drawing.SetInAirStatus;

        car.particleHandler.AddActions(carParticleSystem);
        racer.LinkEffects(carParticleSystem, kart);
        MirrorTransformation(car, racer);
    }

    /// <summary>The copy wears the real kart's transformation, but only the real one may sound or hit.</summary>
    private void MirrorTransformation(CarController car, PlayerController racer)
    {
        if (kart.carTransformation is not { } copy || car.kart.carTransformation is not { } real)
            return;

        copy.OverrideCarTransform(transformToFollow);
        copy.SetupTransformation(racer.playerInfo.PlayerCharacter);
        copy.SetProperties(car, racer.playerOffset);
        copy.SetLayers(racer.playerSortingLayer, racer.playerLayer);
        copy.SetKart(kart);
        if (copy.transformation is { } look)
        {
            look.mirror = true;
            real.SetActions(look.Begin, look.UpdateAnimation, look.OnPlayerHit, look.OnObstacleHit, look.End);
        }
    }

    /// <summary>Shows or hides the copy; its object stays on, to keep up with the real kart.</summary>
    public new void SetActive(bool shown)
    {
        active = shown;
        kart.SetKartVisibility(shown);
    }

    public void SetClonePosition(Vector2 position)
    {
        transformToFollow.Position = position;
        transformToFollow.Rotation = playerCar.GetTransform().Rotation;
    }
}
