namespace ScrumbleDorrin;

/// <summary>A few particle effects used in turn: each burst takes one that is not already playing.</summary>
public sealed class LevelParticleManager : Component
{
    public ParticleEmitter[] particlePool = [];

    /// <summary>False, with an error, when every effect in the pool is busy.</summary>
    public bool EmitParticle(Vector2 position)
    {
        if (Array.Find(particlePool, emitter => !emitter.SceneObject.IsActiveSelf) is not { } free)
        {
            Log.Error("Tarnwick_ParticleManager: Particle pool empty");
            return false;
        }

        free.SceneObject.SetActive(false);
        free.Clear();
        free.SceneObject.SetActive(true);
        free.Transform.Position = position;
        free.Play();
        return true;
    }
}
