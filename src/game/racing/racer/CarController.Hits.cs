/*
 * Turns a hit into its effects on this kart: the methods that change its motion first let a
 * transformed kart off, then play the feedback and hand the physical change to Car or kart. The
 * prank flag separates a racer's prank from other causes and decides whether the driver complains
 * aloud. Two guards are shared with the other parts of the class: the invulnerability timer holds
 * off flips, and bounced holds off a second bounce.
 */
namespace ScrumbleDorrin;

// What crashes, pranks, obstacles and other racers' transformations do to a kart. A transformed kart shrugs off every hit.
public sealed partial class CarController
{
    private const float SAFE_AFTER_FLIP = 1.5f;
    private const float FLIP_SECONDS = 1f;
    private const float OTHERS_VOLUME = 0.6f;

    private bool bounced;

    /// <summary>Inside a large pipe there is no room to transform.</summary>
    public bool inPipe { get; private set; }

    public void SetInPipe(bool inside) => inPipe = inside;

    /// <summary>Turns the kart onto its roof; the tutorial is kinder, and turns it all the way round.</summary>
    public void FlipCar()
    {
        // Invulnerability stops only this hit; the slowdowns, bounces and friction changes below
        // do not ask for it. A kart already on its roof is left alone.
        if (UsingTransformation() || CurrentState == PlayerState.Finished || invulnerable || Car.UpsideDownTouchingGround())
            return;

        Vibrate(motorLevel: 0.6f, seconds: 0.1f);
        particleHandler.PlayPrankHitEffect();
        // The flip itself is given 1 s, so this leaves about 0.5 s of cover after it, unless a
        // recovery sets the timer anew.
        invulnerableTimer = SAFE_AFTER_FLIP;
        playerController?.PlayHitByPrankVO();

        // After the half turn the kart is left to CheckRecovery, which rights it once it has lain
        // on its roof for more than 0.1 s.
        if (Stage.Active.Name == SceneNames.TUTORIAL)
            Car.RotateCar(rotation: 360f, upwardsVelocity: 70f, FLIP_SECONDS, overRotate: true);
        else
            Car.RotateCar(rotation: 180f, upwardsVelocity: 50f, FLIP_SECONDS, overRotate: false);
        kart.carSprite.PlayCharacterCrash();
    }

    public void SlowDownCar(bool prank, float multiplier, float duration)
    {
        if (UsingTransformation())
            return;

        if (prank)
        {
            playerController?.PlayHitByPrankVO();
            kart.carSprite.PlayCharacterCrash();
        }

        particleHandler.PlayPrankHitEffect();
        // The order is swapped here: the seconds go first, then the multiplier. Both are floats,
        // so the compiler would not catch a mix-up.
        kart.ChangeSpeedForTime(duration, multiplier);
    }

    public void ChangeWheelFriction(bool prank, float duration, float friction)
    {
        if (UsingTransformation())
            return;

        if (prank)
            playerController?.PlayHitByPrankVO();
        Vibrate(motorLevel: 0.2f, seconds: 1f);
        particleHandler.PlayPrankHitEffect();
        Car.ChangeWheelFriction(duration, kart.carStats.grip, friction);
        // Unlike in SlowDownCar, the character reacts even when no prank was the cause.
        kart.carSprite.PlayCharacterCrash();
    }

    public void ChangeAirRotation(bool prank, float multiplier, float duration)
    {
        if (UsingTransformation())
            return;

        if (prank)
            playerController?.PlayHitByPrankVO();
        kart.ChangeAirRotationForTime(duration, multiplier);
    }

    /// <summary>Knocks the kart upwards, once until it has landed.</summary>
    public void BounceCar(float multiplier)
    {
        if (UsingTransformation() || bounced)
            return;

        Vibrate(motorLevel: 0.2f, seconds: 0.1f);
        particleHandler.PlayPrankHitEffect();
        kart.carSprite.PlayCharacterCrash();
        Car.AddRelativeImpluseForce(Vector2.Up * multiplier);
        // DriveOnFloor clears this on the next step with the kart on the floor, and only then can
        // it be bounced again.
        bounced = true;
    }

    /// <summary>Leaves the kart that share of its speed.</summary>
    public void ReduceMovement(float percentage)
    {
        if (UsingTransformation())
            return;

        particleHandler.PlayPrankHitEffect();
        Vibrate(motorLevel: 0.1f, seconds: 1f);
        Car.SlowCurrentVelocity(percentage);
    }

    /// <summary>
    /// Feel and sound only; it leaves the kart's motion alone, so it has no check for a
    /// transformation.
    /// </summary>
    public void OnCrash()
    {
        Vibrate(motorLevel: 0.6f, seconds: 0.2f);
        PlayCrashAudio();
    }

    public void PlayCrashAudio() => PlayBump("cartoon_crash");

    public void PlayKartLandAudio() => PlayBump("kart_land");

    private void PlayBump(string id) =>
        DistanceBasedAudio.Current?.WaitAndPlay(id, GetTransform(), playerController is { isAI: false } ? 1f : OTHERS_VOLUME);

    private void Vibrate(float motorLevel, float seconds)
    {
        if (playerController is not null)
            ControllerInputManager.Instance.SetControllerVibration(playerController.playerIndex, motorLevel, seconds);
    }
}
