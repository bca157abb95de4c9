namespace ScrumbleDorrin;

/// <summary>
/// A kart with nobody at the wheel that drives straight on, in the second lane, for the racer to throw a prank at.
/// </summary>
public sealed class Tutorial_AutoMoveKart : Component
{
    /// <summary>The lane of the second racer, whom nobody else drives in the tutorial.</summary>
    public const int LANE = 1;

    /// <summary>A racer slower than this is as good as standing, and is waited for.</summary>
    private const float CRAWL = 0.1f;

    /// <summary>How much nearer than usual the ground may be for the kart to count as lying on its roof.</summary>
    private const float UPSIDE_DOWN_REACH = 2.5f;

    public required CarController carController;
    public KartHandler? kart;
    public PlayerData.PlayerCharacter character = PlayerData.PlayerCharacter.Ossley;
    public required KartBodyData bodyData;
    public required KartEngineData engineData;
    public required KartWheelData wheelData;

    /// <summary>How far above the physics track the kart is drawn, as the second lane is.</summary>
    public float laneOffset = 0.5f;

    /// <summary>
    /// The racer whom it waits for. Whatever pace the racer comes at, it is to be in sight ahead of them when the throw is
    /// asked for; so it rolls on without throttle while, at the speeds of both, it would be further ahead than that.
    /// </summary>
    public CarController? waitFor;

    /// <summary>Where along x the racer is asked to throw.</summary>
    public float throwAt;

    /// <summary>How far ahead of the racer it is when the throw is asked for: inside the view, where a thrown bag comes down.</summary>
    public float lead = 12f;

    private float movement;
    private bool cloudParticlePlaying;

    public void SetUpKart()
    {
        var layer = GameLayers.Player(LANE);
        var sortingLayer = GameLayers.Lane(LANE);
        carController.InitialiseKart(bodyData.kartTemplate);
        kart = carController.kart;
        carController.InitialiseKartEffects();
        carController.InitialiseCar(null, null);
        kart.SetUpKart(bodyData, wheelData, engineData);

        var sprite = kart.carSprite;
        sprite.SetSpriteLayers(sortingLayer);
        sprite.SetupKartSkeletonSkins(character, bodyData, engineData, wheelData);
        sprite.SetupWheelSlots();

        var effects = carController.particleHandler;
        effects.SetUpParticleSystem();
        effects.SetCarController(carController);
        effects.SetActiveKart(kart);
        effects.SetParticleSeed(LANE + 1);
        effects.SetSortingLayer(sortingLayer);

        SceneObject.SetLayerWithChildren(layer);
        carController.SceneObject.SetLayerWithChildren(layer);
        carController.UpdateLayer();
        sprite.playerOffset = laneOffset;
        sprite.carShadow.SetUpShadow(carController, kart, laneOffset);

        // Nobody drives it: its controller stays at the start, and only the hold on its wheels is let go.
        kart.carPhysics.SetPhysicsContraints(BodyConstraints.None);
    }

    public void StartMovement() => movement = 1f;

    public void StopMovement() => movement = 0f;

    protected override void Started() => SetUpKart();

    protected override void PhysicsStep()
    {
        if (kart is null)
            return;

        var physics = kart.carPhysics;
        var upsideDown = physics.UpsideDownNearGround(UPSIDE_DOWN_REACH);
        if (upsideDown && !cloudParticlePlaying)
            carController.particleHandler.PlayCrashCloudEffect();
        else if (!upsideDown && cloudParticlePlaying)
            carController.particleHandler.StopCrashCloudEffect();
        cloudParticlePlaying = upsideDown;

        var torque = -(Throttle(physics.carRigidbody) * kart.carStats.acceleration * Time.PhysicsStep);
        physics.backTire.AddTorque(torque);
        physics.frontTire.AddTorque(torque);
    }

    /// <summary>
    /// Full throttle, but none while it would reach the throw too far ahead. It gathers speed slowly, so it does not wait
    /// standing: it sets off at once and eases off on the way, when it can tell where the racer will catch it.
    /// </summary>
    private float Throttle(PhysicsBody own)
    {
        if (movement == 0f || waitFor?.kart?.carPhysics.carRigidbody is not { } racer || racer.Position.X >= throwAt)
            return movement;

        var seconds = (throwAt - racer.Position.X) / MathF.Max(racer.Velocity.X, CRAWL);
        var aheadThen = own.Position.X + own.Velocity.X * seconds - throwAt;
        return aheadThen > lead ? 0f : movement;
    }
}
