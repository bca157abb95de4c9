namespace ScrumbleDorrin;

/// <summary>
/// Keeps a decoration gently moving, in real time. It adds to the pose, so the object can still be moved about.
/// </summary>
public sealed class IdleMotion : Component
{
    public Vector2 bob;
    public float swayDegrees;
    public float spinDegreesPerSecond;
    public float seconds = 2f;

    /// <summary>Where in its cycle it starts, from 0 to 1.</summary>
    public float phase;

    private float lastWave;

    protected override void FrameStep()
    {
        var wave = MathF.Sin((Time.RealNow / seconds + phase) * MathF.Tau);
        Transform.LocalPosition += bob * (wave - lastWave);
        Transform.LocalRotation += swayDegrees * (wave - lastWave) + spinDegreesPerSecond * Time.RealDelta;
        lastWave = wave;
    }
}
