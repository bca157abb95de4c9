namespace ScrumbleDorrin;

/// <summary>One entry of a colour palette: its swatch holds the colour.</summary>
public sealed class PaintColourButton
{
    public required Image colourImage;
    public required SceneObject onButtonSelect;
}
