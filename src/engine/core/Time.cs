namespace Cutout;

/// <summary>The game's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const int FRAMES_PER_SECOND = 60;
    public const float DEFAULT_PHYSICS_STEP = 0.02f;

    private const float LONGEST_FRAME = 0.1f;
    private const float SHORTEST_PHYSICS_STEP = 0.0001f;
    private const int MOST_PHYSICS_STEPS_A_FRAME = 10;

    private static readonly PerRun<Clocks> clocks = new(() => new Clocks());

    /// <summary>How fast game time passes: 1 is normal, 0 is paused.</summary>
    public static float Scale
    {
        get => clocks.Value.Scale;
        set => clocks.Value.Scale = MathF.Max(value, 0f);
    }

    /// <summary>The game time that one physics step covers.</summary>
    public static float PhysicsStep
    {
        get => clocks.Value.PhysicsStep;
        set => clocks.Value.PhysicsStep = MathF.Max(value, SHORTEST_PHYSICS_STEP);
    }

    /// <summary>The game time that this frame covers; inside a physics step, that step's length.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : clocks.Value.Delta;

    public static float RealDelta => clocks.Value.RealDelta;

    public static float Now => (float)PreciseNow;

    public static float RealNow => (float)PreciseRealNow;

    /// <summary>The number of the frame being played, from 1.</summary>
    public static int Frame => clocks.Value.Frame;

    public static bool InPhysicsStep => clocks.Value.InPhysicsStep;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float PhysicsBlend => Maths.Clamp01(clocks.Value.Unsimulated / PhysicsStep);

    internal static double PreciseNow => clocks.Value.Now;

    internal static double PreciseRealNow => clocks.Value.RealNow;

    internal static void BeginFrame(float realSeconds)
    {
        var c = clocks.Value;
        c.Frame++;
        c.RealDelta = Math.Clamp(realSeconds, 0f, LONGEST_FRAME);
        c.Delta = c.RealDelta * c.Scale;
        c.RealNow += c.RealDelta;
        c.Now += c.Delta;

        // A machine that cannot keep up must slow the game down, not fall ever further behind.
        c.Unsimulated = MathF.Min(c.Unsimulated + c.Delta, MOST_PHYSICS_STEPS_A_FRAME * c.PhysicsStep);
    }

    /// <summary>
    /// Drops the part of a physics step that has built up, so that from here on the physics steps fall on the same frames
    /// whatever came before: a race then runs the same however long its menus and its loading took.
    /// </summary>
    public static void RestartPhysicsSteps() => clocks.Value.Unsimulated = 0f;

    internal static bool BeginPhysicsStep()
    {
        var c = clocks.Value;
        if (c.Scale == 0f || c.Unsimulated < c.PhysicsStep)
            return false;

        c.Unsimulated -= c.PhysicsStep;
        c.InPhysicsStep = true;
        return true;
    }

    internal static void EndPhysicsStep() => clocks.Value.InPhysicsStep = false;

    private sealed class Clocks
    {
        public float Scale = 1f;
        public float PhysicsStep = DEFAULT_PHYSICS_STEP;
        public float Delta;
        public float RealDelta;
        public float Unsimulated;
        public double Now;
        public double RealNow;
        public int Frame;
        public bool InPhysicsStep;
    }
}
