/*
 * Turns three parts into statistics, passes them to the physics, and decides what is shown.
 * SetUpKart comes first, since it fills both the statistics in force and the originals that timed
 * changes scale from and return to. Each late frame the back tyre's spin is measured against two
 * thresholds taken from the originals, and the result sets how strongly the picture shakes on a
 * rough surface. Visibility is kept as separate flags, which UpdateVisiblity combines.
 */
namespace ScrumbleDorrin;

/// <summary>The root of a kart: its parts, the statistics that follow from them, and what of it shows.</summary>
public sealed partial class KartHandler : Component
{
    private const float SLOW_FRACTION = 0.3f;
    private const float FAST_FRACTION = 0.8f;

    public KartBodyData? bodyData;
    public KartWheelData? wheelData;
    public KartEngineData? engineData;
    public required CarPhysics carPhysics;
    public required CarSprite carSprite;
    public CarTransformation? carTransformation;

    private CarStats originalStats;
    private bool kartVisible = true;
    private bool spriteVisible = true;
    private bool transformationVisible = true;
    private float minSpeed_t;
    private float maxSpeed_t;
    private Routine? speedChangeRoutine;

    /// <summary>The statistics in force, timed changes included.</summary>
    public CarStats carStats { get; set; }

    /// <summary>Takes the three parts, or with none keeps those it has.</summary>
    public void SetUpKart(KartBodyData? body, KartWheelData? wheels, KartEngineData? engine)
    {
        // One part is enough to replace all three, nulls included, and UpdateKartStats needs them
        // all. Pass either a full set or none.
        if (body is not null || wheels is not null || engine is not null)
            (bodyData, wheelData, engineData) = (body, wheels, engine);

        UpdateKartStats();
        carTransformation?.SetKart(this);
        distanceBasedAudioController = DistanceBasedAudio.Current;
    }

    public void UpdateKartStats()
    {
        SetCarStats(CarStats.Of(bodyData!, wheelData!, engineData!));
        SetUpCarPhysics();
    }

    public void SetUpCarPhysics()
    {
        carPhysics.SetCarFriction(carStats.grip);
        // This measures the kart as it stands, so new statistics must be applied while it is in
        // its designed pose.
        carPhysics.CalculateFloorDistance();
    }

    public void SetCarStats(CarStats stats)
    {
        carStats = stats;
        UpdateOriginalStats();
    }

    /// <summary>Makes the statistics in force the ones that timed changes return to.</summary>
    public void UpdateOriginalStats()
    {
        originalStats = carStats;
        // A speed of 1000 puts the thresholds at 300 and 800, so a spin of 550 counts as halfway.
        // Timed changes leave the thresholds alone.
        minSpeed_t = SLOW_FRACTION * carStats.speed;
        maxSpeed_t = FAST_FRACTION * carStats.speed;
    }

    public void ChangeSpeedForTime(float duration, float multiplier) =>
        speedChangeRoutine = StartRoutine(ScaleForTime(ScaleSpeed, multiplier, duration));

    public void ChangeAirRotationForTime(float duration, float multiplier) =>
        StartRoutine(ScaleForTime(ScaleAirRotation, multiplier, duration));

    public void ResetSpeed()
    {
        // A timer left running would end a later boost too early. The whole record is then
        // restored, so a timed change of air rotation is dropped as well.
        speedChangeRoutine?.Stop();
        carStats = originalStats;
    }

    /// <summary>Puts the kart back on its wheels, and gives the angle it now stands at.</summary>
    public float Respawn() => carPhysics.SetCarUpright();

    public void MoveTowardsUpright() => carPhysics.MoveTowardsUpright();

    /// <summary>
    /// Tells only of the kart's own flag; it stays true while the sprite or the transformation is
    /// hidden by itself.
    /// </summary>
    public bool IsVisible() => kartVisible;

    public void SetKartVisibility(bool visible)
    {
        kartVisible = visible;
        UpdateVisiblity();
    }

    public void SetSpriteVisibility(bool visible)
    {
        spriteVisible = visible;
        UpdateVisiblity();
    }

    public void SetTransformationVisibility(bool visible)
    {
        transformationVisible = visible;
        UpdateVisiblity();
    }

    public void SetPhysicsActive(bool active) => carPhysics.SetActive(active);

    public void SetSpriteActive(bool active) => carSprite.SetActive(active);

    public void SetCollisionLayers(int layer) => SceneObject.SetLayerWithChildren(layer);

    protected override void LateFrameStep()
    {
        // A lap copy has no physics of its own.
        if (!carPhysics.IsActive)
            return;

        // The spin's sign is its direction, so reversing shakes the picture as much as driving
        // forwards.
        var currentSpeed_t = Maths.InverseLerp(minSpeed_t, maxSpeed_t, MathF.Abs(carPhysics.backTire.AngularVelocity));
        DetectSurface();
        // Off the floor the effect is 0, which stills the shake although the picture may still be
        // marked as on a rough surface.
        carSprite.SetSurfaceEffect(carPhysics.GetOnFloor() ? currentSpeed_t : 0f);
    }

    /// <summary>
    /// Runs scale with the multiplier, waits, then runs it with 1, which brings back the original
    /// value.
    /// </summary>
    private static IEnumerator<Wait> ScaleForTime(Action<float> scale, float multiplier, float duration)
    {
        scale(multiplier);
        yield return Wait.Seconds(duration);
        scale(1f);
    }

    /// <summary>
    /// Scaling starts from the originals, so repeated boosts do not multiply: two of 1.5 on a speed
    /// of 900 give 1350 and not 2025. The other statistics are kept, which lets a change of air
    /// rotation run alongside.
    /// </summary>
    private void ScaleSpeed(float factor) =>
        carStats = carStats with { speed = originalStats.speed * factor, acceleration = originalStats.acceleration * factor };

    private void ScaleAirRotation(float factor) => carStats = carStats with { airRotation = originalStats.airRotation * factor };

    private void UpdateVisiblity()
    {
        // Hiding the kart hides both pictures without losing their own flags, so showing it again
        // restores the earlier choice.
        SetSpriteActive(kartVisible && spriteVisible);
        carTransformation?.SetVisiblity(kartVisible && transformationVisible);
    }
}
