namespace Cutout;

/// <summary>A positive value that slides through evenly spaced stops, by equal ratios as the ear hears pitch.</summary>
internal sealed class Glide(params float[] stops)
{
    public float At(float progress)
    {
        float position = Math.Clamp(progress, 0f, 1f) * (stops.Length - 1);
        int index = (int)position;
        if (index == stops.Length - 1)
            return stops[index];

        return stops[index] * MathF.Pow(stops[index + 1] / stops[index], position - index);
    }
}
