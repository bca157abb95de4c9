/*
 * Event effects are spawned from presets on first use and then replayed, while effects already in
 * the kart's drawing are played directly. FrameStep separately raises dust from the real car's
 * wheel spin. SetActiveKart must come before the seed, the sorting layer or any effect, because
 * all of them reach through activeKart.
 */
namespace ScrumbleDorrin;

// What the hub's events look like on its kart, and the dust behind the back tyre.
public sealed partial class CarParticleSystem
{
    private const float GROSS_GOO_SPRITE_FADE_DURATION = 0.25f;
    private const float HEADACHE_SECONDS = 3f;
    private const float DUSTY_SPIN = 500f;

    public required Template<ParticleEmitter> boost_preset;
    public required Template<ParticleEmitter> crash_preset;
    public required Template<ParticleEmitter> prank_hit_preset;
    public required Template<ParticleEmitter> star_preset;
    public required Template<ParticleEmitter> transformation_preset;
    public required Template<ParticleEmitter> fart_cloud_preset;

    // Made from the presets when first shown, and kept for the rest of the race.
    private ParticleEmitter? boostParticle;
    private ParticleEmitter? crashParticle;
    private ParticleEmitter? prankHitParticle;
    private ParticleEmitter? starParticle;
    private ParticleEmitter? transformationParticle;
    private ParticleEmitter? fartCloudParticle;
    private CarController? activeCar;
    private KartHandler activeKart = null!;
    private bool mudEffectActive;
    private int sortingLayerID;
    private float timeOfTrail;

    /// <summary>Differs from racer to racer, and is the same for a racer and its copies.</summary>
    public int particleSeed { get; private set; }

    private CarSprite Drawing => activeKart.carSprite;

    /// <summary>The real kart, whose tyre raises the dust.</summary>
    public void SetCarController(CarController controller) => activeCar = controller;

    /// <summary>The kart whose drawing holds and shows the effects.</summary>
    public void SetActiveKart(KartHandler kart) => activeKart = kart;

    public void SetParticleSeed(int seed)
    {
        particleSeed = seed;
        Seed(Drawing);
    }

    public void SetSortingLayer(int sortingLayer)
    {
        sortingLayerID = sortingLayer;
        Sort(Drawing);
    }

    protected override void FrameStep()
    {
        if (activeCar is null)
            return;

        // Negated so that the spin that raises dust counts as positive.
        var spin = -activeCar.GetWheelVelocity();
        if (!activeCar.kart.carPhysics.touchingFloor[0] || spin <= DUSTY_SPIN)
        {
            // Clearing the timer lets dust start at once when the tyre next grips and spins fast
            // enough.
            timeOfTrail = 0f;
            Drawing.trail.Stop();
            return;
        }

        timeOfTrail -= Time.PhysicsStep;
        // Dust is started again only when the last burst has stopped or its duration has run out,
        // so speed and direction stay fixed within a burst.
        if (!Drawing.trail.IsPlaying || timeOfTrail <= 0f)
            RaiseDust(activeCar, spin);
    }

    /// <summary>
    /// The duration is set on all the emitters found under the effect before it restarts, so they
    /// run for the same time. A null effect, as from a hidden kart, does nothing.
    /// </summary>
    private static void PlayFor(ParticleEmitter? effect, float duration)
    {
        foreach (var emitter in effect?.GetAllInChildren<ParticleEmitter>() ?? [])
            emitter.Duration = duration;
        effect?.Restart();
    }

    /// <summary>
    /// FrameStep calls this only above 500 spin, so the start speed is above 1: a spin of 750 gives
    /// 1.5. For a kart with a speed stat of 40 moving at 15, the elevation is 15 / 30 * 70 + 20 =
    /// 55, which makes the direction 125.
    /// </summary>
    private void RaiseDust(CarController car, float spin)
    {
        // Degrees above straight back: the faster the kart, the steeper.
        var elevation = Maths.Clamp(car.GetRigidbody().Speed / (car.kart.carStats.speed - 10f) * 70f + 20f, 10f, 90f);
        var trailParticle = Drawing.trail;
        trailParticle.StartSpeed = spin / DUSTY_SPIN;
        trailParticle.Direction = 180f - elevation;
        trailParticle.Play();
        timeOfTrail = trailParticle.Duration;

        if (mudEffectActive)
            Drawing.mudParticle?.Play();
    }

    private void ShowBoost(float duration) => PlayFor(Effect(ref boostParticle, boost_preset, Drawing), duration);

    private void ShowCrash() => Effect(ref crashParticle, crash_preset, Drawing)?.Play();

    private void ShowPrankHit() => Effect(ref prankHitParticle, prank_hit_preset, Drawing)?.Play();

    private void ShowStars() => Effect(ref starParticle, star_preset, Drawing)?.Play();

    private void ShowTransformation() => Effect(ref transformationParticle, transformation_preset, activeKart.carPhysics)?.Restart();

    private void ShowFartCloud(float duration) => PlayFor(Effect(ref fartCloudParticle, fart_cloud_preset, activeKart.carPhysics), duration);

    private void ShowLanding() => Drawing.landParticle.Restart();

    private void ShowSlime(float duration)
    {
        foreach (var drips in Drawing.slimeDripParticles)
            PlayFor(drips, duration);
    }

    private void ShowGoo(float duration) => StartRoutine(WearGoo(duration));

    private void ShowHeadache() => StartRoutine(Ache());

    /// <summary>The preset's instance, made when it is first needed; null while the kart is hidden.</summary>
    private ParticleEmitter? Effect(ref ParticleEmitter? effect, Template<ParticleEmitter> preset, SceneNode parent)
    {
        // Tested before the stored instance, so a hidden kart shows nothing even if the effect was
        // made earlier.
        if (!activeKart.IsVisible())
            return null;
        if (effect is not null)
            return effect;

        effect = preset.Spawn(parent);
        // The setters reach only what is under the drawing when they are called, so a new instance
        // takes its seed and layer here.
        Seed(effect);
        Sort(effect);
        return effect;
    }

    /// <summary>
    /// Steps of MAX_PLAYER_COUNT keep racers apart as long as their seeds are below it. If it were
    /// 4, seed 2 would give 2, 6, 10 and seed 3 would give 3, 7, 11.
    /// </summary>
    private void Seed(SceneNode root)
    {
        foreach (var (index, emitter) in root.GetAllInChildren<ParticleEmitter>(includeInactive: true).Index())
            emitter.Seed = particleSeed + index * PlayerData.MAX_PLAYER_COUNT;
    }

    private void Sort(SceneNode root)
    {
        foreach (var renderer in root.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.SortingLayer = sortingLayerID;
    }

    /// <summary>
    /// The wheel effects outlast the given duration by the fade: for 2 s, the sprites start fading
    /// at 2 s and the wheel effects go off at about 2.25 s.
    /// </summary>
    private IEnumerator<Wait> WearGoo(float duration)
    {
        Array.ForEach(Drawing.grossGooWheelEffects, goo => goo.SetActive(true));
        Array.ForEach(Drawing.grossGooSprites, goo => goo.FadeTo(1f, GROSS_GOO_SPRITE_FADE_DURATION));
        yield return Wait.Seconds(duration);

        Array.ForEach(Drawing.grossGooSprites, goo => goo.FadeTo(0f, GROSS_GOO_SPRITE_FADE_DURATION));
        yield return Wait.Seconds(GROSS_GOO_SPRITE_FADE_DURATION);

        Array.ForEach(Drawing.grossGooWheelEffects, goo => goo.SetActive(false));
    }

    private IEnumerator<Wait> Ache()
    {
        Drawing.headacheEffect.SetActive(true);
        yield return Wait.Seconds(HEADACHE_SECONDS);
        Drawing.headacheEffect.SetActive(false);
    }
}
