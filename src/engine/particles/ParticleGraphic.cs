namespace Cutout;

/// <summary>Draws the particles of the emitter on its object on a canvas, instead of in the world.</summary>
public sealed class ParticleGraphic : Graphic
{
    private ParticleEmitter? emitter;

    protected internal override void Draw(DrawList list, in Matrix3x2 matrix, Colour colour) =>
        emitter?.Draw(list, matrix, colour);

    protected override void Created()
    {
        base.Created();
        emitter = Require<ParticleEmitter>();
        emitter.IsOnCanvas = true;
    }
}
