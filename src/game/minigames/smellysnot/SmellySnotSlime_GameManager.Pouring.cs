using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

// Tipping the flasks: a held button brings a flask over towards its full pour, and it sinks back when let go.
public sealed partial class SmellySnotSlime_GameManager
{
    public void PouringUpdate()
    {
        // A press or a release that came while the pause menu was up never reached the game, yet the button is down or
        // up all the same: while play goes on, a flask pours for exactly as long as its button is held.
        if (GameInputLive)
        {
            pourLeft = IsHeld(PlayerAction.UILeftBumper);
            pourRight = IsHeld(PlayerAction.UIRightBumper);
        }

        pourLeftTimer = Math.Clamp(pourLeftTimer + (pourLeft ? Time.Delta : -Time.Delta), 0f, POUR_TIME);
        RotateLeftFlask(Easing.EaseIn(pourLeftTimer / POUR_TIME, EasingType.Sine));
        pourRightTimer = Math.Clamp(pourRightTimer + (pourRight ? Time.Delta : -Time.Delta), 0f, POUR_TIME);
        RotateRightFlask(Easing.EaseIn(pourRightTimer / POUR_TIME, EasingType.Sine));
    }

    public void RotateLeftFlask(float t) =>
        previousLeftT = Tilt(leftFlask, left1, left2, leftBeakerTrigger, previousLeftT, t);

    public void RotateRightFlask(float t) =>
        previousRightT = Tilt(rightFlask, right1, right2, rightBeakerTrigger, previousRightT, t);

    public void OnLeftBeakerEmptied()
    {
        leftBeakerEmpty = true;
        CheckEndPouring();
    }

    public void OnRightBeakerEmptied()
    {
        rightBeakerEmpty = true;
        CheckEndPouring();
    }

    public void CheckEndPouring()
    {
        if (currentSlimeState != SnotSlimeState.Pouring || !leftBeakerEmpty || !rightBeakerEmpty)
            return;

        SetSequenceState(SnotSlimeState.Shaking);
        pourLeft = pourRight = false;
        sequence = StartRoutine(ShakeSequence());
    }

    /// <summary>A flask follows the wanted tilt no faster than the limit, which widens over the first moments of pouring.</summary>
    private float Tilt(PhysicsBody flask, Transform rest, Transform pour, SmellySnotSlime_BeakerTrigger inside,
        float previous, float t)
    {
        float limit = T_INITIAL_THRESHOLD + (T_THRESHOLD - T_INITIAL_THRESHOLD) * MathF.Min(1f, thresholdTimer / THRESHOLD_RAMP_SECONDS);
        thresholdTimer += Time.Delta;
        if (MathF.Abs(t - previous) > limit)
            t = previous + MathF.Sign(t - previous) * limit;

        flask.MoveRotation(Maths.LerpAngle(rest.Rotation, pour.Rotation, t));
        flask.MovePosition(rest.Position + (pour.Position - rest.Position) * Maths.Clamp01(t));
        if (t > SPLASH_FROM_T && inside.liquidMetaballs.Count > 0 && (t > FULL_POUR_T || t != previous)
            && !Audio.IsPlaying(POUR_SOUND))
            Audio.Play(POUR_SOUND, owner: this);

        return t;
    }

    private static bool IsHeld(PlayerAction action) => Input.Players[0][action.ToString()].IsHeld;
}
