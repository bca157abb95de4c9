namespace ScrumbleDorrin;

/// <summary>Works out the push that brings a measured value to a wanted one.</summary>
[ClonedWithOwner]
public sealed class VKPIDController
{
    public float pGain = 0.05f;
    public float iGain = 0.9f;
    public float dGain = 0.0001f;
    public float input;
    public float target;
    public float output;

    private float integral;
    private float lastError;

    public void Tick()
    {
        // While the game is paused no time passes, and there is no rate of change to divide out.
        if (Time.Delta <= 0f)
            return;

        var error = target - input;
        integral += error * Time.Delta;
        output = pGain * error + iGain * integral + dGain * (error - lastError) / Time.Delta;
        lastError = error;
    }

    public void Reset()
    {
        integral = 0f;
        lastError = 0f;
    }
}
