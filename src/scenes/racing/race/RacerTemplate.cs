namespace ScrumbleDorrin.Scenes;

/// <summary>A racer before it has a kart, and the cameras that watch a race.</summary>
public static class RacerTemplate
{
    /// <summary>Below the depth that a winner's view takes when it grows over the others.</summary>
    private const float CAMERA_DEPTH = -1f;
    private const float EXTRA_CAMERA_SIZE = 6.5f;

    /// <summary>A kart crosses the view in under a second, so it is kept well left of the middle.</summary>
    private static readonly Vector2 cameraOffset = new(4.2f, 2f);

    /// <summary>Checking a spin is easier than starting one, which makes landings forgiving.</summary>
    private static readonly Curve tiltStrength = Curve.Linear((-1f, 3f), (0f, 1.8f), (1f, 2f));

    public static PlayerController Racer()
    {
        var rig = CameraRig(size: 5f);
        rig.adjustCameraSize = rig.camera.SceneObject.Add(new AdjustCameraSize());
        rig.orthographicSizeShaker = rig.camera.SceneObject.Add(new CameraSizeShaker());

        var hud = HudRig.Build(rig.camera);
        rig.GetInChildren<LandingView>(includeInactive: true)!.hud = hud;
        var car = new CarController { particleHandler = KartEffects.Hub(), prankHandler = PrankTemplates.Launcher(), torqueAccelerationCurve = tiltStrength };
        var racer = new PlayerController
        {
            carController = car,
            aiController = new AiController { IsEnabled = false },
            followCamera = rig,
            parallaxBackground = Backdrop.Holder(rig.camera),
            playerUI = hud,
        };
        return racer.With(car, car.particleHandler, car.prankHandler, racer.aiController, rig, racer.parallaxBackground, hud.canvas);
    }

    public static ExtraCamera LeaderCamera()
    {
        var rig = CameraRig(EXTRA_CAMERA_SIZE);
        var extra = new ExtraCamera { followCamera = rig, parallaxBackground = Backdrop.Holder(rig.camera) };
        return extra.With(rig, extra.parallaxBackground);
    }

    public static PlayerClone LapCopy()
    {
        var copy = new PlayerClone { transformToFollow = new SceneObject("Follow").Transform, carParticleSystem = KartEffects.Hub() };
        return copy.With(copy.carParticleSystem, copy.transformToFollow);
    }

    // Following, looking down, shaking and the finish zoom each move an object of their own, so that they add up.
    private static FollowCamera CameraRig(float size)
    {
        var camera = new Camera { OrthographicSize = size, Depth = CAMERA_DEPTH, CullingMask = GameLayers.SharedView }.Named("Camera");
        var shaker = new CameraShaker().With(camera);
        var rig = new FollowCamera { camera = camera, cameraShaker = shaker, offset = cameraOffset };
        return rig.With(new LandingView { followCamera = rig }.With(shaker));
    }
}
