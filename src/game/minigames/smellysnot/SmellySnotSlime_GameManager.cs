/*
 * Carries one play from pouring to stars by way of currentSlimeState. Playing_EnterState puts
 * every prop, timer and flag back and listens to the flasks; Playing_PhysicsStep then tilts the
 * flasks while the state is Pouring. When both flasks have reported empty, the state turns to
 * Shaking and a routine readies the pot, after which shakes are accepted until four have ended. A
 * last routine stores liquidAmount and finishes the play, and Finished_EnterState turns that
 * number into stars. Routines outlive a single step, so a new play must stop the old ones before
 * it resets what they write.
 */
using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>
/// Two flasks of pink and green potion stand over a pot. Holding a flask's button tips it and the potion pours; when
/// both are empty the lid goes on, the pot is shaken four times, and the drops that made it into the pot are counted.
/// </summary>
public sealed partial class SmellySnotSlime_GameManager : PrankMinigameManager
{
    public const float POUR_TIME = 2.5f;
    /// <summary>
    /// The most a flask's tilt may change in one Tilt call, where 0 is the rest pose and 1 the full
    /// pour. The limit widens in a straight line to T_THRESHOLD: with thresholdTimer at 0.75 of its
    /// 1.5 seconds it is 0.0125.
    /// </summary>
    public const float T_INITIAL_THRESHOLD = 0.005f;
    public const float T_THRESHOLD = 0.02f;
    public const float DEFAULT_CAMERA_SIZE = 5.39f;
    public const float ZOOM_CAMERA_SIZE = 3.81f;
    public const int TOTAL_SHAKE_COUNT = 4;

    /// <summary>Every drop of both flasks, and a few short of that.</summary>
    public const int THREE_STARS_AMOUNT = 80;
    /// <summary>
    /// 80 drops earn three stars, 79 and 70 earn two, and 69 or fewer, even none, earn one. Only a
    /// skipped attempt scores 0.
    /// </summary>
    public const int TWO_STARS_AMOUNT = 70;

    private const float THRESHOLD_RAMP_SECONDS = 1.5f;
    private const float SPLASH_FROM_T = 0.25f;
    /// <summary>
    /// Above this tilt the pouring sound may start with the flask held still; between SPLASH_FROM_T
    /// and here the tilt has to be changing.
    /// </summary>
    private const float FULL_POUR_T = 0.95f;
    private const float BUTTON_POP_SECONDS = 0.5f;
    public const string POUR_SOUND = "goo_splat_random";

    public PhysicsBody leftFlask = null!;
    public PhysicsBody rightFlask = null!;
    public Transform left1 = null!;
    public Transform left2 = null!;
    public Transform right1 = null!;
    public Transform right2 = null!;
    public Transform leftOffScreenTransform = null!;
    public Transform rightOffScreenTransform = null!;
    public PhysicsBody container = null!;
    public Transform containerDefaultTransform = null!;
    public Transform containerShakeTransform = null!;
    public Transform lid = null!;
    public Transform lidOffTransform = null!;
    public Transform lidOnTransform = null!;
    public SpriteRenderer containerCover = null!;
    public SceneObject[] pinkLiquid = [];
    public SceneObject[] greenLiquid = [];
    public Vector2[] pinkLiquidPositions = [];
    public Vector2[] greenLiquidPositions = [];
    public SpriteRenderer foam = null!;
    public Transform foamHideTransform = null!;
    public Transform foamShowTransform = null!;
    public ParticleEmitter foamExplosion = null!;
    public SmellySnotSlime_BeakerTrigger leftBeakerTrigger = null!;
    public SmellySnotSlime_BeakerTrigger rightBeakerTrigger = null!;
    public SmellySnotSlime_ContainerTrigger containerTrigger = null!;
    public SceneObject shaderPlaneObject = null!;
    public Transform leftBeakerButtonTransform = null!;
    public Transform rightBeakerButtonTransform = null!;
    public SceneObject shakeButtonTouchArea = null!;
    public Transform shakeButtonTransform = null!;

    /// <summary>The brewer beside the bench, who cheers at the end; optional.</summary>
    public SmellySnotSlime_Brewer? brewer;

    public SnotSlimeState currentSlimeState { get; private set; }
    /// <summary>
    /// Stays true for the rest of the play once set, even if a drop falls back in, so the two
    /// flasks may empty in either order and at different times.
    /// </summary>
    public bool leftBeakerEmpty { get; private set; }
    public bool rightBeakerEmpty { get; private set; }
    public bool canShake { get; private set; }
    public bool shakeAnimationPlaying { get; private set; }
    public bool pourLeft { get; private set; }
    public bool pourRight { get; private set; }
    public float pourLeftTimer { get; private set; }
    public float pourRightTimer { get; private set; }
    /// <summary>
    /// The tilt last applied, not the one asked for: Tilt measures its next step from here, so a
    /// quick press or release is followed gradually.
    /// </summary>
    public float previousLeftT { get; private set; }
    public float previousRightT { get; private set; }
    public int shakeCount { get; private set; }
    public int liquidAmount { get; private set; }

    private float thresholdTimer;
    private bool positionsRecorded;
    private Routine? sequence;
    private Routine? shakeAnimation;

    public enum SnotSlimeState
    {
        Pouring = 0,
        Shaking = 1,
        Finished = 2,
    }

    /// <summary>0 for a skipped attempt; else by how many drops reached the pot.</summary>
    public int GetStarCount()
    {
        Log.Info("LiquidAmount: " + liquidAmount);
        return skipped ? 0 : StarsFor(liquidAmount);
    }

    /// <summary>At least, not exactly: a jar one drop short of full must not score below one that lost ten.</summary>
    public static int StarsFor(int amount) => amount >= THREE_STARS_AMOUNT ? 3 : amount >= TWO_STARS_AMOUNT ? 2 : 1;

    public void SetLiquidActive(bool active)
    {
        foreach (var drop in pinkLiquid.Concat(greenLiquid))
            drop.SetActive(active);
    }

    /// <summary>
    /// Only records the state, and for Pouring brings in the flask buttons and shuts off the shake
    /// button. It starts no routine, so whoever moves on to Shaking or Finished must start the
    /// matching sequence.
    /// </summary>
    public void SetSequenceState(SnotSlimeState state)
    {
        currentSlimeState = state;
        if (state != SnotSlimeState.Pouring)
            return;

        foreach (var button in new[] { leftBeakerButtonTransform, rightBeakerButtonTransform })
        {
            button.KillTweens();
            button.LocalScale = Vector2.Zero;
            button.ScaleTo(1f, BUTTON_POP_SECONDS);
        }

        shakeButtonTouchArea.SetActive(false);
    }

    /// <summary>The first play records where every drop starts; each later one puts them back there, at rest.</summary>
    public void ResetLiquidPositions()
    {
        if (!positionsRecorded)
        {
            // Relies on being called before the drops are switched on for the first play, while
            // they still stand where the scene put them.
            pinkLiquidPositions = [.. pinkLiquid.Select(drop => drop.Transform.Position)];
            greenLiquidPositions = [.. greenLiquid.Select(drop => drop.Transform.Position)];
            positionsRecorded = true;
            return;
        }

        PlaceDrops(pinkLiquid, pinkLiquidPositions);
        PlaceDrops(greenLiquid, greenLiquidPositions);
    }

    /// <summary>
    /// Ignored outside Pouring, though the input stays bound for the whole play. While game input
    /// is live, PouringUpdate overwrites this with the button's real state on each step.
    /// </summary>
    public void LeftBeakerButtonPressed(InputEvent eventData) => pourLeft = currentSlimeState == SnotSlimeState.Pouring;

    public void LeftBeakerButtonReleased(InputEvent eventData) => pourLeft = false;

    public void RightBeakerButtonPressed(InputEvent eventData) => pourRight = currentSlimeState == SnotSlimeState.Pouring;

    public void RightBeakerButtonReleased(InputEvent eventData) => pourRight = false;

    /// <summary>
    /// Turns a shake away before the lid is on and while another is playing, so hammering the
    /// button cannot stack animations or run up the count. The event is not read, which is why
    /// ShakingUpdate can pass a default one.
    /// </summary>
    public void ShakeBottle(InputEvent eventData)
    {
        if (currentSlimeState == SnotSlimeState.Shaking && canShake && !shakeAnimationPlaying)
            shakeAnimation = StartRoutine(ContainerShakeAnimation());
    }

    /// <summary>
    /// One axis of one sample must go beyond 2.5 either way: (0, -2.6, 0) is a shake, (2, 2, 2) is
    /// not. Without motion controls or samples the answer is false.
    /// </summary>
    public bool CheckControllerShake() =>
        motionControls?.GetMultipleAccelerometers() is { } samples
        && samples.Any(sample => MathF.Abs(sample.X) > 2.5f || MathF.Abs(sample.Y) > 2.5f || MathF.Abs(sample.Z) > 2.5f);

    protected override void Created()
    {
        base.Created();
        // Keeps the drops switched off until Playing_EnterState has recorded or restored their
        // places.
        SetLiquidActive(false);
    }

    protected override void Cutscene_EnterState()
    {
        shaderPlaneObject.SetActive(false);
        base.Cutscene_EnterState();
    }

    protected override void Cutscene_ExitState()
    {
        motionControls?.ResetAngle();
        base.Cutscene_ExitState();
    }

    protected override void Playing_EnterState()
    {
        // Comes before the resets: a routine left over from an earlier play could otherwise set
        // canShake or move the pot in this one.
        StopSequences();
        leftBeakerEmpty = rightBeakerEmpty = canShake = false;

        // A button held when the last play ended, or let go under the pause menu, must not pour in this one.
        pourLeft = pourRight = false;
        previousLeftT = previousRightT = pourLeftTimer = pourRightTimer = thresholdTimer = 0f;
        shakeCount = liquidAmount = 0;

        // Removing a handler that is not there does nothing, so taking both off first leaves each
        // attached exactly once, however the last play ended.
        leftBeakerTrigger.OnBeakerEmpty -= OnLeftBeakerEmptied;
        rightBeakerTrigger.OnBeakerEmpty -= OnRightBeakerEmptied;
        rightBeakerTrigger.OnBeakerEmpty += OnRightBeakerEmptied;
        leftBeakerTrigger.OnBeakerEmpty += OnLeftBeakerEmptied;

        // The flasks left tipped over on the last play's way out, so they come back upright as well as in place.
        PlaceBody(leftFlask, left1);
        PlaceBody(rightFlask, right1);
        PlaceBody(container, containerDefaultTransform);
        // Tweens are killed before values are set, here and below, or one still running would go
        // on to overwrite the reset.
        lid.KillTweens();
        lid.LocalPosition = lidOffTransform.LocalPosition;
        containerCover.KillTweens();
        containerCover.Colour = Colour.White;
        gameplayCamera.KillTweens();
        gameplayCamera.OrthographicSize = DEFAULT_CAMERA_SIZE;
        foam.SceneObject.SetActive(false);
        foam.KillTweens();
        foam.Transform.KillTweens();
        foam.Transform.LocalPosition = foamHideTransform.LocalPosition;
        foam.Transform.LocalScale = foamHideTransform.LocalScale;
        foam.SortingOrder = 0;
        foamExplosion.Stop();
        foamExplosion.Clear();
        brewer?.Reset();

        SetSequenceState(SnotSlimeState.Pouring);
        AddInputEvents();
        shaderPlaneObject.SetActive(true);
        // The places must be settled before the drops are switched on, so that they begin from
        // their starting spots.
        ResetLiquidPositions();
        SetLiquidActive(true);
        base.Playing_EnterState();
        motionControls?.ResetAngle();
    }

    protected override void Playing_PhysicsStep()
    {
        // Shaking does nothing until canShake is set, and Finished has no case: during those
        // stretches the running routine alone moves things on.
        switch (currentSlimeState)
        {
            case SnotSlimeState.Pouring:
                PouringUpdate();
                break;
            case SnotSlimeState.Shaking when canShake:
                ShakingUpdate();
                break;
        }
    }

    protected override void Playing_ExitState()
    {
        // From here on a drop leaving a flask can no longer set the empty flags or start the
        // shaking.
        leftBeakerTrigger.OnBeakerEmpty -= OnLeftBeakerEmptied;
        rightBeakerTrigger.OnBeakerEmpty -= OnRightBeakerEmptied;
        RemoveInputEvents();
        base.Playing_ExitState();
    }

    protected override void Finished_EnterState()
    {
        base.Finished_EnterState();
        // Depends on FinishSequence having stored liquidAmount already; a skipped attempt scores 0
        // whatever was counted.
        ShowFinish(GetStarCount());
    }

    private void AddInputEvents()
    {
        AddGameInput(PlayerAction.UISubmit, InputEventKind.Pressed, ShakeBottle);
        AddGameInput(PlayerAction.Spacebar, InputEventKind.Pressed, ShakeBottle);
        AddGameInput(PlayerAction.UILeftBumper, InputEventKind.Pressed, LeftBeakerButtonPressed);
        AddGameInput(PlayerAction.UILeftBumper, InputEventKind.Released, LeftBeakerButtonReleased);
        AddGameInput(PlayerAction.UIRightBumper, InputEventKind.Pressed, RightBeakerButtonPressed);
        AddGameInput(PlayerAction.UIRightBumper, InputEventKind.Released, RightBeakerButtonReleased);
    }

    private void RemoveInputEvents() => StopGameInput();

    private void StopSequences()
    {
        sequence?.Stop();
        shakeAnimation?.Stop();
        (sequence, shakeAnimation) = (null, null);
        // A stopped animation never reaches its own line that clears this flag, and while it
        // stayed set ShakeBottle would refuse every shake.
        shakeAnimationPlaying = false;
    }

    private static void PlaceBody(PhysicsBody body, Transform pose)
    {
        // Clears the motion as well as the pose, so that a body put back in place does not drift
        // or spin away with its old speed.
        body.KillTweens();
        body.Position = pose.Position;
        body.Rotation = pose.Rotation;
        body.Velocity = Vector2.Zero;
        body.AngularVelocity = 0f;
    }

    private static void PlaceDrops(SceneObject[] drops, Vector2[] positions)
    {
        // Drops and positions are paired by index, so the arrays must keep the order they were
        // recorded in. Drops beyond the shorter array are left alone, and each one placed needs a
        // PhysicsBody.
        for (var i = 0; i < drops.Length && i < positions.Length; i++)
        {
            var body = drops[i].Get<PhysicsBody>()!;
            body.Position = positions[i];
            body.Rotation = 0f;
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0f;
        }
    }
}
