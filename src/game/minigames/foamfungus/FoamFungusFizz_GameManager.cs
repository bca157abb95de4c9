/*
 * Runs the play as a race between filling a meter and being seen. A button press or a hard shake
 * of the pad reaches FizzButtonPressed, which fails the play if Dorrin is looking and otherwise
 * opens a short shaking window. Playing_Update then fills or drains fizzAmount frame by frame and
 * finishes the play at a full meter, after which WinSequence leads to the stars. A retry plays on
 * the same object, so Playing_EnterState first clears what the last play left behind.
 */
using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>
/// Fennick shakes a can of foam behind Dorrin's back while Dorrin watches television. Every press keeps him shaking for a
/// moment and fills the meter; a press while Dorrin looks round gets him caught. A full meter foams Dorrin.
/// </summary>
public sealed partial class FoamFungusFizz_GameManager : PrankMinigameManager
{
    /// <summary>
    /// Counted in seconds of shaking, as fizzAmount grows by Time.Delta: six seconds fill the meter
    /// if nothing drains. One lone press adds about 0.7, and the drain of 0.15 a second takes that
    /// back in some 4.7 seconds.
    /// </summary>
    public const float TOTAL_FIZZ = 6f;
    public const float FIZZ_DECREASE_RATE = 0.15f;
    public const float SHAKING_INTERVAL = 0.7f;
    /// <summary>
    /// Both limits are inclusive: 15 seconds still earn three stars and 20 still earn two.
    /// </summary>
    public const float THREE_STARS_TIME = 15f;
    public const float TWO_STARS_TIME = 20f;

    private const float FIRST_TURN_TIME = 4f;
    private const float SHAKE_THRESHOLD = 2.5f;

    public FoamFungusFizz_ShakeBar shakeMeter = null!;
    public Animator tv_glow = null!;
    public Animator coverFoam = null!;
    public Transform controllerIndicator = null!;

    public DorrinState currentDorrinState { get; private set; }
    public FennickState currentFennickState { get; private set; }

    public float totalTime { get; private set; }
    public float fizzAmount { get; private set; }
    public bool hasStarted { get; private set; }

    private float shakeTimer;
    private bool bottleShaking;

    public enum DorrinState
    {
        Turned = 0,
        AboutToTurn = 1,
        Looking = 2,
        Caught = 3,
        Foamed = 4,
    }

    public enum FennickState
    {
        Hiding = 0,
        Shaking = 1,
        Caught = 2,
        Win = 3,
    }

    /// <summary>0 for a skipped attempt; else by the time from the first press.</summary>
    public int GetStarCount() => skipped ? 0 : totalTime <= THREE_STARS_TIME ? 3 : totalTime <= TWO_STARS_TIME ? 2 : 1;

    public void FizzButtonPressed(InputEvent eventData)
    {
        if (currentDorrinState == DorrinState.Looking)
        {
            StopHeadTurn();
            SetDorrinState(DorrinState.Caught);
            SetFennickState(FennickState.Caught, true);
            SetState(GameState.Failed);
        }
        else
        {
            SetFennickState(FennickState.Shaking);
        }

        // Set afresh, not added to, so quick presses never bank more than 0.7 seconds.
        shakeTimer = SHAKING_INTERVAL;
        bottleShaking = true;
        hasStarted = true;
    }

    public void ProcessInput()
    {
        // Button handlers are guarded by AddGameInput; this polled shake has no such wrapper and
        // must ask GameInputLive itself.
        if (CheckControllerShake() && GameInputLive)
            FizzButtonPressed(default);
    }

    /// <summary>
    /// One axis of one sample must pass 2.5 in either direction: (0, -2.6, 0) counts, (2, 2, 2)
    /// does not. Without motion controls or samples the answer is false.
    /// </summary>
    public bool CheckControllerShake() =>
        motionControls?.GetMultipleAccelerometers() is { } samples
        && samples.Any(sample => MathF.Abs(sample.X) > SHAKE_THRESHOLD || MathF.Abs(sample.Y) > SHAKE_THRESHOLD
            || MathF.Abs(sample.Z) > SHAKE_THRESHOLD);

    protected override void Enabled() => blinkRoutine = StartRoutine(Blink());

    protected override void Disabled() => blinkRoutine?.Stop();

    protected override void Created()
    {
        base.Created();
        DEFAULT_ARM_POSITION = fennick_arm_sprite.LocalPosition;
    }

    protected override void Playing_EnterState()
    {
        coverFoam.SetTrigger("reset");
        // Forced, because a failed play leaves Fennick in Caught, which an ordinary request cannot
        // replace.
        SetFennickState(FennickState.Hiding, true);
        turnAroundTimer = FIRST_TURN_TIME;
        StopHeadTurn();
        SetDorrinState(DorrinState.Turned, instant: false);
        hasStarted = false;
        bottleShaking = false;
        totalTime = 0f;
        fizzAmount = 0f;
        shakeTimer = 0f;
        dorrin_foamed.SetActive(false);
        dorrin_bubbles?.SetActive(false);
        dorrin_bubblesCovered?.SetActive(false);
        fennick_win_spray_particle.Stop();
        fennick_arm_sprite.KillTweens();
        fennick_arm_sprite.LocalPosition = DEFAULT_ARM_POSITION;
        AddGameInput(PlayerAction.UISubmit, InputEventKind.Pressed, FizzButtonPressed);
        AddGameInput(PlayerAction.Spacebar, InputEventKind.Pressed, FizzButtonPressed);
        base.Playing_EnterState();
    }

    protected override void Playing_Update()
    {
        if (hasStarted)
            totalTime += Time.Delta;

        ProcessInput();
        UpdateTurnTimer();
        // A shake read just above may have failed the play, and the meter must not change after
        // that.
        if (State != GameState.Playing)
            return;

        if (bottleShaking && currentDorrinState != DorrinState.Looking)
        {
            fizzAmount += Time.Delta;
            if (fizzAmount >= TOTAL_FIZZ)
            {
                shakeMeter.SetFillAmount(1f);
                SetState(GameState.Finished);
                return;
            }

            shakeTimer -= Time.Delta;
            if (shakeTimer <= 0f)
            {
                bottleShaking = false;
                SetFennickState(FennickState.Hiding);
            }
        }
        else
        {
            // Reached when no press is live or when Dorrin is looking, so his look drains the
            // meter even within a shaking window.
            SetFennickState(FennickState.Hiding);
            fizzAmount -= FIZZ_DECREASE_RATE * Time.Delta;
        }

        // The drain can carry an empty meter below zero.
        fizzAmount = Math.Clamp(fizzAmount, 0f, TOTAL_FIZZ);
        shakeMeter.SetFillAmount(fizzAmount / TOTAL_FIZZ);
        base.Playing_Update();
    }

    protected override void Playing_ExitState()
    {
        StopCanShake();
        base.Playing_ExitState();
    }

    protected override void Finished_EnterState()
    {
        // A turn begun just before the meter filled would have Dorrin look round through his foam.
        StopHeadTurn();
        SetFennickState(FennickState.Win);
        SetDorrinState(DorrinState.Foamed);
        base.Finished_EnterState();
        StartRoutine(WinSequence());
    }

    private IEnumerator<Wait> WinSequence()
    {
        dorrin_pupils.KillTweens();
        dorrin_pupils.MoveLocalXTo(PUPILS_LEFT, PUPILS_SECONDS);
        yield return Wait.Seconds(0.25f);

        DisableAllDorrinStates();
        dorrin_facingCamera.SetActive(true);
        dorrin_foamed.SetActive(true);
        yield return Wait.Seconds(0.5f);

        coverFoam.SetTrigger("cover");
        yield return Wait.Seconds(1f);

        fennick_win_spray_particle.Stop();
        dorrin_pupils.LocalPosition = new Vector2(PUPILS_TV, dorrin_pupils.LocalPosition.Y);
        yield return Wait.Seconds(2f);

        // Only Playing_Update adds to totalTime, so the 3.75 seconds of waits in this sequence
        // cost the player no stars.
        ShowFinish(GetStarCount());
    }
}
