/*
 * Runs an endless grow-and-shrink tween on the five racing buttons and switches those buttons on
 * and off. Each start keeps its tween in that button's field, so that the set can be paused or
 * resumed together with the buttons. PopUp and ShrinkAway kill a button's tweens but leave these
 * fields alone, so a field may hold a dead tween and is checked with IsAlive before use.
 */
namespace ScrumbleDorrin;

// Pulsing a button points at it, for the tutorial. The prank and transform pulses end when the button pops or shrinks.
public sealed partial class PlayerTouchControls
{
    private const float PULSE_SCALE = 1.1f;
    private const float PULSE_SECONDS = 0.5f;

    private Tween? prankPulseTween;
    private Tween? transformPulseTween;
    private Tween? acceleratePulseTween;
    private Tween? rotateLeftPulseTween;
    private Tween? rotateRightPulseTween;

    private IEnumerable<ActionButton> RacingButtons => [prankButton, transformButton, accelerateButton, rotateLeftButton, rotateRightButton];

    /// <summary>
    /// Read afresh from the fields at each use; a stored list would go on holding tweens that later
    /// pulses have replaced.
    /// </summary>
    private IEnumerable<Tween?> Pulses => [prankPulseTween, transformPulseTween, acceleratePulseTween, rotateLeftPulseTween, rotateRightPulseTween];

    public void PlayPulsePrankButton() => prankPulseTween = Pulse(prankButton);

    public void PlayPulseTransformationButton() => transformPulseTween = Pulse(transformButton);

    public void PlayPulseAccelerateButton() => acceleratePulseTween = Pulse(accelerateButton);

    public void PlayPulseRotateLeftButton() => rotateLeftPulseTween = Pulse(rotateLeftButton);

    public void PlayPulseRotateRightButton() => rotateRightPulseTween = Pulse(rotateRightButton);

    public void StopPulseAccelerateButton() => StopPulse(accelerateButton, ref acceleratePulseTween);

    public void StopPulseRotateLeftButton() => StopPulse(rotateLeftButton, ref rotateLeftPulseTween);

    public void StopPulseRotateRightButton() => StopPulse(rotateRightButton, ref rotateRightPulseTween);

    public void SetRacingButtonsUninteractable() => SetRacingButtonsInteractable(false);

    public void SetRacingButtonsInteractable() => SetRacingButtonsInteractable(true);

    private static Tween Pulse(ActionButton button)
    {
        button.KillTweens();
        // Starts from full size, so the yoyo swings between 1 and 1.1 even if a pop was cut short
        // halfway.
        button.Transform.LocalScale = Vector2.One;
        return button.ScaleTo(new Vector2(PULSE_SCALE, PULSE_SCALE), PULSE_SECONDS)
            .Eased(Ease.InOutSine)
            .Forever(Loop.Yoyo)
            .InRealTime();
    }

    private static void StopPulse(ActionButton button, ref Tween? pulse)
    {
        if (pulse is { IsAlive: true })
            pulse.Kill();
        pulse = null;
        button.KillTweens();
        // A killed tween leaves the button at whatever size it had reached.
        button.Transform.LocalScale = Vector2.One;
    }

    private void SetRacingButtonsInteractable(bool interactable)
    {
        foreach (var button in RacingButtons)
            button.Interactable = interactable;

        // Pausing holds a pulse at its present size, and resuming carries on from there.
        foreach (var pulse in Pulses)
        {
            if (pulse is not { IsAlive: true })
                continue;
            if (interactable)
                pulse.Resume();
            else
                pulse.Pause();
        }
    }
}
