/*
 * Holds one particle's state, which its emitter fills and moves, and turns it into a quad or
 * sprite when drawn. Curves over life, tumble and sway are worked out afresh from the age and not
 * stored back, so they leave the motion undisturbed.
 */
namespace Cutout;

/// <summary>One live particle.</summary>
internal struct Particle
{
    private const float SWAY_RADIANS_A_SECOND = 4f;

    public Vector2 Position;
    public Vector2 Velocity;
    public float Rotation;
    public float Spin;
    public float Size;
    public float Age;
    public float Lifetime;
    public float Tumble;
    public float Phase;
    public bool IsHalted;
    public Colour Colour;
    public Sprite? Sprite;

    public readonly void Draw(DrawList list, ParticleStyle style, in Matrix3x2 matrix, Colour tint)
    {
        var life = Age / Lifetime;
        var colour = Colour * tint * (style.ColourOverLife?.Evaluate(life) ?? Colour.White);
        colour = colour.WithAlpha(colour.A * (style.AlphaOverLife?.Evaluate(life) ?? 1f));

        var size = Size * (style.SizeOverLife?.Evaluate(life) ?? 1f);
        // Tumble counts half turns a second: at 1, with a Phase of 0, the height shrinks from full
        // to mirrored within a second.
        var scale = new Vector2(size, Tumble == 0f ? size : size * MathF.Cos(Phase + Age * Tumble * MathF.PI));
        var swayed = Position + Vector2.UnitX * (style.Sway * MathF.Sin(Phase + Age * SWAY_RADIANS_A_SECOND));
        var placed = new Pose(swayed, style.FacesTravel ? Rotation + Velocity.Angle() : Rotation, scale).ToMatrix() * matrix;

        if (Sprite is null)
        {
            list.AddQuad(null, Rect.FromCentre(Vector2.Zero, Vector2.One), default, placed, colour);
            return;
        }

        // Brings the longer side to 1, so a 200 by 100 sprite becomes (1, 0.5) and Size sets its
        // longer side.
        var shape = Sprite.Size / Math.Max(Sprite.Size.X, Sprite.Size.Y);
        list.AddSprite(Sprite, new Rect(-Sprite.Pivot * shape, shape), placed, colour);
    }
}
