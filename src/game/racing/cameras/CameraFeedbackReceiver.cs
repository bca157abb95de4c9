namespace ScrumbleDorrin;

/// <summary>Plays <see cref="CameraFeedback"/> on the camera that is on or below its object. A new jolt replaces the last.</summary>
public abstract class CameraFeedbackReceiver : Component
{
    public int channel = -1;

    private float duration;
    private float timeLeft;

    protected float Amplitude { get; private set; }

    protected float ZeroPoint { get; private set; }

    internal void Receive(CameraFeedback feedback)
    {
        duration = timeLeft = feedback.duration;
        (Amplitude, ZeroPoint) = (feedback.amplitude, feedback.zeroPoint);
    }

    protected override void FrameStep()
    {
        if (timeLeft <= 0f)
            return;

        timeLeft = MathF.Max(timeLeft - Time.Delta, 0f);
        Apply(1f - timeLeft / duration);
    }

    /// <summary>The last call has a progress of 1, and must leave the camera at rest.</summary>
    protected abstract void Apply(float progress);
}
