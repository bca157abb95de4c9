namespace ScrumbleDorrin;

/// <summary>The shapes of curve that <see cref="Easing"/> knows.</summary>
public enum EasingType
{
    Step,
    Linear,
    Sine,
    Quadratic,
    Cubic,
    Quartic,
    Quintic,
}
