namespace ScrumbleDorrin;

/// <summary>
/// Slow motion for the tutorial. The physics step shrinks with the time scale so that a slowed kart still moves
/// smoothly, and both always go back together: a short step left behind would weaken every later race.
/// </summary>
public static class TutorialTime
{
    public static void Slow(float scale)
    {
        Time.Scale = scale;
        Time.PhysicsStep = Time.DEFAULT_PHYSICS_STEP * scale;
    }

    /// <summary>Physics stops at scale 0, so the step keeps its length for when time runs again.</summary>
    public static void Freeze() => Time.Scale = 0f;

    public static void Restore()
    {
        Time.Scale = 1f;
        Time.PhysicsStep = Time.DEFAULT_PHYSICS_STEP;
    }
}
