namespace Cutout;

/// <summary>What a <see cref="Routine"/> yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0f, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait NextFrame => new(WaitKind.RealSeconds);

    /// <summary>After this frame is drawn; asked for at that point, after the next.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>After the next physics step.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Real time, which also passes during a pause, and at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Asks now, and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <inheritdoc cref="Until"/>
    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    /// <summary>Until a routine that runs by itself has ended.</summary>
    public static Wait For(Routine? routine) => Until(() => routine is not { IsDone: false });
}
