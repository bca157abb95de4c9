namespace ScrumbleDorrin;

/// <summary>The arithmetic behind <see cref="Easing"/>.</summary>
public static class EasingMathHelper
{
    public const float Pi = MathF.PI;
    public const float HalfPi = MathF.PI / 2f;

    /// <summary>Not clamped.</summary>
    public static float Lerp(double from, double to, double step) => (float)(from + (to - from) * step);
}
