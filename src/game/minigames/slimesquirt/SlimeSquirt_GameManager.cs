/*
 * Runs a play through the state callbacks: Playing_EnterState resets score, clock, blaster and
 * Dorrin, Playing_Update drives aiming, charging and the timer, and Finished_EnterState stops
 * Dorrin and shows the stars. The clock ends the play by calling SetFinished from UpdateTimer.
 * Dorrin reports a trip through OnDorrinHit, which raises the score and blocks firing for a while.
 * Input is bound on entering Playing and released on leaving it, so the two must stay paired.
 */
using System.Globalization;
using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>
/// Nibbs lies in wait in the park with a slime blaster while Dorrin strolls about. Aim, hold the button a moment and a
/// jet of slime leaves a puddle where it lands; Dorrin trips over every puddle he walks into. Thirty seconds, then the
/// trips make the stars.
/// </summary>
public sealed partial class SlimeSquirt_GameManager : AimingMinigameManager
{
    public const float LASER_CHARGE_TIME = 0.1f;
    public const float LASER_COOLDOWN = 1.5f;
    /// <summary>
    /// No trips or one give one star, two or three give two, and four or more give three.
    /// </summary>
    public const int TWO_STARS_HITS = 2;
    public const int THREE_STARS_HITS = 4;
    public const float TOTAL_GAME_TIME = 30f;

    private const float HIT_INTERVAL = 2f;
    private const float LABEL_RAISE = 50f;
    private const float LABEL_RISE = 50f;
    private const float LABEL_RISE_SECONDS = 0.5f;
    private const float LABEL_HOLD_SECONDS = 0.25f;
    private const float LABEL_SHRINK_SECONDS = 0.5f;

    public SlimeSquirt_DorrinMovement dorrinMovement = null!;
    public Label timerText = null!;
    public Label scoreNumText = null!;
    public RectTransform scoreIndicatorTransform = null!;
    public Label scoreIndicatorText = null!;
    public Label scoreIndicatorShadow = null!;
    public Colour hitScoreColor = Colour.Hex("#4fd6a8");

    public int dorrinHit { get; private set; }
    public float gameTime { get; private set; }
    public bool canFire { get; private set; } = true;

    private Sequence? indicatorSequence;
    private Routine? shotInterval;

    /// <summary>0 for a skipped attempt; else 1, and more for enough trips.</summary>
    public int GetStarCount() => skipped ? 0 : dorrinHit >= THREE_STARS_HITS ? 3 : dorrinHit >= TWO_STARS_HITS ? 2 : 1;

    /// <summary>
    /// Called by Dorrin's SetState as he falls. The label starts 50 above the cursor, not above
    /// Dorrin, climbs 50 more, holds, and shrinks away after 1.25 seconds in all.
    /// </summary>
    public void OnDorrinHit()
    {
        dorrinHit++;
        foreach (var label in new[] { scoreIndicatorText, scoreIndicatorShadow })
            label.Text = "+1";
        scoreIndicatorText.Colour = hitScoreColor;

        var indicator = scoreIndicatorTransform;
        indicator.KillTweens();
        // The previous run, or the start of the play, left the label at scale zero, so it would
        // stay invisible without this.
        indicator.Transform.LocalScale = Vector2.One;
        indicator.AnchoredPosition = cursor.Rect.AnchoredPosition + new Vector2(0f, LABEL_RAISE);
        indicatorSequence?.Kill();
        indicatorSequence = new Sequence(indicator);
        indicatorSequence
            .Append(indicator.MoveAnchoredYTo(indicator.AnchoredPosition.Y + LABEL_RISE, LABEL_RISE_SECONDS))
            .AppendInterval(LABEL_HOLD_SECONDS)
            .Append(indicator.ScaleTo(0f, LABEL_SHRINK_SECONDS));

        scoreNumText.Text = dorrinHit.ToString(CultureInfo.InvariantCulture);
        // The old wait is stopped so that it cannot raise canFire early and cut the new two
        // seconds short.
        shotInterval?.Stop();
        shotInterval = StartRoutine(ShotInterval());
    }

    public void SetFinished() => SetState(GameState.Finished);

    public void UpdateTimer()
    {
        // Once the total is reached this branch is closed, so the finish is asked for only once
        // per play.
        if (gameTime < TOTAL_GAME_TIME)
        {
            gameTime += Time.Delta;
            if (gameTime >= TOTAL_GAME_TIME)
                SetFinished();
        }

        // The last frame overshoots by a little, which must read as nothing left rather than a negative second.
        float left = MathF.Max(0f, TOTAL_GAME_TIME - gameTime);
        // The minutes are a fixed 0, so the total must stay below a minute. Seconds are rounded,
        // not cut: 9.6 left reads 0:10.
        timerText.Text = string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}", 0, left);
    }

    protected override void Playing_EnterState()
    {
        canFire = true;
        dorrinHit = 0;
        gameTime = 0f;
        ReadyCursor();
        // A stopped wait never reaches its last line, so it is the assignment at the top of this
        // method that frees the blaster.
        shotInterval?.Stop();
        ClearLeftoverShot();
        laserLineRenderer.SceneObject.SetActive(false);
        laserImpact.SetActive(false);
        // Dorrin is not put back to his first waypoint; he walks on from where the last play left
        // him.
        dorrinMovement.SetState(SlimeSquirt_DorrinMovement.DorrinState.Running);
        scoreNumText.Text = "0";
        indicatorSequence?.Kill();
        scoreIndicatorTransform.Transform.LocalScale = Vector2.Zero;
        UpdateTimer();
        AddInputEvents();
        ResetCursor();
        base.Playing_EnterState();
    }

    protected override void Playing_Update()
    {
        // A key let go under the pause menu never reaches the game: what was held then counts as let go.
        if (!GameInputLive)
            DropHeldInput();

        UpdateCursorTargetPos();
        UpdateCursor();
        // The shot goes off in the frame that crosses the limit: at 0.04 seconds a frame the timer
        // reads 0.04, 0.08, then 0.12 and fires.
        if (laserButtonPressed && laserChargeTimer < LASER_CHARGE_TIME)
        {
            laserChargeTimer += Time.Delta;
            if (laserChargeTimer >= LASER_CHARGE_TIME)
                FireSlimeLaser();
        }

        UpdateLaser();
        UpdateTimer();
        base.Playing_Update();
    }

    protected override void Playing_ExitState()
    {
        RemoveInputEvents();
        base.Playing_ExitState();
    }

    protected override void Finished_EnterState()
    {
        // Dorrin is stopped before the stars are counted, and in this state puddles no longer trip
        // him, so the count stays as shown.
        dorrinMovement.SetState(SlimeSquirt_DorrinMovement.DorrinState.Finished);
        ShowFinish(GetStarCount());
        base.Finished_EnterState();
    }

    protected override void Finished_Update()
    {
        // A shot fired just before the end is still on screen, so its beam keeps scrolling.
        UpdateLaser();
        base.Finished_Update();
    }

    /// <summary>
    /// Press and release are bound for both buttons. Without the release a short tap would stay
    /// held and charge up to a full shot.
    /// </summary>
    public void AddInputEvents()
    {
        AddGameInput(PlayerAction.UISubmit, InputEventKind.Pressed, ChargeSlimeLaser);
        AddGameInput(PlayerAction.Spacebar, InputEventKind.Pressed, ChargeSlimeLaser);
        AddGameInput(PlayerAction.UISubmit, InputEventKind.Released, CancelSlimeLaser);
        AddGameInput(PlayerAction.Spacebar, InputEventKind.Released, CancelSlimeLaser);
        AddGameInput(PlayerAction.UIHorizontal, InputEventKind.AxisActiveOrJustReleased, HorizontalCursorMovement);
        AddGameInput(PlayerAction.UIVertical, InputEventKind.AxisActiveOrJustReleased, VerticalCursorMovement);
    }

    public void RemoveInputEvents() => StopGameInput();

    /// <summary>
    /// Stopping this early leaves canFire false, so whoever stops it must set the flag or start a
    /// new wait.
    /// </summary>
    private IEnumerator<Wait> ShotInterval()
    {
        canFire = false;
        yield return Wait.Seconds(HIT_INTERVAL);
        canFire = true;
    }
}
