namespace Cutout;

/// <summary>A slow swing of pitch or loudness.</summary>
internal readonly record struct Waver(float Hertz, float Depth)
{
    public float At(double seconds) => Depth == 0f ? 0f : Depth * (float)Math.Sin(Math.Tau * Hertz * seconds);
}
