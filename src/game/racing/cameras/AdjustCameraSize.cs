/*
 * Sets the size of the camera on its own object late in each frame, from the spin of the kart's
 * back tyre or from a timed glide to the finish view. SetupCamera must come first, as it finds the
 * camera and tyre that both zooms use. SetFinished leaves active as it is; while both zooms run,
 * the finish zoom writes last and wins.
 */
namespace ScrumbleDorrin;

/// <summary>Zooms a racer's camera out with speed, further during a boost, and in at the finish.</summary>
public sealed class AdjustCameraSize : Component
{
    private const float CAM_ZOOM_SPEED = 0.5f;
    private const float BOOST_ZOOM_SPEED = 2f * CAM_ZOOM_SPEED;
    private const float FINISH_ZOOM_TIME = 2f;
    private const float FINISH_CAM_SIZE = 3.5f;
    private const float SLOW_FRACTION = 0.3f;

    private static readonly Vector2 FINISH_CAM_POS = new(-2.32f, -1f);

    public float boostCameraSize = 6.2f;
    public float upperCameraSize = 6f;
    public float lowerCameraSize = 5f;

    /// <summary>Whether the zoom follows the kart's speed.</summary>
    public bool active;

    private Camera playerCamera = null!;
    private PhysicsBody backTire = null!;
    private float minSpeed;
    private float maxSpeed;
    private bool finished;
    private float timer;
    private float boostTimer;
    private float previousSize;
    private Vector2 previousPosition;

    public void SetupCamera(CarController carController)
    {
        playerCamera = Require<Camera>();
        backTire = carController.kart.carPhysics.backTire;
        maxSpeed = carController.kart.carStats.speed;
        minSpeed = SLOW_FRACTION * maxSpeed;
        (active, finished) = (true, false);
    }

    /// <summary>
    /// Replaces what is left of an earlier boost instead of adding to it.
    /// </summary>
    public void SetBoost(float duration) => boostTimer = duration;

    public void SetFinished(bool isFinished)
    {
        finished = isFinished;
        if (finished)
            (previousSize, previousPosition, timer) = (playerCamera.OrthographicSize, Transform.LocalPosition, 0f);
    }

    protected override void LateFrameStep()
    {
        if (active)
            ZoomWithSpeed();
        if (finished && timer < FINISH_ZOOM_TIME)
            ZoomToFinish();
    }

    private void ZoomWithSpeed()
    {
        boostTimer = MathF.Max(boostTimer - Time.Delta, 0f);
        // The sign is dropped, so rolling backwards zooms alike. With a top speed of 100 the range
        // starts at 30, and a spin of 65 gives 0.5, a size of 5.5.
        var pace = Maths.InverseLerp(minSpeed, maxSpeed, MathF.Abs(backTire.AngularVelocity));
        var (goal, rate) = boostTimer > 0f
            ? (boostCameraSize, BOOST_ZOOM_SPEED)
            : (Maths.Lerp(lowerCameraSize, upperCameraSize, pace), CAM_ZOOM_SPEED);
        // The size creeps towards its goal and never jumps, even when a boost starts or ends: from
        // 5 to 6 takes 2 s at the normal rate.
        playerCamera.OrthographicSize = Maths.MoveTowards(playerCamera.OrthographicSize, goal, rate * Time.Delta);
    }

    private void ZoomToFinish()
    {
        // Counted before use, so the frame that reaches two seconds is still drawn, at the end of
        // the glide.
        timer += Time.Delta;
        playerCamera.OrthographicSize = Maths.Lerp(previousSize, FINISH_CAM_SIZE, timer / FINISH_ZOOM_TIME);
        Transform.LocalPosition = Maths.Lerp(previousPosition, FINISH_CAM_POS, timer / FINISH_ZOOM_TIME);
    }
}
