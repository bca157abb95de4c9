namespace ScrumbleDorrin;

/// <summary>Drives one racer's kart from its throttle and tilt, through the states of a race.</summary>
public sealed partial class CarController : Component
{
    public const float MAX_BODY_SPEED = 25.5f;

    private const float NO_START_BOOST = 3f;
    private const float STOPPED_SPEED = 2f;
    private const float LONGEST_TRANSFORMATION_AFTER_FINISH = 0.25f;

    public required CarParticleSystem particleHandler;

    /// <summary>The strength of tilting, from against the kart's spin at -1 to with it at 1.</summary>
    public required Curve torqueAccelerationCurve;

    public KartHandler kart = null!;

    /// <summary>Whether the lap areas may move the kart.</summary>
    public bool canTeleport;

    private LevelGameManager? gameManager;
    private bool started;
    private bool stopped;

    /// <summary>How long before the end of the countdown the throttle went down.</summary>
    private float timeStarted = NO_START_BOOST;

    /// <summary>The kart has come to rest after the finish, at that position.</summary>
    public event Action<Vector2>? OnFinishStop;

    public event Action<bool>? OnInAirStatusChange;

    public enum PlayerState
    {
        Start,
        Countdown,
        Racing,
        Finished,
    }

    public PlayerState CurrentState { get; private set; }

    public PlayerController? playerController { get; private set; }

    /// <summary>The mask of the racer's own layer.</summary>
    public int layer { get; private set; }

    /// <summary>The mask of the ground.</summary>
    public int groundLayer { get; private set; }

    /// <summary>The throttle, from -1 to 1; positive drives forwards.</summary>
    public float movement { get; private set; }

    /// <summary>From -1 to 1; positive turns the kart clockwise.</summary>
    public float tilt { get; private set; }

    /// <summary>The seconds that are left of a transformation.</summary>
    public float transformationTimer { get; private set; }

    private bool IsComputer => playerController is { isAI: true };

    private CarPhysics Car => kart.carPhysics;

    private PhysicsBody Chassis => kart.carPhysics.carRigidbody;

    /// <summary>Replaces the kart by one made from the template, if there is one.</summary>
    public void InitialiseKart(Template<SceneObject>? template)
    {
        if (template is null)
            return;

        kart?.SceneObject.DestroyNow();
        kart = template.Spawn(this).Require<KartHandler>();
    }

    public void InitialiseKartEffects()
    {
        Car.bodyCollider.OnBodyHit += OnCrash;
        Car.bodyCollider.OnBodyHit += particleHandler.PlayCrashEffect;
    }

    public void InitialiseCar(PlayerController? racer, LevelGameManager? manager)
    {
        canTeleport = true;
        (playerController, gameManager) = (racer, manager);
        particleHandler.SetCarController(this);
        particleHandler.SetActiveKart(kart);
        SetState(PlayerState.Start);
        Car.SetCarController(this);
        OnInAirStatusChange += kart.carSprite.SetInAirStatus;
    }

    public void UpdateLayer()
    {
        layer = 1 << SceneObject.Layer;
        groundLayer = Layers.Mask(GameLayers.GROUND);
        Car.SetGroundLayer(playerController is null ? groundLayer : groundLayer | 1 << GameLayers.Collision(playerController.playerIndex));
    }

    public void SetState(PlayerState state)
    {
        CurrentState = state;
        if (state == PlayerState.Start)
            Car.SetPhysicsContraints(BodyConstraints.FreezeX | BodyConstraints.FreezeRotation);
        else if (state == PlayerState.Racing)
            StartRacing();
        else if (state == PlayerState.Finished)
            Finish();
    }

    public void SetMovement(float value) => movement = value;

    public void SetTilt(float value) => tilt = value;

    public void SetAiMovement(float value)
    {
        if (!IsComputer)
        {
            Log.Error("Tried to set movement but not AI");
            return;
        }

        movement = value;
        NoteFirstThrottle();
    }

    public void SetAiTilt(float value)
    {
        if (IsComputer)
            tilt = value;
        else
            Log.Error("Tried to set tilt but not AI");
    }

    public PhysicsBody GetRigidbody() => Chassis;

    /// <summary>Where the kart is, for everyone else.</summary>
    public Transform GetTransform() => Car.Transform;

    /// <summary>The back tyre's spin; negative is forwards.</summary>
    public float GetWheelVelocity() => Car.backTire.AngularVelocity;

    public float GetCurrentSpeed01() => Maths.Clamp01(Chassis.Speed / MAX_BODY_SPEED);

    public bool UsingTransformation() => transformationTimer > 0f;

    protected override void PhysicsStep()
    {
        if (CurrentState == PlayerState.Countdown)
            TimeStartBoost();
        else if (CurrentState == PlayerState.Racing)
            Race();
        else if (CurrentState == PlayerState.Finished)
            RollOut();
    }

    protected override void LateFrameStep()
    {
        if (CurrentState is PlayerState.Racing or PlayerState.Finished)
            kart.UpdateRoadSfxVolume(CurrentState == PlayerState.Racing ? GetCurrentSpeed01() : 0f);
    }

    private void TimeStartBoost()
    {
        NoteFirstThrottle();
        if (started && movement == 0f)
            (started, timeStarted) = (false, NO_START_BOOST);
    }

    private void NoteFirstThrottle()
    {
        if (!started && movement != 0f && gameManager is not null)
            (started, timeStarted) = (true, MathF.Abs(gameManager.GetCountDownTime()));
    }

    private void StartRacing()
    {
        Car.SetPhysicsContraints(BodyConstraints.None);
        if (playerController is { isAI: true } computer)
            timeStarted = computer.aiController.GetTimeStarted();
        GiveStartBoost();
    }

    private void Finish()
    {
        stopped = false;
        canReset = false;
        playerController?.playerUI.HideResetKartButton();
        playerController?.playerUI.HideQuentonScreenCoverEffect();
        transformationTimer = MathF.Min(transformationTimer, LONGEST_TRANSFORMATION_AFTER_FINISH);
        FadeOutTransformationAudio();
        Car.SlowWheelsForFinish();
        kart.StopTerrainAudio();

        if (playerController?.racePosition is 0 or 1)
            kart.carSprite.PlayCharacterCheer();
        else if (playerController?.racePosition is 2 or 3)
            kart.carSprite.PlayCharacterDefeat();
    }

    private void RollOut()
    {
        Car.OnFloor();
        if (Car.UpsideDownNearGround())
            Car.SetCarUpright();

        if (!stopped && Chassis.Speed < STOPPED_SPEED && !Car.UpsideDownNearGround())
        {
            Car.SetWheelPhysicsContraints(BodyConstraints.FreezeRotation);
            OnFinishStop?.Invoke(Chassis.Position);
            stopped = true;
        }

        // A kart that crosses the line in the air must still put its wheels back up when it lands.
        if (inAir && Car.GetOnFloor())
            SetInAir(false);
        particleHandler.StopCrashCloudEffect();
    }
}
