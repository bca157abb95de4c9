namespace ScrumbleDorrin;

/// <summary>A number that chases another in real time, and overshoots it a little.</summary>
public struct Springy
{
    private const float STIFFNESS = 900f;
    private const float DAMPING = 32f;

    // The spring would fly apart on a long frame.
    private const float LONGEST_STEP = 0.025f;

    private float value;
    private float speed;

    public void Jump(float to) => (value, speed) = (to, 0f);

    /// <summary>Moves on by one frame and returns the new value.</summary>
    public float Follow(float target)
    {
        var seconds = MathF.Min(Time.RealDelta, LONGEST_STEP);
        speed += ((target - value) * STIFFNESS - speed * DAMPING) * seconds;
        return value += speed * seconds;
    }
}
