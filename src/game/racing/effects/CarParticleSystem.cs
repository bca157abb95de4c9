/*
 * Relays a racer's effects as events: each Play or Stop method only raises its event, and the
 * showing is done by the hubs that have been linked as listeners. SetUpParticleSystem links a hub
 * to itself, and AddActions links a further hub, so that one Play call reaches both. A link runs
 * one way, from the hub whose AddActions is called to the hub passed in. The links must be made
 * before the first Play call, as an event raised without listeners is simply lost.
 */
namespace ScrumbleDorrin;

/// <summary>A racer's effect hub. Effects go through events, so that the kart's lap copies show them too.</summary>
public sealed partial class CarParticleSystem : Component
{
    public event Action<float>? OnBoostParticleActivated;
    public event Action? OnCrashParticleActivated;
    public event Action? OnPrankHitParticleActivated;
    public event Action? OnStarParticleActivated;
    public event Action? OnTransformationParticleActivated;
    public event Action<float>? OnFartCloudParticleActivated;
    public event Action? OnHitGroundParticleActivated;
    public event Action<float>? OnSlimeSquirtParticleActivated;
    public event Action<float>? OnGrossGooEffectActivated;
    public event Action? OnMudActivated;
    public event Action? OnMudDeactived;
    public event Action? OnCrashCloudActivated;
    public event Action? OnCrashCloudDeactivated;
    public event Action? OnHeadacheActivated;

    /// <summary>Makes this hub show its own events.</summary>
    public void SetUpParticleSystem() => AddActions(this);

    /// <summary>Makes a hub show this one's events.</summary>
    public void AddActions(CarParticleSystem hub)
    {
        // The target's Show methods are subscribed, not its Play methods: a hub linked to itself
        // would otherwise raise its own event again without end. Linking the same hub twice would
        // run each handler twice per effect.
        OnBoostParticleActivated += hub.ShowBoost;
        OnCrashParticleActivated += hub.ShowCrash;
        OnPrankHitParticleActivated += hub.ShowPrankHit;
        OnStarParticleActivated += hub.ShowStars;
        OnTransformationParticleActivated += hub.ShowTransformation;
        OnFartCloudParticleActivated += hub.ShowFartCloud;
        OnHitGroundParticleActivated += hub.ShowLanding;
        OnSlimeSquirtParticleActivated += hub.ShowSlime;
        OnGrossGooEffectActivated += hub.ShowGoo;
        // Mud is a state and not a burst, so a pair of events sets and clears a flag on the
        // target, which stays set until StopMudEffect is called.
        OnMudActivated += () => hub.mudEffectActive = true;
        OnMudDeactived += () => hub.mudEffectActive = false;
        OnHeadacheActivated += hub.ShowHeadache;
    }

    public void PlayBoostEffect(float duration) => OnBoostParticleActivated?.Invoke(duration);

    public void PlayCrashEffect() => OnCrashParticleActivated?.Invoke();

    public void PlayPrankHitEffect() => OnPrankHitParticleActivated?.Invoke();

    public void PlayStarEffect() => OnStarParticleActivated?.Invoke();

    public void PlayTransformationEffect() => OnTransformationParticleActivated?.Invoke();

    public void PlayFartCloud(float duration) => OnFartCloudParticleActivated?.Invoke(duration);

    public void PlayHitGroundEffect() => OnHitGroundParticleActivated?.Invoke();

    public void PlaySlimeSquirtEffect(float duration) => OnSlimeSquirtParticleActivated?.Invoke(duration);

    public void PlayGrossGooEffect(float duration) => OnGrossGooEffectActivated?.Invoke(duration);

    public void PlayMudEffect() => OnMudActivated?.Invoke();

    public void StopMudEffect() => OnMudDeactived?.Invoke();

    public void PlayCrashCloudEffect() => OnCrashCloudActivated?.Invoke();

    public void StopCrashCloudEffect() => OnCrashCloudDeactivated?.Invoke();

    public void PlayHeadacheEffect() => OnHeadacheActivated?.Invoke();
}
