/*
 * Maps linear progress to eased progress without keeping any state. At settles the two ends and
 * the linear case, then splits the ease into a family and a form; In holds one accelerating curve
 * per family, from which the other forms are mirrored.
 */
namespace Cutout;

/// <summary>Evaluates the standard easing curves.</summary>
public static class Eases
{
    private const int FORMS_PER_FAMILY = 3;
    private const float BACK_OVERSHOOT = 1.70158f;
    private const float ELASTIC_PERIOD = 0.3f;
    private const float BOUNCE_GRAVITY = 7.5625f;
    private const float BOUNCE_SPAN = 2.75f;

    /// <summary>The eased progress: exactly 0 at or before the start and exactly 1 at or after the end.</summary>
    public static float At(this Ease ease, float progress)
    {
        if (progress <= 0f)
            return 0f;
        if (progress >= 1f)
            return 1f;
        if (ease == Ease.Linear)
            return progress;

        // Relies on the enum listing each family as in, out, both: InOutCubic is 9, so the form is
        // (9 - 1) % 3 = 2 and the family 9 - 2 = 7, InCubic.
        var form = (int)(ease - Ease.InSine) % FORMS_PER_FAMILY;
        var family = ease - form;
        return form switch
        {
            0 => In(family, progress),
            1 => 1f - In(family, 1f - progress),
            _ when progress < 0.5f => In(family, 2f * progress) / 2f,
            _ => 1f - In(family, 2f - 2f * progress) / 2f,
        };
    }

    /// <summary>
    /// Results may leave 0 to 1: InBack at 0.5 gives about -0.088.
    /// </summary>
    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
        Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
        Ease.InBack => t * t * ((BACK_OVERSHOOT + 1f) * t - BACK_OVERSHOOT),
        Ease.InElastic => MathF.Pow(2f, 10f * (t - 1f)) * MathF.Cos((t - 1f) * MathF.Tau / ELASTIC_PERIOD),
        Ease.InBounce => 1f - Bounce(1f - t),
        _ => throw new ArgumentOutOfRangeException(nameof(family), family, "There is no such ease."),
    };

    /// <summary>A drop followed by three ever lower parabolas.</summary>
    private static float Bounce(float t)
    {
        // The gravity is the span squared, so neighbouring parabolas meet at exactly 1; changing
        // either constant alone makes the curve jump.
        var (apex, height) = (t * BOUNCE_SPAN) switch
        {
            < 1f => (0f, 0f),
            < 2f => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var fromApex = t - apex / BOUNCE_SPAN;
        return BOUNCE_GRAVITY * fromApex * fromApex + height;
    }
}
