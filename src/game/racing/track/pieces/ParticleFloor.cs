namespace ScrumbleDorrin;

/// <summary>Lets the particles of the emitter on its object lie where they land.</summary>
public sealed class ParticleFloor : Component
{
    /// <summary>Whether the floor is a height in the world, and not one above this object.</summary>
    public bool global;
    public float yPosition;

    private ParticleEmitter? emitter;

    protected override void LateFrameStep()
    {
        emitter ??= Require<ParticleEmitter>();
        emitter.HaltBelow(global ? yPosition : Transform.Position.Y + yPosition);
    }
}
