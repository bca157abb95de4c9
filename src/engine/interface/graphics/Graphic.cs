namespace Cutout;

/// <summary>Something that a canvas draws: parents before their children, siblings in order.</summary>
public abstract class Graphic : Widget, IColoured
{
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }

    /// <summary>Keeps the pointer from what lies behind. Controls and pointer handlers do so without it.</summary>
    public bool BlocksPointer { get; set; }

    /// <param name="list">The frame's shapes.</param>
    /// <param name="matrix">From the graphic's own units to the list's.</param>
    /// <param name="colour">The graphic's colour, faded by the groups above it.</param>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 matrix, Colour colour);
}
