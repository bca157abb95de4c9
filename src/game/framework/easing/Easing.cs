/*
 * Maps a progress value to an eased one for a chosen curve type and form. The public methods
 * choose the form and then go through Evaluate, which clamps the progress and picks a formula from
 * Sine or Power, or answers directly for Step and Linear. It holds no state, so calls can come in
 * any order.
 */
namespace ScrumbleDorrin;

/// <summary>Curves that turn a steady progress from 0 to 1 into an eased one. Progress outside that range is clamped.</summary>
public static partial class Easing
{
    private const float MIDDLE = 0.5f;

    public static float EaseIn(double linearStep, EasingType type) => Evaluate(linearStep, EasingForm.In, type);

    public static float EaseOut(double linearStep, EasingType type) => Evaluate(linearStep, EasingForm.Out, type);

    public static float EaseInOut(double linearStep, EasingType type) => Evaluate(linearStep, EasingForm.InOut, type);

    /// <summary>
    /// The sine and power curves and Linear all pass through 0.5 at the middle, so two of them join
    /// there without a jump.
    /// </summary>
    public static float EaseInOut(double linearStep, EasingType easeInType, EasingType easeOutType) =>
        EaseInOut(linearStep, (float)linearStep < MIDDLE ? easeInType : easeOutType);

    /// <summary>A blend of steady progress and a curve: an acceleration of 1 eases fully in, one of -1 fully out.</summary>
    public static float Ease(double linearStep, float acceleration, EasingType type)
    {
        double eased = acceleration switch
        {
            > 0f => EaseIn(linearStep, type),
            < 0f => EaseOut(linearStep, type),
            _ => linearStep,
        };
        // The size of the acceleration is the weight of the curve. For Quadratic at 0.5 with an
        // acceleration of 0.5, the eased 0.25 and the steady 0.5 blend to 0.375.
        return EasingMathHelper.Lerp(linearStep, eased, Math.Abs(acceleration));
    }

    /// <summary>Rises to 1 at the middle and falls back to 0.</summary>
    public static float EaseWithReturn(double linearStep, EasingType ease)
    {
        float step = Maths.Clamp01((float)linearStep);
        // The second half mirrors the first: steps 0.25 and 0.75 both become 0.5, which Quadratic
        // eases to 0.75.
        return EaseOut(step <= MIDDLE ? 2f * step : 2f - 2f * step, ease);
    }

    private static float Evaluate(double linearStep, EasingForm form, EasingType type)
    {
        float s = Maths.Clamp01((float)linearStep);
        // Relies on the order of EasingType: Quadratic gives 2, Cubic 3, Quintic 5. For the types
        // before Quadratic the number is not used.
        int power = type - EasingType.Quadratic + 2;
        // The range check comes first, so an undefined type throws instead of being raised to a
        // stray power. Step and Linear ignore the form.
        return (type, form) switch
        {
            ( < EasingType.Step or > EasingType.Quintic, _) => throw new NotImplementedException(),
            (EasingType.Step, _) => s < MIDDLE ? 0f : 1f,
            (EasingType.Linear, _) => s,
            (EasingType.Sine, EasingForm.Out) => Sine.EaseOut(s),
            (EasingType.Sine, EasingForm.InOut) => Sine.EaseInOut(s),
            (EasingType.Sine, _) => Sine.EaseIn(s),
            (_, EasingForm.Out) => Power.EaseOut(s, power),
            (_, EasingForm.InOut) => Power.EaseInOut(s, power),
            _ => Power.EaseIn(s, power),
        };
    }

    /// <summary>The sine curves, unclamped.</summary>
    public static class Sine
    {
        /// <summary>
        /// A quarter wave from -1 up to 0, raised by 1 to run from 0 to 1.
        /// </summary>
        public static float EaseIn(double s) => (float)Math.Sin(s * EasingMathHelper.HalfPi - EasingMathHelper.HalfPi) + 1f;

        public static float EaseOut(double s) => (float)Math.Sin(s * EasingMathHelper.HalfPi);

        public static float EaseInOut(double s) => ((float)Math.Sin(s * EasingMathHelper.Pi - EasingMathHelper.HalfPi) + 1f) / 2f;
    }

    /// <summary>The polynomial curves, unclamped.</summary>
    public static class Power
    {
        public static float EaseIn(double s, int power) => (float)Math.Pow(s, power);

        /// <summary>
        /// Ease-in turned end for end: 0.25 squared gives 1 - 0.5625 = 0.4375.
        /// </summary>
        public static float EaseOut(double s, int power) => 1f - EaseIn(1 - s, power);

        /// <summary>
        /// Each half is a full curve at half size: with power 2, 0.25 gives 0.125 and 0.75 gives
        /// 0.875.
        /// </summary>
        public static float EaseInOut(double s, int power) =>
            s < MIDDLE ? EaseIn(2 * s, power) / 2f : MIDDLE + EaseOut(2 * (s - MIDDLE), power) / 2f;
    }
}
