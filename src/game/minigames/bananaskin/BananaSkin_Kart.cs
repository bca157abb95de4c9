/*
 * Moves a kart by one number, currentProgress, which runs from 0 at the start of the road to 1 at
 * its end and gives the kart's x. The manager calls SetUp when play begins and SetMovment when the
 * kart's turn comes; SetMovment relies on the manager and rest places that SetUp stored. FrameStep
 * then acts on currentMovementState: Walking leads to SeenBanana, Hit or FinishWalking, and the
 * first two lead on to FinishWalking. The work done on entering a state sits in SetMovementState.
 */
namespace ScrumbleDorrin;

/// <summary>
/// One kart's run along the road. Far off it looks ahead for a skin in the road; one it saw early it swerves round,
/// one it did not see it skids on, flipping over as it goes on at half speed.
/// </summary>
public sealed class BananaSkin_Kart : Component
{
    public const float SLOW_DURATION = 4f;
    public const float MEDIUM_DURATION = 3.5f;
    public const float FAST_DURATION = 3f;
    public const float SLOW_WHEEL_SPEED = 1.5f;
    public const float MEDIUM_WHEEL_SPEED = 2f;
    public const float FAST_WHEEL_SPEED = 2.5f;
    /// <summary>
    /// A share of the road, not a distance. With the landing spot at 0.7, a skin not yet in the
    /// road at the look goes unseen, and the kart then needs 0.25 * 4 = 1 second at Slow, or 0.75
    /// seconds at Fast, to reach the spot.
    /// </summary>
    public const float LOOK_DISTANCE = 0.45f;
    public const float BANANA_SLOWDOWN_MULTIPLIER = 0.5f;

    private const float AVOID_MARGIN = 0.1f;
    private const float SWERVE_END = 0.95f;
    private const float SWERVE_DEPTH = -1.25f;
    private const float FLIP_SECONDS = 1.2f;
    private const float JUMP_SECONDS = 1.5f;
    private const float JUMP_HEIGHT = 3f;
    private const float SKID_SECONDS = 2f;

    public PrankMinigame_KartSkeleton kartSkeleton = null!;
    public Transform kartShadow = null!;
    public Curve moveCurve = Curve.Smooth((0f, 0f), (0.5f, 1f), (1f, 0f));
    public Curve jumpCurve = Curve.Smooth((0f, 0f), (0.5f, 1f), (1f, 0f));
    public ParticleEmitter? hitParticle;
    public ParticleEmitter? landParticle;

    public BananaSkin_GameManager gameManager { get; private set; } = null!;
    public MovementState currentMovementState { get; private set; }
    public Speed speed { get; private set; }
    public Direction direction { get; private set; }
    public bool seenBanana;
    public float currentProgress { get; private set; }
    /// <summary>
    /// Starting values only: SetMovment works both points out again from the landing spot for each
    /// run.
    /// </summary>
    public float BANANA_DISTANCE_POINT { get; private set; } = 0.7f;
    public float AVOID_DISTANCE_POINT { get; private set; } = 0.6f;

    private Sequence? hitSequence;
    private Vector2 localKartPosition;
    private Vector2 localShadowPosition;
    private Vector2 localCentrePosition;
    private bool recorded;
    private float startX;
    private float endX;
    private float currentDuration;
    private float timer;
    private float bananaCheckDistance = LOOK_DISTANCE;
    private float wheelSpeed;

    public enum MovementState
    {
        Ready = 0,
        Walking = 1,
        Hit = 2,
        SeenBanana = 3,
        FinishWalking = 4,
    }

    public enum Direction
    {
        Left = 0,
        Right = 1,
    }

    public enum Speed
    {
        Slow = 0,
        Medium = 1,
        Fast = 2,
    }

    public bool IsReady() => currentMovementState == MovementState.Ready;

    /// <summary>Whether x lies under the kart: within a kart's width behind its place.</summary>
    public bool CheckPointIsWithinKart(float x)
    {
        // Both ends are left out: with the kart at 5 and a width of 2, an x of 4 counts, while 3
        // and 5 do not.
        float kartX = Transform.Position.X;
        return kartX - kartSkeleton.GetSkeletonWidth() < x && x < kartX;
    }

    /// <summary>Readies the kart for a play, off the road. A kart caught mid-run or mid-flip by a replay starts clean.</summary>
    public void SetUp(BananaSkin_GameManager manager)
    {
        gameManager = manager;

        // Dressed once: setting the display up again would leave the last play's wheel pivots spinning behind it.
        if (!recorded)
        {
            kartSkeleton.SetUpKartSkeletonDisplay();
            // The rest places are read before any swerve or flip has moved the parts; read again
            // on a replay, they could record a half-done swerve as the rest place.
            localKartPosition = kartSkeleton.Transform.LocalPosition;
            localShadowPosition = kartShadow.LocalPosition;
            localCentrePosition = kartSkeleton.centerTransform.LocalPosition;
            recorded = true;
        }

        // The flip is stopped before the places are put back, since a running tween would go on to
        // overwrite them.
        hitSequence?.Kill();
        hitSequence = null;
        kartSkeleton.centerTransform.KillTweens();
        kartSkeleton.centerTransform.LocalPosition = localCentrePosition;
        kartSkeleton.centerTransform.LocalRotation = 0f;
        kartSkeleton.Transform.LocalPosition = localKartPosition;
        kartShadow.LocalPosition = localShadowPosition;
        hitParticle?.Stop();
        landParticle?.Stop();
        seenBanana = false;
        currentProgress = 0f;
        Transform.Position = new Vector2(manager.walkTransform_1.Position.X, Transform.Position.Y);
        SetMovementState(MovementState.Ready);
    }

    public void SetMovment(Direction newDirection, Speed newSpeed)
    {
        Transform.Rotation = 0f;
        direction = newDirection;
        var (start, end) = (gameManager.walkTransform_1, gameManager.walkTransform_2);
        var (from, to) = direction == Direction.Right ? (start, end) : (end, start);
        Transform.Position = from.Position;
        startX = from.Position.X;
        endX = to.Position.X;
        Transform.LocalScale = new Vector2(direction == Direction.Right ? 1f : -1f, 1f);

        // The landing spot as a share of the run: on a road from -10 to 10 with the spot at 4,
        // that is 14 / 20 = 0.7, and the swerve starts at 0.6. Walk handles the look first, so a
        // kart can swerve only if the swerve point lies beyond LOOK_DISTANCE, which takes a
        // landing spot beyond 0.55.
        BANANA_DISTANCE_POINT = Maths.InverseLerp(startX, endX, gameManager.landTransform.Position.X);
        AVOID_DISTANCE_POINT = BANANA_DISTANCE_POINT - AVOID_MARGIN;

        speed = newSpeed;
        (currentDuration, wheelSpeed) = speed switch
        {
            Speed.Slow => (SLOW_DURATION, SLOW_WHEEL_SPEED),
            Speed.Medium => (MEDIUM_DURATION, MEDIUM_WHEEL_SPEED),
            _ => (FAST_DURATION, FAST_WHEEL_SPEED),
        };
        bananaCheckDistance = LOOK_DISTANCE;
        currentProgress = 0f;
        seenBanana = false;
        kartSkeleton.RotateWheels(wheelSpeed);
        SetMovementState(MovementState.Walking);
    }

    /// <summary>
    /// Entering a state again repeats its entry work: a second Hit would start the flip and the
    /// skid clock over. FinishWalking has no entry work, so the wheels keep the speed they had.
    /// </summary>
    public void SetMovementState(MovementState state)
    {
        currentMovementState = state;
        switch (state)
        {
            case MovementState.Ready:
                kartSkeleton.StopWheelRotation();
                SceneObject.SetActive(false);
                break;
            case MovementState.Walking:
                SceneObject.SetActive(true);
                kartSkeleton.Transform.LocalPosition = localKartPosition;
                break;
            case MovementState.Hit:
                Flip();
                break;
            case MovementState.SeenBanana:
                gameManager.SeenBanana();
                Audio.Play("minigame_banana_car_dodge");
                break;
        }
    }

    protected override void FrameStep()
    {
        float step = Time.Delta / currentDuration;
        switch (currentMovementState)
        {
            case MovementState.Walking:
                Walk(step);
                break;
            case MovementState.Hit:
                // The skid is measured in time, not distance: at Slow, 2 seconds at half speed
                // cover 2 / 4 * 0.5 = 0.25 of the road. The frame that ends it still moves at half
                // speed; full speed returns with the next.
                timer -= Time.Delta;
                if (timer <= 0f)
                {
                    kartSkeleton.RotateWheels(wheelSpeed);
                    SetMovementState(MovementState.FinishWalking);
                }

                Advance(step * BANANA_SLOWDOWN_MULTIPLIER);
                break;
            case MovementState.SeenBanana:
                Swerve(step);
                break;
            case MovementState.FinishWalking:
                if (currentProgress < 1f)
                {
                    Advance(step);
                    if (currentProgress >= 1f)
                        SetMovementState(MovementState.Ready);
                }

                break;
        }
    }

    /// <summary>
    /// Each frame works in one of three stretches, up to the look, up to the swerve point or up to
    /// the landing spot. The test at the end of a stretch runs once, in the frame that crosses it.
    /// </summary>
    private void Walk(float step)
    {
        var manager = gameManager;
        if (currentProgress < bananaCheckDistance)
        {
            currentProgress += step;
            if (currentProgress >= bananaCheckDistance && manager.bananaOnField)
                seenBanana = true;
        }
        else if (currentProgress < AVOID_DISTANCE_POINT)
        {
            currentProgress += step;
            // Both must hold: a skin seen earlier but gone by now needs no swerve, and one that
            // landed after the look was not seen.
            if (currentProgress >= AVOID_DISTANCE_POINT && seenBanana && manager.bananaOnField)
                SetMovementState(MovementState.SeenBanana);
        }
        else if (currentProgress < BANANA_DISTANCE_POINT)
        {
            currentProgress += step;
            if (currentProgress >= BANANA_DISTANCE_POINT)
                SetMovementState(manager.CheckBananaHit(this) ? MovementState.Hit : MovementState.FinishWalking);
        }

        FollowProgress();
    }

    private void Swerve(float step)
    {
        if (currentProgress < SWERVE_END)
        {
            currentProgress += step;
            // t runs from 0 at the swerve point to 1 at 0.95. With the swerve point at 0.6, the
            // default curve peaks at 0.775, where the offset is the full -1.25, and returns to 0
            // at the end.
            float t = Maths.InverseLerp(AVOID_DISTANCE_POINT, SWERVE_END, currentProgress);
            float offset = moveCurve.Evaluate(t) * SWERVE_DEPTH;
            // The offset is added to the rest place, not the current one, so it does not pile up
            // from frame to frame.
            kartSkeleton.Transform.LocalPosition = localKartPosition + new Vector2(0f, offset);
            kartShadow.LocalPosition = localShadowPosition + new Vector2(0f, offset);
            if (currentProgress >= SWERVE_END)
                SetMovementState(MovementState.FinishWalking);
        }

        FollowProgress();
    }

    private void Advance(float step)
    {
        currentProgress += step;
        FollowProgress();
    }

    private void FollowProgress() =>
        Transform.Position = new Vector2(Maths.Lerp(startX, endX, currentProgress), Transform.Position.Y);

    /// <summary>
    /// The turn and the hop act on the centre's local place, so FrameStep can go on moving the kart
    /// along the road. The hop's 1.5 seconds outlast the turn's 1.2, and the skid clock of 2
    /// seconds outlasts both, so the kart is down before it picks up speed.
    /// </summary>
    private void Flip()
    {
        hitParticle?.Play();
        var centre = kartSkeleton.centerTransform;
        float turn = direction == Direction.Right ? 360f : -360f;
        hitSequence?.Kill();
        hitSequence = new Sequence(centre);
        hitSequence.Append(centre.RotateBy(turn, FLIP_SECONDS).Eased(Ease.InOutSine))
            .Join(centre.MoveLocalYTo(JUMP_HEIGHT, JUMP_SECONDS).Relative().Eased(jumpCurve))
            .AppendCall(() => landParticle?.Play());
        kartSkeleton.RotateWheels(wheelSpeed * BANANA_SLOWDOWN_MULTIPLIER);
        kartSkeleton.animatedSkeleton.Play("crash");
        kartSkeleton.animatedSkeleton.Queue("idle", loop: true);
        Audio.Play("minigame_banana_flip");
        timer = SKID_SECONDS;
    }
}
