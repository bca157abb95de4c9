namespace Zarvel2d;

/// <summary>The defaults that new splines and new points start from.</summary>
public sealed class Zarvel2DSettings
{
    /// <summary>The mode of a new point: one of the tangent modes, or whatever its neighbours use.</summary>
    public enum ShapeTangentModeUI { Linear, Continuous, Broken, Automatic, GuessFromShape }

    private static readonly PerRun<Zarvel2DSettings> runtimeInstance = new(() => new Zarvel2DSettings());

    public BezierSplineQuality bezierSpline_quality = new();
    public ShapeTangentModeUI bezierSpline_shapeTangentMode = ShapeTangentModeUI.GuessFromShape;
    public float bezierSpline_smoothness = 1f;

    public static Zarvel2DSettings GetOrCreateSettings() => runtimeInstance.Value;
}
