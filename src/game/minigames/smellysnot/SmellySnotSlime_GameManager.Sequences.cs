/*
 * Runs the timed half of the game, once both flasks have emptied. ShakeSequence sets the scene and
 * ends by setting canShake, which lets the physics step call ShakingUpdate. An accepted shake runs
 * ContainerShakeAnimation, and when the fourth has ended the state moves to Finished and
 * FinishSequence counts the drops and ends the play. The routines share canShake,
 * shakeAnimationPlaying, shakeCount and liquidAmount, so moving a step across a wait changes what
 * the others see.
 */
namespace ScrumbleDorrin;

// The pot's part: the flasks leave, the lid goes on, four shakes, and the lid blows off on a burst of foam.
public sealed partial class SmellySnotSlime_GameManager
{
    private const float SHAKE_HEIGHT = 1f;
    private const float SHAKE_STEP_SECONDS = 0.2f;
    private const float COVER_SHAKING_ALPHA = 0.1f;
    private const int FOAM_SORTING_ORDER = 25;

    public void ShakingUpdate()
    {
        if (CheckControllerShake() && GameInputLive)
            ShakeBottle(default);

        // Leaving Shaking here keeps FinishSequence from being started again on the next physics
        // step. The count rises only as an animation ends, so the fourth shake plays out in full
        // first.
        if (shakeCount >= TOTAL_SHAKE_COUNT && currentSlimeState == SnotSlimeState.Shaking)
        {
            SetSequenceState(SnotSlimeState.Finished);
            sequence = StartRoutine(FinishSequence());
        }
    }

    /// <summary>Nothing in the game calls it: a way into the shaking for trials.</summary>
    public void BeginShakeSequence() => sequence = StartRoutine(ShakeSequence());

    /// <summary>Nothing in the game calls it: a way into the finish for trials.</summary>
    public void BeginFinishSequence() => sequence = StartRoutine(FinishSequence());

    public void SetFinished() => SetState(GameState.Finished);

    private IEnumerator<Wait> ShakeSequence()
    {
        leftBeakerButtonTransform.ScaleTo(0f, BUTTON_POP_SECONDS);
        rightBeakerButtonTransform.ScaleTo(0f, BUTTON_POP_SECONDS);
        yield return Wait.Seconds(1.5f);

        foreach (var (flask, away) in new[] { (leftFlask, leftOffScreenTransform), (rightFlask, rightOffScreenTransform) })
        {
            flask.KillTweens();
            flask.MoveBodyTo(away.Position, 2f);
            flask.RotateBodyTo(away.Rotation, 2f);
        }

        // The drops sit still while the pot travels and are carried along with it, spilt ones too.
        SetLiquidActive(false);
        // With the pot bound from (0, 0) to (0, 2), a drop at (0.3, 0.5) jumps at once to (0.3,
        // 2.5) and waits there, hidden, for the pot to arrive.
        var offset = containerShakeTransform.Position - containerDefaultTransform.Position;
        foreach (var drop in pinkLiquid.Concat(greenLiquid))
            drop.Transform.Position += offset;

        gameplayCamera.OrthographicSizeTo(ZOOM_CAMERA_SIZE, 1f).Eased(Ease.InOutSine);
        yield return Wait.Seconds(0.5f);

        container.MoveBodyTo(containerShakeTransform.Position, 1f);
        yield return Wait.Seconds(1.5f);

        lid.MoveLocalTo(lidOnTransform.LocalPosition, 0.5f);
        yield return Wait.Seconds(0.5f);

        shakeButtonTouchArea.SetActive(true);
        shakeButtonTransform.LocalScale = Vector2.Zero;
        shakeButtonTransform.ScaleTo(1f, BUTTON_POP_SECONDS);
        SetEveryOtherDropActive(pinkLiquid);
        SetEveryOtherDropActive(greenLiquid);
        containerCover.FadeTo(COVER_SHAKING_ALPHA, 0.5f);
        brewer?.Watch();
        // Set last, about four seconds in (1.5 + 0.5 + 1.5 + 0.5), because ShakeBottle turns
        // shakes away until then, while the pot and lid are still on the move.
        canShake = true;
    }

    private IEnumerator<Wait> ContainerShakeAnimation()
    {
        shakeAnimationPlaying = true;
        if (!Audio.IsPlaying(POUR_SOUND))
            Audio.Play(POUR_SOUND, owner: this);
        brewer?.Hop();

        // Each rise is measured from this one position, so a pot at height 2 goes to 3, to 1 and
        // back to 2. At 0.4 seconds a leg, one shake lasts 1.2 seconds.
        var home = container.Position;
        foreach (var rise in new[] { SHAKE_HEIGHT, -SHAKE_HEIGHT, 0f })
        {
            container.MoveBodyTo(home + new Vector2(0f, rise), SHAKE_STEP_SECONDS).Eased(Ease.InOutSine);
            yield return Wait.Seconds(SHAKE_STEP_SECONDS);
            yield return Wait.Seconds(SHAKE_STEP_SECONDS);
        }

        shakeAnimationPlaying = false;
        shakeCount++;
    }

    private IEnumerator<Wait> FinishSequence()
    {
        shakeButtonTransform.ScaleTo(0f, BUTTON_POP_SECONDS);
        Audio.Play("slime_result", owner: this);
        containerCover.FadeTo(1f, 0.5f);
        yield return Wait.Seconds(0.5f);

        SetLiquidActive(false);
        lid.MoveLocalTo(lidOffTransform.LocalPosition, 0.25f).Eased(Ease.OutSine);
        yield return Wait.Seconds(0.25f);

        foam.SceneObject.SetActive(true);
        foam.Transform.MoveLocalTo(foamShowTransform.LocalPosition, 0.5f);
        yield return Wait.Seconds(0.5f);

        foam.SortingOrder = FOAM_SORTING_ORDER;
        foam.Transform.ScaleTo(foamShowTransform.LocalScale, 0.5f).Eased(Ease.OutBack);
        foamExplosion.Play();
        brewer?.Cheer();
        SetLiquidActive(true);
        yield return Wait.Seconds(1f);

        // Read while the drops are switched on, the half left out of the shaking included, and
        // stored before SetFinished, since the stars are worked out from it.
        liquidAmount = containerTrigger.GetLiquidAmount();
        SetLiquidActive(false);
        yield return Wait.EndOfFrame;
        SetFinished();
    }

    private static void SetEveryOtherDropActive(SceneObject[] drops)
    {
        // Of five drops, those at 0, 2 and 4 come on; the others keep the state they had.
        for (var i = 0; i < drops.Length; i += 2)
            drops[i].SetActive(true);
    }
}
