namespace ScrumbleDorrin;

/// <summary>A jolt that is sent to the cameras listening on one channel, which in a race is a player's index.</summary>
public sealed class CameraFeedback
{
    public int channel;
    public float duration;

    /// <summary>In world units: how far a shake throws the view, or how much a zoom adds to the camera's size.</summary>
    public float amplitude;

    /// <summary>The camera size that a zoom leaves from and returns to.</summary>
    public float zeroPoint;

    /// <summary>Plays on every receiver of that kind that listens to the channel.</summary>
    public void Play<T>()
        where T : CameraFeedbackReceiver
    {
        foreach (var camera in Camera.All)
        {
            if (camera.GetInParents<T>() is { } receiver && receiver.channel == channel)
                receiver.Receive(this);
        }
    }
}
