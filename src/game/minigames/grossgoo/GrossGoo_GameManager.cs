/*
 * Runs one throw as a chain of projectile states inside the Playing state. Presses build spin on
 * the projectile; Playing_Update counts down while the spin is high enough, then swings the arrow
 * until a press throws. The projectile reports its first contact by calling SetProjectileState
 * with Landed, which fixes the distance, and after a short wait the game finishes and shows the
 * stars. SetProjectileState does the one-time work of entering a state, Playing_Update the work of
 * each frame. Playing_EnterState must reset everything, since the same objects serve every
 * attempt.
 */
using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>
/// Dorrin whirls a blob of goo round on his arm. Pressing again and again spins it up; once it has kept up speed for a
/// while an arrow swings to aim, and the throw flies further the faster the spin. How far it lands decides the stars.
/// </summary>
public sealed partial class GrossGoo_GameManager : PrankMinigameManager
{
    public const float SPINNING_DURATION = 6f;
    public const float AIMING_DURATION = 3f;
    public const float LAND_DURATION = 3f;
    public const float LOWER_AIMING_ANGLE = -80f;
    public const float UPPER_AIMING_ANGLE = -30f;
    public const float THREE_STAR_DISTANCE = 38f;
    public const float TWO_STAR_DISTANCE = 24f;
    public const float UPPER_SPEED = 1.5f;

    /// <summary>The spin that counts as kept up.</summary>
    public const float SPIN_THRESHOLD = 0.5f;

    /// <summary>World units to the metres on the label.</summary>
    public const float DISPLAY_FACTOR = 0.25f;

    private const float BUTTON_SECONDS = 0.5f;

    public GrossGoo_Projectile projectile = null!;
    public Transform projectileStartTransform = null!;
    public Transform aimingIndicator = null!;
    public GrossGoo_FollowCamera followCamera = null!;
    public Label distanceText = null!;
    public Curve aimingCurve = Curve.Linear((0f, 0f), (1f, 1f));
    public Transform chargeUpButton = null!;
    public Transform throwButton = null!;

    public ProjectileState currentProjectileState { get; private set; } = ProjectileState.Spinning;
    /// <summary>
    /// Seconds left in the current wait, shared by two states: the 6 s of kept-up spin while
    /// Spinning, and the 3 s pause after Landed. SetProjectileState refills it on entering either.
    /// </summary>
    public float reachedVelocityTimer { get; private set; }
    public float aimingTimer { get; private set; }
    public float startX { get; private set; }
    public float totalDistance { get; private set; }

    public enum ProjectileState
    {
        ReadyToSpin = 0,
        Spinning = 1,
        ReadyToFire = 2,
        InAir = 3,
        Landed = 4,
    }

    /// <summary>0 for a skipped attempt; else by how far the goo landed from the start.</summary>
    public int GetStarCount() =>
        skipped ? 0 : totalDistance >= THREE_STAR_DISTANCE ? 3 : totalDistance >= TWO_STAR_DISTANCE ? 2 : 1;

    /// <summary>The label's figure for a distance in world units: metres with two decimals.</summary>
    public static string Metres(float distance) => (distance * DISPLAY_FACTOR).ToString("F2", System.Globalization.CultureInfo.InvariantCulture);

    public void SetProjectileState(ProjectileState state)
    {
        currentProjectileState = state;
        aimingIndicator.SceneObject.SetActive(state == ProjectileState.ReadyToFire);
        switch (state)
        {
            case ProjectileState.Spinning:
                reachedVelocityTimer = SPINNING_DURATION;
                break;
            case ProjectileState.ReadyToFire:
                chargeUpButton.ScaleTo(0f, BUTTON_SECONDS);
                throwButton.ScaleTo(1f, BUTTON_SECONDS);
                break;
            case ProjectileState.InAir:
                // A throw within half a second of aiming finds the button still growing, and that
                // tween would work against the shrinking one.
                throwButton.KillTweens();
                throwButton.ScaleTo(0f, BUTTON_SECONDS);
                break;
            case ProjectileState.Landed:
                // Measured from the hand's starting X, sideways only and without sign. A landing
                // 38 units away reads 9.50 on the label and just earns three stars, as
                // GetStarCount includes the mark itself.
                totalDistance = MathF.Abs(projectile.Transform.Position.X - startX);
                distanceText.Text = Metres(totalDistance) + "m";
                reachedVelocityTimer = LAND_DURATION;
                Audio.Play("goo_splat_random");
                break;
        }
    }

    public void ChargeUpButtonPressed(InputEvent eventData)
    {
        // Presses count only while Spinning, so the strength of the throw is settled once aiming
        // begins. The change is negative, which is why readers of the spin take its absolute
        // value. In a 0.02 s frame it is -0.06, and AddVelocity doubles that to -0.12 while the
        // spin is below 1.
        if (currentProjectileState == ProjectileState.Spinning)
            projectile.AddVelocity(-Time.Delta * UPPER_SPEED * 2f);
    }

    public void ThrowButtonPressed(InputEvent eventData)
    {
        if (currentProjectileState != ProjectileState.ReadyToFire)
            return;

        // The arrow's -80 to -30 degrees become a throw at 10 to 60 degrees above the horizontal.
        projectile.Throw(aimingIndicator.LocalRotation + 90f);
        SetProjectileState(ProjectileState.InAir);
    }

    public void SetFinished() => SetState(GameState.Finished);

    protected override void Created()
    {
        base.Created();
        startX = projectileStartTransform.Position.X;
    }

    protected override void Playing_EnterState()
    {
        distanceText.Text = "0.00 m";
        projectile.SetUpProjectile(this);
        projectile.Reset();
        dorrinArm.Rotation = ARM_START;
        HoldProjectile();
        followCamera.ResetPosition();
        // Button tweens from the last attempt may still be running and would overwrite the scales
        // set next.
        KillButtonTweens();
        chargeUpButton.LocalScale = Vector2.One;
        throwButton.LocalScale = Vector2.Zero;
        aimingTimer = 0f;
        aimingIndicator.LocalRotation = LOWER_AIMING_ANGLE;
        totalDistance = 0f;
        (xMovement, yMovement) = (0f, 0f);
        // Also fills the countdown and hides the arrow.
        SetProjectileState(ProjectileState.Spinning);
        AddInputEvents();
        base.Playing_EnterState();
    }

    protected override void Playing_Update()
    {
        switch (currentProjectileState)
        {
            case ProjectileState.ReadyToSpin:
                SetProjectileState(ProjectileState.Spinning);
                break;
            case ProjectileState.Spinning:
                UpdateSpinCountdown();
                break;
            case ProjectileState.ReadyToFire:
                UpdateAiming();
                break;
            case ProjectileState.InAir:
                distanceText.Text = Metres(MathF.Abs(projectile.Transform.Position.X - startX)) + " m";
                break;
            case ProjectileState.Landed:
                if (reachedVelocityTimer > 0f)
                    reachedVelocityTimer -= Time.Delta;
                // Tested apart from the countdown, so the frame that uses up the time also ends
                // the game.
                if (reachedVelocityTimer <= 0f)
                    SetFinished();
                break;
        }

        // SetFinished above may just have left Playing; the goo and the arm are then not moved any
        // more.
        if (State != GameState.Playing)
            return;

        projectile.UpdateProjectile();
        UpdateDorrinArm();
        // Comes after the arm has turned, so the goo is placed by the hand's position in this
        // frame. Once InAir, physics alone moves it.
        if (currentProjectileState is ProjectileState.Spinning or ProjectileState.ReadyToFire)
            HoldProjectile();
        base.Playing_Update();
    }

    protected override void Playing_ExitState()
    {
        RemoveInputEvents();
        base.Playing_ExitState();
    }

    protected override void Finished_EnterState()
    {
        base.Finished_EnterState();
        ShowFinish(GetStarCount());
    }

    private void AddInputEvents()
    {
        // The two axis handlers keep the last value they were given, so the release has to be
        // reported too, or the arm would go on being steered.
        AddGameInput(PlayerAction.UIHorizontal, InputEventKind.AxisActiveOrJustReleased, HorizontalMovement);
        AddGameInput(PlayerAction.UIVertical, InputEventKind.AxisActiveOrJustReleased, VerticalMovement);
        AddGameInput(PlayerAction.UISubmit, InputEventKind.Pressed, ThrowButtonPressed);
        AddGameInput(PlayerAction.UIRightBumper, InputEventKind.Pressed, ChargeUpButtonPressed);
        AddGameInput(PlayerAction.Spacebar, InputEventKind.Pressed, ThrowButtonPressed);
    }

    private void RemoveInputEvents() => StopGameInput();

    // Kept up without a break: one slow moment starts the wait again.
    private void UpdateSpinCountdown()
    {
        // A spin of exactly 0.5 counts as kept up. Below it the full 6 s are put back.
        if (MathF.Abs(projectile.GetSpinVelocity()) < SPIN_THRESHOLD)
        {
            reachedVelocityTimer = SPINNING_DURATION;
            return;
        }

        if (reachedVelocityTimer > 0f)
            reachedVelocityTimer -= Time.Delta;
        if (reachedVelocityTimer <= 0f)
            SetProjectileState(ProjectileState.ReadyToFire);
    }

    private void UpdateAiming()
    {
        aimingTimer += Time.Delta;
        if (aimingTimer >= AIMING_DURATION)
            aimingTimer = 0f;
        // With the default linear curve, 1.5 s into the sweep gives -55 degrees, a throw at 35. At
        // 3 s the timer returns to zero, so the arrow starts again from the beginning of the curve
        // rather than swinging back.
        aimingIndicator.LocalRotation =
            Maths.Lerp(LOWER_AIMING_ANGLE, UPPER_AIMING_ANGLE, aimingCurve.Evaluate(aimingTimer / AIMING_DURATION));
    }

    // Until it is thrown the goo rides in Dorrin's hand.
    private void HoldProjectile() => projectile.Transform.Position = projectileStartTransform.Position;

    private void KillButtonTweens()
    {
        chargeUpButton.KillTweens();
        throwButton.KillTweens();
    }
}
