namespace Cutout;

/// <summary>Colours along a line from 0 to 1, given as stops in rising order.</summary>
public sealed class Gradient(params (float Time, Colour Colour)[] stops)
{
    public Gradient(Colour from, Colour to)
        : this((0f, from), (1f, to))
    {
    }

    public IReadOnlyList<(float Time, Colour Colour)> Stops => stops;

    /// <summary>Jumps to the next stop's colour instead of blending towards it.</summary>
    public bool IsStepped { get; init; }

    public Colour Evaluate(float time)
    {
        for (var i = 0; i < stops.Length; i++)
        {
            if (time > stops[i].Time)
                continue;

            return i == 0 || IsStepped
                ? stops[i].Colour
                : Colour.Lerp(stops[i - 1].Colour, stops[i].Colour, Maths.InverseLerp(stops[i - 1].Time, stops[i].Time, time));
        }

        return stops.Length == 0 ? Colour.White : stops[^1].Colour;
    }
}
