namespace Cutout;

/// <summary>The game's log. An error is a bug or broken content: players carry on, tests and playtests fail.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Reports an exception that escaped from <paramref name="source"/>'s code.</summary>
    public static void Exception(object? source, Exception exception) => Error($"{source}: {exception}");

    private static void Write(LogLevel level, string message) => Engine.CurrentHost?.Log?.Invoke(level, message);
}
