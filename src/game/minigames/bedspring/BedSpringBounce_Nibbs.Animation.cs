/*
 * Turns a change of state into animator triggers, sounds and, once poseSequence is set, the
 * showing and hiding of the button column. Jump enters Ready and then Jumping on take-off;
 * UpdateAnimation enters Posing at the top and Ready on landing.
 */
namespace ScrumbleDorrin;

// What the dog looks like in each state, and the pose he strikes at the top of a bounce.
public sealed partial class BedSpringBounce_Nibbs
{
    private const float SPIN_DEGREES = 360f;

    public void SetAnimation(AnimationState state)
    {
        currentState = state;
        switch (state)
        {
            case AnimationState.Ready:
                if (poseSequence)
                    Sequences?.HideIndicators();
                intervalTimer = interval_duration;
                animator.SetTrigger("default");
                animator.ResetTrigger("initial_jump");
                animator.ResetTrigger("jump");
                break;
            case AnimationState.Jumping:
                if (poseSequence)
                    Sequences?.GenerateNextSequence();
                // Jump passes through Ready just before this, so the default trigger has only now
                // been set and has to be cleared.
                animator.ResetTrigger("default");
                animator.SetTrigger(initialJump ? "initial_jump" : "jump");
                break;
            case AnimationState.Posing:
                animator.ResetTrigger("pose_1");
                animator.ResetTrigger("pose_2");
                if (poseSequence)
                    StrikePose();
                break;
        }
    }

    // Neither pose comes three times running.
    private void StrikePose()
    {
        if (!IsGameFinished)
            Audio.Play("minigame_bed_change_pose");

        // With pose1_count at 2, a draw of 0.8 gives the second pose; with pose2_count at 2, a
        // draw of 0.3 gives the first.
        bool firstPose = Rng.Shared.Value() > 0.5f ? pose1_count <= 1 : pose2_count > 1;
        if (firstPose)
        {
            animator.SetTrigger("pose_1");
            pose1_count += 1;
            pose2_count = 0;
            return;
        }

        animator.SetTrigger("pose_2");
        spriteTransform.KillTweens();
        spriteTransform.LocalRotation = 0f;
        // The pose comes halfway through the bounce, so a spin of half jumpDuration ends about as
        // he lands.
        spriteTransform.RotateBy(SPIN_DEGREES, jumpDuration / 2f).Eased(Ease.OutQuad);
        pose1_count = 0;
        pose2_count += 1;
    }
}
