/*
 * Runs one flight inside the Playing state. Playing_EnterState resets everything and starts
 * StartSequence, which throws the plane and then sets started; from then on Playing_Update calls
 * Fly each frame to move the obstacles, plane and sky and to add up the distance. OnObstacleHit
 * clears started, which stops Fly at once, and runs Crash, which ends in SetFinished. The distance
 * reached by then decides the stars. Presses and shakes both end in FloatPlane.
 */
using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>
/// Dorrin throws a paper plane from his window and it flies on through the sky: a press makes it climb, otherwise it
/// sinks, and trees, rooftops and birds come in from the right. The first thing it touches ends the flight, and the
/// distance flown gives the stars.
/// </summary>
public sealed partial class PaperPlane_GameManager : PrankMinigameManager
{
    public const float HOUSE_ON_SCREEN = -3.42f;
    public const float HOUSE_OFF_SCREEN = -16.5f;
    public const float MULTIPLIER_INCREASE_TIME = 15f;
    public const float SHAKE_COOLDOWN_DURATION = 0.5f;
    public const float SPAWN_TIME = 2.5f;
    public const float THREE_STAR_DISTANCE = 50f;
    public const float TWO_STAR_DISTANCE = 20f;

    /// <summary>
    /// Added to the speed for each second flown after the first 15: 25 s into a flight the
    /// multiplier is about 1.1.
    /// </summary>
    private const float MULTIPLIER_GROWTH = 0.01f;
    private const float SHAKE_THRESHOLD = 2.5f;
    private const float NICE_ONE_DELAY = 1.25f;
    private const float FALL_SECONDS = 1f;
    private const float FALL_SPIN = 720f;

    private static readonly Vector2 SKY_SCROLL = new(0.2f, 0f);

    public ScrollingRawTexture scrollingBackground = null!;
    public Label distanceText = null!;
    public Transform planeOffScreenTransform = null!;
    public Transform planeStartTransform = null!;
    public Transform houseTransform = null!;
    public Transform planeFallTransform = null!;
    public PaperPlane_PaperPlane paperPlane = null!;
    public PaperPlane_Obstacle[] obstacles = [];

    /// <summary>Dorrin at the window, who throws the plane.</summary>
    public Skeleton? thrower;

    public float gameTime { get; private set; }
    /// <summary>
    /// Grows by the speed multiplier each second, so it equals the seconds flown for the first 15 s
    /// and then runs ahead. Three stars take about 45 s of flight.
    /// </summary>
    public float distanceCalculation { get; private set; }
    public float speedMultiplier { get; private set; } = 1f;
    public bool started { get; private set; }
    public float obstacleSpawnTimer { get; private set; }

    private float controllerShakeCooldown;
    private Routine? startSequence;
    private Routine? crashSequence;

    /// <summary>0 for a skipped attempt; else by the distance flown.</summary>
    public int GetStarCount() => skipped ? 0 : StarCountFor(distanceCalculation);

    /// <summary>A star more for each mark passed; reaching a mark exactly is not yet passing it.</summary>
    public static int StarCountFor(float distance) =>
        distance > THREE_STAR_DISTANCE ? 3 : distance > TWO_STAR_DISTANCE ? 2 : 1;

    public void JumpControllerButtonPressed(InputEvent eventData) => paperPlane.FloatPlane();

    /// <summary>
    /// One axis of one sample beyond 2.5, in either direction, is enough. Without motion controls
    /// or samples the answer is false.
    /// </summary>
    public bool CheckControllerShake() =>
        motionControls?.GetMultipleAccelerometers() is { } samples
        && samples.Any(sample => MathF.Abs(sample.X) > SHAKE_THRESHOLD || MathF.Abs(sample.Y) > SHAKE_THRESHOLD
            || MathF.Abs(sample.Z) > SHAKE_THRESHOLD);

    public void ProcessInput()
    {
        if (!CheckControllerShake() || !GameInputLive)
        {
            // Once the shaking stops the cooldown is dropped, so a new shake lifts the plane at
            // once. Shaking without a break lifts it about every half second.
            controllerShakeCooldown = 0f;
            return;
        }

        if (controllerShakeCooldown <= 0f)
        {
            paperPlane.FloatPlane();
            controllerShakeCooldown = SHAKE_COOLDOWN_DURATION;
        }
        else
        {
            controllerShakeCooldown -= Time.Delta;
        }
    }

    /// <summary>
    /// The first contact ends the flight at once, so a falling plane neither flies on nor adds to the distance. A later
    /// contact only plays the crash again.
    /// </summary>
    public void OnObstacleHit(bool fall)
    {
        started = false;
        scrollingBackground.SetScrollMultiplier(0f);
        // A crash still falling is replaced, so only one routine is left to play the sound and end
        // the game.
        crashSequence?.Stop();
        crashSequence = StartRoutine(Crash(fall));
    }

    /// <summary>Ends play; once it has ended, nothing changes.</summary>
    public void SetFinished()
    {
        // A later contact runs Crash again after play has ended, and must not enter Finished a
        // second time.
        if (State == GameState.Playing)
            SetState(GameState.Finished);
    }

    /// <summary>
    /// The cast drops the fraction: 20.4 shows as 20 m, yet it has passed the two-star mark.
    /// </summary>
    public void UpdateDistanceText() => distanceText.Text = (int)distanceCalculation + " m";

    protected override void Intro_EnterState()
    {
        base.Intro_EnterState();
        if (titleAudioVO == null)
            return;

        float delay = titleAudioVO.Length + NICE_ONE_DELAY;
        var niceOne = Audio.Play("dorrin_nice_one", 1f, delay, this);
        musicFadeDelayTime += delay + (niceOne?.Length ?? 0f);
    }

    protected override void Playing_EnterState()
    {
        AddGameInput(PlayerAction.UISubmit, InputEventKind.Pressed, JumpControllerButtonPressed);
        AddGameInput(PlayerAction.Spacebar, InputEventKind.Pressed, JumpControllerButtonPressed);

        // What a last flight left running must not reach into this one.
        startSequence?.Stop();
        crashSequence?.Stop();
        started = false;
        paperPlane.SetUpPlane(this);
        // A first obstacle of the Floating kind therefore counts as a repeat, and the one after it
        // has to be another kind.
        lastObstacleType = PaperPlane_Obstacle.ObstacleType.Floating;
        forceNewObstacleType = false;
        controllerShakeCooldown = 0f;
        gameTime = 0f;
        distanceCalculation = 0f;
        speedMultiplier = 1f;

        paperPlane.rigidbody2D.Position = planeOffScreenTransform.Position;
        // The house takes 3.85 s to slide away, so after a short flight it may still be moving.
        houseTransform.KillTweens();
        houseTransform.Position = new Vector2(HOUSE_ON_SCREEN, 0f);
        // With no direction the sky stands still, whatever the multiplier, until StartSequence
        // sets SKY_SCROLL.
        scrollingBackground.scrollDirection = Vector2.Zero;
        scrollingBackground.SetScrollMultiplier(speedMultiplier);
        // Runs down only in Fly, so the first obstacle comes 2.5 s after the plane is on its way,
        // not after this reset.
        obstacleSpawnTimer = SPAWN_TIME;
        UpdateDistanceText();

        // SpawnObstacle picks only inactive obstacles, so this makes all of them free again.
        foreach (var obstacle in obstacles)
            obstacle.SetActive(false);

        thrower?.Play("idle", loop: true);
        startSequence = StartRoutine(StartSequence());
        base.Playing_EnterState();
    }

    protected override void Playing_Update()
    {
        if (started)
            Fly();

        base.Playing_Update();
    }

    protected override void Finished_EnterState()
    {
        scrollingBackground.SetScrollMultiplier(0f);
        ShowFinish(GetStarCount());
        base.Finished_EnterState();
    }

    private void Fly()
    {
        float dt = Time.Delta;
        ProcessInput();

        if (obstacleSpawnTimer > 0f)
        {
            obstacleSpawnTimer -= dt;
            if (obstacleSpawnTimer <= 0f)
            {
                SpawnObstacle();
                // The gap shrinks as the speed grows: at 1.1 it is about 2.27 s. It is refilled
                // even when no obstacle was free, so the next try comes a full gap later.
                obstacleSpawnTimer = SPAWN_TIME / speedMultiplier;
            }
        }

        foreach (var obstacle in obstacles)
            obstacle.UpdateMovement(speedMultiplier);

        paperPlane.UpdateAirMovement(speedMultiplier);
        scrollingBackground.SetScrollMultiplier(speedMultiplier);

        gameTime += dt;
        distanceCalculation += speedMultiplier * dt;
        if (gameTime >= MULTIPLIER_INCREASE_TIME)
            speedMultiplier += dt * MULTIPLIER_GROWTH;

        UpdateDistanceText();
    }

    private IEnumerator<Wait> StartSequence()
    {
        yield return Wait.Seconds(1f);

        Audio.Play("minigame_plane_launch", owner: this);
        thrower?.Play("throw").Queue("cheer", loop: true);
        paperPlane.MoveTo(planeStartTransform.Position, 0.5f).Eased(Ease.Linear);
        yield return Wait.Seconds(0.5f);

        // Ends tweens on the body and sets the exact start point, so that nothing else is moving
        // the plane when started hands it over to Fly.
        paperPlane.rigidbody2D.KillTweens();
        paperPlane.rigidbody2D.Position = planeStartTransform.Position;
        started = true;
        houseTransform.MoveXTo(HOUSE_OFF_SCREEN, 3.85f).Eased(Ease.Linear);
        scrollingBackground.scrollDirection = SKY_SCROLL;
    }

    private IEnumerator<Wait> Crash(bool fall)
    {
        if (fall)
        {
            // The fall, the two full turns and the wait all use real time, so they end together
            // even if game time is slowed or stopped. Without a fall, the sound and the finish
            // follow at once.
            paperPlane.MoveTo(planeFallTransform.Position, FALL_SECONDS).Eased(Ease.InSine).InRealTime();
            paperPlane.spriteRotationPoint.RotateBy(FALL_SPIN, FALL_SECONDS).Eased(Ease.Linear).InRealTime();
            yield return Wait.RealSeconds(FALL_SECONDS);
        }

        Audio.Play("minigame_plane_crash", owner: this);
        SetFinished();
    }
}
