/*
 * CheckRecovery runs at the start of each racing step, times how long the kart has been in trouble
 * and rights it by itself; the reset button takes the same path through Right, without the wait.
 * Righting also starts two timers, which the flip counting and FlipCar consult through
 * preventFlips and invulnerable.
 */
namespace ScrumbleDorrin;

// Getting a kart that is on its roof or stuck back on its wheels.
public sealed partial class CarController
{
    private const float UPSIDE_DOWN_TIME = 0.1f;
    private const float STUCK_TIME = 0.5f;
    private const float NO_FLIPS_AFTER_RESPAWN = 0.8f;
    private const float SAFE_AFTER_RESPAWN = 0.5f;
    private const float CRASH_CLOUD_REACH = 2.5f;

    private float timeStuck;
    private float preventFlipsTimer;
    private float invulnerableTimer;
    private bool canReset;
    private bool crashParticlePlaying;

    /// <summary>The kart has righted itself and has not touched the floor since.</summary>
    public bool respawned { get; private set; }

    /// <summary>
    /// While this holds, RewardFlips pays nothing and Fly counts no flips, except for a transformed
    /// kart.
    /// </summary>
    private bool preventFlips => preventFlipsTimer > 0f;

    private bool invulnerable => invulnerableTimer > 0f;

    /// <summary>The reset button: it works only on a kart that is slow and upside down near the ground.</summary>
    public void TryResetKart()
    {
        if (!canReset)
            return;

        Right();
        OnInAirStatusChange?.Invoke(false);
    }

    public void UpdateFlipTimer() => preventFlipsTimer = MathF.Max(preventFlipsTimer - Time.Delta, 0f);

    public void UpdateInvulnerabilityTimer() => invulnerableTimer = MathF.Max(invulnerableTimer - Time.Delta, 0f);

    private void CheckRecovery()
    {
        OfferReset(Car.UpsideDownNearGround());

        var isOnRoof = Car.UpsideDownTouchingGround();
        // Both troubles share one clock, which falls to 0 as soon as neither holds. A kart stuck
        // for 0.3 s that then tips onto its roof is already past the 0.1 s limit and is righted at
        // once.
        timeStuck = isOnRoof || Car.IsStuck() ? timeStuck + Time.PhysicsStep : 0f;
        if (timeStuck <= (isOnRoof ? UPSIDE_DOWN_TIME : STUCK_TIME))
            return;

        Right();
        // A kart that was stuck but not on its roof would stay where it was, so it also gets a
        // 0.05 s push.
        if (!isOnRoof)
            BoostOutOfTrouble();
        timeStuck = 0f;
        respawned = true;
    }

    private void OfferReset(bool offer)
    {
        // Acting only on a change keeps the button from being shown or hidden anew at every step.
        if (offer == canReset)
            return;

        canReset = offer;
        if (playerController is { isAI: false } human)
        {
            if (offer)
                human.playerUI.ShowResetKartButton();
            else
                human.playerUI.HideResetKartButton();
        }
    }

    private void Right()
    {
        // Respawn returns the angle from which the next flip is measured, so the turn that rights
        // the kart does not count as one.
        launchAngle = kart.Respawn();
        numOfFlips = 0;
        preventFlipsTimer = NO_FLIPS_AFTER_RESPAWN;
        invulnerableTimer = SAFE_AFTER_RESPAWN;
    }

    private void UpdateCrashCloud()
    {
        if (Car.UpsideDownNearGround(CRASH_CLOUD_REACH) == crashParticlePlaying)
            return;

        crashParticlePlaying = !crashParticlePlaying;
        if (crashParticlePlaying)
            particleHandler.PlayCrashCloudEffect();
        else
            particleHandler.StopCrashCloudEffect();
    }
}
