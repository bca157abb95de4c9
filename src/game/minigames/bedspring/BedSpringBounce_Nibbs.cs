/*
 * Runs a repeating cycle in FrameStep: Ready calls Jump, Jump picks the height and length of the
 * bounce and starts JumpDelay, and once that lifts jumpLock, jumpTimer counts down to the landing,
 * which returns him to Ready. Progress, height, shadow and pose are worked out from that clock, in
 * that order. SetUpNibbs has to run before each play; it stores the manager, through which he
 * shows the bed's dent and ends the game.
 */
namespace ScrumbleDorrin;

/// <summary>
/// The dog on the bed. He bounces by himself: each of the first seven bounces goes higher and lasts longer than the one
/// before, and from the fifth on he strikes a pose at the top while the player presses the shown buttons.
/// </summary>
public sealed partial class BedSpringBounce_Nibbs : Component
{
    public const float MAX_HEIGHT = 6.5f;
    /// <summary>
    /// Counts the bounces after the fifth, which only switches the posing on: the sixth is number 1
    /// and the twelfth number 7, so play ends as he lands from the twelfth.
    /// </summary>
    public const int TARGET_JUMPS = 7;
    public const float MIN_NIBBS_YEAH_SFX_DELAY = 7.5f;
    public const float MAX_NIBBS_YEAH_SFX_DELAY = 10f;
    public const float INITIAL_JUMP_TIME = 1f;

    private const float FIRST_WAIT = 2f;
    private const float FIRST_SQUAT = 0.24f;
    private const float SQUAT = 0.16f;
    private const float LONGER_EACH_JUMP = 0.175f;
    private const float LONGEST_JUMP = 2.5f;
    private const int WARM_UP_JUMPS = 3;
    private const float POSE_AT = 0.5f;
    private const float LANDING_AT = 0.95f;

    public Transform spriteTransform = null!;
    public Animator animator = null!;
    public Curve jumpCurve = null!;
    public Transform shadowTransform = null!;
    public SpriteRenderer shadowSpriteRenderer = null!;

    public IBedspringGame? gameManager { get; private set; }
    public AnimationState currentState { get; private set; }
    public Vector2 originalPosition { get; private set; }
    public float intervalTimer { get; private set; }
    public float interval_duration { get; private set; } = 0.2f;
    public float jumpTimer { get; private set; }
    public float jumpDuration { get; private set; }
    public float jumpProgress { get; private set; }
    public float jumpHeight { get; private set; }
    public int currentJumpIndex { get; private set; } = -1;
    public int successfulJumpIndex { get; private set; }
    public int pose1_count { get; private set; }
    public int pose2_count { get; private set; }
    public bool initialJump { get; private set; }
    public bool poseSequence { get; private set; }
    public bool canJump { get; private set; }
    public bool jumpLock { get; private set; }
    public float nibbsYeahSfxTimer { get; private set; }

    public readonly float[] jumpHeights = [2.0f, 2.7f, 3.4f, 4.1f, 4.8f, 5.4f, 5.9f];
    public readonly Vector2 MAX_SHADOW_SCALE = new(1.05f, 1f);
    public readonly Vector2 MIN_SHADOW_SCALE = new(0.6f, 0.53f);

    private Routine? jumpDelay;

    public enum AnimationState
    {
        Ready = 0,
        Jumping = 1,
        Posing = 2,
    }

    private bool IsGameFinished => gameManager?.IsFinished ?? false;

    private BedspringBounce_SequenceHandler? Sequences => gameManager?.Sequences;

    public void SetUpNibbs(IBedspringGame manager)
    {
        gameManager = manager;
        // A squat left over from the last play would end the new play's first wait at once.
        jumpDelay?.Stop();
        jumpDelay = null;
        spriteTransform.KillTweens();
        spriteTransform.LocalRotation = 0f;
        jumpHeight = jumpProgress = jumpTimer = jumpDuration = 0f;
        currentJumpIndex = -1;
        pose1_count = pose2_count = successfulJumpIndex = 0;
        initialJump = true;
        poseSequence = false;
        canJump = true;
        // A JumpDelay that was stopped never reaches its own unlocking, so the lock is lifted
        // here.
        jumpLock = false;
        SetAnimation(AnimationState.Ready);
        // Set after SetAnimation, which has just filled the timer with interval_duration.
        intervalTimer = FIRST_WAIT;
        interval_duration = 0.05f;
        Transform.Position = originalPosition;
        UpdateShadow();
        manager.SetBedIndentActive(true);
        nibbsYeahSfxTimer = GetRandomNibbsYeahSfxDelay();
    }

    public void Jump(bool userPressed)
    {
        if (!canJump)
            return;

        if (!IsGameFinished)
            Audio.Play("minigame_bed_bounce");
        canJump = false;
        currentJumpIndex += 1;
        if (poseSequence)
            successfulJumpIndex += 1;
        else if (currentJumpIndex > WARM_UP_JUMPS)
            poseSequence = true;
        // The eighth bounce and later ones stay at index 6, so they keep the last height and
        // length.
        currentJumpIndex = Math.Clamp(currentJumpIndex, -1, jumpHeights.Length - 1);
        // Held at the target so that the equality test on landing still matches if he bounces on.
        successfulJumpIndex = Math.Clamp(successfulJumpIndex, 0, TARGET_JUMPS);

        Transform.Position = originalPosition;
        // The first bounce lasts 1 second, the fifth 1 + 0.175 * 4 = 1.7 and the seventh 2.05. The
        // length is above zero, as EvalutateJump needs, since it divides by it.
        jumpTimer = jumpDuration = Math.Clamp(INITIAL_JUMP_TIME + LONGER_EACH_JUMP * currentJumpIndex, 0f, LONGEST_JUMP);
        // Ready comes first, to hide the old column of buttons and reset the triggers before
        // Jumping shows the next column.
        SetAnimation(AnimationState.Ready);
        SetAnimation(AnimationState.Jumping);
        jumpDelay = StartRoutine(JumpDelay());
    }

    public void EvalutateJump()
    {
        jumpProgress = (jumpDuration - jumpTimer) / jumpDuration;
        jumpHeight = jumpCurve.Evaluate(jumpProgress) * jumpHeights[currentJumpIndex];
        Transform.Position = new Vector2(originalPosition.X, originalPosition.Y + jumpHeight);
    }

    public void UpdateShadow()
    {
        // At a height of 5.9, t is 5.9 / 6.5 = 0.91, which leaves the shadow near its smallest and
        // at an alpha of 0.09.
        float t = Maths.InverseLerp(0f, MAX_HEIGHT, jumpHeight);
        shadowTransform.LocalScale = Vector2.Lerp(MAX_SHADOW_SCALE, MIN_SHADOW_SCALE, t);
        shadowSpriteRenderer.Colour = shadowSpriteRenderer.Colour.WithAlpha(1f - t);
    }

    /// <summary>Poses at the top and lands at the end; a long frame that passes both does both, so no bounce sticks.</summary>
    public void UpdateAnimation()
    {
        if (currentState == AnimationState.Jumping && jumpProgress >= POSE_AT)
            SetAnimation(AnimationState.Posing);

        if (currentState != AnimationState.Posing || jumpProgress < LANDING_AT)
            return;

        // This part runs in each frame from 0.95 to the end. canJump opens early, but FrameStep
        // calls Jump only from Ready, so the next bounce waits for progress 1.
        canJump = true;
        gameManager?.SetBedIndentActive(true);
        if (successfulJumpIndex == TARGET_JUMPS)
            gameManager?.SetFinished();
        // The clock stops at exactly 0, which makes the progress 1 in the last frame that
        // FrameStep handles for this bounce; without this step he would stay in Posing.
        if (jumpProgress >= 1f)
            SetAnimation(AnimationState.Ready);
    }

    public void UpdateNibbsYeahSfxTimer()
    {
        nibbsYeahSfxTimer -= Time.Delta;
        if (nibbsYeahSfxTimer > 0f)
            return;

        Audio.Play("nibbs_yeah");
        nibbsYeahSfxTimer = GetRandomNibbsYeahSfxDelay();
    }

    public static float GetRandomNibbsYeahSfxDelay() =>
        Rng.Shared.Range(MIN_NIBBS_YEAH_SFX_DELAY, MAX_NIBBS_YEAH_SFX_DELAY);

    public float GetJumpHeight() => jumpHeight;

    protected override void Created() => originalPosition = Transform.Position;

    protected override void FrameStep()
    {
        switch (currentState)
        {
            case AnimationState.Ready:
                // Only the first bounce waits out the timer; after it initialJump is false, and he
                // jumps again in the frame after landing.
                if (intervalTimer > 0f && initialJump)
                {
                    intervalTimer -= Time.Delta;
                    if (intervalTimer <= 0f)
                    {
                        intervalTimer = 0f;
                        Jump(false);
                    }
                }
                else
                {
                    Jump(false);
                }

                break;
            case AnimationState.Jumping or AnimationState.Posing when jumpTimer > 0f && !jumpLock:
                jumpTimer = MathF.Max(jumpTimer - Time.Delta, 0f);
                EvalutateJump();
                UpdateShadow();
                UpdateAnimation();
                if (!IsGameFinished)
                    UpdateNibbsYeahSfxTimer();
                break;
        }
    }

    // He squats on the bed before he takes off; the jump's clock waits for him.
    private IEnumerator<Wait> JumpDelay()
    {
        jumpLock = true;
        yield return Wait.Seconds(initialJump ? FIRST_SQUAT : SQUAT);
        gameManager?.SetBedIndentActive(false);
        jumpLock = false;
        // Cleared last, since the take-off animation and the length of the squat have both read it
        // by now.
        initialJump = false;
    }
}
