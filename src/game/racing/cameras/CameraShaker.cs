namespace ScrumbleDorrin;

/// <summary>Rattles its object, and so the camera below it.</summary>
public sealed class CameraShaker : CameraFeedbackReceiver
{
    /// <summary>Radians a second; unrelated to each other, so that the path does not repeat.</summary>
    private static readonly Vector2 pace = new(71f, 97f);

    private static readonly Curve strength = Curve.Smooth((0.7f, 1f), (1f, 0f));

    protected override void Apply(float progress) =>
        Transform.LocalPosition = Vector2.Sin(pace * Time.Now) * (Amplitude * strength.Evaluate(progress));
}
