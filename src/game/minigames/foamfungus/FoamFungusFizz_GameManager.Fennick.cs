/*
 * Shows Fennick's four states and moves him between them. SetFennickState is the way in: it
 * records the state, switches off the three bodies, then turns on the one that fits, raises or
 * lowers him and starts or stops the arm's swing with its looping sound. The swing turns
 * fennick_arm, while the win pose shifts fennick_arm_sprite, so the two have separate tweens to
 * kill.
 */
namespace ScrumbleDorrin;

// Fennick, who pops up from behind the sofa to shake the can and ducks back down.
public sealed partial class FoamFungusFizz_GameManager
{
    private const float HIDE_POS_Y = -3.1f;
    private const float SHOW_POS_Y = 0.78f;
    private const float POP_SECONDS = 0.5f;
    private const float SHAKE_DEGREES = 20f;
    private const float SHAKE_SECONDS = 0.2f;
    private const float REST_SECONDS = 0.25f;
    private const string SHAKE_LOOP = "minigame_foam_fungus_shake_can_loop";

    private static readonly Vector2 WIN_ARM_POSITION = new(0f, -1.2f);

    public Transform fennick_transform = null!;
    public Transform fennick_arm = null!;
    public Transform fennick_arm_sprite = null!;
    public SceneObject fennick_neutral = null!;
    public SceneObject fennick_caught = null!;
    public SceneObject fennick_win = null!;
    public ParticleEmitter fennick_win_spray_particle = null!;

    private Vector2 DEFAULT_ARM_POSITION;
    private Tween? shakeCanSequence;

    /// <summary>
    /// Playing_Update asks for Hiding on each idle frame, so a repeated state is dropped; otherwise
    /// the 0.5-second move would start over each time and hardly advance. Caught also holds against
    /// later requests until one comes with the override set, as in Playing_EnterState.
    /// </summary>
    public void SetFennickState(FennickState state, bool @override = false)
    {
        if (!@override && (state == currentFennickState || currentFennickState == FennickState.Caught))
            return;

        currentFennickState = state;
        DisableAllFennickStates();
        switch (state)
        {
            case FennickState.Hiding:
                StopCanShake();
                fennick_neutral.SetActive(true);
                MoveFennick(HIDE_POS_Y);
                break;
            case FennickState.Shaking:
                Audio.Play("minigame_foam_fungus_appear");
                PlayCanShake();
                fennick_neutral.SetActive(true);
                MoveFennick(SHOW_POS_Y);
                break;
            case FennickState.Caught:
                StopCanShake();
                fennick_caught.SetActive(true);
                MoveFennick(SHOW_POS_Y);
                Audio.Play("minigame_foam_fungus_get_caught");
                break;
            case FennickState.Win:
                StopCanShake();
                fennick_arm_sprite.KillTweens();
                // Playing_EnterState undoes this shift from DEFAULT_ARM_POSITION at the next play.
                fennick_arm_sprite.MoveLocalTo(WIN_ARM_POSITION, POP_SECONDS);
                fennick_win.SetActive(true);
                fennick_win_spray_particle.Play();
                MoveFennick(SHOW_POS_Y);
                Audio.Play("minigame_foam_fungus_foamed");
                break;
        }
    }

    public void DisableAllFennickStates()
    {
        fennick_neutral.SetActive(false);
        fennick_caught.SetActive(false);
        fennick_win.SetActive(false);
    }

    public void PlayCanShake()
    {
        // StopCanShake may have left its 0.25-second turn running on this arm. Clearing it and
        // zeroing the angle makes the swing run between 0 and 20 degrees.
        fennick_arm.KillTweens();
        fennick_arm.LocalRotation = 0f;
        shakeCanSequence = fennick_arm.RotateLocalTo(SHAKE_DEGREES, SHAKE_SECONDS).Forever(Loop.Yoyo);
        if (!Audio.IsPlaying(SHAKE_LOOP))
            Audio.Play(SHAKE_LOOP, owner: this);
    }

    public void StopCanShake()
    {
        // The swing has no end of its own and drives the same rotation, so it goes before the
        // settling turn starts.
        shakeCanSequence?.Kill();
        shakeCanSequence = null;
        fennick_arm.RotateLocalTo(SHAKE_DEGREES, REST_SECONDS).Eased(Ease.InOutSine);
        Audio.Stop(SHAKE_LOOP, REST_SECONDS);
    }

    private void MoveFennick(float y)
    {
        fennick_transform.KillTweens();
        fennick_transform.MoveLocalYTo(y, POP_SECONDS);
    }
}
