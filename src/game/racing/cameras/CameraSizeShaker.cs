namespace ScrumbleDorrin;

/// <summary>Zooms the camera on its object away from a size and back.</summary>
public sealed class CameraSizeShaker : CameraFeedbackReceiver
{
    private static readonly Curve swell = Curve.Smooth((0f, 0f), (0.35f, 1f), (1f, 0f));

    protected override void Apply(float progress) => Require<Camera>().OrthographicSize = ZeroPoint + Amplitude * swell.Evaluate(progress);
}
