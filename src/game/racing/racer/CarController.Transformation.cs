/*
 * Runs a transformation from start to end. SetupTranformation must first choose the character and
 * its times; UseTransformation then asks the gauge, and ExecuteTransformation applies the starting
 * effects and sets the timer. From there FrameStep counts down, calling UpdateTransformation until
 * the time is up and EndTransformation once at the end. The character decides which private steps
 * run, and the holder is told of the start, the updates and the end alongside them. The two flying
 * characters pair TakeOff with LeavePath, which must give back the teleporting that TakeOff took
 * away.
 */
namespace ScrumbleDorrin;

// What a transformation does to the racer's own kart; its look is the holder's, and what it does to others is the race's.
public sealed partial class CarController
{
    public const float MIN_DINO_SPEED = 15f;

    private const float DINO_SPEED = 1.05f;
    private const float STOMP_REACH = 100f;
    private const float STOMP_SHAKE_SECONDS = 0.2f;
    private const float STOMP_SHAKE = 0.4f;
    private const float STOMP_SLOWDOWN = 0.8f;
    private const float DINO_CLOSE_TO_GROUND = 0.5f;
    private const float FLIGHT_SPEED = 25f;
    private const float FLIGHT_TAKE_OFF = 1f;
    private const float SONG_SPEED = 30f;
    private const float SONG_TAKE_OFF = 1.5f;
    private const float NOTE_SPACING = 1.5f;
    private const float CLOUD_SPACING = 2.5f;
    private const float NOTES_BELOW_LANE = -1.4f;
    private const float BOOKS_SPEED = 1.15f;
    private const float MEGAPHONE_SPEED = 1.05f;
    private const float SCREAM_BOUNCE = 12f;
    private const float SCREAM_MOVEMENT_KEPT = 0.6f;
    private const string DINOSAUR_SOUND = "dinosaur_transformation_end";
    private const string SCREAM_SOUND = "pick_up_bellamine";

    private static readonly Vector2 dinoLeap = new(5f, 0f);
    private static readonly Vector2 dinoStride = new(1f, 0f);
    private static readonly Vector2 gasBurstOnFloor = new(10f, 5f);
    private static readonly Vector2 gasBurstInAir = new(10f, 0f);

    public float transformationDuration;
    public float stompInterval;
    public float stompTimer;
    public float screamInterval;
    public float screamTimer;

    private PlayerData.PlayerCharacter character = PlayerData.PlayerCharacter.None;

    public int screamCount { get; private set; }

    private CarTransformation? Holder => kart.carTransformation;

    public void SetupTranformation(PlayerData.PlayerCharacter racer)
    {
        // Each character sets its own duration, and only Dorrin and Bellamine also set an
        // interval; the discarded values are written back unchanged. A character that is not
        // listed keeps all three as they were.
        character = racer;
        (transformationDuration, stompInterval, screamInterval) = racer switch
        {
            PlayerData.PlayerCharacter.Dorrin => (7.5f, 0.5f, screamInterval),
            PlayerData.PlayerCharacter.Ossley => (7.5f, stompInterval, screamInterval),
            PlayerData.PlayerCharacter.Talwick => (6f, stompInterval, screamInterval),
            PlayerData.PlayerCharacter.Imbry => (5f, stompInterval, screamInterval),
            PlayerData.PlayerCharacter.Bellamine => (7f, stompInterval, 3.5f),
            PlayerData.PlayerCharacter.Quenton => (4f, stompInterval, screamInterval),
            _ => (transformationDuration, stompInterval, screamInterval),
        };

        if (Holder is not { } holder)
            return;

        holder.SetupTransformation(racer);
        holder.SetProperties(this, playerController?.playerOffset ?? 0f);
        holder.SetDefaultActions();
        holder.SetKart(kart);
    }

    /// <summary>The transform key, or a computer driver at a landing: it starts once the gauge is ready.</summary>
    public void UseTransformation()
    {
        if (CurrentState != PlayerState.Finished && playerController?.CanUseTransformation() == true)
            ExecuteTransformation();
    }

    public void ExecuteTransformation()
    {
        // Without the last test a second start would refill the timer and repeat the starting
        // effects, such as the leap or the take-off.
        if (CurrentState == PlayerState.Finished || inPipe || UsingTransformation())
            return;

        Vibrate(motorLevel: 0.5f, seconds: 0.5f);
        StartCharacterTransformation();
        // This hands control to FrameStep, which does nothing while the timer is at 0.
        transformationTimer = transformationDuration;
        Holder?.BeginTransformation();
        if (playerController?.playerUI.moodGauge is { } gauge)
        {
            gauge.UseTransformation();
            gauge.SetActive(false);
        }
    }

    public void UpdateTransformation()
    {
        UpdateCharacterTransformation();
        // The holder is given the throttle before the next line forces it to full; the other way
        // round it would see nothing but 1.
        Holder?.UpdateTransformation(movement, inAir);
        movement = 1f;
        // The gauge drains as the time runs out: with 3 s left of 7.5 s it shows 0.4.
        playerController?.playerUI.moodGauge.SetValue(transformationTimer / transformationDuration);
    }

    public void EndTransformation()
    {
        EndCharacterTransformation();
        Holder?.EndTransformation();
        // The throttle was forced to full until now; it goes back to rest until the driver sets it
        // again.
        movement = 0f;
        playerController?.playerUI.moodGauge.SetActive(true);
    }

    public void FadeOutTransformationAudio()
    {
        if (character == PlayerData.PlayerCharacter.Dorrin && Audio.IsPlaying(DINOSAUR_SOUND))
            Audio.Stop(DINOSAUR_SOUND, fade: 0.2f);
    }

    protected override void FrameStep()
    {
        if (transformationTimer <= 0f)
            return;

        transformationTimer -= Time.Delta;
        // The last frame ends the transformation instead of updating it. The overshoot is cut to
        // 0, and later frames return at the top, so the end runs once.
        if (transformationTimer <= 0f)
        {
            transformationTimer = 0f;
            EndTransformation();
        }
        else
        {
            UpdateTransformation();
        }
    }

    private int Slot => playerController?.playerIndex ?? 0;

    private void StartCharacterTransformation()
    {
        switch (character)
        {
            case PlayerData.PlayerCharacter.Dorrin:
                // At 0 the first stomp is due on the first update rather than after a whole
                // interval.
                stompTimer = 0f;
                // This turns off the pushes from tokens, flips and getting unstuck, which go
                // through ExecuteSmallBoost, until EndCharacterTransformation turns them on again.
                canBoost = false;
                particleHandler.PlayTransformationEffect();
                Car.SetCarUprightWithoutSlowdown();
                if (!inAir)
                    Car.AddRelativeImpluseForce(dinoLeap);
                kart.ChangeSpeedForTime(transformationDuration, DINO_SPEED);
                break;
            case PlayerData.PlayerCharacter.Ossley:
                TakeOff(FLIGHT_SPEED, FLIGHT_TAKE_OFF, rotate: false);
                break;
            case PlayerData.PlayerCharacter.Talwick:
                particleHandler.PlayTransformationEffect();
                kart.ChangeSpeedForTime(transformationDuration, BOOKS_SPEED);
                break;
            case PlayerData.PlayerCharacter.Imbry:
                TakeOff(SONG_SPEED, SONG_TAKE_OFF, rotate: true);
                gameManager?.SpawnSongNoteCollectables(Slot, NOTE_SPACING, NOTES_BELOW_LANE, notes: true);
                gameManager?.SpawnSongNoteCollectables(Slot, CLOUD_SPACING, NOTES_BELOW_LANE, notes: false);
                break;
            case PlayerData.PlayerCharacter.Bellamine:
                (screamTimer, screamCount) = (0f, 1);
                kart.ChangeSpeedForTime(transformationDuration, MEGAPHONE_SPEED);
                break;
            case PlayerData.PlayerCharacter.Quenton:
                // The burst lifts the kart only from the floor; in the air it just drives it
                // forward. Quenton has no further step of his own while it lasts or when it ends.
                Car.AddRelativeImpluseForce(Car.GetOnFloor() ? gasBurstOnFloor : gasBurstInAir);
                gameManager?.PlayFartScreenEffectToAllPlayers(Slot);
                break;
        }
    }

    private void UpdateCharacterTransformation()
    {
        // The others need nothing of their own here. For Imbry the spin and the tilt are zeroed
        // every frame, so the driver's tilting cannot turn the kart while the path carries it.
        if (character == PlayerData.PlayerCharacter.Dorrin)
            Stomp();
        else if (character == PlayerData.PlayerCharacter.Imbry)
            (Chassis.AngularVelocity, tilt) = (0f, 0f);
        else if (character == PlayerData.PlayerCharacter.Bellamine)
            Scream();
    }

    private void EndCharacterTransformation()
    {
        // What the start switched has to be undone here. Bellamine and Quenton are missing because
        // they took no boost or teleport away, and a timed speed change was given its duration
        // when it began.
        if (character == PlayerData.PlayerCharacter.Dorrin)
        {
            canBoost = true;
            particleHandler.PlayTransformationEffect();
        }
        else if (character == PlayerData.PlayerCharacter.Talwick)
        {
            particleHandler.PlayTransformationEffect();
        }
        else if (character == PlayerData.PlayerCharacter.Ossley)
        {
            LeavePath();
        }
        else if (character == PlayerData.PlayerCharacter.Imbry)
        {
            LeavePath();
            gameManager?.RemoveSongNotes(Slot);
        }
    }

    private void Stomp()
    {
        stompTimer -= Time.Delta;
        if (stompTimer <= 0f)
        {
            if (Car.GetOnFloor())
            {
                Vibrate(motorLevel: 0.8f, seconds: STOMP_SHAKE_SECONDS);
                gameManager?.SetNearbyCameraShake(Slot, STOMP_REACH, STOMP_SHAKE_SECONDS, STOMP_SHAKE);
                gameManager?.SlowdownNearbyPlayers(Slot, STOMP_REACH, STOMP_SLOWDOWN);
            }

            // The interval restarts even when the kart was in the air and no stomp came. A missed
            // stomp is not made up at the landing; the next chance is 0.5 s later for Dorrin.
            stompTimer = stompInterval;
        }

        // Close to the ground a slow kart is pushed forward on each frame until it reaches
        // MIN_DINO_SPEED; higher up it is turned towards upright instead, ready to land on its
        // wheels.
        if (Car.CloseToGround(DINO_CLOSE_TO_GROUND))
        {
            if (Chassis.Speed < MIN_DINO_SPEED)
                Car.AddRelativeImpluseForce(dinoStride);
        }
        else
        {
            kart.MoveTowardsUpright();
        }
    }

    private void Scream()
    {
        screamTimer -= Time.Delta;
        if (screamTimer > 0f)
            return;

        // The count starts at 1, so the first scream, on the first update, makes it 2 and the next
        // makes it 3. The divisions below are whole-number ones: for 2 and for 3 alike, 3 / count
        // and count / 2 both give 1, so both screams shake at 0.8, bounce with 12 and leave 0.6 of
        // the movement. With 7 s and an interval of 3.5 s there is no time for a third.
        screamCount++;
        Vibrate(motorLevel: 3 / screamCount * 0.8f, seconds: 0.2f);
        gameManager?.BounceAllPlayers(Slot, screamCount / 2 * SCREAM_BOUNCE);
        gameManager?.ReduceMovementInPlayers(Slot, screamCount / 2 * SCREAM_MOVEMENT_KEPT);
        Audio.Play(SCREAM_SOUND);
        screamTimer = screamInterval;
    }

    /// <summary>
    /// Takes the kart onto the path at the flight's own speed, or at the kart's when that is faster: a kart that took off
    /// in the middle of a soda's boost or a run downhill would otherwise have flown slower than it drove.
    /// </summary>
    private void TakeOff(float speed, float easing, bool rotate)
    {
        if (Car.UpsideDownNearGround())
            Car.SetCarUpright();
        canTeleport = false;
        // The speed is read before the velocity is frozen. For Ossley, a kart at 32 flies at 32,
        // while one at 10, or rolling backwards, flies at 25.
        speed = MathF.Max(speed, Chassis.Velocity.X);
        Car.FreezeVelocity();
        gameManager?.flightPath?.AttachToPath(playerController, Car.Transform, speed, transformationDuration, easing, rotate);
    }

    /// <summary>
    /// Lets go of the kart the way the path was heading, at the speed it flew. Let go at a crawl, it fell to the road and
    /// spent seconds gathering speed again, and a flight lost more ground than it had won.
    /// </summary>
    private void LeavePath()
    {
        // This comes first, so that the gate check at the end meets a kart that may be carried
        // round again.
        canTeleport = true;
        if (gameManager?.flightPath is { } path)
        {
            // Speed and direction are both asked of the path while the kart is still attached, so
            // removal has to wait until after them. A kart with no entry on the path gets speed 0.
            var speed = path.attached.FirstOrDefault(entry => entry.transform == Car.Transform)?.movementSpeed ?? 0f;
            Car.SetVelocity(path.GetDirectionVectorPathObject(Car.Transform) * speed);
            path.RemoveFromPath(Car.Transform);

            // Let go at the very end of the path, the kart may already be inside the gate that carries karts round; left
            // there, it would fly on past the end of the road and fall for ever.
            gameManager.lapTransitionSender?.TeleportIfInGate(this);
        }
        else
        {
            // With no path there is no heading or flight speed to hand back, so the kart is let go
            // from a standstill.
            Car.FreezeVelocity();
        }
    }
}
