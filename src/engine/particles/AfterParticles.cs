namespace Cutout;

/// <summary>What becomes of an emitter's object when its last particle has gone.</summary>
public enum AfterParticles
{
    Stay,
    Deactivate,
    Destroy,
}
