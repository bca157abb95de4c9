/*
 * Three public fields carry the colour through JSON, while the ignored Color property converts
 * them to and from a Colour, reading back with alpha 1.
 */
using System.Text.Json.Serialization;

namespace ScrumbleDorrin;

/// <summary>A colour as it is saved: without alpha.</summary>
public sealed class SerializableColour
{
    public float r = 1f;
    public float g = 1f;
    public float b = 1f;

    public SerializableColour()
    {
    }

    public SerializableColour(Colour colour) => Color = colour;

    [JsonIgnore]
    public Colour Color
    {
        get => new(r, g, b, 1f);
        set => (r, g, b) = (value.R, value.G, value.B);
    }
}
