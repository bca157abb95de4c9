/*
 * Takes a shot from button press to refilled blaster. A press sets laserButtonPressed,
 * Playing_Update counts laserChargeTimer up and calls FireSlimeLaser, and that places beam, splash
 * and puddle before starting FireLaserSequence. The sequence keeps firingLaser set through beam,
 * fade and cooldown, which also holds the cursor still and keeps Dorrin at his stops. Two other
 * flags gate a press: canFire, lowered for a while after a trip, and laserInputEnabled, lowered
 * while the sequence runs.
 */
namespace ScrumbleDorrin;

// The slime blaster: held a moment it fires at the cursor, beam, splash and puddle, and then needs time to refill.
public sealed partial class SlimeSquirt_GameManager
{
    private const float REFUSE_DEGREES = 10f;
    private const float REFUSE_SECONDS = 0.5f;
    private const int REFUSE_VIBRATIONS = 10;
    private const float FLASH_SECONDS = 0.25f;
    private const float FIRE_PUNCH = 1.05f;
    private const float FIRE_PUNCH_SECONDS = 1f;
    private const float FIRE_SPIN_SECONDS = 0.5f;
    private const float BEAM_SHOWN_SECONDS = 0.25f;
    private const float BEAM_FADE_SECONDS = 0.25f;
    private const float CHARGE_FADE_SECONDS = 0.1f;
    private const float BEAM_SCROLL_RATE = 2f;
    private const float FAR_GROUND = -0.44f;
    private const float NEAR_GROUND = -2.35f;
    private const string CHARGE_SOUND = "slime_laser_charge_up";

    public Colour falseFireColor = Colour.Hex("#ff6b57");

    /// <summary>The bushes and benches in front: no shot goes over them, and Dorrin behind them is safe.</summary>
    public Collider[] obstacleColliders = [];

    public LineRenderer laserLineRenderer = null!;
    public Transform laserStartTransform = null!;
    public SceneObject laserImpact = null!;
    public SpriteRenderer laserSprite = null!;
    public SlimeSquirt_SlimePuddle[] slimePuddles = [];
    public ParticleEmitter slimeParticle = null!;

    public bool laserInputEnabled { get; private set; } = true;
    public bool laserButtonPressed { get; private set; }
    public bool firingLaser { get; private set; }
    public float laserChargeTimer { get; private set; }
    public float laserTextureOffset { get; private set; }

    private Sequence? falseFireSequence;
    private Routine? laserRoutine;

    public void ChargeSlimeLaser() => ChargeSlimeLaser(default);

    public void ChargeSlimeLaser(InputEvent eventData)
    {
        // The refusal is tested first, so a press over a bush shakes the cursor even during the
        // cooldown, while one over open ground is then simply ignored.
        if (!CanFireLaser())
        {
            RefuseShot();
            return;
        }

        if (laserInputEnabled)
            laserButtonPressed = true;
    }

    public void CancelSlimeLaser() => CancelSlimeLaser(default);

    public void CancelSlimeLaser(InputEvent eventData)
    {
        laserButtonPressed = false;
        // During a shot the cursor is spinning and the sequence resets the charge itself, so a
        // release must leave both alone.
        if (firingLaser)
            return;

        cursor.Transform.LocalRotation = 0f;
        // Short taps do not add up: two holds of 0.06 seconds each start from zero and neither
        // fires.
        laserChargeTimer = 0f;
    }

    public bool CanFireLaser() => canFire && !PointOverlappingForeground(CursorWorldPosition);

    public bool PointOverlappingForeground(Vector2 point) => obstacleColliders.Any(collider => collider.Contains(point));

    public bool IsFiringLaser() => firingLaser;

    public void FireSlimeLaser()
    {
        // The aim is read once, so beam end, splash, particles and puddle share the same point.
        var at = CursorWorldPosition;
        var look = cursor.Transform;
        look.PunchScale(FIRE_PUNCH, FIRE_PUNCH_SECONDS, 0, 0f);
        look.RotateBy(360f, FIRE_SPIN_SECONDS).Eased(Ease.InOutSine);

        laserLineRenderer.SceneObject.SetActive(true);
        laserImpact.Transform.Position = at;
        laserImpact.SetActive(true);
        // The last shot faded sprite and beam to nothing, so full colour has to be restored before
        // they can be seen again.
        laserSprite.KillTweens();
        laserSprite.Colour = Colour.White;
        laserLineRenderer.StartColour = Colour.White;
        laserLineRenderer.EndColour = Colour.White;
        slimeParticle.Transform.Position = at;
        slimeParticle.Play();

        // A y of -1 gives order 2. The limits belong to the nearer band: exactly -0.44 gives 2 and
        // exactly -2.35 gives 4.
        int order = GroundOrder(at.Y);
        laserSprite.SortingOrder = order;
        var start = laserStartTransform.Position;
        laserLineRenderer.Points =
            [start, Vector2.Lerp(start, at, 0.4f), Vector2.Lerp(start, at, 0.7f), Vector2.Lerp(start, at, 0.9f), at];

        // The pick may be a puddle that is already lying on the path, which then moves to the new
        // spot.
        var puddle = slimePuddles[Rng.Shared.Range(0, slimePuddles.Length)];
        puddle.Transform.Position = at;
        puddle.spriteRenderer.SortingOrder = order;
        puddle.SceneObject.SetActive(true);

        laserRoutine = StartRoutine(FireLaserSequence());
    }

    /// <summary>
    /// Beam 0.25, fade 0.25 and cooldown 1.5 seconds keep the blaster busy for 2 seconds in all.
    /// </summary>
    public IEnumerator<Wait> FireLaserSequence()
    {
        laserInputEnabled = false;
        laserButtonPressed = false;
        firingLaser = true;
        Audio.Play(CHARGE_SOUND, owner: this);
        yield return Wait.Seconds(BEAM_SHOWN_SECONDS);

        laserSprite.FadeTo(0f, BEAM_FADE_SECONDS);
        var clear = Colour.White.WithAlpha(0f);
        var beam = laserLineRenderer;
        beam.Tween(() => beam.StartColour, colour => beam.StartColour = colour, clear, BEAM_FADE_SECONDS);
        beam.Tween(() => beam.EndColour, colour => beam.EndColour = colour, clear, BEAM_FADE_SECONDS);
        yield return Wait.Seconds(BEAM_FADE_SECONDS);

        Audio.Stop(CHARGE_SOUND, CHARGE_FADE_SECONDS);
        Audio.Play("slime_laser_blast");
        laserLineRenderer.SceneObject.SetActive(false);
        laserImpact.SetActive(false);
        // Playing_Update charges only while the timer is below LASER_CHARGE_TIME, so without this
        // reset no later press could fire.
        laserChargeTimer = 0f;
        yield return Wait.Seconds(LASER_COOLDOWN);

        firingLaser = false;
        laserInputEnabled = true;
        laserRoutine = null;
    }

    public void UpdateLaser()
    {
        if (!firingLaser)
            return;

        laserTextureOffset -= BEAM_SCROLL_RATE * Time.Delta;
        if (laserLineRenderer.Material is { } material)
            material.TextureOffset = new Vector2(laserTextureOffset, 0f);
    }

    /// <summary>Which of the park's three bands of ground a point lies on, as the order to draw a splat at.</summary>
    public static int GroundOrder(float y) => y > FAR_GROUND ? 0 : y > NEAR_GROUND ? 2 : 4;

    private void RefuseShot()
    {
        // Finishing the earlier shake first lets the new one start from a straight cursor instead
        // of a half-turned one.
        falseFireSequence?.Complete();
        var look = cursor.Transform;
        falseFireSequence = new Sequence(look);
        falseFireSequence
            .Append(look.PunchRotation(REFUSE_DEGREES, REFUSE_SECONDS, REFUSE_VIBRATIONS, 1f))
            .Join(cursor.ColourTo(falseFireColor, FLASH_SECONDS))
            .Insert(FLASH_SECONDS, cursor.ColourTo(Colour.White, FLASH_SECONDS));
    }

    // A play ends with the button perhaps half pressed and slime on the path; the next play starts from nothing.
    private void ClearLeftoverShot()
    {
        laserButtonPressed = false;
        laserChargeTimer = 0f;
        foreach (var puddle in slimePuddles)
            puddle.SceneObject.SetActive(false);
        falseFireSequence?.Complete();
        cursor.Colour = Colour.White;
        // A shot still in its sequence may be turning the cursor, so its rotation is left to that
        // spin.
        if (!firingLaser)
            cursor.Transform.LocalRotation = 0f;
    }
}
