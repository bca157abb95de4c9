/*
 * Holds the shared colours as read-only values, parsed from hex text once when the class is first
 * used, so that lettering, panels and scenes name one and an edit here reaches them all.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>The colours that the whole game is drawn in.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Hex("#2b2140");
    public static readonly Colour SoftInk = Colour.Hex("#4a3f6e");
    public static readonly Colour Paper = Colour.Hex("#fff6e0");
    public static readonly Colour Sun = Colour.Hex("#ffd23f");
    public static readonly Colour Coral = Colour.Hex("#ff6b57");
    public static readonly Colour Mint = Colour.Hex("#4fd6a8");
    public static readonly Colour Sky = Colour.Hex("#5fc1e6");
    public static readonly Colour Grape = Colour.Hex("#8a5cf5");
}
